namespace bvx.zuvor;

/// <summary>A chest handed to the player: a tap opens it, and what was inside comes out of it.</summary>
public sealed class ZuvorRandomBoxPopUp : BVXPopUp
{
    public const string ShakeTreasureBoxTrigger = "shakeTreasureBox";
    public const string OpenTreasureBoxTrigger = "openTreasureBox";
    private const string Layout = "Prefabs/Dialog/RandomBox/RandomBox";

    [Bind] private Image m_boxImage = null!, m_boxOpenImage = null!;
    [Bind] private Label m_boxName = null!, m_boxDescription = null!;
    [Bind] private Animator m_boxAnimator = null!;
    [Bind] private Node m_textPanel = null!, m_resultCanvas = null!, m_handPanel = null!, m_resultPanel = null!, m_loadingObject = null!;
    [Bind] private BVXButton m_okButton = null!, m_shareButton = null!;

    private readonly List<ZuvorRandomBoxResultCell> m_zuvorRandomBoxResultCells = [];
    private RandomBox m_randomBox = null!;
    private int m_code;
    private bool m_isOpening, m_isOpened;

    public static ZuvorRandomBoxPopUp? Instance => Singleton.Find<ZuvorRandomBoxPopUp>();

    public static ZuvorRandomBoxPopUp CreateRandomBoxPopUp(RandomBox box, int code)
    {
        var popup = Prefab.Make<ZuvorRandomBoxPopUp>(Layout);
        // The box is the player's until it is opened: going to a table or back to the lobby must not take it away.
        (popup.m_randomBox, popup.m_code, popup.autoHide, popup.isKeptAcrossScenes) = (box, code, false, true);
        return popup;
    }

    /// <summary>The popup waiting for the opening of the box with this code, or else the first one waiting.</summary>
    public static ZuvorRandomBoxPopUp? Asking(int? code)
    {
        var waiting = App.Current.World.FindAll<ZuvorRandomBoxPopUp>().Where(popup => popup.m_isOpening).ToList();
        return waiting.Find(popup => popup.m_code == code) ?? waiting.FirstOrDefault();
    }

    /// <summary>A box opens once: later taps do nothing.</summary>
    public void OnClickOpenBox()
    {
        if (m_isOpened)
            return;
        m_isOpened = true;
        m_handPanel.Active = false;
        m_isOpening = true;
        m_boxAnimator.SetTrigger(ShakeTreasureBoxTrigger);
        GameState.Instance.SendRequestOpenRandomBox(m_randomBox.boxID, m_code, inboxId: 0);
    }

    public void ReceiveOpenRandomBox(List<RandomBoxResult> results)
    {
        m_isOpening = false;
        m_boxAnimator.SetTrigger(ShakeTreasureBoxTrigger);
        m_boxAnimator.SetTrigger(OpenTreasureBoxTrigger);
        m_resultPanel.DestroyChildren();
        m_zuvorRandomBoxResultCells.Clear();
        m_zuvorRandomBoxResultCells.AddRange(results.Select(result => ZuvorRandomBoxResultCell.CreateRandomBoxPopUp(result, m_resultPanel)));
    }

    public void onAnimationShowReward()
    {
        m_textPanel.Active = false;
        m_resultCanvas.Active = true;
    }

    public void onAnimationEnd() => m_zuvorRandomBoxResultCells.ForEach(cell => cell.StartPlayAnimation());

    public void OnClickReceiveRewardSuccess() => Dismiss();

    public void OnClickShareRandomBox() => StartTask(Share());

    protected override void OnStarted()
    {
        base.OnStarted();
        m_boxName.Text = "นายท่านได้ <#FFFF00>" + m_randomBox.boxName;
        m_boxDescription.Text = m_randomBox.boxDescription;
        m_resultCanvas.Active = false;
        BVXHelper.LoadImage(m_randomBox.boxCloseURLImage, m_boxImage, null);
        BVXHelper.LoadImage(m_randomBox.boxOpenURLImage, m_boxOpenImage, m_loadingObject);
    }

    // The window is captured once this frame is drawn and offered at once: no file left from before can stand in for it.
    private IEnumerator Share()
    {
        m_okButton.Node.Active = m_shareButton.Node.Active = false;
        yield return ZuvorCaptureScreenshot.ShareWindow();
        m_okButton.Node.Active = m_shareButton.Node.Active = true;
    }
}
