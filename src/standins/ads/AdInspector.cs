namespace Zuvor.StandIns;

/// <summary>The ad service's own inspector, as a developer sees it: what each kind of ad has loaded and shown.</summary>
public sealed class AdInspector : StandInPanel
{
    [Bind] private Label report = null!;

    public static void Open(StandInAds service) => Prefab.Make<AdInspector>("StandIns/AdInspector").report.Text = service.Report();
}
