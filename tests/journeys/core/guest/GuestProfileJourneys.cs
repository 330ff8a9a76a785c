/*
 * Follows guests who have a profile of their own, from making it to binding the account to a
 * provider. The upgrade journeys begin with WithProfile, reach an upgrade scene either by force at
 * a restart or through the settings, and end in AssertUpgraded. That shared check holds the rule
 * they have in common: the account stays the same object while its provider and key change.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class GuestProfileJourneys : SignInJourney
{
    [Fact]
    public void AProfileIsMadeAndLogsInWithItsOwnName()
    {
        var player = Start("guest_1");
        player.Screenshot("signin-guest-policy");
        player.Click("ยอมรับ");
        player.WaitForScene("guest_2");
        player.Click("ตกลง");
        player.Click("profileButton7");
        player.Click("inputNameButton");
        player.Type("dropped");
        // Escape throws away what was typed, so "dropped" must not turn up in the name that is
        // sent.
        player.Press(Key.Escape);
        player.Click("inputNameButton");
        // The exclamation mark and the Thai letter are filtered out while the space stays, which
        // leaves the "Ab cd" expected in the login.
        player.Type("Ab c!dก");
        player.Press(Key.Enter);
        player.Screenshot("signin-guest-sign-up");
        player.Click("ตกลง");

        player.WaitForScene(Lobby);
        Assert.Equal((Settings.GuestPasswordWord, "Ab cd", "7"), LoginOf(player));
        Assert.Equal("Nw==", player.App.Preferences.GetString("GUESTACCOUNTPROFILEPIC"));
    }

    [Theory]
    [InlineData("Facebook", Provider.Facebook)]
    [InlineData("Guest", Provider.Guest)]
    public void AForcedUpgradeKeepsTheAccount(string button, Provider provider)
    {
        var player = WithProfile();
        var account = player.Account;
        // Switched on only after the profile exists; the restart that follows is what meets the
        // demand to upgrade.
        Control("guest-upgrade", true);
        player = Restart(player, "LoginScene");
        player.WaitForScene("ForceUpgradeGuestScene");
        player.Screenshot("signin-forced-upgrade");

        player.Click(button);
        // Facebook opens a panel on which a person has to be picked, while the guest button goes
        // ahead without one.
        if (provider == Provider.Facebook)
            ClickOnPanel(player, "สมชาย");
        AssertUpgraded(player, account, provider);
    }

    /// <summary>The disk refuses the choice itself, or, with the guest's choice kept before, the guest's key.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AForcedUpgradeThatCannotBeKeptIsToldAndCanBeChosenAgain(bool chosenBefore)
    {
        var player = WithProfile();
        var account = player.Account;
        Control("guest-upgrade", true);
        // With the choice stored beforehand, the write that fails is a later one, that of the
        // guest's key.
        if (chosenBefore)
            player.App.Preferences.SetString("GAMEACCOUNTTYPEID", "NQ==");
        player = Restart(player, "LoginScene");
        player.WaitForScene("ForceUpgradeGuestScene");
        var disk = (MemoryFileStore)player.Host.Files;
        // Set only once the scene is up, so that the refusal hits the press below and not the
        // start.
        disk.IsReadOnly = true;
        player.ExpectError("could not be saved");
        player.Click("Guest");
        Confirm(player, "ไม่สามารถบันทึกข้อมูลลงในเครื่องนี้ได้");
        // Leaves time for a scene change or a disconnected dialog that should not come, as the two
        // checks below would otherwise pass too early.
        player.Wait(1);
        Assert.Equal("ForceUpgradeGuestScene", player.Scene);
        Assert.False(player.Sees(Disconnected));

        // The same button is pressed again without a restart, so the failed attempt must have left
        // the scene usable.
        disk.IsReadOnly = false;
        player.Click("Guest");
        AssertUpgraded(player, account, Provider.Guest);
    }

    [Fact]
    public void AnUpgradeCanBeAskedFor()
    {
        var player = WithProfile();
        var account = player.Account;
        player.Click("Settings");
        player.Click("ผูกบัญชี");
        player.WaitForScene("UpgradeGuestScene");
        player.Screenshot("signin-upgrade");
        player.Click("ตกลง");
        Choose(player, "Line");
        ClickOnPanel(player, "สมชาย");
        AssertUpgraded(player, account, Provider.Line);
    }

    /// <summary>
    /// Checks that the upgrade changed the account in place. The key must no longer be the shared
    /// profile key, and the stored guest profile id must be gone from the preferences, or a later
    /// start could still find the old profile.
    /// </summary>
    private static void AssertUpgraded(Player player, Account account, Provider provider)
    {
        player.WaitForScene(Lobby);
        Assert.Same(account, player.Account);
        Assert.Equal(provider, account.Provider);
        Assert.NotEqual(GuestUpgrade.ProfileKey, account.Key);
        Assert.False(player.App.Preferences.Has("GUESTACCOUNTID"));
    }
}
