/*
 * Drives a TextBuffer with typed, pasted and replaced text and checks the text and caret that
 * result; where the caret moves, a bar marks it in the expected strings.
 */
namespace Zuvor.Engine.Tests;

public class TextBufferTests
{
    [Theory]
    [InlineData("ที่นี่", "B", "ที่นี|")]
    [InlineData("ที่นี่", "BBB", "ที่|")]
    [InlineData("ที่นี่", "L", "ที่|นี่")]
    [InlineData("น้ำดี", "LLLR", "น้ำ|ดี")]
    [InlineData("ที่นี่", "LLD", "|นี่")]
    [InlineData("a👩🏽‍🍳", "B", "a|")]
    [InlineData("", "BDLR", "|")]
    public void BackspaceTakesOneMarkWhileTheCaretAndDeleteGoByCluster(string typed, string keys, string expected)
    {
        var buffer = new TextBuffer();
        buffer.Insert(typed);
        foreach (var key in keys)
            (key switch { 'B' => buffer.Backspace, 'D' => buffer.Delete, 'L' => buffer.MoveLeft, _ => (Action)buffer.MoveRight })();
        Assert.Equal(expected, buffer.Text.Insert(buffer.Caret, "|"));
    }

    /// <summary>
    /// A limit of 0 means none. The limit counts UTF-16 units and does not split a pair: the emoji
    /// would need units 4 and 5, so it is dropped whole.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 4, false, "abcd")]
    [InlineData("abc😀", 4, false, "abc")]
    [InlineData("a\r\nb\tc\0\n", 0, false, "a b c")]
    [InlineData("1a2 ๓3", 0, true, "123")]
    public void PastedTextKeepsToOneLineTheLimitAndTheKind(string pasted, int limit, bool digitsOnly, string expected)
    {
        var buffer = new TextBuffer { Limit = limit, DigitsOnly = digitsOnly };
        buffer.Insert(pasted);
        Assert.Equal(expected, buffer.Text);
    }

    [Fact]
    public void AFilterThatDropsWhatWasTypedLeavesTheCaretInPlace()
    {
        var buffer = new TextBuffer();
        buffer.Replace("ab");
        buffer.MoveLeft();
        buffer.Insert("!");
        // The text is now a!b with the caret at 2; putting ab back must bring it to 1, between the
        // letters.
        buffer.Replace("ab");
        Assert.Equal(1, buffer.Caret);
    }
}
