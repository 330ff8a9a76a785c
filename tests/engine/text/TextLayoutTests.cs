/*
 * Checks how markup is shaped into clusters and laid out in lines: word breaks, shrinking,
 * ellipsis and line spacing. Shape parses at size 20, Lay puts the result in a frame, and LinesOf
 * turns the lines back into strings for comparison. Frames are measured in pixels, while baselines
 * and glyph offsets are fractions of the font size.
 */
namespace Zuvor.Engine.Tests;

public class TextLayoutTests
{
    private const float Endless = float.PositiveInfinity;
    private const string Sentence = "กรุณากดปุ่มตกลงเพื่อทำการเข้าเกมใหม่อีกครั้ง";

    private static ShapedText Shape(string markup) => new(MarkupParser.Parse(markup, 20, false));

    private static TextLayout Lay(string markup, TextFrame frame) => new(Shape(markup), frame);

    private static string[] LinesOf(TextLayout layout)
    {
        var text = layout.Text.Source.Text;
        // A line's End is exclusive and may equal the cluster count, where there is no cluster to
        // look up; the text's length serves instead.
        int At(int cluster) => cluster < layout.Text.Clusters.Count ? layout.Text.Clusters[cluster].Index : text.Length;
        return [.. layout.Lines.Select(line => text[At(line.Start)..At(line.End)] + line.Ellipsis?.Source.Text)];
    }

    [Theory]
    [InlineData("ที่", false)]
    [InlineData("น้ำ", false)]
    [InlineData("♥", false)]
    [InlineData("7", false)]
    [InlineData("❤️", true)]
    [InlineData("⭐", true)]
    [InlineData("1️⃣", true)]
    [InlineData("🇹🇭", true)]
    [InlineData("👩🏽‍🍳", true)]
    public void ALetterWithItsMarksOrAnEmojiSequenceIsOneCluster(string text, bool isPicture)
    {
        var shaped = Shape(text);
        var cluster = Assert.Single(shaped.Clusters);
        Assert.Equal(isPicture, cluster.Face!.IsColored);
        // Glyph 0 is a font's sign for a missing character, so its absence proves that a fitting
        // face was found.
        Assert.DoesNotContain(shaped.GlyphsOf(cluster).ToArray(), glyph => glyph.Id == 0);
        Assert.InRange(cluster.Advance, 0.4f, 1.4f);
    }

    [Fact]
    public void ThaiWrapsBetweenWordsOnEveryThread() => Parallel.For(0, 16, _ =>
        Assert.Equal(["กรุณากดปุ่ม", "ตกลงเพื่อทำการ", "เข้าเกมใหม่อีก", "ครั้ง"], LinesOf(Lay(Sentence, new(new(140, Endless), 20, Wrap: true)))));

    /// <summary>
    /// A blank line stays as an empty one, and the space at a break belongs to neither line. At
    /// width 1 a cluster is too wide but still gets its line whole.
    /// </summary>
    [Theory]
    [InlineData("one two\n\nthree", 50, "one|two||three")]
    [InlineData("ที่ที่ที่", 1, "ที่|ที่|ที่")]
    [InlineData("pay 500<sprite=1>", 85, "pay|500\uFFFC")]
    public void LinesEndAtBreaksAndNeverInsideACluster(string markup, float width, string lines) =>
        Assert.Equal(lines.Split('|'), LinesOf(Lay(markup, new(new(width, Endless), 20, Wrap: true))));

    [Fact]
    public void TextShrinksNoFurtherThanItMustOrMay()
    {
        var shrunk = Lay(Sentence, new(new(320, 30), 20, MinFontSize: 14));
        // At most 12 of the 320 pixels may stay unused, or the text was shrunk further than
        // needed.
        Assert.InRange(shrunk.Size.X, 308, 320);
        Assert.False(shrunk.Overflows);

        var tooLong = Lay(Sentence, new(new(100, 30), 20, MinFontSize: 14));
        Assert.Equal((14, true), (tooLong.FontSize, tooLong.Overflows));

        // The height would allow a second line, but shrinking comes before breaking inside a word.
        Assert.Single(Lay("Tournament", new(new(100, 200), 20, MinFontSize: 14, Wrap: true)).Lines);
    }

    [Fact]
    public void AnEllipsisEndsTheLastLineThatFits()
    {
        var layout = Lay(Sentence, new(new(140, 60), 20, Wrap: true, Ellipsis: true));
        Assert.Equal(2, layout.Lines.Count);
        Assert.Matches("^ตกลง.*…$", LinesOf(layout)[1]);
        // Text cut short by an ellipsis does not count as overflowing.
        Assert.False(layout.Overflows);
        Assert.Equal(["กด…"], LinesOf(Lay("กดเกมใหม่", new(new(50, 30), 20, Ellipsis: true))));
    }

    [Theory]
    [InlineData("ผู้ญูกุ")]
    [InlineData("ฎุฏู")]
    public void MarksOfNeighbouringLinesDoNotMeet(string upper)
    {
        var layout = Lay(upper + "\nที่น้ำปั๊ปื้", new(new(Endless), 100));
        // Skia's y grows downwards, so the largest Bottom is the lowest ink. Multiplying by the
        // font size of 100 turns baseline and glyph offset into pixels, which can be added to the
        // outline's bounds.
        IEnumerable<(float Top, float Bottom)> Ink(TextLine line) =>
            from cluster in layout.Text.Clusters.Take(line.Start..line.End)
            from glyph in layout.Text.GlyphsOf(cluster).ToArray()
            let bounds = cluster.Face!.CreateFont(100).GetGlyphPath(glyph.Id).TightBounds
            let y = (line.Baseline + glyph.Y) * 100
            select (y + bounds.Top, y + bounds.Bottom);

        Assert.True(Ink(layout.Lines[0]).Max(ink => ink.Bottom) < Ink(layout.Lines[1]).Min(ink => ink.Top));
    }
}
