namespace bvx.zuvor;

public enum AdKind { Interstitial, Rewarded }

public enum AdEvent { Paid, Impression, Clicked, Opened, Closed, FailedToOpen }

/// <summary>
/// What the client declares to the ad service and, through it, to each of its partners. A privacy choice is declared only
/// once the player has made it: null says that nobody has asked, and each partner then keeps to its own default.
/// </summary>
public sealed record AdDeclaration(bool IsMuted, bool? HasGdprConsent = null, bool? CcpaDoNotSell = null);

/// <summary>Full-screen ads. Callbacks and events come on the main thread, and never inside the call that causes them.</summary>
public interface IAdsService
{
    /// <summary>Answers whether each mediation adapter is ready, by its name.</summary>
    Task<IReadOnlyDictionary<string, bool>> Initialize(IReadOnlyList<string> testDevices);

    void Declare(AdDeclaration declaration);

    void Load(AdKind kind, string unit, Action<IAd> onLoaded, Action<string> onFailed);

    /// <summary>The service's own screen of its units and adapters, for developers. Its closing reports nothing.</summary>
    void OpenInspector() => Log.Info("This ad service has no inspector.");
}

/// <summary>A loaded ad, good for one showing.</summary>
public interface IAd : IDisposable
{
    /// <summary>With the amount and currency of a payment, or the text of an error.</summary>
    event Action<AdEvent, string>? Happened;

    bool CanShow { get; }

    void Show(Action? onReward = null);
}
