namespace bvx.zuvor;

/// <summary>
/// Tells the player that the account, or a purchase's report, cannot be kept on this disk. What is only in memory is gone
/// at the next start, with all that was played or paid on it, so this is said in the window and not only in the log; once
/// while it is on screen.
/// </summary>
public sealed class UnkeptAccountAlert
{
    public const string Message = "ไม่สามารถบันทึกข้อมูลลงในเครื่องนี้ได้\nพื้นที่ในเครื่องอาจเต็ม\nกรุณาเพิ่มพื้นที่แล้วลองใหม่อีกครั้ง";

    private BVXPopUp? shown;

    private UnkeptAccountAlert() { }

    /// <summary>Whether the alert is on screen or waiting to be.</summary>
    public static bool IsShown => Singleton.Find<UnkeptAccountAlert>()?.shown is { IsGone: false };

    public static void Show()
    {
        if (IsShown)
            return;
        var alert = Singleton.Get<UnkeptAccountAlert>();
        var dialog = new ZuvorSimplePopUpAlert("ขออภัย", Message);
        alert.shown = dialog.getBVXPopUp();
        // A failed sign-in goes back to the chooser, and the player must still read why.
        alert.shown.isKeptAcrossScenes = true;
        dialog.Queue();
    }
}
