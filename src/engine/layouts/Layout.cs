namespace Zuvor.Engine;

/// <summary>A tree of nodes and components described in XML, checked when it loads, of which copies can be made.</summary>
public sealed class Layout : IAsset<Layout>
{
    private readonly Blueprint blueprint;

    private Layout(string name, Blueprint blueprint)
    {
        Name = name;
        this.blueprint = blueprint;
    }

    public string Name { get; }

    public static Layout? Find(AssetLibrary library, string path) =>
        library.Load<LayoutSource>(path) is { IsTemplate: false } source
            ? new Layout(path[(path.LastIndexOf('/') + 1)..], new LayoutCompiler(library).Compile(new LayoutExpander(library).Expand(source)))
            : null;

    /// <summary>The path of every layout and template in a library.</summary>
    public static IEnumerable<string> PathsIn(AssetLibrary library) =>
        library.Files.Where(file => file.Extension == ".xml").Select(file => file.Path).Concat(LayoutSets.Of(library).Keys);

    /// <summary>Makes a copy, where the layout places itself unless a local position is given.</summary>
    public Node Instantiate(Node? parent = null, Vector3? position = null) => blueprint.Build(Name, parent, root =>
    {
        root.Name += "(Clone)";
        root.Position = position ?? root.Position;
        // Something new on screen, such as an effect at a table where the player only watches, is not left at rest.
        root.App.Input.Stir();
    });

    /// <summary>Makes a copy and returns the first such component in it.</summary>
    public T Instantiate<T>(Node? parent = null, Vector3? position = null) where T : class =>
        Instantiate(parent, position).GetInChildren<T>() ?? throw new AssetException(Name, $"it has no {typeof(T).Name}");

    internal void InstantiateScene() => blueprint.Build(Name, null, _ => { });
}
