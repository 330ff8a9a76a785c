namespace bvx.zuvor;

// The Pokdeng table's share of table talk, the menu and the settings.
public sealed partial class PokdengTableScene
{
    [Bind] private ZuvorChatDisplay m_chatDisplay = null!;

    public override IReadOnlyList<SocialSeat> Seats => m_playerSlots;

    /// <summary>Only a seated player throws, as the server requires.</summary>
    public override bool CanThrow => m_mySeatPosition != 0;

    public override StatisticsGrid.Page StatisticsPage => StatisticsGrid.Page.Pokdeng;

    public void OnClickButtonMenu() => m_menu.Show();

    public void OnClickButtonHistory() => historyPanel.OnClickShowPanel();

    public void OnClickButtonChat() => m_chatDisplay.showDialogChat();

    public void OnClickButtonSetting() => ZuvorSettingPopup.Open();

    protected override void ShowChat(ZuvorChat line)
    {
        m_chatDisplay.AddNewChat(line);
        if (line.type == TypeChat.Chat && SeatAt(line.sitIndex) is { m_user: not null } seat)
            seat.onChat(line.message);
    }

    private void OnClickButtonEmotion() => onClickButtonEmo();

    private void OnClickButtonSticker() => onClickButtonSticker();
}
