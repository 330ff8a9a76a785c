namespace bvx.zuvor;

/// <summary>A server's hint along the top of the screen. A new one takes the place of the last.</summary>
public sealed class ZuvorServerMessage : Component
{
    [Bind] private float SHOW_TIME = 5;
    [Bind] private Label txtMessage = null!;

    public static ZuvorServerMessage? currentMessage => Singleton.Find<ZuvorServerMessage>();

    public static void CreateZuvorServerMessage(string msg) =>
        Prefab.Make<ZuvorServerMessage>(ZuvorResources.DIALOG_SERVER_HINT, position: new Vector3(0, 580, 0)).txtMessage.Text = msg;

    protected override void OnCreated()
    {
        currentMessage?.Node.Destroy();
        Singleton.Set(this);
        CallAfter(SHOW_TIME, Node.Destroy);
    }
}
