namespace Zuvor.StandIns;

/// <summary>
/// The base of a panel that stands in for another app's screen; its layout is the kit's <c>StandIn</c>. It outlasts scenes,
/// takes all input, and is dismissed by its close button or by Escape.
/// </summary>
public class StandInPanel : Component
{
    private const float RiseSeconds = 0.22f;
    private const float RiseFrom = -36;

    [Bind] private Node sheet = null!;

    /// <summary>The player backed out. The panel has closed.</summary>
    public event Action? Dismissed;

    protected Node Sheet => sheet;

    public void Close() => Node.Destroy();

    public virtual void Dismiss()
    {
        if (Node.IsDoomed)
            return;
        Close();
        Dismissed?.Invoke();
    }

    protected override void OnCreated()
    {
        Node.IsKept = true;
        Node.Alpha = 0.3f;
    }

    protected override void OnStarted()
    {
        var rest = sheet.XY;
        sheet.Y += RiseFrom;
        sheet.MoveTo(rest, RiseSeconds, Ease.OutQuad);
        Node.FadeTo(1, RiseSeconds);
    }

    protected override bool OnBack()
    {
        Dismiss();
        return true;
    }
}
