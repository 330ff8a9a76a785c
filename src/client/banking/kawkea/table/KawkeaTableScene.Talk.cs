namespace bvx.zuvor;

// The table's talk (the chat panel and its pickers), the menu and the settings.
public sealed partial class KawkeaTableScene
{
    [Bind] private KawkeaChatController m_chatController = null!;
    [Bind] private KawkeaMenuController m_menu = null!;

    public bool IsMenuOpen => m_menu.IsOpen;

    public KawkeaMenuController Menu => m_menu;

    public KawkeaChatController Chat => m_chatController;

    public void OnClickButtonMenu() => m_menu.Show();

    public void OnClickButtonChat() => m_chatController.ShowChat();

    public void OnClickButtonSetting() => ZuvorSettingPopup.Open();

    /// <summary>Names and words show as they were written; a muted player's never reach here.</summary>
    protected override void ShowChat(ZuvorChat line)
    {
        m_chatController.AddChatText(line);
        if (line.type == TypeChat.Chat) GetPlayerSlot(line.sitIndex)?.onChat(line.message);
    }

    /// <summary>The felt is needed: the pickers close and the panel slides away.</summary>
    private void HideTalk() => m_chatController.HideAll();

    private void OnClickButtonEmotion() => m_chatController.OnClickEmoticonButton();

    private void OnClickButtonSticker() => m_chatController.OnClickStickerButton();
}
