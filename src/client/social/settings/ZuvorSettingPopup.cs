/*
 * Shows the sound switches, the help entries and the account actions, and fits them to the current
 * scene. Open makes the popup, registers it as the singleton and shows it directly; OnStarted then
 * loads the switches from the sound manager and hides the account links at a table. A switch press
 * writes its state to the sound manager and then calls GameState. Entries that lead to another
 * dialog hand it to the popup controller and destroy this popup.
 */
using static bvx.zuvor.BVXSceneController;

namespace bvx.zuvor;

/// <summary>Sound, help and the account. The switches are kept by the server, not on the device.</summary>
public sealed class ZuvorSettingPopup : BVXPopUp
{
    private const float AccountLinksHeight = 44;

    [Bind] private BVXButtonActive logoutButton = null!, soundBGMButton = null!, soundEffectButton = null!, vibrateEffectButton = null!;
    [Bind] private Node accountLinks = null!, upgradeButton = null!;
    [Bind] private Layout dialogReportBug = null!, dialogDeleteAccount = null!;

    public static ZuvorSettingPopup? Instance => Singleton.Find<ZuvorSettingPopup>();

    private static BVXSceneController Scenes => BVXSceneController.Instance;

    private static BVXSoundManager Sound => BVXSoundManager.GetInstance();

    private static BVXPopUpController Popups => BVXPopUpController.GetInstance();

    /// <summary>Shows the settings at once, outside the queue of dialogs.</summary>
    public static void Open()
    {
        var popup = Prefab.Make<ZuvorSettingPopup>(ZuvorResources.DIALOG_SETTING);
        // Registered before Show starts, so that Instance already finds the popup while it is
        // being shown.
        Singleton.Set(popup);
        popup.Node.Active = true;
        popup.StartTask(popup.Show());
    }

    public override IEnumerator Hide()
    {
        // This is an iterator, so nothing is destroyed when Hide is called, but when the returned
        // enumerator is first advanced.
        DestroySelf();
        yield break;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // Active means muted for the two sound switches, but enabled for vibration.
        soundBGMButton.SetIsActive(Sound.bMuteSoundBgm);
        soundEffectButton.SetIsActive(Sound.bMuteSoundEffect);
        vibrateEffectButton.SetIsActive(Sound.bVibrateEffect);

        bool isAtTable = Scenes.GameScene is TableScene or BVXSceneController.PokdengTableScene or BVXSceneController.KawkeaTableScene;
        // The popup shrinks by the height of the links hidden below: a height of 400 becomes 356
        // at a table and stays 400 elsewhere.
        Node.Height -= isAtTable ? AccountLinksHeight : 0;
        logoutButton.SetIsActive(isAtTable);
        // Logging out and the account links are for use away from a table, so both follow the same
        // condition; the upgrade button needs a guest account as well.
        logoutButton.Interactable = accountLinks.Active = !isAtTable;
        upgradeButton.Active = !isAtTable && ZuvorGuestAccount.Instance.isGuestUser();
    }

    private void onClickButtonBGM()
    {
        Log.Info(nameof(onClickButtonBGM));
        // The sound manager is updated before GameState is called, so whatever that call reads
        // from it is the new value. The two handlers below keep the same order.
        Sound.bMuteSoundBgm = soundBGMButton.IsActive();
        GameState.Instance.soundBackground();
    }

    private void onClickButtonEffect()
    {
        Log.Info(nameof(onClickButtonEffect));
        Sound.bMuteSoundEffect = soundEffectButton.IsActive();
        GameState.Instance.soundEffect();
    }

    private void onClickButtonVibrate()
    {
        Log.Info(nameof(onClickButtonVibrate));
        Sound.bVibrateEffect = vibrateEffectButton.IsActive();
        GameState.Instance.vibrate();
    }

    private void onClickLogout()
    {
        Log.Info(nameof(onClickLogout));
        // OnStarted disables the button at a table, so this runs away from one. The login scene
        // comes last, after the connection and the notifications have been dealt with.
        BVXGameAccountController.Instance.SignOut();

        // Whoever signs in next must not be handed this account's invitations.
        GameState.Instance.DisconnectQuietly();
        BVXNotificationController.GetInstance().Clear();
        Go(FacebookLoginScene);
    }

    private void onClickButtonUpgradeGuestAccount() => Go(UpgradeGuestAccountScene);

    private void onClickClearCached()
    {
        var confirm = new ZuvorSimplePopUpConfirm(
            "คำเตือน",
            "การลบข้อมูลจะไม่ลบ บัญชี ของคุณ\nแต่จะลบข้อมูลเกมเพื่อโหลดใหม่\nท่านยืนยันใช่หรือไม่",
            new BVXSelector(OnclickConfirmClearCached));
        // The confirmation takes this popup's place, so the popup is already gone when the player
        // answers.
        Popups.swap(confirm.getBVXPopUp());
        DestroySelf();
    }

    /// <summary>
    /// Static, and run as a task of the scene controller, because the popup that asked has been
    /// destroyed by then and could not carry the task.
    /// </summary>
    private static void OnclickConfirmClearCached() => Scenes.StartTask(Scenes.ChangeGameSceneWithDelay(ClearCached, 1));

    private void onClickButtonContact() => ExternalLink.Open(Game.Settings.ContactUrl);

    /// <summary>
    /// Each kind of table gets its own short tutorial; any other scene gets the full lessons.
    /// </summary>
    private void onClickButtonTutorial() => GiveWayTo(Scenes.GameScene switch
    {
        TableScene => ZuvorTutorialMiniPopup.CreateTutorialMiniPopup(),
        BVXSceneController.PokdengTableScene => ZuvorTutorialPokdengMiniPopup.CreateTutorialMiniPopup(),
        BVXSceneController.KawkeaTableScene => ZuvorTutorialKawkeaMiniPopup.CreateTutorialMiniPopup(),
        _ => ZuvorTutorialLessonPopup.CreateTutorialLessonPopup(),
    });

    private void onClickReportBug() => GiveWayTo(dialogReportBug.Instantiate<BVXPopUp>());

    private void onClickDeleteAccountDialog() => GiveWayTo(dialogDeleteAccount.Instantiate<BVXPopUp>());

    private void GiveWayTo(BVXPopUp dialog)
    {
        // The dialog is handed over first, and this popup needs destroying by hand because Open
        // showed it outside the queue.
        Popups.add(dialog);
        DestroySelf();
    }
}
