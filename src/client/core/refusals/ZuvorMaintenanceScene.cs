namespace bvx.zuvor;

/// <summary>The service is closed; the remote configuration says why and for how long.</summary>
public sealed class ZuvorMaintenanceScene : Component
{
    [Bind] private Label headerMainText = null!;
    [Bind] private Label detailText = null!;

    protected override void OnStarted()
    {
        headerMainText.Text = RCController.GetStringValue(RCController.KEY_MAINTENANCE_HEADER);
        detailText.Text = RCController.GetStringValue(RCController.KEY_MAINTENANCE_DETAIL);
    }
}
