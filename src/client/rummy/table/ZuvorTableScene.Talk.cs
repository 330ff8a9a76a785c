namespace bvx.zuvor;

// The rummy table's share of table talk: a strip for the log, an ink for each seat, and pickers only while a round is played.
public sealed partial class ZuvorTableScene
{
    [Bind] private ZuvorChatDisplay m_chatDisplay = null!;
    [Bind] private BVXButton m_buttonSticker = null!, m_buttonEmotion = null!;
    [Bind] private Node connectVoiceChatRoom = null!;

    public override IReadOnlyList<SocialSeat> Seats => m_playerSlots;

    public override bool CanThrow => true;

    public override StatisticsGrid.Page StatisticsPage => StatisticsGrid.Page.Zuvor;

    protected override Color ChatColorOf(string name) => findPlayerColorChat(name);

    protected override void ShowChat(ZuvorChat line)
    {
        m_chatDisplay.AddNewChat(line);
        if (line.type == TypeChat.Chat && SeatAt(line.sitIndex) is { m_user: not null } seat)
            seat.onChat(line.message);
    }

    /// <summary>The strip lends its place to a knock's banner and to the kick timer.</summary>
    protected override void OnAnimate() =>
        m_chatDisplay.Node.Alpha = m_darkKnockMode.Active || m_lastTurnKnockMode.Active || m_kickTimer.IsAlive() ? 0 : 1;

    /// <summary>A spectator has no seat on which anything could play.</summary>
    private void showButtonStickerAndButtonEmotion() => m_buttonSticker.hidden = m_buttonEmotion.hidden = IsWatching;

    private void enableButtonStickerAndButtonEmo() => m_buttonSticker.Interactable = m_buttonEmotion.Interactable = true;

    private void disableButtonStickerAndButtonEmo()
    {
        ClosePickers();
        m_buttonSticker.Interactable = m_buttonEmotion.Interactable = false;
    }

    private void onClickButtonChat() => m_chatDisplay.showDialogChat();
}
