/*
 * Lets the player type a name, asks for confirmation and sends the request to the server. The
 * count of free changes, given on creation, decides the labels, the gold check, the question and
 * which request goes out. The typed name lives in the label m_userProfileName: Take writes it
 * there, and the question and the request read it back.
 */
namespace bvx.zuvor;

/// <summary>Takes a new name and has it confirmed. The server says whether the change is free, and charges for it.</summary>
public sealed class ZuvorDialogChangeName : BVXPopUp
{
    /// <summary>In gold, as the question says; the server charges it.</summary>
    private const int RenamePrice = 10;

    public int m_maxChars = 15;

    [Bind] private Label m_userProfileName = null!;
    [Bind] private Button m_okButton = null!;
    [Bind] private Node m_freeChangeName = null!, m_price = null!;
    private int numCanChangeFreeName;
    private TextEntry? touchScreenKeyboard;

    private static GameState State => GameState.Instance;

    private bool IsFree => numCanChangeFreeName > 0;

    public static ZuvorDialogChangeName zuvorChangeName(int numFree)
    {
        var dialog = Prefab.Make<ZuvorDialogChangeName>(ZuvorResources.DIALOG_CHANGE_NAME);
        // Set right after the dialog is made, because OnStarted reads it to choose between the
        // free label and the price.
        dialog.numCanChangeFreeName = numFree;
        return dialog;
    }

    public void hideTouchScreenKeyboard() => touchScreenKeyboard?.Close();

    protected override void OnStarted()
    {
        base.OnStarted();
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_BRING_POPUP);
        m_userProfileName.Text = State.userName;
        // The label starts with the current name, so there is nothing to confirm until Take
        // accepts another.
        m_okButton.Interactable = false;
        (m_freeChangeName.Active, m_price.Active) = (IsFree, !IsFree);
    }

    protected override void OnDisabled() => hideTouchScreenKeyboard();

    private void onClickTextInputButton()
    {
        // A press while the entry is open does not open a second one.
        if (touchScreenKeyboard is not { IsOpen: true })
            touchScreenKeyboard = WordEntry.Open(m_maxChars, typed => Take(typed.Trim()));
    }

    private void Take(string name)
    {
        // An empty name or the current one switches the button off. Empty text also leaves the
        // label alone: typing blanks after "Anna" still shows "Anna", but it cannot be confirmed.
        m_okButton.Interactable = name != "" && name != State.userName;
        if (name != "")
            m_userProfileName.Text = name;
    }

    public void onNotEnoughGoldCallback() => ZuvorShopScene.Open(TabSelected.tabGold);

    private void onClickOkButton()
    {
        // Compares with the gold the client knows, so that a player who is short gets the way to
        // the shop instead of the question. With 9 gold the shortage popup appears, with 10 the
        // question does.
        if (!IsFree && State.zuvorUser.gold < RenamePrice)
        {
            var shortage = new ZuvorSimplePopupNotEnough(
                ZuvorSimplePopupNotEnough.NotEnoughType.Gold, new BVXSelector(this, nameof(onNotEnoughGoldCallback)));
            BVXPopUpController.GetInstance().swap(shortage.getBVXPopUp());
            return;
        }

        // The price is written out in this text, so it has to change together with RenamePrice.
        string opening = IsFree ? "ต้องการเปลี่ยนชื่อเป็น" : "นายท่านต้องใช้ 10 โกลด์\n เพื่อเปลี่ยนชื่อเป็น";
        var confirm = new ZuvorSimplePopUpConfirm(
            "ยืนยันการเปลี่ยนชื่อ",
            $"{opening}\n\n {RichText.Literal(m_userProfileName.Text)}\n\nใช่หรือไม่?",
            new BVXSelector(IsFree ? onClickConfirmChangeFreeName : onClickConfirmChangeName));
        BVXPopUpController.GetInstance().swap(confirm.getBVXPopUp());
    }

    /// <summary>
    /// The paid and the free change differ only in the request they send, and neither waits for the
    /// answer before closing.
    /// </summary>
    private void onClickConfirmChangeName()
    {
        State.zuvorRequestChangeName(m_userProfileName.Text);
        Dismiss();
    }

    private void onClickConfirmChangeFreeName()
    {
        State.zuvorRequestChangeFreeName(m_userProfileName.Text);
        Dismiss();
    }

    /// <summary>
    /// Closing without a change leads back to the player's profile; the two confirmed ways do not.
    /// </summary>
    private void onClickCloseButton()
    {
        hideTouchScreenKeyboard();
        Dismiss();
        State.ShowOwnProfile();
    }
}
