/*
 * Keeps a short rolling list of messages and draws it, with one status line, in an immediate-mode
 * layer. The first use of Instance creates the component on a node of its own. OnCreated registers
 * it and, in a developer build, makes the layer whose Layout event calls Draw. SetMessage touches
 * only the list, so it works whether or not a layer exists.
 */
namespace bvx.zuvor;

/// <summary>An overlay of messages that a developer passes in, behind a toggle at the right edge. Nothing in the game writes to it.</summary>
public sealed class DebugController : Component
{
    private const int MostMessages = 12, MostKeptLength = 1400, LongestShown = 15000;

    private ImmediateGui? gui;

    public static DebugController Instance => Singleton.Find<DebugController>() ?? Create();

    public List<string> massage { get; } = [];

    public string statusMessage { get; set; } = "";

    public bool openGUI { get; set; }

    /// <summary>The toggle is drawn; never in a player's build.</summary>
    public bool onTest { get; set; } = true;

    public void SetMessage(string text) => SetMessage(text, toEngineLog: false);

    public void SetMessage(string text, bool toEngineLog)
    {
        if (toEngineLog)
            Log.Info(text);
        if (massage.Count >= MostMessages)
            massage.RemoveAt(0);
        // The sum is taken before the new text is added, so one very long message is still kept
        // whole until the next call. With 900 and 600 characters kept, 1500 is over the limit and
        // the 900 goes.
        while (massage.Count > 0 && massage.Sum(kept => kept.Length) > MostKeptLength)
            massage.RemoveAt(0);
        massage.Add("\n" + text);
    }

    /// <summary>All the messages as the overlay shows them, cut short when very long.</summary>
    public string Shown()
    {
        string all = string.Concat(massage);
        // The heading gives the full length, even when the text below it is cut to 14999
        // characters.
        string text = $"str_message : {all.Length}\n" + (all.Length > LongestShown ? all[..(LongestShown - 1)] : all);
        return statusMessage == "" ? text : text + "\n" + statusMessage;
    }

    protected override void OnCreated()
    {
        Singleton.Set(this);
        Node.IsKept = true;
        onTest = DeveloperTools.IsOn;
        if (!onTest)
            return;
        gui = ImmediateGui.Create("DebugOverlay");
        gui.Node.IsKept = true;
        gui.Layout += Draw;
    }

    /// <summary>
    /// The layer lives on its own kept node, so it would outlast this component if it were not
    /// destroyed here.
    /// </summary>
    protected override void OnDestroyed() => gui.OrNull()?.Node.Destroy();

    private static DebugController Create() => new Node(nameof(DebugController)).Add<DebugController>();

    private void Draw(ImmediateGui layer)
    {
        if (!onTest)
            return;
        var (width, height) = (layer.ScreenSize.X, layer.ScreenSize.Y);
        openGUI = layer.Toggle(new PixelRect(width - 100, height / 2 - 50, 100, 50), openGUI, "Toggle Debug");
        if (!openGUI)
            return;
        if (layer.Button(new PixelRect(25, 25, 125, 60), "Clear First") && massage.Count > 0)
            massage.RemoveAt(0);
        if (layer.Button(new PixelRect(150, 25, 125, 60), "Clear ALL"))
        {
            massage.Clear();
            statusMessage = "";
        }
        layer.ScrollText(new PixelRect(25, 85, width - 120, height - 95), Shown(), 25, new Color(0, 0, 1), Color.White);
    }
}
