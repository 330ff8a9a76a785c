namespace bvx.zuvor;

// The table's talk (the chat strip, its dialog and the pickers), the menu and the settings.
public sealed partial class KawkeaTableScene
{
    [Bind] private ZuvorChatDisplay m_chatDisplay = null!;
    [Bind] private KawkeaMenuController m_menu = null!;

    public bool IsMenuOpen => m_menu.IsOpen;

    public KawkeaMenuController Menu => m_menu;

    public void OnClickButtonMenu() => m_menu.Show();

    public void OnClickButtonChat() => m_chatDisplay.showDialogChat();

    public void OnClickButtonSetting() => ZuvorSettingPopup.Open();

    /// <summary>Names and words show as they were written; a muted player's never reach here.</summary>
    protected override void ShowChat(ZuvorChat line)
    {
        m_chatDisplay.AddNewChat(line);
        if (line.type == TypeChat.Chat) GetPlayerSlot(line.sitIndex)?.onChat(line.message);
    }

    /// <summary>The felt is needed: the pickers and the chat dialog close.</summary>
    private void HideTalk()
    {
        ClosePickers();
        m_chatDisplay.Clear();
    }

    private void OnClickButtonEmotion() => onClickButtonEmo();

    private void OnClickButtonSticker() => onClickButtonSticker();
}
