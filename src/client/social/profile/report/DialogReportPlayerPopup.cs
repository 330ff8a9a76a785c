/*
 * Lets the player tick causes against another player and send them as one report. A tick or untick
 * changes m_reportCauseList first and then ReportPoint, whose setter redraws the labels, the send
 * button and the toggles from that list. Sending charges the player's stored balance, passes the
 * causes and the reported uid to GameState, and closes the popup, so listeners get Sent before
 * Closed.
 */
namespace bvx.zuvor;

/// <summary>Reports a player, at any table. Each ticked cause costs one of the reporter's points.</summary>
public sealed partial class DialogReportPlayerPopup : BVXPopUp
{
    private readonly List<int> m_reportCauseList = [];

    [Bind] private Label m_reportPointText = null!, m_informLosePoint = null!, m_playerNameText = null!;
    [Bind] private PlayerPortrait m_profilePic = null!;
    [Bind] private List<DialogReportPlayerToggle> m_toggleList = [];
    [Bind] private Button m_reportButton = null!;
    [Bind] private int m_maxRP = 0;
    private string m_reportedUID = "";

    public event Action? Sent;

    public event Action? Closed;

    public event Action? Destroyed;

    /// <summary>The points that the ticked causes leave.</summary>
    public int ReportPoint
    {
        get;
        private set
        {
            // The clamp caps what one report can use: with a balance of 5 and an m_maxRP of 3 the
            // popup opens at 3, and two ticks leave 1. The lines below read m_reportCauseList, so
            // the list must change before this setter runs.
            field = Math.Clamp(value, 0, m_maxRP);
            m_reportPointText.Text = $"แต้มรายงาน\u200B : {field} แต้ม";
            m_informLosePoint.Text = $"ใช้แต้มส่งรายงาน {m_reportCauseList.Count} แต้ม";
            m_reportButton.Interactable = m_reportCauseList.Count > 0;
            foreach (var toggle in m_toggleList)
                toggle.Show(m_reportCauseList.Contains(toggle.Cause), isAffordable: field > 0);
        }
    }

    public static DialogReportPlayerPopup CreateReportPokdengPlayerPopup(string uid, string name, string profileID, GameAccountTypeID accountType)
    {
        var popup = Prefab.Make<DialogReportPlayerPopup>(ZuvorResources.DIALOG_REPORT_PLAYER);
        popup.m_reportedUID = uid;
        popup.m_playerNameText.Text = name;
        Log.Info("SetProfilePic ProfileID: " + profileID);
        popup.m_profilePic.SetupProfile(accountType, profileID);
        return popup;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        ReportPoint = GameState.Instance.zuvorUser.ReportPoint;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Destroyed?.Invoke();
    }

    private void ClickToggle(DialogReportPlayerToggle toggle)
    {
        // Remove tells whether the cause was ticked, so a second click gives its point back. At 0
        // points a new cause is ignored, but a ticked one can still be removed.
        if (m_reportCauseList.Remove(toggle.Cause))
        {
            ReportPoint++;
        }
        else if (ReportPoint > 0)
        {
            m_reportCauseList.Add(toggle.Cause);
            ReportPoint--;
        }
    }

    private void ClickButtonSendReport()
    {
        // Not the points shown here: the balance may be above what one report can use.
        var user = GameState.Instance.zuvorUser;
        // A balance of 5 with two causes becomes 3, whatever cap the popup showed.
        user.ReportPoint = Math.Max(0, user.ReportPoint - m_reportCauseList.Count);
        GameState.Instance.SendRequestReportPlayer(m_reportCauseList, m_reportedUID);
        NativeDeviceController.Instance.ToastLengthShort("รายงานผู้เล่นท่านนี้เรียบร้อย");
        Sent?.Invoke();
        ClickButtonClose();
    }

    private void ClickButtonClose()
    {
        Dismiss();
        Closed?.Invoke();
    }
}
