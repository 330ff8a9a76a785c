/*
 * Opens the daily reward flow with a single card. Creating the popup marks the flow as open, and a
 * tap asks the server for an offer while the card turns. The end of the turn closes only the card;
 * the flow stays open until the manager ends it.
 */
namespace bvx.zuvor;

/// <summary>The day's card: picked once, it turns over and the server's offer follows.</summary>
public sealed class ZuvorNewDailyReward : BVXPopUp
{
    [Bind] private BVXButton m_cardButton = null!;
    [Bind] private Animator m_States = null!;

    public static ZuvorNewDailyReward? m_singleton => Singleton.Find<ZuvorNewDailyReward>();

    public static ZuvorNewDailyReward? CreateNewDailyRewardPopup()
    {
        var popup = Prefab.TryMake<ZuvorNewDailyReward>(ZuvorResources.THEME_BUNDLE, "Popup_DailyRewardNew");
        if (popup is null)
            return null;
        // Marked only once the popup exists, so a theme without the layout does not leave the
        // lobby's news waiting.
        ZuvorDialogDailyReward.isPlayDailyReward = true;
        (popup.isKeptAcrossScenes, popup.autoHide, popup.openOnlyAtScene) = (true, false, BVXSceneController.LobbyScene);
        return popup;
    }

    public void OpenCard()
    {
        // Unhooked first, so a second tap during the turn sends no second pick.
        m_cardButton.Click -= OpenCard;
        GameState.Instance.zuvorChooseDailyReward();
        m_States.SetTrigger("choose_card");
    }

    /// <summary>The end of the card's turn.</summary>
    public void onAnimationEnd() => BVXPopUpController.GetInstance().close(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        m_cardButton.Click += OpenCard;
    }
}
