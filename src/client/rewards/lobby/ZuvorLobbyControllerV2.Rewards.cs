namespace bvx.zuvor;

// The lobby's doors to the rewards: the mailbox and the news, each with its dot.
public sealed partial class ZuvorLobbyControllerV2
{
    [Bind] private Node m_inboxRedDot = null!, m_newsRedDot = null!;

    private bool isNewsShowing;

    public void onClickChipFreeButton() => BVXPopUpController.GetInstance().add(ZuvorChipFreePopupController.Create());

    public void onClickInboxsButton() => GameState.Instance.RequestUserInboxCount();

    /// <summary>The dot shows while the server counts unseen mail.</summary>
    public void updateTextNewInbox() => m_inboxRedDot.Active = ZuvorInboxController.Instance.numInboxALL > 0;

    public void initBadge() => m_newsRedDot.Active = ZuvorNewsController.Instance.IsHaveAnyNewsIsUnRead();

    /// <summary>Opens the news, once at a time.</summary>
    public void showNewsPopup()
    {
        if (isNewsShowing || ZuvorNewsV2Popup.CreateZuvorNewsPopup(onCloseNews) is not { } popup)
            return;
        isNewsShowing = true;
        BVXPopUpController.GetInstance().add(popup);
    }

    public void onCloseNews()
    {
        initBadge();
        isNewsShowing = false;
    }

    // The first lobby of a run opens the news by itself, once the answers to the login have had a moment to come and the
    // daily reward is done with.
    private IEnumerator coroutineShowNewsPopup()
    {
        if (GameState.isShowNewPopup)
            yield break;
        yield return Wait.Seconds(2);
        yield return Wait.Until(() => !ZuvorDialogDailyReward.isPlayDailyReward);
        initBadge();
        if (ZuvorNewsController.Instance.IsHaveAnyNewsIsUnRead())
            showNewsPopup();
        GameState.isShowNewPopup = true;
    }
}
