namespace bvx.zuvor;

// The settings and the players' profiles, neither of which may stand in front of a round's score or a new deal.
public sealed partial class ZuvorTableScene
{
    protected override void OnUpdate()
    {
        if (!m_isEndGame)
            return;
        ZuvorSettingPopup.Instance?.DestroySelf();
        CloseProfile();
    }

    private static void CloseProfile() => (Popups.currentPopup as ZuvorDialogUserProfile)?.Dismiss();

    private void onClickSettingButton()
    {
        if (m_isEndGame)
            return;
        Log.Info(nameof(onClickSettingButton));
        ZuvorSettingPopup.Open();
    }
}
