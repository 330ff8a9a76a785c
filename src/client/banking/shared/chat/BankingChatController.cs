namespace bvx.zuvor;

/// <summary>
/// A banking table's chat: a panel that slides in from the side with everything said at the table since it was opened, a
/// line to write in, and the sticker and emoticon pickers, one open at a time ("TableChatPanel").
/// </summary>
public abstract class BankingChatController : Component
{
    public const string HidePanel = "HidePanel";

    [Bind] private Label m_chatText = null!;
    [Bind] private InputField m_writeMessageText = null!;
    [Bind] private ScrollArea m_chatLog = null!;
    private Animator m_chatAnimator = null!;
    private BVXPopUp? zuvorDialogSticker, zuvorDialogEmoticon;
    private bool m_hidesAfterTheLine;

    public bool IsShown => Node.Active;

    public string ChatText => RichText.Plain(m_chatText.Text);

    public bool IsStickerPickerOpen => zuvorDialogSticker.IsAlive();

    public bool IsEmoticonPickerOpen => zuvorDialogEmoticon.IsAlive();

    public void ShowChat()
    {
        m_hidesAfterTheLine = false;
        Node.Active = true;
        m_chatLog.ScrollToEnd();
        m_writeMessageText.Focus();
    }

    /// <summary>The end of the panel's way out.</summary>
    public void HideChat() => Node.Active = false;

    /// <summary>A line that a player or the system said; the names and words show as written.</summary>
    public void AddChatText(ZuvorChat chat)
    {
        if (chat.type is not (TypeChat.Chat or TypeChat.System))
            return;
        m_chatText.Text += chat.Markup + "\n";
        m_chatLog.ScrollToEnd();
    }

    /// <summary>
    /// The table needs the felt: the pickers close and the panel slides away, once the line that the player is writing is
    /// sent or left. Slid away under the fingers, it would take the rest of the line and its Enter nowhere.
    /// </summary>
    public void HideAll()
    {
        HideStickerPopup();
        HideEmoticonPopup();
        if (m_writeMessageText.IsFocused && m_writeMessageText.Text != "")
            m_hidesAfterTheLine = true;
        else
            FireHidePanel();
    }

    public void HideStickerPopup()
    {
        if (IsStickerPickerOpen)
            BVXPopUpController.GetInstance().close(zuvorDialogSticker);
    }

    public void HideEmoticonPopup()
    {
        if (IsEmoticonPickerOpen)
            BVXPopUpController.GetInstance().close(zuvorDialogEmoticon);
    }

    public void OnClickHideChat()
    {
        Log.Info("OnClickHideChat");
        FireHidePanel();
    }

    public void OnClickStickerButton()
    {
        HideEmoticonPopup();
        if (!IsStickerPickerOpen)
            zuvorDialogSticker = Open(ZuvorResources.DIALOG_STICKER);
    }

    public void OnClickEmoticonButton()
    {
        if (IsEmoticonPickerOpen)
            return;
        HideStickerPopup();
        zuvorDialogEmoticon = Open(ZuvorResources.DIALOG_EMOTICON);
    }

    protected override void OnCreated()
    {
        m_chatAnimator = Node.Require<Animator>();
        m_chatText.Text = "";
        m_writeMessageText.EndEdit += _ => HideAfterTheLine();
        Node.Active = false;
    }

    private void onSubmitWriteMessage(string message)
    {
        if (message != "")
        {
            GameState.Instance.chat(message);
            m_writeMessageText.Text = "";
        }
        HideAfterTheLine();
    }

    private void HideAfterTheLine()
    {
        if (!m_hidesAfterTheLine)
            return;
        m_hidesAfterTheLine = false;
        FireHidePanel();
    }

    private void FireHidePanel()
    {
        if (Node.Active)
            m_chatAnimator.SetTrigger(HidePanel);
    }

    private static BVXPopUp Open(string layout)
    {
        var picker = Prefab.Make<BVXPopUp>(layout);
        BVXPopUpController.GetInstance().add(picker);
        return picker;
    }
}
