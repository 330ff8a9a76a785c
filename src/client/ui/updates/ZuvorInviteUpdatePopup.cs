namespace bvx.zuvor;

/// <summary>Offers an update during sign-in. Closing it goes on with what the master server answered.</summary>
public sealed class ZuvorInviteUpdatePopup : UpdatePrompt
{
    public string uid = "", jsonAssetBundle = "";

    [Bind] private readonly BVXButton m_closeButton = null!;

    protected override (string Ios, string Android) StorePages =>
        (Game.Settings.AppStoreUrl, $"market://details?id={Uri.EscapeDataString(Game.Settings.PackageId)}");

    public void onClickCloseButton(BVXButton button)
    {
        GameState.Instance.loadAssetBundlesAndLogin(uid, jsonAssetBundle);
        Dismiss();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        m_closeButton.AddEventListener(this, nameof(onClickCloseButton));
    }
}
