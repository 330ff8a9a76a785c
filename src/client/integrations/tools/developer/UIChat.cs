/*
 * Draws a list of chat lines, a typing field and a column of user names in an immediate-mode
 * layer. Draw reads Talk, User and Chat afresh on each layout, so AddChat, AddUser and RemoveUser
 * need only change the collections. OnCreated registers the instance only after the developer
 * check has passed.
 */
namespace bvx.zuvor;

/// <summary>A bare chat window for developers, which talks to the game server directly over the current connection.</summary>
public sealed class UIChat : Component
{
    public const int CHAT_WIDTH = 600, CHAT_HEIGHT = 475, USER_WIDTH = 80;
    private const int MostLines = 25, LineHeight = 18, MostTyped = 300;

    private ImmediateGui gui = null!;

    public static UIChat? Instance => Singleton.Find<UIChat>();

    /// <summary>The text being typed.</summary>
    public string Chat { get; private set; } = "";

    /// <summary>Newest first.</summary>
    public List<string> Talk { get; } = [];

    public Dictionary<string, string> User { get; } = [];

    public void AddChat(string user, string message)
    {
        // With the newest line at index 0, a twenty-sixth line pushes the oldest to index 25,
        // where it is removed.
        Talk.Insert(0, user + ": " + message);
        if (Talk.Count > MostLines)
            Talk.RemoveAt(MostLines);
    }

    /// <summary>
    /// A uid that is already listed keeps its first name.
    /// </summary>
    public void AddUser(string uid, string name) => User.TryAdd(uid, name);

    public void RemoveUser(string uid) => User.Remove(uid);

    public void OnClickedClose() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    protected override void OnCreated()
    {
        if (DeveloperTools.Refuse(this))
            return;
        Singleton.Set(this);
        gui = ImmediateGui.Create("DebugChat");
        gui.Layout += Draw;
    }

    protected override void OnDestroyed() => gui.OrNull()?.Node.Destroy();

    private void Draw(ImmediateGui layer)
    {
        var screen = layer.ScreenSize;
        float left = (screen.X - CHAT_WIDTH) / 2 - USER_WIDTH, top = (screen.Y - CHAT_HEIGHT) / 2;
        layer.Box(new PixelRect(left, top, CHAT_WIDTH, CHAT_HEIGHT));
        // The newest line sits lowest and each older one 18 pixels higher; the twenty-fifth starts
        // at 430 - 24 * 18 = -2, level with the top of the box.
        for (int i = 0; i < Talk.Count; i++)
            layer.Label(new PixelRect(left + 6, top + 430 - i * LineHeight, CHAT_WIDTH - 12, LineHeight), Talk[i]);
        Chat = layer.TextField(new PixelRect(left, top + 450, 540, 25), Chat, MostTyped);
        if (layer.Button(new PixelRect(left + 540, top + 450, 60, 25), "ส่ง"))
        {
            // The sent line is not put into Talk here; it shows only once AddChat is called with
            // it.
            GameState.Instance._Packet.SendChat(Chat);
            Chat = "";
        }

        // Equals left + CHAT_WIDTH, so the columns touch: on a screen 1280 wide, left is 260 and
        // this is 860.
        float users = (screen.X - CHAT_WIDTH) / 2 + 520;
        layer.Box(new PixelRect(users, top, USER_WIDTH, CHAT_HEIGHT));
        foreach (var (name, row) in User.Values.Take(MostLines).Select((name, row) => (name, row)))
            layer.Label(new PixelRect(users + 4, top - 2 + row * LineHeight + LineHeight, USER_WIDTH - 8, LineHeight), name);
    }
}
