namespace bvx.zuvor;

/// <summary>A draw's outcome for the user. OK claims a win, or tells the server that the loss has been seen.</summary>
public sealed class ZuvorLottoWinLosePopup : BVXPopUp
{
    [Bind] private BVXButton m_okButton = null!;
    [Bind] private Label m_lottoRewardDateText = null!, m_lottoNumberText = null!;
    [Bind] private Label? m_lottoWinReceiveChip = null;
    private bool m_isWin;
    private string m_rewardDate = "", m_lottoNumber = "", m_lottoChip = "";

    public static ZuvorLottoWinLosePopup CreatePopup(LottoResult result) =>
        CreatePopup(result.isWin, result.rewardDate, result.lottoNumber, $"{result.lottoChip}");

    /// <param name="rewardDate">A date, perhaps followed by a blank and a time, which is not shown.</param>
    public static ZuvorLottoWinLosePopup CreatePopup(bool isWin, string rewardDate, string lottoNumber, string lottoChip)
    {
        var popup = Prefab.Make<ZuvorLottoWinLosePopup>(isWin ? ZuvorResources.DIALOG_LOTTO_WIN_POPUP : ZuvorResources.DIALOG_LOTTO_LOSE_POPUP);
        popup.autoHide = false;
        popup.isKeptAcrossScenes = true;
        (popup.m_isWin, popup.m_rewardDate, popup.m_lottoNumber, popup.m_lottoChip) = (isWin, rewardDate.Split(' ')[0], lottoNumber, lottoChip);
        return popup;
    }

    public void onClickButtonOK(BVXButton button)
    {
        if (m_isWin)
            GameState.Instance.SendRequestLottoRewardChip();
        else
            GameState.Instance.SendClosePopupLose();
        Dismiss();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        m_okButton.AddEventListener(this, nameof(onClickButtonOK));
        m_lottoRewardDateText.Text = m_rewardDate;
        m_lottoNumberText.Text = m_lottoNumber;
        if (m_isWin)
            m_lottoWinReceiveChip?.Text = ZuvorHelper.getTextMoney(m_lottoChip);
    }
}
