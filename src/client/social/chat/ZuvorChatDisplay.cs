/*
 * Keeps a table's chat lines in a list and redraws the strip's text from that list whenever a line
 * comes. The dialog, made once in OnCreated, works on its own copy of the lines, so a new line is
 * handed to it as well while it is open. The isDialogChatOpen flag guards that hand-over and the
 * hiding.
 */
namespace bvx.zuvor;

/// <summary>The rummy table's chat strip: it keeps the log, shows its end, and opens the dialog.</summary>
public sealed class ZuvorChatDisplay : Component
{
    [Bind] private int maxMessageCount = 50;
    [Bind] private Label messageListText = null!;
    [Bind] private Node headLabel = null!;
    private readonly List<ZuvorChat> m_ChatList = [];
    private ZuvorUIDialogChat newZuvorUIDialogChat = null!;

    public bool isDialogChatOpen { get; private set; }

    public void AddNewChat(ZuvorChat zuvorChat)
    {
        if (m_ChatList.Count > maxMessageCount)
            m_ChatList.RemoveAt(0);
        m_ChatList.Add(zuvorChat);
        ReloadMessageList();
        // A closed dialog needs no hand-over, as the next Init copies the whole list.
        if (isDialogChatOpen)
            newZuvorUIDialogChat.AddNewChat(zuvorChat);
    }

    public void showDialogChat()
    {
        if (SocialTable.HasEnded)
            return;
        isDialogChatOpen = true;
        newZuvorUIDialogChat.Init(m_ChatList);
        StartTask(newZuvorUIDialogChat.Show());
    }

    /// <summary>Closes the dialog. The lines stay.</summary>
    public void Clear()
    {
        if (isDialogChatOpen)
            newZuvorUIDialogChat.HidePopup();
        isDialogChatOpen = false;
    }

    protected override void OnCreated()
    {
        newZuvorUIDialogChat = Prefab.Make<ZuvorUIDialogChat>(ZuvorUIDialogChat.LayoutPath);
        newZuvorUIDialogChat.OnCloseEvent += hideDialogChat;
    }

    protected override void OnUpdate()
    {
        if (SocialTable.HasEnded)
            Clear();
    }

    /// <summary>
    /// The dialog has hidden itself before it raises the event, so dropping the flag is enough.
    /// </summary>
    private void hideDialogChat() => isDialogChatOpen = false;

    private void ReloadMessageList()
    {
        messageListText.Text = string.Join('\n', m_ChatList.Select(line => line.Markup));
        headLabel.Active = false;
    }
}
