namespace bvx.zuvor;

// The lobby's door to the mailbox, with its dot.
public sealed partial class ZuvorLobbyControllerV2
{
    [Bind] private Node m_inboxRedDot = null!;

    public void onClickInboxsButton() => GameState.Instance.RequestUserInboxCount();

    /// <summary>The dot shows while the server counts unseen mail.</summary>
    public void updateTextNewInbox() => m_inboxRedDot.Active = ZuvorInboxController.Instance.numInboxALL > 0;
}
