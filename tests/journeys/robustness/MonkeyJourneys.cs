namespace Zuvor.Journeys;

/// <summary>
/// A seeded random player: it clicks anywhere and on any button, drags, types Thai and Latin and presses back, and now and
/// then its line is cut. No exception may be logged, and no screen may go without taking input for half a minute.
/// </summary>
public sealed class MonkeyJourneys : Journey
{
    private const double GameSeconds = 60 * 60;
    private const double MostSecondsWithoutInput = 30;
    private const int DropOneIn = 400;

    private static readonly string[] Words = ["สวัสดี", "น้ำฝน", "ก่อนเที่ยง", "Zuvor", "hello 42", "ทดสอบ abc", "๑๒๓", "ปั้ม"];

    [Fact]
    public void ARandomPlayerBreaksNothing()
    {
        var random = new Random(21);
        var player = Guest();
        player.ExpectError("");
        List<string> faults = [];
        double end = Clock.Seconds + GameSeconds, tookInput = Clock.Seconds;

        while (Clock.Seconds < end)
        {
            if (player.Host.HasQuit)
            {
                faults.AddRange(Fuzz.Faults(player.Logged));
                player = Restart(player);
                player.ExpectError("");
            }

            Act(random, player);
            if (random.Next(DropOneIn) == 0)
                World.Controls.Run("drop");

            if (player.Clickables.Any() || player.App.Input.Focus != null)
                tookInput = Clock.Seconds;
            Assert.True(
                Clock.Seconds - tookInput < MostSecondsWithoutInput,
                $"Nothing took input for {MostSecondsWithoutInput} s on {player.Scene}: {string.Join(" | ", player.Texts.Take(20))}");
        }

        faults.AddRange(Fuzz.Faults(player.Logged));
        Assert.Empty(Fuzz.Kinds(faults, "monkey"));
    }

    private static void Act(Random random, Player player)
    {
        var screen = new Vector2(960, 640);
        Vector2 Anywhere() => new(random.NextSingle() * screen.X, random.NextSingle() * screen.Y);

        switch (random.Next(20))
        {
            case < 8 when player.Clickables.ToList() is { Count: > 0 } buttons:
                player.Click(buttons[random.Next(buttons.Count)]);
                break;
            case < 12:
                player.ClickAt(Anywhere());
                break;
            case < 14:
                player.Drag(Anywhere(), Anywhere(), random.Next(2, 20));
                break;
            case < 16 when player.App.Input.Focus != null:
                player.App.Input.ReportText(Words[random.Next(Words.Length)]);
                player.Step();
                break;
            case 16:
                player.Press(Key.Escape);
                break;
            default:
                player.Wait(random.NextDouble() * 2);
                break;
        }
    }
}

