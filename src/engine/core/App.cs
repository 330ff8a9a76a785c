namespace Zuvor.Engine;

/// <summary>One running game: its nodes, its clock and everything else that lasts for a run. Two apps share nothing.</summary>
public sealed class App : IDisposable
{
    private static readonly ThreadLocal<App?> OnThisThread = new();

    private readonly MainThreadContext mainThread = new();
    private readonly RasterCache rasters;

    internal RasterCache Rasters => rasters;
    private double unspentFixedTime;
    private long drawnRevision = -1, arrangedRevision = -1, shownRevision = -1;

    public App(IHost host, AssetLibrary resources)
    {
        Host = host;
        Resources = resources;
        Log = new Logger(host);
        Preferences = new Preferences(host.Files, Log);
        World = new SceneGraph(this);
        Scenes = new Scenes(this);
        Viewport = new Viewport(this);
        DrawOrder = new DrawOrder(this);
        Renderer = new Renderer(this, rasters = new RasterCache(this));
        Input = new Input(this);
        WordBreaks.WarmUp();
    }

    /// <summary>The app whose code is running on this thread.</summary>
    public static App Current => OnThisThread.Value ?? throw new InvalidOperationException("No app is running on this thread.");

    public IHost Host { get; }

    /// <summary>The built-in layouts, art and sounds.</summary>
    public AssetLibrary Resources { get; }

    public Logger Log { get; }

    public Preferences Preferences { get; }

    public SceneGraph World { get; }

    public Scenes Scenes { get; }

    public Viewport Viewport { get; }

    public Renderer Renderer { get; }

    public Input Input { get; }

    public AudioMixer Audio { get; } = new();

    /// <summary>Seconds of game time since the start.</summary>
    public double Seconds { get; private set; }

    public float Delta { get; private set; }

    public long Frame { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Rises whenever anything that can be seen or hit changes.</summary>
    public long Revision { get; private set; }

    /// <summary>
    /// The pictures shown so far; without a window, every step's end counts as one. A press that a window says was
    /// begun over one of them goes only to what that picture and every one since have shown.
    /// </summary>
    public long Pictures { get; private set; }

    /// <summary>This frame built a scene and left its drawing to the next, which should follow without waiting for input.</summary>
    public bool IsDrawingDeferred { get; private set; }

    internal DrawOrder DrawOrder { get; }

    internal TaskRunner Tasks { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Dictionary<Type, object> Singletons { get; } = [];

    /// <summary>Makes this the current app, and the place where <c>await</c> resumes, until the scope is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(OnThisThread.Value, SynchronizationContext.Current);
        OnThisThread.Value = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        return scope;
    }

    /// <summary>Supplies what <see cref="Singleton.Get{T}"/> answers for a type, usually a service's interface.</summary>
    public void Provide<T>(T service) where T : class => Singletons[typeof(T)] = service;

    /// <summary>Runs an action on the main thread during a coming frame. Safe on any thread.</summary>
    public void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    public void Invalidate() => Revision++;

    /// <summary>Runs one frame. <paramref name="present"/> is called only if the picture has changed.</summary>
    public void Step(float delta, Action? present = null)
    {
        using var scope = Enter();
        Frame++;
        Delta = delta;
        Seconds += delta;

        bool wasDeferred = IsDrawingDeferred, loaded = Scenes.LoadRequested();
        IsDrawingDeferred = false;
        Input.Dispatch();

        World.StartWaiting();
        RunFixedSteps(delta);
        World.Run(Hook.Update);

        mainThread.RunPosted(Log);
        Tasks.Resume(this, atFrameEnd: false);
        World.StartWaiting();
        Tweens.Advance(this);
        World.Run(Hook.Animate);
        World.Run(Hook.LateUpdate);
        Arrange();

        if (present != null && drawnRevision != Revision)
        {
            // Building a scene and drawing it are each most of a frame on a busy machine: the last picture stays up for
            // one frame more rather than one frame running long. Not before the first picture, nor twice running.
            if (loaded && drawnRevision >= 0 && !wasDeferred)
            {
                IsDrawingDeferred = true;
            }
            else
            {
                // What is drawn may ask for another frame.
                drawnRevision = Revision;
                Shown();
                present();
            }
        }

        Tasks.Resume(this, atFrameEnd: true);
        World.RemoveDestroyed();
        Preferences.SaveChanges();
        // Without a window, what the step leaves is what the player sees.
        if (present == null && !IsPaused)
            Shown();
    }

    private void Shown()
    {
        if (shownRevision == Revision)
            return;
        shownRevision = Revision;
        Pictures++;
        foreach (ref readonly var entry in DrawOrder.Entries)
        {
            // A button fading in that the player cannot make out yet is not shown to them.
            if (entry.Alpha >= Collider.LeastSeenAlpha)
                entry.Node.Get<Collider>()?.Shown(Pictures);
        }
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        using var scope = Enter();
        IsPaused = paused;
        World.Run(Hook.PauseChanged);
        Preferences.Save();
    }

    /// <summary>Quits: every component hears of it and is then destroyed.</summary>
    public void Dispose()
    {
        using var scope = Enter();
        World.Run(Hook.Quit);
        World.Clear(evenKept: true);
        foreach (var disposable in Singletons.Values.OfType<IDisposable>().Distinct().ToList())
            Log.Guard(disposable.Dispose);
        Singletons.Clear();
        rasters.Dispose();
        Preferences.Save();
    }

    // One widget's new size may move another, so this repeats until all is still, within reason.
    private void Arrange()
    {
        for (int pass = 0; pass < 6 && arrangedRevision != Revision; pass++)
        {
            arrangedRevision = Revision;
            World.StartWaiting();
            World.Run(Hook.Arrange);
        }
    }

    private void RunFixedSteps(float delta)
    {
        // After a long hitch, catching up in full would only cause the next one.
        unspentFixedTime = Math.Min(unspentFixedTime + delta, 0.25);
        for (; unspentFixedTime >= Time.FixedStep; unspentFixedTime -= Time.FixedStep)
            World.Run(Hook.FixedUpdate);
    }

    public readonly struct Scope(App? outerApp, SynchronizationContext? outerContext) : IDisposable
    {
        public void Dispose()
        {
            OnThisThread.Value = outerApp;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }
}
