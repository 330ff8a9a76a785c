/*
 * Follows the update popup through three situations: forced on a signed-in guest, still in force
 * after a restart, and shown as an invitation. The journeys set the server's behaviour through
 * Control, act through the player, and judge by what is visible, whether the player is signed in,
 * and which addresses the host was asked to open.
 */
namespace Zuvor.Journeys;

public class UpdateJourneys : Journey
{
    [Fact]
    public void A_forced_update_replaces_every_dialog_and_leads_only_to_the_store()
    {
        var player = Guest();
        new ZuvorSimplePopUpAlert("ประกาศ", "ข้อความเก่า").Queue();
        Control("force-update");
        player.WaitForText("รับ 50,000 ทันที!");
        player.Screenshot("update-forced");
        player.Click("อัปเดตเลย");
        // A click in the corner, away from the button, must neither dismiss the popup nor open the
        // store a second time.
        player.ClickAt(Vector2.One);

        Assert.Single(player.Host.Opened);
        Assert.True(player.CanClick("อัปเดตเลย"));
        Assert.False(player.Sees("ข้อความเก่า"));
    }

    [Fact]
    public void Only_a_client_that_has_updated_signs_in_again()
    {
        var player = Guest();
        Control("force-update", "1.0.1");
        player.WaitFor<ZuvorApplicationUpdatePopup>();

        // Not updated: turned away at the next start too.
        player = Restart(player, "LoginScene");
        player.WaitFor<ZuvorApplicationUpdatePopup>();
        Assert.False(player.IsSignedIn);

        // Raising the client's version to the one demanded is the only change before this restart,
        // so it alone accounts for the sign-in succeeding.
        Settings = Settings with { GameServerVersion = "1.0.1" };
        player = Restart(player, "LoginScene");
        player.WaitUntil(() => player.IsSignedIn && player.Scene == "LobbyScene");
        Assert.Null(player.Find<ZuvorApplicationUpdatePopup>());
    }

    [Fact]
    public void An_invitation_promises_no_reward_unless_one_is_set_and_opens_the_market()
    {
        // With the reward blank, the word checked for below must be absent; the forced popup above
        // shows it in its 50,000 offer.
        Control("update-reward", "");
        var player = Start(scene: null);
        BVXPopUpController.GetInstance().add(Prefab.Make<ZuvorInviteUpdatePopup>(ZuvorResources.DIALOG_INVITE_UPDATE_POPUP));
        player.Screenshot("update-invitation");
        player.Click("อัปเดตเลย");

        Assert.False(player.Sees("ทันที"));
        Assert.Equal($"market://details/?id={Settings.PackageId}", Assert.Single(player.Host.Opened).AbsoluteUri);
    }
}
