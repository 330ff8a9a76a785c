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
    private float restY;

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
        restY = sheet.Y;
        StartTask(Rise());
    }

    protected override bool OnBack()
    {
        Dismiss();
        return true;
    }

    private IEnumerator Rise()
    {
        for (float left = 1; left > 0; left -= Time.Delta / RiseSeconds)
        {
            (Node.Alpha, sheet.Y) = (1 - 0.7f * left * left, restY + RiseFrom * left * left);
            yield return null;
        }
        (Node.Alpha, sheet.Y) = (1, restY);
    }
}
