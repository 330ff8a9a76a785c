using Zuvor.Sandbox;
using System.Diagnostics;
using Zuvor.Desktop;

namespace Zuvor.Benchmarks;

/// <summary>
/// A journey whose guest, in the lobby to begin with, plays in the real window. The sandbox is in this process, so its
/// memory counts as the game's; its time does not.
/// </summary>
internal abstract class WindowTrial : RummyJourney
{
    private WindowLoop loop = null!;
    private List<Frame>? recorded;

    protected Player Client { get; private set; } = null!;

    public static void Run<T>() where T : WindowTrial, new()
    {
        using var window = new Window(typeof(T).Name);
        window.Resize(Floor.Width, Floor.Height);
        using var trial = new T();
        // An interstitial now and then would stand in front of the buttons that a trial presses.
        trial.Settings = trial.Settings with { OpenAds = false };
        trial.Client = trial.StartGuest(account => account.Hold(chips: 1_000_000));
        using var loop = trial.loop = new WindowLoop(window, trial.Client.App);
        trial.Client.WaitForScene("LobbyScene");
        trial.Client.FrameRunner = trial.RunFrame;
        trial.Client.Wait(1);
        trial.Measure();
    }

    protected abstract void Measure();

    /// <summary>The frames that pass during a piece of play.</summary>
    protected List<Frame> Record(Action play)
    {
        var frames = recorded = [];
        play();
        recorded = null;
        return frames;
    }

    protected static double Percentile(IEnumerable<Frame> frames, double percent) =>
        Figures.Percentile(frames.Where(frame => frame.Drew).Select(frame => frame.Milliseconds), percent);

    /// <summary>From the lobby to a Pokdeng table of two cards at stake 100.</summary>
    protected PokdengTableScene EnterPokdeng()
    {
        Client.Click("ป๊อกเด้ง");
        Client.Click("2 ใบ");
        Client.Click("100-1,000");
        Client.Click("Play");
        Client.WaitUntil(() => PokdengTableScene.GetInstance() is { HasStarted: true }, 10, "the Pokdeng table");
        return PokdengTableScene.GetInstance()!;
    }

    /// <summary>From the lobby to a Kawkea table of three cards, with its game log in.</summary>
    protected void EnterKawkea()
    {
        Client.Click("เก้าเก");
        Client.Click("เก้าเก 3 ใบ");
        Client.Click("Play");
        Client.WaitUntil(() => KawkeaTableScene.GetInstance() is { GameLog: not null }, 30, "the Kawkea table");
        Client.Wait(1);
    }

    /// <summary>How many of these messages the client has been sent.</summary>
    protected int Heard(PacketId id) => Client.Network.Received.Count(frame => new FrameReader(frame).Id == id);

    protected void Open(string scene)
    {
        Client.Read(() => Client.App.Scenes.Load(scene));
        Client.Wait(1);
    }

    private void RunFrame(float seconds)
    {
        var (work, start, allocated) = (Figures.Work, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        bool drew = loop.RunFrame(seconds);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        recorded?.Add(new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, Figures.Work - work, drew, allocated));
    }

    protected readonly record struct Frame(double Milliseconds, double Work, bool Drew, long Allocated);
}
