namespace Zuvor.Engine;

/// <summary>Changes scenes. The scene "Name" is the layout "Scenes/Name".</summary>
public sealed class Scenes
{
    public const string Folder = "Scenes/";

    private readonly App app;
    private (string Name, Layout Layout)? requested;

    internal Scenes(App app) => this.app = app;

    /// <summary>Raised with the scene's name after its created hooks and before its started hooks.</summary>
    public event Action<string>? Loaded;

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public string Current { get; private set; } = "";

    /// <summary>Loaded bundles, which are searched for scenes that are not built in.</summary>
    public List<AssetLibrary> Bundles { get; } = [];

    public bool Exists(string name) => Find(name) != null;

    /// <summary>A scene has been asked for, and loads when the next frame begins.</summary>
    public bool IsChanging => requested != null;

    /// <summary>Asks for a scene to replace this one when the next frame begins. An unknown name is logged.</summary>
    public bool Load(string name)
    {
        if (Find(name) is not { } layout)
        {
            app.Log.Write(LogLevel.Error, $"There is no scene \"{name}\".");
            return false;
        }

        requested = (name, layout);
        return true;
    }

    /// <summary>True if a scene was loaded.</summary>
    internal bool LoadRequested()
    {
        if (requested is not var (name, layout))
            return false;
        requested = null;
        app.Input.Stir();

        app.World.Clear(evenKept: false);
        Current = name;
        app.Log.Guard(static layout => layout.InstantiateScene(), layout);
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            app.Log.Guard(listener, name);
        app.World.StartWaiting();
        return true;
    }

    private Layout? Find(string name) =>
        Bundles.Prepend(app.Resources).Select(library => library.Load<Layout>(Folder + name)).FirstOrDefault(layout => layout != null);
}
