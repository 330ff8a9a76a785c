/*
 * Records engine callbacks as short lines such as "box click" in one list that the probes share,
 * so a test can check the order of hooks across nodes against a single string. Told joins the
 * lines and empties the list, so each call covers what came since the one before.
 */
namespace Zuvor.Engine.Tests;

/// <summary>Writes down the hooks that it gets.</summary>
public sealed class Probe : Component
{
    public static List<string> Story => Singleton.Get<List<string>>();

    public static Stage NewStage(params (string Name, string Text)[] files) => new(TestAssets.Of(typeof(Probe).Assembly, files));

    /// <summary>The story so far, which then begins anew.</summary>
    public static string Told()
    {
        string told = string.Join(", ", Story);
        Story.Clear();
        return told;
    }

    protected override void OnCreated() => Tell("created");

    protected override void OnStarted() => Tell("started");

    protected override void OnDestroyed() => Tell("destroyed");

    protected internal override void OnPointerDown() => Tell("down");

    protected internal override void OnPointerUp() => Tell("up");

    protected internal override void OnClick() => Tell("click");

    /// <summary>
    /// Names both sides: "a over b".
    /// </summary>
    protected internal override void OnOverlap(Collider other) => Tell($"over {other.Node.Name}");

    private void Tell(string what) => Story.Add($"{Node.Name} {what}");
}
