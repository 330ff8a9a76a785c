/*
 * Shows a copy of the table's chat lines and sends what the player writes. Init must come before
 * Show, as it takes the lines and the room that the rest reads; AddNewChat then appends while the
 * dialog is open. A sent message goes to GameState and is not added to the log here.
 */
namespace bvx.zuvor;

/// <summary>The whole log and a field to write in. It belongs to its table, and is shown and hidden outside the queue.</summary>
public sealed class ZuvorUIDialogChat : BVXPopUp
{
    public const string LayoutPath = "Prefabs/Chat/Dialog";

    [Bind] private Label messageListText = null!, serverNameText = null!, roomNumberText = null!;
    [Bind] private InputField writeMessageText = null!;
    [Bind] private ScrollArea log = null!;
    [Bind] private Node titleLabelObject = null!, privateRoomGroup = null!;
    private List<ZuvorChat> m_ChatList = [];
    private ZuvorRoom m_room = null!;

    public event Action? OnCloseEvent;

    public void Init(IEnumerable<ZuvorChat> chatList)
    {
        var state = GameState.Instance;
        (m_ChatList, m_room) = ([.. chatList], state.room ?? ZuvorRoom.createZuvorRoom());

        // A private room on a tournament server shows both nodes, as does a private room elsewhere
        // only for its privacy; a room that is not private shows the group alone on a tournament
        // server and the title alone elsewhere.
        bool isPrivate = m_room.roomPrivacy == ZuvorRoom.ROOM_PRIVACY_PRIVATE;
        privateRoomGroup.Active = isPrivate || state.isTournamentServer;
        titleLabelObject.Active = isPrivate || !state.isTournamentServer;
        setServerName(state.zuvorUser.serverID);
    }

    public void AddNewChat(ZuvorChat zuvorChat)
    {
        m_ChatList.Add(zuvorChat);
        ShowLines();
    }

    public override void onShow()
    {
        ShowLines();
        writeMessageText.Focus();
    }

    private void setServerName(int server_id) => (serverNameText.Text, roomNumberText.Text) = ($"เซิร์ฟเวอร์ {server_id} /", m_room.id);

    private void ShowLines()
    {
        // A God line has empty markup, so joining it would leave a blank row.
        messageListText.Text = string.Join('\n', m_ChatList.Where(line => line.type != TypeChat.God).Select(line => line.Markup));
        log.ScrollToEnd();
    }

    private void onSubmitWriteMessage(string message)
    {
        // Empty text is not sent, but the field is cleared either way.
        if (message != "")
            GameState.Instance.chat(message);
        writeMessageText.Text = "";
    }

    private void onClickButtonSend()
    {
        onSubmitWriteMessage(writeMessageText.Text);
        writeMessageText.Focus();
    }

    private void onClickSharePrivateRoom()
    {
        ZuvorAnalytic.GetInstance()?.PrivateRoomJoin();
        GameState.Instance.ShareRoomNumber(m_room);
    }

    private void onClickButtonClose()
    {
        HidePopup();
        Log.Info("OnCloseEvent");
        OnCloseEvent?.Invoke();
    }
}
