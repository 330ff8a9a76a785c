namespace bvx.zuvor;

// The developers' chat window lists players only when something tells it of them; no message does.
public partial class GameState
{
    public void DoAddUser(string uid, string name) => UIChat.Instance?.AddUser(uid, name);

    public void DoRemoveUser(string uid) => UIChat.Instance?.RemoveUser(uid);
}
