/*
 * Follows the lobby's settings popup through to its lasting effects: what the account stores,
 * which scene comes next and what survives a restart. Tests open the popup with OpenSettings and
 * open it again after a button has led away from it.
 */
namespace Zuvor.Journeys;

public sealed class SettingsJourneys : SignInJourney
{
    [Fact]
    public void Muted_music_stays_muted_after_logging_out_and_in()
    {
        var player = StartFresh();
        Choose(player, "Guest");
        player.WaitForScene(Lobby);
        OpenSettings(player);
        player.Click("soundBGMButton");
        player.Click("vibrateEffectButton");
        player.Screenshot("settings");
        // The effects button was not pressed, so its false shows that the three switches are
        // independent.
        Assert.Equal((true, false, true), (player.Account.MusicMuted, player.Account.EffectsMuted, player.Account.VibrationOff));

        player.Click("ออกจากระบบ");
        player.WaitForScene(Chooser);
        // Reaching the chooser does not yet mean the sign-out is done, so the restart waits for
        // it.
        player.WaitUntil(() => !player.IsSignedIn);

        player = Restart(player);
        Choose(player, "Guest");
        player.WaitForScene(Lobby);
        Assert.True(player.Read(() => BVXSoundManager.GetInstance().bMuteSoundBgm));
        OpenSettings(player);
        // The button's active state stands for muted music, so it must be active again after the
        // restart.
        Assert.True(player.WaitFor<ZuvorSettingPopup>().Node.Find("soundBGMButton")!.Require<BVXButtonActive>().IsActive());
    }

    [Fact]
    public void Deleting_the_account_takes_its_id_and_ends_at_the_chooser()
    {
        var player = Guest();
        // Kept in a local because it is needed both as the text to type and to look the account up
        // after its deletion.
        string uid = player.Account.Uid;
        OpenSettings(player);
        player.Click("ลบบัญชี");
        player.Click("m_textInputButton");
        player.Type(uid);
        player.Press(Key.Enter);
        player.Screenshot("settings-delete-account");
        // The same label first opens the dialog and now, with the id entered, confirms it.
        player.Click("ลบบัญชี");

        player.WaitForScene(Chooser);
        Assert.Null(World.Accounts.Find(uid));
    }

    [Fact]
    public void The_other_buttons_lead_where_they_say()
    {
        var player = Guest();
        OpenSettings(player);
        player.Click("ติดต่อเรา");
        Assert.Equal(Settings.ContactUrl, Assert.Single(player.Host.Opened).ToString());
        // A press at this point, outside the popup, closes it.
        player.ClickAt(new Vector2(60, 320));
        player.WaitUntil(() => player.Find<ZuvorSettingPopup>() == null);

        OpenSettings(player);
        player.Click("แจ้งปัญหา");
        player.WaitFor<DialogReportBug>();
        player.Click("Close");

        OpenSettings(player);
        player.Click("ล้างข้อมูลเกม");
        player.Click("ตกลง");
        player.WaitForScene("ClearCached");

        // Clearing the game's data has left the lobby, so the last button is tried with a new
        // player.
        player = WithProfile();
        OpenSettings(player);
        player.Click("ผูกบัญชี");
        player.WaitForScene("UpgradeGuestScene");
    }

    private static void OpenSettings(Player player)
    {
        player.Click("Settings");
        player.Step();
    }
}
