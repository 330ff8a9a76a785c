/*
 * Gives tournament tests their common steps. A test usually calls Entered first, moves the round
 * on with Begin, and for a match goes through Ready and TakeSeat, which hands back a player bound
 * to the server's room.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The base of journeys on the tournament server.</summary>
public abstract class TournamentJourney : RummyJourney
{
    protected const string Arena = "TournamentV2";

    protected static Entrant StandingOf(Player player) => player.Account.State<Entrant>();

    /// <summary>A guest who has come from the lobby, and has turned down the offer that greets a qualifier.</summary>
    protected Player Entered(Action<Account>? arrange = null)
    {
        var player = Guest(arrange);
        player.Click("ทัวร์นาเมนต์");
        player.WaitForScene(Arena);
        // The offer greets only qualifiers, so in another stage there would be nothing to close
        // and the click would fail.
        if (World.Get<Tournament>().Stage == TournamentStage.Qualify)
            player.Click("Close");
        // Either text shows that the state of the round has arrived, be it running or closed.
        player.WaitUntil(() => player.Sees("เหลือเวลาอีก") || player.Sees("ทัวร์นาเมนท์ปิดอยู่"));
        return player;
    }

    protected void Begin(TournamentStage stage, int minutes = 600) => Control("tournament-round", stage, minutes);

    protected static bool CanJoin(Player player) =>
        player.Find<ZuvorTournamentScene>()!.Node.Find("buttonActiveJoinMatch")!.Require<Button>().Interactable;

    protected static void Ready(Player player)
    {
        player.WaitFor<ZuvorWaitingPopup>();
        player.Click("buttonReady");
    }

    /// <summary>
    /// Reaching the table comes first, since only then does the hall have a room for this account.
    /// </summary>
    protected RummyPlayer TakeSeat(Player player)
    {
        player.WaitForScene("TableScene");
        Hall.BotPace = 0.05;
        return new RummyPlayer(player, Hall.RoomOf(player.Account)!);
    }

    /// <summary>
    /// Compares chips and credit as one pair, the server's books against the client's copy.
    /// </summary>
    protected static void AssertHasTheServersPurse(Player player) => Assert.Equal(
        (player.Account.Chips, StandingOf(player).Credit),
        player.Read(() => (GameState.Instance.zuvorUser.currentChip, GameState.Instance.zuvorUser.tournamentCredit)));
}
