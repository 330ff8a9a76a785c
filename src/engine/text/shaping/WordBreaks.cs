using System.Globalization;
using ICU4N.Text;

namespace Zuvor.Engine;

/// <summary>Where a line may end. Thai has no spaces between its words, so this takes a dictionary.</summary>
internal static class WordBreaks
{
    private static readonly Lazy<BreakIterator> Iterator = new(() => BreakIterator.GetLineInstance(new CultureInfo("th")));
    private static readonly Lazy<Task> Warming = new(() => Task.Run(() => Find("ภาษาไทยไม่เว้นวรรค")));

    /// <summary>The dictionary takes a quarter of a second to load: too long for a frame.</summary>
    public static void WarmUp() => _ = Warming.Value;

    /// <summary>For each index of the text, whether a new line may start there.</summary>
    public static bool[] Find(string text)
    {
        var breaks = new bool[text.Length + 1];
        lock (Iterator)
        {
            var iterator = Iterator.Value;
            iterator.SetText(text);
            for (var index = iterator.Next(); index != BreakIterator.Done; index = iterator.Next())
                breaks[index] = true;
        }
        return breaks;
    }
}
