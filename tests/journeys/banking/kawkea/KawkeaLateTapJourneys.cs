namespace Zuvor.Journeys;

/// <summary>A tap that the table reads only after the turn it was meant for has ended.</summary>
public sealed class KawkeaLateTapJourneys : KawkeaJourney
{
    [Fact]
    public void ATapOnARaiseInTheTurnsLastSecondDoesNotTurnOnTheAutomaticPassThatTakesItsPlace()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        var table = AtTheTable(player);
        // The first seat plays first and owes nothing: its time runs out in a pass, and the next seat's turn follows.
        player.Click("Sit1");
        player.WaitUntil(() => player.CanClick("เกทับ"), 60, "the player's turn");
        var raise = player.Read(() => table.Node.Find("m_actionRaise")!);
        player.WaitUntil(() => table.TurnLight.SecondsLeft <= 1, 30, "the turn's last second");
        var (aim, saw) = player.Read(() => (raise.WorldRect, player.App.Pictures));

        player.WaitUntil(() => player.CanClick("ผ่านตลอด"), 10, "the automatic actions after the turn");
        var autoPass = player.Read(() => table.Node.Find("AutoPass")!);
        var point = player.Read(() => aim.Intersect(autoPass.WorldRect).Center);
        Assert.Same(autoPass, player.Read(() => player.App.Input.HitTest(point)?.Node));
        player.App.Input.ReportMove(point);
        player.App.Input.ReportButton(isDown: true, seenPicture: saw);
        player.Step();
        player.Release();

        Assert.False(player.Read(() => autoPass.Find("m_autoActionSelectIcon")!.Active));
        player.Click("ผ่านตลอด");
        Assert.True(player.Read(() => autoPass.Find("m_autoActionSelectIcon")!.Active));
    }
}
