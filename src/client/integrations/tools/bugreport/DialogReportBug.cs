/*
 * Builds a support report from the ticked problem types, the player's description, the user id,
 * the device and the client version. SendReport copies it, shows a toast, opens the support chat
 * and closes the dialog; the player pastes the text there.
 */
namespace bvx.zuvor;

/// <summary>
/// The numeric values index the check boxes, so a new type needs its box at the same place in the
/// list.
/// </summary>
public enum ReportType { IN_APP, IN_GAME, CRASH_FREEZE, LOST_MONEY, OTHER_PROBLEM }

/// <summary>Writes a problem up for the support team, puts it on the clipboard, and opens their chat to paste it in.</summary>
public sealed class DialogReportBug : BVXPopUp
{
    public const string LayoutPath = "Prefabs/Dialog/Report/ReportBug";
    public const string TOAST_MESSAGE = "คัดลอกรายงานที่แจ้งแล้ว สามารถวางได้ในแชทเลยขอรับ";

    private const string REASON_DELIMITER = ", ";

    [Bind] private InputField m_descriptionInputField = null!;

    /// <summary>The check boxes, in the order of <see cref="ReportType"/>.</summary>
    [Bind] private List<Toggle> m_toggleWithReportTypes = [];

    /// <summary>
    /// OTHER_PROBLEM and any value not listed share the last text.
    /// </summary>
    public static string GetReasonString(ReportType kind) => kind switch
    {
        ReportType.IN_APP => "การเติมเงิน",
        ReportType.IN_GAME => "ไพ่เคมโบ",
        ReportType.CRASH_FREEZE => "ตัวเกมมีปัญหา",
        ReportType.LOST_MONEY => "เงินหาย",
        _ => "อื่น ๆ",
    };

    /// <summary>
    /// Reasons come in enum order, joined by commas; with no box ticked that part stays blank and
    /// the rest is still written.
    /// </summary>
    public string GetReport() =>
        $"ปัญหา: {string.Join(REASON_DELIMITER, CollectReasons().Select(GetReasonString))}\n\n"
        + GetDescription(m_descriptionInputField.Text)
        + $"\nข้อมูลประจำตัว:\nuid: {GameState.m_userUID}"
        + $"\ndevice: {NativeDeviceController.Instance.DeviceModel}"
        + $"\nVersion: {Game.GAME_CLIENT_VERSION}";

    public void SendReport()
    {
        // Copied before the chat opens, so the text is ready to paste when the player gets there.
        NativeDeviceController.Instance.CopyToClipboard(GetReport());
        NativeDeviceController.Instance.ToastLengthLong(TOAST_MESSAGE);
        ExternalLink.Open(Game.Settings.SupportChatUrl);
        Dismiss();
    }

    public void OnCloseButtonTapped() => Dismiss();

    protected override void OnStarted()
    {
        base.OnStarted();
        autoHide = false;
        // Labels the boxes with the same texts that the report uses, so the two cannot drift
        // apart. A list shorter than the enum fails here with an index error.
        foreach (var kind in Enum.GetValues<ReportType>())
            m_toggleWithReportTypes[(int)kind].Node.GetInChildren<Label>()!.Text = GetReasonString(kind);
    }

    /// <summary>
    /// An empty description drops its heading too, not just the text.
    /// </summary>
    private static string GetDescription(string text) => text == "" ? "" : $"รายละเอียด: {text}\n";

    private IEnumerable<ReportType> CollectReasons() =>
        Enum.GetValues<ReportType>().Where(kind => m_toggleWithReportTypes[(int)kind].IsOn);
}
