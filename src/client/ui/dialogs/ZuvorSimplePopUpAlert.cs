namespace bvx.zuvor;

/// <summary>A message with one button; a mini one has none and goes by itself.</summary>
public sealed class ZuvorSimplePopUpAlert : SimpleDialog<ZuvorSimpleDialogPopupV2>
{
    public const string PendingJoinKey = "ClickLinkTojoinRoom";

    private readonly BVXSelector? callback;

    public ZuvorSimplePopUpAlert(string title, string msg, BVXSelector? callback = null, bool checkMini = false)
        : base(checkMini
            ? Prefab.Make<ZuvorSimpleDialogPopupV2>(ZuvorResources.THEME_BUNDLE, "Alert_Dialog", ZuvorResources.DIALOG_SIMPLE_MINI_POPUP_ALERT)
            : Prefab.Make<ZuvorSimpleDialogPopupV2>(ZuvorResources.DIALOG_SIMPLE_POPUP_ALERT))
    {
        this.callback = callback;
        simpleDialogPopup.title = title;
        simpleDialogPopup.message = msg;
        simpleDialogPopup.selectorOK = new BVXSelector(this, nameof(onClickButtonOK));
        // A button that only closes the alert is its way back; an alert whose answer does something waits for that answer.
        if (callback == null)
            simpleDialogPopup.m_buttonOK?.Node.Add<BackKey>();
    }

    /// <summary>Tells the player that what they opened has run out of time, in front of everything.</summary>
    public static void ShowTimeIsUp() =>
        BVXPopUpController.GetInstance().swap(new ZuvorSimplePopUpAlert("ขออภัย", "รายการที่ท่านเรียก\nได้หมดเวลาลงแล้ว").getBVXPopUp());

    public void onClickButtonOK()
    {
        Answer(callback);
        App.Current.Preferences.Delete(PendingJoinKey);
    }
}
