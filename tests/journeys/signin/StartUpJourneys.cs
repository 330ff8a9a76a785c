/*
 * Launches the app as a guest and follows it to the lobby, first with the master server up and
 * then through a refused connection that the player retries from the error dialog.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class StartUpJourneys : Journey
{
    [Fact]
    public void AReturningGuestReachesTheLobby()
    {
        var player = Guest(account => account.Chips = 4321);

        Assert.Equal("LobbyScene", player.Scene);
        var user = player.Read(() => GameState.Instance.zuvorUser);
        Assert.Equal((player.Account.Uid, 4321, GameAccountTypeID.GuestAndroid), (user.uid, user.currentChip, user.accountTypeID));
    }

    [Fact]
    public void AnUnreachableMasterCanBeTriedAgain()
    {
        Control("down", World.Master);
        var player = StartGuest();
        player.ExpectError("Connection refused");
        player.Screenshot("signin-loading", 0.01);
        player.WaitForText("ขาดการเชื่อมต่อ");

        // The master must be back before the click, since that click starts the second attempt.
        Control("up", World.Master);
        player.Click("ตกลง");
        player.WaitForScene("LobbyScene");
    }
}
