/*
 * Sends the table's buttons to the menu, history, chat and settings panels, and tells the social
 * base class which seats there are, who may throw and which statistics page applies. Incoming
 * lines pass through ShowChat.
 */
namespace bvx.zuvor;

// The Pokdeng table's share of table talk, the menu and the settings.
public sealed partial class PokdengTableScene
{
    [Bind] private PokdengChatController m_chatController = null!;

    public override IReadOnlyList<SocialSeat> Seats => m_playerSlots;

    /// <summary>Only a seated player throws, as the server requires.</summary>
    public override bool CanThrow => m_mySeatPosition != 0;

    public override StatisticsGrid.Page StatisticsPage => StatisticsGrid.Page.Pokdeng;

    public void OnClickButtonMenu() => m_menu.Show();

    public void OnClickButtonHistory() => historyPanel.OnClickShowPanel();

    public void OnClickButtonChat() => m_chatController.ShowChat();

    public PokdengChatController Chat => m_chatController;

    public PokdengMenuController Menu => m_menu;

    public void OnClickButtonSetting() => ZuvorSettingPopup.Open();

    protected override void ShowChat(ZuvorChat line)
    {
        m_chatController.AddChatText(line);
        // The panel takes every line, but only typed chat also shows at the speaker's seat, and
        // only while someone sits there.
        if (line.type == TypeChat.Chat && SeatAt(line.sitIndex) is { m_user: not null } seat)
            seat.onChat(line.message);
    }

    private void OnClickButtonEmotion() => m_chatController.OnClickEmoticonButton();

    private void OnClickButtonSticker() => m_chatController.OnClickStickerButton();
}
