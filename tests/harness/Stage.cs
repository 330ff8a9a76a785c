namespace Zuvor.Testing;

/// <summary>
/// An app without a window, and a player's hands and eyes on it. The stage last acted on is the current app, so tests
/// can use static faces directly; they must not <c>await</c>. Disposing it fails on any logged error not expected.
/// </summary>
public partial class Stage : IDisposable
{
    private readonly App.Scope outside;
    private readonly List<string> expectedErrors = [];
    private bool isDisposed;

    public Stage(AssetLibrary resources, HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        App = new App(Host, resources);
        App.Log.Written += entry =>
        {
            lock (Logged)
                Logged.Add(entry);
        };
        App.Audio.Played += clip => Heard.Add(clip.Path);
        Host.Clock.Ticked += OnTick;
        outside = App.Enter();
    }

    public App App { get; }

    public HeadlessHost Host { get; }

    public List<LogEntry> Logged { get; } = [];

    /// <summary>The paths of the sounds that were started, muted or not.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Runs the app's frames in place of a bare step, as a window would.</summary>
    public Action<float>? FrameRunner { get; set; }

    public string Scene => App.Scenes.Current;

    private IEnumerable<string> UnexpectedErrors =>
        Logged.Where(entry => entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Text.Contains)).Select(entry => entry.Text);

    /// <summary>Makes this stage's app the current one.</summary>
    public Stage Enter()
    {
        App.Enter();
        return this;
    }

    /// <summary>Reads something with this stage's app as the current one.</summary>
    public T Read<T>(Func<T> read)
    {
        using var scope = App.Enter();
        return read();
    }

    public void Step(int frames = 1)
    {
        Enter();
        for (int i = 0; i < frames; i++)
            Host.Clock.Tick();
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / ManualClock.FrameSeconds - 1e-3));

    public void WaitUntil(
        Func<bool> condition, double seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for: {what}");
    }

    public void WaitForScene(string name, double seconds = 30) => WaitUntil(() => Scene == name, seconds, $"the scene {name}");

    /// <summary>Logged errors that contain this text do not fail the test.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        bool logWasOn = App.Log.IsEnabled;
        Host.Clock.Ticked -= OnTick;
        App.Dispose();
        outside.Dispose();
        GC.SuppressFinalize(this);
        if (UnexpectedErrors.Any() && !HasFailed)
            throw new StageException($"Errors were logged:\n{string.Join('\n', UnexpectedErrors.Distinct().Take(5))}");
        if (!logWasOn && !HasFailed)
            throw new StageException("The log was switched off, so no logged error could be seen.");
    }

    // A failure already thrown lists the errors, and must not be hidden by another from Dispose.
    private bool HasFailed { get; set; }

    private void OnTick(float delta)
    {
        if (FrameRunner is { } run)
            run(delta);
        else
            App.Step(delta);
    }

    /// <summary>Waits for a condition; false if it did not come in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (double end = Host.Clock.Seconds + seconds; !Read(condition); Step())
        {
            if (Host.Clock.Seconds >= end)
                return false;
        }

        Enter();
        return true;
    }

    private StageException Failure(string problem)
    {
        HasFailed = true;
        return new StageException(string.Join('\n',
        [
            problem,
            $"Scene: {Scene}. On screen: {string.Join(" | ", Texts.Take(60)).ReplaceLineEndings(" ")}",
            .. UnexpectedErrors.Distinct().Take(3).Select(error => $"Logged error: {error}"),
        ]));
    }
}

public sealed class StageException(string message) : Exception(message);
