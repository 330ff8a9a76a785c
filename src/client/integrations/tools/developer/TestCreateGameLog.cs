namespace bvx.zuvor;

/// <summary>A developer's button that opens the Kawkea game log away from a table.</summary>
public sealed class TestCreateGameLog : Component
{
    [Bind] private BVXButton button = null!;

    /// <summary>The first panel opened; later ones are not kept.</summary>
    public Node? newUI { get; private set; }

    public void CreatGameLogs()
    {
        var panel = CreateUI.Open(CreateNewUI.KawkeaGameLog);
        newUI ??= panel;
    }

    protected override void OnStarted() => button.Click += CreatGameLogs;
}
