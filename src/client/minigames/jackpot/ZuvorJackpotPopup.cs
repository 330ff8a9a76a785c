namespace bvx.zuvor;

/// <summary>A jackpot: the chips in its pot, the player's points and tickets, the time left, and a ticket for points.</summary>
public sealed class ZuvorJackpotPopup : BVXPopUp
{
    [Bind] private Label? m_timeLeftText = null, m_pointText = null, m_exchangRate = null, m_totalUserTicket = null;
    [Bind] private ChipCounter? m_totalChipInPot = null;

    /// <summary>The point whose balance the popup shows and checks: the layout's.</summary>
    public int m_pointID;

    private ZuvorJackpotObject m_jackpotObject = null!;
    private bool m_isCanExchange;

    /// <summary>The first jackpot popup there is, shown or waiting.</summary>
    public static ZuvorJackpotPopup? Instance => App.Current.World.FindAll<ZuvorJackpotPopup>().FirstOrDefault();

    public ZuvorJackpotObject Jackpot => m_jackpotObject;

    /// <summary>None when the theme has no popup of that name; made, not yet queued.</summary>
    public static ZuvorJackpotPopup? CreateJackpotPopup(ZuvorJackpotObject jackpot)
    {
        if (Prefab.TryMake<ZuvorJackpotPopup>(ZuvorResources.THEME_BUNDLE, jackpot.PopupLayoutName) is not { } popup)
            return null;
        (popup.m_jackpotObject, popup.autoHide, popup.isKeptAcrossScenes) = (jackpot, false, true);
        return popup;
    }

    public void UpdatePointText()
    {
        var jackpot = m_jackpotObject;
        if (m_pointText is { Node.Active: true })
            m_pointText.Text = ZuvorHelper.getTextMoney(ZuvorJackpotController.PointBalance(m_pointID));
        if (m_exchangRate is { Node.Active: true })
            m_exchangRate.Text = "ใช้ " + jackpot.ExchangeRate + " <sprite=0>";
        if (m_totalChipInPot is { Node.Active: true })
            m_totalChipInPot.CountTo(jackpot.TotalChipInPot);
        if (m_totalUserTicket is { Node.Active: true })
            m_totalUserTicket.Text = "ท่านมี " + ZuvorHelper.getTextMoney(jackpot.UserTotalTicket) + " <sprite=0>";
    }

    public void CheckAndUpdateUserCanExchangeTicket() =>
        m_isCanExchange = ZuvorJackpotController.PointBalance(m_pointID) >= m_jackpotObject.Rate;

    public void OnClickExchangeButton()
    {
        if (!m_isCanExchange)
        {
            BVXPopUpController.GetInstance().swap(
                new ZuvorSimplePopUpAlert("ขออภัย", "ไม่สามารถแลกตั๋วได้\nเนื่องจากกุญแจแซนโตออนิวไม่พอ").getBVXPopUp());
            return;
        }
        // The popup's own record: a list that came since may have replaced the stored one with a bare entry.
        ZuvorJackpotController.Instance.ExchangeJackpotTicket(m_jackpotObject, new BVXSelector(this, nameof(CheckAndUpdateUserCanExchangeTicket)));
    }

    public void OnClickButtonTeam() => ZuvorJackpotButton.OpenTeamData(m_jackpotObject);

    public void OnClickCloseButton()
    {
        ZuvorLobbyControllerV2.GetInstance()?.ReloadJackpot();
        Dismiss();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        m_totalChipInPot?.Show(m_jackpotObject.TotalChipInPot);
        UpdatePointText();
        CheckAndUpdateUserCanExchangeTicket();
    }

    // A dialog in front hides the popup and stops its tasks: the countdown starts again whenever it shows.
    public override void onShow()
    {
        base.onShow();
        StopTask(nameof(UpdateTimeLeft));
        StartTask(UpdateTimeLeft());
    }

    // Past its end the jackpot is gone: the player is told, and the popup goes.
    private IEnumerator UpdateTimeLeft()
    {
        yield return BVXHelper.CountDownTo(m_timeLeftText, () => m_jackpotObject.EndTime);
        ZuvorSimplePopUpAlert.ShowTimeIsUp();
        DestroySelf();
    }
}
