/*
 * Init must run first: it collects the bars and lets each one gather its icons, and until then the
 * list is empty and an update changes nothing.
 */
namespace bvx.zuvor;

/// <summary>How the player earns points: one bar for each kind of game.</summary>
public sealed class PointDetailPanel : Component
{
    [Bind] private Node m_barHolder = null!;
    private List<PointBar> pointBars = [];

    public int pointBarCount => pointBars.Count;

    public void Init()
    {
        pointBars = [.. m_barHolder.GetAllInChildren<PointBar>()];
        pointBars.ForEach(bar => bar.Init());
        UpdateDetailUserPoint();
    }

    public void UpdateDetailUserPoint() => pointBars.ForEach(bar => bar.UpdateUserPoint());

    public void Open() => Node.Active = true;

    public void Close() => Node.Active = false;
}
