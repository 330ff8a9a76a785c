namespace bvx.zuvor;

/// <summary>The day's chest to share: a link for friends to claim from, and a reward for the sharer.</summary>
public sealed class ZuvorDailyShareChest : Component
{
    public const string HIDDENPOPUP = "HIDDEN_POPUP";
    public const int ChestShare = 2;

    private Action? m_action;

    /// <summary>The dialog that tells how sharing works comes first, until the player asks it not to.</summary>
    public bool isNeedShowPopup { get; private set; } = true;

    /// <summary>Runs before anything else: the free-chips hub closes itself.</summary>
    public void SetCallBackWhenClick(Action action) => m_action = action;

    public void OnClickShareChest()
    {
        m_action?.Invoke();
        if (!isNeedShowPopup)
            ShareChest();
        else if (ZuvorShareChestInfoPopUp.CreateShareChestInfoPopup(this) is { } info)
            BVXPopUpController.GetInstance().add(info);
    }

    public void ShareChest()
    {
        Share();
        Node.Active = false;
    }

    /// <summary>Shares the day's chest, whether or not its button is still there: the hub that held it may be gone.</summary>
    public static void Share()
    {
        GameState.Instance.zuvorUser.isShareChestToday = true;
        ZuvorDeepLinkController.Instance.shareDeepLink("", "", ChestShare, "");
        GameState.Instance.requestAttempShareChest();
    }

    protected override void OnStarted()
    {
        if (App.Preferences.Has(HIDDENPOPUP))
            isNeedShowPopup = App.Preferences.GetInt(HIDDENPOPUP) == 0;
    }
}
