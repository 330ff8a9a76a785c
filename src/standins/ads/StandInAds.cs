/*
 * Answers ad requests with ads that open an AdPanel, and keeps a tally per kind for the inspector.
 * Load posts its work to the app, then calls exactly one of its two callbacks. The Ad it hands
 * over reports back through a callback, so the counts stay in the outer class, where Report reads
 * them.
 */
namespace Zuvor.StandIns;

/// <summary>An ad service with one ad, which says what it is. Every unit loads, except that of a platform without ads.</summary>
public sealed class StandInAds(App app) : IAdsService
{
    private readonly Dictionary<AdKind, (int Loaded, int Shown)> counts = [];

    public Task<IReadOnlyDictionary<string, bool>> Initialize(IReadOnlyList<string> testDevices) =>
        Task.FromResult<IReadOnlyDictionary<string, bool>>(new Dictionary<string, bool> { ["stand-in"] = true });

    public void Declare(AdDeclaration declaration) => app.Log.Write(LogLevel.Info, $"{declaration}");

    public void Load(AdKind kind, string unit, Action<IAd> onLoaded, Action<string> onFailed) => app.Post(() =>
    {
        if (unit is "" or RCController.NoAdUnit)
            onFailed($"there is no ad unit \"{unit}\"");
        else
        {
            // A kind with no entry yet reads as (0, 0), so its first load stores (1, 0). This must
            // come before the ad is made: its callback indexes the entry directly and would throw
            // without one.
            counts[kind] = counts.GetValueOrDefault(kind) with { Loaded = counts.GetValueOrDefault(kind).Loaded + 1 };
            onLoaded(new Ad(kind, () => counts[kind] = counts[kind] with { Shown = counts[kind].Shown + 1 }));
        }
    });

    public void OpenInspector() => AdInspector.Open(this);

    /// <summary>What the inspector shows: each kind's loads and showings in this run.</summary>
    public string Report() => string.Join("\n", Enum.GetValues<AdKind>().Select(kind =>
        $"{(kind == AdKind.Rewarded ? "วิดีโอรางวัล" : "โฆษณาคั่น")}: โหลด {counts.GetValueOrDefault(kind).Loaded} ครั้ง, แสดง {counts.GetValueOrDefault(kind).Shown} ครั้ง"));

    private sealed class Ad(AdKind kind, Action onShown) : IAd
    {
        public event Action<AdEvent, string>? Happened;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? onReward)
        {
            // An ad is good for one showing, so it is spent before the panel exists.
            CanShow = false;
            onShown();
            var panel = Prefab.Make<AdPanel>($"StandIns/{kind}Ad");
            panel.Opened += () => Raise(AdEvent.Opened, AdEvent.Impression);
            // A null onReward adds no handler, so a caller without a reward needs no separate
            // path.
            panel.Watched += onReward;
            panel.Dismissed += () => Raise(AdEvent.Closed);
        }

        public void Dispose() => CanShow = false;

        /// <summary>
        /// Events go out in the order given, so Opened is heard before Impression.
        /// </summary>
        private void Raise(params AdEvent[] events) => Array.ForEach(events, what => Happened?.Invoke(what, ""));
    }
}
