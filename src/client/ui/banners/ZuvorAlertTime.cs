namespace bvx.zuvor;

/// <summary>A hint from the server that stays for a few seconds.</summary>
public sealed class ZuvorAlertTime : Component
{
    private const int Seconds = 6;

    [Bind] private Label message = null!;

    public static ZuvorAlertTime? m_singleton => Singleton.Find<ZuvorAlertTime>();

    /// <summary>The live hint, or else one on no node that serves only to create a message.</summary>
    public static ZuvorAlertTime GetInstance() => m_singleton ?? new ZuvorAlertTime();

    public void CreateMessage(string text) => Prefab.Make<ZuvorAlertTime>(ZuvorResources.ALERT_HINT).message.Text = text;

    public void DestroyAlert()
    {
        if (m_singleton == this)
            Singleton.Set<ZuvorAlertTime>(null);
        Node?.Destroy();
    }

    protected override void OnCreated() => Singleton.Set(this);

    protected override void OnStarted() => CallAfter(Seconds, DestroyAlert);
}
