/*
 * Drives a sandbox guest through the team standings popup by three routes: a request made at
 * login, a tab over the jackpot, and a frame pushed by hand. The first holds the popup back with
 * two static flags and releases them one at a time. The other two check where its buttons lead and
 * what a player without a team reads.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The team event's standings: after the login's popups, or in front of the jackpot that asked for them.</summary>
public sealed class TeamJourneys : Journey
{
    [Fact]
    public void TheStandingsWaitForTheLoginsPopupsThenShowThePlayersTeam()
    {
        var player = Guest();
        // As at a login whose first lobby has not yet had its moment for the news, nor the stamp card its turn.
        player.Wait(3);
        player.Read(() => (GameState.isShowNewPopup, ZuvorDailyLoginStampManager.IsShowDailyLoginStamp) = (false, false));

        player.Read(() => { GameState.Instance.RequestOpenTeamDataPopup(); return 0; });
        // Time enough for the popup to open wrongly; without it the absence check would prove
        // nothing.
        player.Wait(3);
        Assert.False(player.Sees("ศึกชิงทีม"));
        // Already true with nothing on screen, so it records the request and not the display.
        Assert.True(player.Read(() => ZuvorTeamController.Instance.IsAlreadyShowTeam()));

        // One flag of the two must not be enough.
        player.Read(() => GameState.isShowNewPopup = true);
        player.Wait(3);
        Assert.False(player.Sees("ศึกชิงทีม"));

        player.Read(() => ZuvorDailyLoginStampManager.IsShowDailyLoginStamp = true);
        player.WaitForText("ศึกชิงทีม");
        var team = TeamEvent.Teams[TeamEvent.TeamOf(player.Account)];
        Assert.True(player.Sees("คุณอยู่ทีม " + team.Name));
        Assert.True(player.Sees($"{TeamEvent.Teams[0].Start}"));
        // The tabs lead back to the jackpot, so they stay hidden when no jackpot opened the popup.
        Assert.False(player.Find<ZuvorTeamPopup>()!.Node.Find("m_tabGroupObj")!.IsActiveInTree);
        player.Screenshot("team-popup");
        player.Click("Close");
        player.WaitUntil(() => player.Find<ZuvorTeamPopup>() is null);
    }

    [Fact]
    public void OverTheJackpotTheStandingsTabGoesBackToItAndTheCloseButtonClosesBoth()
    {
        var player = Guest();
        player.WaitFor<ZuvorJackpotButton>();
        player.Click("แจ็คพอต");
        var jackpot = player.WaitFor<ZuvorJackpotPopup>();
        player.Click("ศึกชิงทีม");
        var team = player.WaitFor<ZuvorTeamPopup>();
        var tabs = team.Node.Find("m_tabGroupObj")!;
        player.WaitUntil(() => tabs.IsActiveInTree);
        player.Wait(0.5);
        player.Screenshot("team-over-jackpot");

        player.Click(tabs.Children[0]);
        player.WaitUntil(() => !team.IsAlive() && jackpot.Node.IsActiveInTree);

        player.Click("ศึกชิงทีม");
        // The tab made a new popup; the wait below captures this variable and so watches the new
        // one.
        team = player.WaitFor<ZuvorTeamPopup>();
        player.Click("Close");
        player.WaitUntil(() => !team.IsAlive() && !jackpot.IsAlive());
        // A second look later catches a popup that reopens after the close.
        player.Wait(1);
        Assert.Null(player.Find<ZuvorTeamPopup>());
        Assert.Null(ZuvorJackpotPopup.Instance);
    }

    [Fact]
    public void APlayerInNoTeamIsToldSo()
    {
        var player = Guest();
        // The closing 999 differs from the 501 sent with the only team name, so no team matches
        // the player.
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_TEAM_EVENT).U8(1).U8(1).S("ทีมช้าง").U32(501).U64(1_234_567).U32(999));

        player.WaitForText("คุณยังไม่มีสังกัดทีม");
        Assert.True(player.Sees("1234567"));
    }
}
