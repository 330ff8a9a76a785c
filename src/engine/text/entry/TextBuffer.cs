using System.Globalization;

namespace Zuvor.Engine;

/// <summary>A line, or lines, being edited. The caret never stands between a letter and its marks.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>In UTF-16 units; 0 for none.</summary>
    public int Limit { get; init; }

    public bool DigitsOnly { get; init; }

    /// <summary>Line breaks are kept, as "\n"; otherwise they become spaces.</summary>
    public bool Multiline { get; init; }

    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    /// <summary>The caret keeps its distance from the end, so a filter that drops what was just typed does not move it.</summary>
    public void Replace(string text)
    {
        var behindCaret = Text.Length - Caret;
        Text = Fit(text, Limit > 0 ? Limit : int.MaxValue);
        MoveTo(Text.Length - behindCaret);
    }

    public void Insert(string typed)
    {
        var lines = Multiline ? typed.ReplaceLineEndings("\n") : typed.Trim('\r', '\n').ReplaceLineEndings(" ");
        var allowed = string.Concat(lines.Replace('\t', ' ').Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c) || (Multiline && c == '\n')));
        Splice(Caret, Caret, Fit(allowed, Limit > 0 ? Limit - Text.Length : int.MaxValue));
    }

    /// <summary>Thai is typed mark by mark and corrected the same way; an emoji goes whole.</summary>
    public void Backspace() => Splice(Caret > 0 && Text[Caret - 1] is >= '\u0E00' and <= '\u0E7F' ? Caret - 1 : Previous, Caret, "");

    public void Delete() => Splice(Caret, Next, "");

    public void MoveLeft() => Caret = Previous;

    public void MoveRight() => Caret = Next;

    public void MoveTo(int index) =>
        Caret = StringInfo.ParseCombiningCharacters(Text).FirstOrDefault(start => start >= index, Text.Length);

    private void Splice(int start, int end, string inserted)
    {
        Text = Text[..start] + inserted + Text[end..];
        MoveTo(start + inserted.Length);
    }

    /// <summary>As many whole clusters as there is room for.</summary>
    private static string Fit(string text, int room) =>
        text.Length <= room ? text : text[..StringInfo.ParseCombiningCharacters(text).Last(start => start <= room)];
}
