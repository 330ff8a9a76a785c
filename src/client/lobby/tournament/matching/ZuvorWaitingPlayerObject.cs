namespace bvx.zuvor;

/// <summary>A seat of the waiting room.</summary>
public sealed class ZuvorWaitingPlayerObject : Component
{
    [Bind] private Node hilightPlayerSitIcon = null!;

    /// <summary>Covers the seat's ready look until its player is ready.</summary>
    [Bind] private Node readyPlayerIcon = null!;

    public bool IsReady => !readyPlayerIcon.Active;

    public void setHilightPlayerIcon() => hilightPlayerSitIcon.Active = true;

    public void setReadyPlayerIcon() => readyPlayerIcon.Active = false;

    protected override void OnCreated() => (hilightPlayerSitIcon.Active, readyPlayerIcon.Active) = (false, true);
}
