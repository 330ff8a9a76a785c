/*
 * Lets a developer type or pick a master server's address and sign in there. The text being edited
 * is in field, while m_ipAddress holds the saved address, which fills the field when the panel
 * opens again. Draw updates field and handles the buttons; Connect saves the address, switches the
 * host, drops the connection and goes to the login scene.
 */
namespace bvx.zuvor;

/// <summary>Points the client at another master server for the next sign-in: a developer's tool, and only a developer's.</summary>
public sealed class ChooseIP : Component
{
    private const float Left = 40, Width = 560, Row = 60;

    private ImmediateGui gui = null!;
    private string field = "";

    public string m_ipAddressPlayerPrefKey => "ipAddress";

    /// <summary>The address kept from the last time, if any.</summary>
    public string m_ipAddress { get; private set; } = "";

    public void ChangeToProductionServer() => field = Game.Settings.ChooseServerProductionHost;

    public void ChangeToLocalServer() => field = Game.Settings.ChooseServerLocalHost;

    public void Connect()
    {
        // Writes the preference only when the address has changed; the assignment inside the call
        // updates m_ipAddress as well.
        if (field != m_ipAddress)
            App.Preferences.SetString(m_ipAddressPlayerPrefKey, m_ipAddress = field);
        // The host is switched before the login scene opens, so that the next sign-in uses it.
        ChangeIP(field);
        // Raised before Disconnect, so that it is already in force while the connection drops.
        GameState.Instance.m_notShowDisconnectedPopup = true;
        GameState.Instance.Disconnect();
        BVXSceneController.Go(BVXSceneController.LoginScene);
    }

    /// <summary>
    /// Sets the host for the whole client without saving it; saving is done in Connect.
    /// </summary>
    public static void ChangeIP(string host) => Game.MASTER_SERVER_HOST_RELEASE = host;

    protected override void OnCreated()
    {
        if (DeveloperTools.Refuse(this))
            return;
        if (App.Preferences.Has(m_ipAddressPlayerPrefKey))
            field = m_ipAddress = App.Preferences.GetString(m_ipAddressPlayerPrefKey);
        gui = ImmediateGui.Create("ChooseIP");
        gui.Layout += Draw;
    }

    protected override void OnDestroyed() => gui.OrNull()?.Node.Destroy();

    private void Draw(ImmediateGui layer)
    {
        float scale = layer.ScreenSize.Y / Viewport.Design.Height, top = 120 * scale;
        // Gives a row's rectangle, with top already scaled and the rest scaled here: row 3 starts
        // at 120 + 3 * 60 = 300 design units.
        PixelRect At(int row, float x = 0, float width = Width) => new((Left + x) * scale, top + row * Row * scale, width * scale, 48 * scale);

        layer.Box(new PixelRect(20 * scale, 90 * scale, 600 * scale, 300 * scale));
        layer.Label(At(0), "เซิร์ฟเวอร์หลักที่จะเข้าสู่ระบบ", 20 * scale);
        // The text is trimmed on each draw, so spaces pasted around an address do not reach
        // Connect.
        field = layer.TextField(At(1), field, 253, 20 * scale).Trim();
        // Two buttons share this row: 270 wide, a gap of 20, and 270 again make up the full Width
        // of 560.
        if (layer.Button(At(2, 0, 270), "ใช้งานจริง", 18 * scale))
            ChangeToProductionServer();
        if (layer.Button(At(2, 290, 270), "เครื่องนักพัฒนา", 18 * scale))
            ChangeToLocalServer();
        // The button comes first in the condition, so it is drawn even with an empty field;
        // pressing it then does nothing.
        if (layer.Button(At(3), "เชื่อมต่อ", 20 * scale) && field != "")
            Connect();
    }
}
