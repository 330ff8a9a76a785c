/*
 * Shows past draws in a fixed set of rows that the layout supplies. On start the popup takes the
 * manager's history, which is already newest first, and hands each row the draw of the same index;
 * the row then splits it into date and number.
 */
namespace bvx.zuvor;

/// <summary>The recent draws, newest first, as many as the rows of its layout.</summary>
public sealed class ZuvorLottoHistoryPopup : BVXPopUp
{
    [Bind] private BVXButton m_closeButton = null!;
    [Bind] private List<ZuvorLottoHistoryDateAndNumber> m_lottoHistoryDateAndNumber = [];

    public static ZuvorLottoHistoryPopup Create() => Prefab.Make<ZuvorLottoHistoryPopup>(ZuvorResources.DIALOG_LOTTO_HISTORY);

    /// <summary>
    /// The layout sets the limit, not the history: with 10 rows and 7 draws, rows 0 to 6 are filled
    /// and 7 to 9 hidden; with 12 draws the last two are not shown.
    /// </summary>
    public void setLottoHistoryData()
    {
        var history = ZuvorLottoManager.Instance.getLottoHistory();
        for (int row = 0; row < m_lottoHistoryDateAndNumber.Count; row++)
        {
            var cell = m_lottoHistoryDateAndNumber[row];
            cell.Node.Active = row < history.Count;
            if (row < history.Count)
                cell.lottoObject = history[row];
        }
    }

    public void onClickCloseButton(BVXButton sender) => Dismiss();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Set after the base has run, so that nothing it does there can override the value.
        autoHide = false;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        m_closeButton.AddEventListener(this, nameof(onClickCloseButton));
        setLottoHistoryData();
    }
}

/// <summary>One past draw: its date, without the time, and its number.</summary>
public sealed class ZuvorLottoHistoryDateAndNumber : Component
{
    [Bind] private Label m_textDate = null!, m_textNumber = null!;

    public ZuvorLottoObject lottoObject
    {
        set
        {
            // Keeps what stands before the first blank. A text without a blank is shown whole, and
            // an empty one stays empty.
            m_textDate.Text = value.lottoDate.Split(' ')[0];
            m_textNumber.Text = value.lottoNumber;
        }
    }
}
