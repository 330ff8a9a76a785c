/*
 * Tests a label that shows the time left until Deadline and raises Ended when it passes. The text
 * is read straight after Deadline is set in one test, and after stage time has passed in the
 * other.
 */
namespace Zuvor.Client.Tests;

public sealed class CountdownTests : KitStage
{
    private readonly Countdown countdown;

    public CountdownTests() : base(("Countdown.xml", "<Label with='Countdown' style='light' at='480 320' />")) =>
        countdown = Make("Countdown").Require<Countdown>();

    /// <summary>
    /// 65.5 seconds round up to 66, shown as 01:06. Hours and days appear only once reached, and a
    /// past deadline shows zero.
    /// </summary>
    [Theory]
    [InlineData(65.5, "01:06")]
    [InlineData(3_600, "01:00:00")]
    [InlineData(2 * 86_400 + 3_723, "2 วัน 01:02:03")]
    [InlineData(-10, "00:00")]
    public void The_time_left_is_rounded_up(double seconds, string text)
    {
        countdown.Deadline = Time.UtcNow.AddSeconds(seconds);
        Assert.Equal(text, Text);
    }

    [Fact]
    public void It_reads_zero_only_at_the_deadline_and_ends_once()
    {
        int ended = 0;
        countdown.Ended += () => ended++;
        countdown.Deadline = Time.UtcNow.AddSeconds(2.5);
        // A tenth of a second is left, which still shows as 00:01.
        Stage.Wait(2.4);
        Assert.Equal(("00:01", 0), (Text, ended));
        Stage.Wait(0.2);
        Assert.Equal(("00:00", 1), (Text, ended));
        Stage.Wait(1);
        Assert.Equal(1, ended);
    }

    private string Text => countdown.Node.Require<Label>().Text;
}
