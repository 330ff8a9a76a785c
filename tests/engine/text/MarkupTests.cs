/*
 * Checks how markup becomes styled text: which codes take effect, how they nest, and that
 * malformed ones stay visible as typed. StyleOfX reads the style at the X of a snippet, other
 * tests compare plain text, and the last pushes random jumbles through parsing, shaping, layout
 * and drawing.
 */
using SkiaSharp;

namespace Zuvor.Engine.Tests;

public class MarkupTests
{
    private static TextStyle StyleOfX(string markup)
    {
        // Styles is indexed by position in the text without its tags, so X is looked up there and
        // not in the markup.
        var text = MarkupParser.Parse(markup, 20, false);
        return text.Styles[text.Text.IndexOf('X')];
    }

    /// <summary>
    /// Alpha digits become opacity: 33 is 51 of 255, or 0.2. After a small ^c each of four digits
    /// is doubled, so 070F gives 007700 at full opacity.
    /// </summary>
    [Theory]
    [InlineData("<#ED1C24>X", "ED1C24", 1)]
    [InlineData("<color=#ed1c24>X", "ED1C24", 1)]
    [InlineData("<color=\"red\">X", "FF0000", 1)]
    [InlineData("<color=yellow><#000>a</color>X", "FFFF00", 1)]
    [InlineData("^CBE1E2D33X", "BE1E2D", 0.2f)]
    [InlineData("^c070FX", "007700", 1)]
    [InlineData("<alpha=#33>X", null, 0.2f)]
    [InlineData("<#FFF>a</color></color>X", null, 1)]
    public void ColoursLastUntilTheyAreClosed(string markup, string? color, float opacity)
    {
        Assert.Equal(color is null ? null : SKColor.Parse(color), StyleOfX(markup).Color);
        Assert.Equal(opacity, StyleOfX(markup).Opacity, 3);
    }

    /// <summary>
    /// Against the label's 20, a size of 30 gives 1.5. Percentages refer to the label, not the
    /// enclosing tag, so 100% inside 55% is 1 again.
    /// </summary>
    [Theory]
    [InlineData("<size=30>X", 1.5f)]
    [InlineData("<size=55%>a<size=100%>X", 1)]
    [InlineData("<size=80%><size=+10>a</size>X", 0.8f)]
    public void SizesAreRelativeToTheLabel(string markup, float scale) => Assert.Equal(scale, StyleOfX(markup).Scale, 3);

    [Fact]
    public void PlainTextHasNoTagsOrPictures() =>
        Assert.Equal("199 99\nชิป", RichText.Plain("<align=right><s>199</s> <space=0.15em><b>99</b><sprite=1><br>^C5A4A42FFชิป"));

    [Theory]
    [InlineData("a < b > c <> <=> <")]
    [InlineData("<T><color=><color=nope><#12345><alpha=#GG><align=7>")]
    [InlineData("<size=><size=NaN><size=0><size=-99><size=1e99><sprite=-1><sprite=99999999999><space=em>")]
    [InlineData("^_^ ^CXXXXXXXX ^C1234")]
    public void WhatIsMalformedShowsAsWritten(string markup) => Assert.Equal(markup, RichText.Plain(markup));

    [Fact]
    public void AnyJumbleCanBeShownAsMarkupAndSurvivesAsALiteral()
    {
        string[] pieces = ["<", ">", "^C", "FF0000FF", "<lt>", "<hat>", "s>", "<size=", "900%", "<sprite=1>", "</color>", "<space=-9em>",
            "\n", "\r", " ", "น้ำ", "\u0E48", "\uD83D", "👍🏽", "\u200D", "\uFFFC", "שלום"];
        var random = new Random(1);
        for (var i = 0; i < 300; i++)
        {
            var jumble = string.Concat(random.GetItems(pieces, 12));
            Assert.Equal($"<{jumble}s>", RichText.Plain($"<#F00><{RichText.Literal(jumble)}s{RichText.Literal(">")}"));

            // No assertion follows: the rest passes if nothing throws, even for a width or height
            // of 0 or half a surrogate pair.
            var frame = new TextFrame(new(random.Next(90), random.Next(90)), 20, 14, Wrap: i % 2 == 0, Ellipsis: true);
            var layout = new TextLayout(new ShapedText(MarkupParser.Parse(jumble, 20, false)), frame);
            new TextPicture(layout, TextAlign.Center, TextVAlign.Middle).Dispose();
        }
    }
}
