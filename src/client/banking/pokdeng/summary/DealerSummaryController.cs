/*
 * Builds the panel from figures worked out by the caller and fills it in once. CreateDealerSummary
 * makes the prefab and stores the lists and sums, then raises m_isSetData; the coroutine begun in
 * OnStarted waits for that flag before it writes pictures and texts. The getters read the stored
 * values, so they answer before the panel is filled.
 */
namespace bvx.zuvor;

/// <summary>
/// A player dealer's game in one panel: the pictures of those the dealer won from and lost to, what it took and paid,
/// and the net. The table destroys it at the game's end and keeps its lists for the dealer's history.
/// </summary>
public sealed class DealerSummaryController : Component
{
    public const string Layout = "Prefabs/Pokdeng/DealerSummary_Canvas";

    [Bind] private Layout m_dealerWinLosePlayerPicObject = null!;
    [Bind] private Node m_dealerWinFromPlayerPanel = null!, m_dealerLoseFromPlayerPanel = null!, m_totalWinObject = null!, m_totalLoseObject = null!;
    [Bind] private Label m_dealerWinChipText = null!, m_dealerLoseChipText = null!, m_dealerWinChipSummaryText = null!, m_dealerLoseChipSummaryText = null!;
    /// <summary>
    /// Held by reference, so a later change to the caller's lists shows here too; null until
    /// CreateDealerSummary sets them, which the getters answer with an empty list.
    /// </summary>
    private List<ZuvorProfileData>? m_winChipFromUID, m_loseChipFromUID;
    private bool m_isSetData;

    public long m_winChip { get; private set; }

    public long m_loseChip { get; private set; }

    public long m_totalChip { get; private set; }

    public static DealerSummaryController CreateDealerSummary(
        List<ZuvorProfileData> winChipFromUID, List<ZuvorProfileData> loseChipFromUID, long winChip, long loseChip, long totalChip)
    {
        var summary = Prefab.Make<DealerSummaryController>(Layout);
        (summary.m_winChipFromUID, summary.m_loseChipFromUID) = (winChipFromUID, loseChipFromUID);
        (summary.m_winChip, summary.m_loseChip, summary.m_totalChip) = (winChip, loseChip, totalChip);
        // Raised last, since the waiting coroutine takes it to mean that both lists and all three
        // sums are in place.
        summary.m_isSetData = true;
        return summary;
    }

    public List<ZuvorProfileData> GetDealerWinPlayer() => m_winChipFromUID ?? [];

    public List<ZuvorProfileData> GetDealerLosePlayer() => m_loseChipFromUID ?? [];

    public long GetWinChip() => m_winChip;

    public long GetLoseChip() => m_loseChip;

    protected override void OnStarted() => StartTask(SetDealerSummaryData());

    private IEnumerator SetDealerSummaryData()
    {
        yield return Wait.Until(() => m_isSetData);
        foreach (var entry in GetDealerWinPlayer())
            m_dealerWinLosePlayerPicObject.Instantiate<DealerPlayerSlotPic>(m_dealerWinFromPlayerPanel).SetupProfilePic(entry);
        foreach (var entry in GetDealerLosePlayer())
            m_dealerWinLosePlayerPicObject.Instantiate<DealerPlayerSlotPic>(m_dealerLoseFromPlayerPanel).SetupProfilePic(entry);
        m_dealerWinChipText.Text = "+" + ZuvorHelper.getTextMoneyWithMoreThanTenM(m_winChip);
        // The minus is written here, so the sum paid is expected without a sign: 200 reads as "-"
        // and the text for 200.
        m_dealerLoseChipText.Text = "-" + ZuvorHelper.getTextMoneyWithMoreThanTenM(m_loseChip);
        // The net is shown as passed in, not worked out from the two sums; 0 counts as a win and
        // gets a plus.
        bool isLoss = m_totalChip < 0;
        (m_totalWinObject.Active, m_totalLoseObject.Active) = (!isLoss, isLoss);
        if (isLoss)
            m_dealerLoseChipSummaryText.Text = "-" + ZuvorHelper.getTextMoneyWithMoreThanTenM(Math.Abs(m_totalChip));
        else
            m_dealerWinChipSummaryText.Text = "+" + ZuvorHelper.getTextMoneyWithMoreThanTenM(m_totalChip);
    }
}
