namespace Zuvor.StandIns;

/// <summary>An ad service with one ad, which says what it is. Every unit loads, except that of a platform without ads.</summary>
public sealed class StandInAds(App app) : IAdsService
{
    public Task<IReadOnlyDictionary<string, bool>> Initialize(IReadOnlyList<string> testDevices) =>
        Task.FromResult<IReadOnlyDictionary<string, bool>>(new Dictionary<string, bool> { ["stand-in"] = true });

    public void Declare(AdDeclaration declaration) => app.Log.Write(LogLevel.Info, $"{declaration}");

    public void Load(AdKind kind, string unit, Action<IAd> onLoaded, Action<string> onFailed) => app.Post(() =>
    {
        if (unit is "" or RCController.NoAdUnit)
            onFailed($"there is no ad unit \"{unit}\"");
        else
            onLoaded(new Ad(kind));
    });

    private sealed class Ad(AdKind kind) : IAd
    {
        public event Action<AdEvent, string>? Happened;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? onReward)
        {
            CanShow = false;
            var panel = Prefab.Make<AdPanel>($"StandIns/{kind}Ad");
            panel.Opened += () => Raise(AdEvent.Opened, AdEvent.Impression);
            panel.Watched += onReward;
            panel.Dismissed += () => Raise(AdEvent.Closed);
        }

        public void Dispose() => CanShow = false;

        private void Raise(params AdEvent[] events) => Array.ForEach(events, what => Happened?.Invoke(what, ""));
    }
}
