/*
 * Does its work in the constructor: Break fills the lines at the full font size, runs again at
 * smaller sizes while the text does not fit, and CutShort then drops or trims what still hangs
 * out. Lines refer to clusters by index, with an exclusive end. Advances, widths and baselines are
 * multiples of the font size, so shrinking needs no new shaping: the room is divided by the
 * current FontSize instead, and Size multiplies back.
 */
namespace Zuvor.Engine;

/// <summary>A shaped text broken into lines for a frame: wrapped, then shrunk, then cut short.</summary>
internal sealed class TextLayout
{
    // A line holds a tone mark over a vowel above, and a vowel below. Its middle lies between the middles of
    // Thai letters and of digits, so that either looks centred on a button.
    public const float Ascent = 1.03f;
    public const float Descent = 0.39f;
    public const float Middle = (Ascent - Descent) / 2;

    // A vowel under the tail of ฎ or ฏ.
    private const float DeepDescent = 0.52f;

    // The room kept for marks may reach out of the frame, where nothing is clipped: all of it for a single line.
    private const float MarkRoom = Ascent + Descent - 1;
    /// <summary>
    /// Absorbs rounding, so that a text exactly as wide as its room still fits.
    /// </summary>
    private const float Tolerance = 0.001f;
    private const float ShrinkStep = 0.5f;

    private readonly List<TextLine> lines = [];
    /// <summary>
    /// Set by the latest Break when a line had to end inside a word; it keeps the shrinking going
    /// even if nothing overflows.
    /// </summary>
    private bool splitsWord;

    public TextLayout(ShapedText text, TextFrame frame)
    {
        (Text, Frame) = (text, frame);
        Break(frame.FontSize);
        // Steps are a fortieth of the size, but at least 0.5: 40 goes to 39, 20 to 19.5. The last
        // step lands on the minimum itself, which ends the loop.
        while (frame.MinFontSize > 0 && FontSize > frame.MinFontSize && (Overflows || splitsWord))
            Break(Math.Max(frame.MinFontSize, FontSize - Math.Max(ShrinkStep, FontSize / 40)));
        if (frame.Ellipsis && Overflows)
            CutShort();
    }

    public ShapedText Text { get; }

    public TextFrame Frame { get; }

    /// <summary>After shrinking.</summary>
    public float FontSize { get; private set; }

    public IReadOnlyList<TextLine> Lines => lines;

    public Vector2 Size => lines.Count == 0 ? default : new Vector2(lines.Max(line => line.Width), BottomOf(lines[^1])) * FontSize;

    public bool Overflows => lines.Count > 0 && (lines.Any(line => line.Width > RoomWidth) || HangsOut(lines[^1]));

    private float RoomWidth => Frame.Room.X / FontSize + Tolerance;

    private static float BottomOf(TextLine line) => line.Baseline + Descent * line.Scale;

    /// <summary>
    /// MarkRoom is 0.42, so a single line at scale 1 with its bottom at 1.42 needs a room only one
    /// font size high. A line that starts later may reach out by half as much.
    /// </summary>
    private bool HangsOut(TextLine line) =>
        BottomOf(line) - MarkRoom * line.Scale * (line.Start == 0 ? 1 : 0.5f) > Frame.Room.Y / FontSize + Tolerance;

    /// <summary>
    /// Used only for the distance to the next line; BottomOf keeps to the plain descent.
    /// </summary>
    private float DescentOf(TextLine line)
    {
        for (var i = line.Start; i < line.End; i++)
        {
            if (Text.Source.Text.AsSpan(Text.Clusters[i].Index) is ['ฎ' or 'ฏ', '\u0E38' or '\u0E39', ..])
                return DeepDescent * line.Scale;
        }
        return Descent * line.Scale;
    }

    private void Break(float fontSize)
    {
        (FontSize, splitsWord) = (fontSize, false);
        lines.Clear();
        var (start, width) = (0, 0f);
        for (var i = 0; i < Text.Clusters.Count; i++)
        {
            width += Text.Clusters[i].Advance;
            if (Text.FirstCharacterOf(i) == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
            else if (Frame.Wrap && width > RoomWidth && i > start && !IsSpace(i))
            {
                // The loop goes back to the break and adds up the carried-over clusters anew. As a
                // break lies after the start, every line takes at least one cluster, even one
                // wider than the room.
                var next = LastBreak(start, i);
                AddLine(start, WithoutTrailingSpaces(start, next));
                (start, width, i) = (next, 0, next - 1);
            }
        }
        // A line break at the very end of the text adds no empty line after it.
        if (start < Text.Clusters.Count)
            AddLine(start, Text.Clusters.Count);
    }

    private int LastBreak(int start, int overflowing)
    {
        for (var i = overflowing; i > start; i--)
        {
            if (Text.CanBreakBefore(i))
                return i;
        }
        splitsWord = true;
        return overflowing;
    }

    private void AddLine(int start, int end)
    {
        // An empty line has its start at the '\n' cluster, whose style then gives the line its
        // height.
        var scale = Text.Clusters[start].Style.Scale;
        for (var i = start; i < end; i++)
            scale = Math.Max(scale, Text.Clusters[i].Style.Scale);
        var baseline = lines is [.., var above]
            ? above.Baseline + (DescentOf(above) + Ascent * scale) * Frame.LineSpacing
            : Ascent * scale;
        // Trailing spaces count towards the width unless they are on a line that is too wide.
        if (WidthOf(start, end) > RoomWidth)
            end = WithoutTrailingSpaces(start, end);
        lines.Add(new TextLine(start, end, WidthOf(start, end), baseline, scale));
    }

    private void CutShort()
    {
        // The first line stays even when it hangs out, so a text does not vanish altogether.
        var kept = Math.Max(1, lines.Count(line => !HangsOut(line)));
        for (var i = 0; i < kept; i++)
        {
            if (lines[i].Width > RoomWidth || (i == kept - 1 && kept < lines.Count))
                lines[i] = WithEllipsis(lines[i]);
        }
        lines.RemoveRange(kept, lines.Count - kept);
    }

    private TextLine WithEllipsis(TextLine line)
    {
        // Without Sprite and Gap cleared, an ellipsis after a leading picture or blank would be
        // styled as a placeholder.
        var style = Text.Clusters[line.Start].Style with { Sprite = null, Gap = null };
        var ellipsis = new ShapedText(StyledText.Uniform("…", style));
        var (end, width) = (line.Start, ellipsis.Clusters[0].Advance);
        // The width starts with the ellipsis: with room 5, an ellipsis of 1 and clusters of 2 it
        // runs 3, 5, 7 and keeps two. It may end on a cluster that was refused, so the final width
        // is summed afresh.
        while (end < line.End && (width += Text.Clusters[end].Advance) <= RoomWidth)
            end++;
        // A Thai vowel that is written before its consonant means nothing without it.
        while (end > line.Start && (IsSpace(end - 1) || Text.FirstCharacterOf(end - 1) is >= 'เ' and <= 'ไ'))
            end--;
        return line with { End = end, Width = WidthOf(line.Start, end) + ellipsis.Clusters[0].Advance, Ellipsis = ellipsis };
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Text.Clusters[i].Advance;
        return width;
    }

    private int WithoutTrailingSpaces(int start, int end)
    {
        while (end > start && IsSpace(end - 1))
            end--;
        return end;
    }

    private bool IsSpace(int cluster) => char.IsWhiteSpace(Text.FirstCharacterOf(cluster));
}
