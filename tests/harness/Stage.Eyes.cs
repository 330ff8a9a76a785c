namespace Zuvor.Testing;

public partial class Stage
{
    /// <summary>Every text on a node that is shown.</summary>
    public IEnumerable<string> Texts => Readables.Select(readable => ((IReadable)readable).PlainText).Where(text => text != "");

    private IEnumerable<Node> ShownNodes => App.World.Nodes.Where(IsShown);

    private IEnumerable<Component> Readables =>
        ShownNodes.SelectMany(node => node.Components).Where(component => component is IReadable && component.IsRunning);

    /// <summary>Whether some shown text contains this one.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void WaitForText(string text, double seconds = 30) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>The first such component on an active node, or null.</summary>
    public T? Find<T>() where T : class => App.World.FindAll<T>().FirstOrDefault();

    public T WaitFor<T>(double seconds = 30) where T : class
    {
        WaitUntil(() => Find<T>() != null, seconds, $"a {typeof(T).Name}");
        return Find<T>()!;
    }

    /// <summary>
    /// Lets things finish popping in, then saves the window as artifacts/screens/NAME.png. Fails on text that spills out of
    /// its node, or that something else on the screen crowds.
    /// </summary>
    public void Screenshot(string name, double settleSeconds = 0.5)
    {
        Wait(settleSeconds);
        new DiskFileStore(Path.Combine(Repository.Root, "artifacts", "screens")).Write($"{name}.png", App.Renderer.CapturePng());
        if (Readables.OfType<Label>().FirstOrDefault(label => label.Overflows) is { } spilling)
            throw Failure($"On the screen \"{name}\", \"{spilling.PlainText}\" does not fit {spilling.Node}.");
        if (Crowding.Of(App.Renderer.Survey()).Take(8).ToList() is [_, ..] crowded)
            throw Failure($"On the screen \"{name}\", text cannot be read whole:\n{string.Join('\n', crowded)}");
    }

    private static bool IsShown(Node node) => node is { Active: true, IsDoomed: false, Alpha: > 0 } && (node.Parent == null || IsShown(node.Parent));
}
