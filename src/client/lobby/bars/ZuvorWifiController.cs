namespace bvx.zuvor;

/// <summary>Shows how quickly the server answered the last ping.</summary>
public sealed class ZuvorWifiController : Component
{
    private const float Opacity = 0.7f;

    [Bind] private Sprite[] wifiSprite = [];
    [Bind] private Image wifiRenderer = null!;
    [Bind] private Label textPing = null!;
    private int? shownMilliseconds;

    /// <summary>From 0, for no connection, to 3.</summary>
    public static int Signal(bool isConnected, int milliseconds) => !isConnected ? 0 : milliseconds switch { < 100 => 3, < 300 => 2, _ => 1 };

    protected override void OnUpdate()
    {
        var state = GameState.Instance;
        int signal = Signal(state.isGameStateConnected(), state.responseTimeMS);
        var color = signal switch
        {
            3 => Color.FromBytes(153, 255, 102),
            2 => Color.FromBytes(253, 255, 110),
            _ => Color.FromBytes(255, 92, 92),
        };
        if (shownMilliseconds != state.responseTimeMS)
            textPing.Text = $"{shownMilliseconds = state.responseTimeMS}";
        textPing.Color = color with { A = Opacity };
        wifiRenderer.Sprite = wifiSprite[signal];
    }
}
