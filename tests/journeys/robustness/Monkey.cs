namespace Zuvor.Journeys;

/// <summary>
/// The hands of the random player: it clicks anywhere and on any button, the ones it has not tried first, drags, turns
/// the wheel, types Thai and Latin, presses back and minimises the game. It notes every scene and dialog that it sees,
/// and how long nothing took input.
/// </summary>
internal sealed class Monkey(Random random)
{
    public const double MostSecondsWithoutInput = 30;

    private static readonly string[] Words = ["สวัสดี", "น้ำฝน", "ก่อนเที่ยง", "Zuvor", "hello 42", "ทดสอบ abc", "๑๒๓", "ปั้ม", "100", "-5"];

    private readonly HashSet<string> tried = [];
    private double tookInput = double.NaN;

    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    /// <summary>The kinds of dialog that were shown, by their class.</summary>
    public SortedSet<string> Dialogs { get; } = new(StringComparer.Ordinal);

    public Random Random => random;

    /// <summary>One act, then a look at what is on screen. Fails if nothing has taken input for too long.</summary>
    public void Act(Player player)
    {
        Do(player);
        Look(player);
    }

    /// <summary>Notes the scene and the dialogs, and whether anything takes input.</summary>
    public void Look(Player player)
    {
        Scenes.Add(player.Scene);
        foreach (var popup in player.App.World.FindAll<BVXPopUp>())
        {
            if (popup.Node.IsActiveInTree)
                Dialogs.Add(popup.GetType().Name);
        }

        double now = player.Host.Clock.Seconds;
        // While the service is closed its scene has nothing to press: the way on is to leave the game, its pause.
        if (double.IsNaN(tookInput) || player.Clickables.Any() || player.App.Input.Focus != null || player.Scene == BVXSceneController.MaintenanceScene)
            tookInput = now;
        Assert.True(
            now - tookInput < MostSecondsWithoutInput,
            $"Nothing took input for {MostSecondsWithoutInput} s on {player.Scene}: {string.Join(" | ", player.Texts.Take(20))}");
    }

    /// <summary>Presses each button of the dialogs shown, and of those that they lead to, once, and looks after each.</summary>
    public void PressEveryDialogsButtons(Player player)
    {
        var pressed = new HashSet<Node>();
        while (player.Clickables.FirstOrDefault(button => !pressed.Contains(button) && InADialog(button)) is { } button)
        {
            pressed.Add(button);
            tried.Add(Tried(player, button));
            player.Click(button);
            player.Wait(0.5);
            Look(player);
        }
    }

    private static bool InADialog(Node node)
    {
        for (var at = node; at != null; at = at.Parent)
            if (at.Get<BVXPopUp>() != null)
                return true;
        return false;
    }

    /// <summary>A client started anew has not yet had its chance to take input.</summary>
    public void Restarted() => tookInput = double.NaN;

    private void Do(Player player)
    {
        var screen = new Vector2(960, 640);
        Vector2 Anywhere() => new(random.NextSingle() * screen.X, random.NextSingle() * screen.Y);

        switch (random.Next(20))
        {
            case < 9 when player.Clickables.ToList() is { Count: > 0 } buttons:
                var fresh = buttons.FindAll(button => !tried.Contains(Tried(player, button)));
                var button = fresh.Count > 0 && random.Next(3) > 0 ? fresh[random.Next(fresh.Count)] : buttons[random.Next(buttons.Count)];
                tried.Add(Tried(player, button));
                player.Click(button);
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
                if (random.Next(2) == 0)
                    player.Press(Zuvor.Engine.Key.Enter);
                break;
            case 16:
                player.Press(Zuvor.Engine.Key.Escape);
                break;
            case 17 when random.Next(4) == 0:
                // Minimised and brought back.
                player.App.SetPaused(true);
                player.Wait(random.NextDouble() * 3);
                player.App.SetPaused(false);
                player.Step();
                break;
            case 18:
                // The wheel, over whatever is there: a list or a column that holds more than the screen.
                player.App.Input.ReportMove(Anywhere());
                player.App.Input.ReportWheel(random.Next(-4, 5));
                player.Step();
                break;
            default:
                player.Wait(random.NextDouble() * 2);
                break;
        }
    }

    private static string Tried(Player player, Node button) => $"{player.Scene}:{button.Path}";
}
