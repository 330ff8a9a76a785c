/*
 * Gathers the buttons for free chips into one panel. Each is placed when the hub starts and given
 * a callback that closes the hub, so that what the button opens does not compete with it. A button
 * that cannot be placed is skipped, and the rest still appear.
 */
namespace bvx.zuvor;

/// <summary>The free-chips hub: the ways to free chips that the bundles bring, gathered in one place.</summary>
public sealed class ZuvorChipFreePopupController : BVXPopUp
{
    public const string Template = "Prefabs/Lobby/ChipFree";

    [Bind] private Node m_panel = null!;

    public static ZuvorChipFreePopupController Create() => Prefab.Make<ZuvorChipFreePopupController>(Template);

    public void OnClickVideoAdsButton() => CloseFor("the video-ad offer");

    public void OnClickLoginStampButton() => CloseFor("the login stamps");

    public void OnClickShareChestButton() => CloseFor("the share chest");

    /// <summary>
    /// Hiding dismisses the hub, so the next visit builds it anew and checks again whether the
    /// chest was shared.
    /// </summary>
    public override void onHide() => Dismiss();

    protected override void OnStarted()
    {
        base.OnStarted();
        Lobby.PlaceThemed("But_VideoAds", m_panel)?.GetInChildren<ZuvorVideoAdsLobbyButton>()?.SetCallBackWhenClick(OnClickVideoAdsButton);
        Lobby.Place(ZuvorResources.DAILY_LOGIN_STAMP_BUNDLE, "DailyLoginStampLobbyButton", m_panel)
            ?.GetInChildren<ZuvorDailyLoginStampMenuLobby>()?.SetCallBackWhenClick(OnClickLoginStampButton);
        // Sharing sets this flag, so the chest is left out of a hub opened later that day.
        if (!GameState.Instance.zuvorUser.isShareChestToday)
            Lobby.PlaceThemed("BT_ShareCheat", m_panel)?.GetInChildren<ZuvorDailyShareChest>()?.SetCallBackWhenClick(OnClickShareChestButton);
    }

    private void CloseFor(string what)
    {
        Log.Info($"The free-chips hub gives way to {what}");
        Dismiss();
    }
}
