/*
 * Polls the connection and the last response time on each update, and turns them into one signal
 * that picks both the sprite and the colour.
 */
namespace bvx.zuvor;

/// <summary>Shows how quickly the server answered the last ping.</summary>
public sealed class ZuvorWifiController : Component
{
    private const float Opacity = 0.7f;

    /// <summary>
    /// Indexed by the signal, so it needs four sprites, worst first.
    /// </summary>
    [Bind] private Sprite[] wifiSprite = [];
    [Bind] private Image wifiRenderer = null!;
    [Bind] private Label textPing = null!;
    private int? shownMilliseconds;

    /// <summary>From 0, for no connection, to 3.</summary>
    public static int Signal(bool isConnected, int milliseconds) => !isConnected ? 0 : milliseconds switch { < 100 => 3, < 300 => 2, _ => 1 };

    protected override void OnUpdate()
    {
        var state = GameState.Instance;
        // 99 ms gives 3 and green, 100 ms gives 2 and gold, 300 ms gives 1 and red; 0 is red too.
        int signal = Signal(state.isGameStateConnected(), state.responseTimeMS);
        var color = App.Resources.Styles[signal switch { 3 => "green", 2 => "gold-light", _ => "red-light" }];
        // Starts as null, so even a first time of 0 is written.
        if (shownMilliseconds != state.responseTimeMS)
            textPing.Text = $"{shownMilliseconds = state.responseTimeMS}";
        textPing.Color = color with { A = Opacity };
        wifiRenderer.Sprite = wifiSprite[signal];
    }
}
