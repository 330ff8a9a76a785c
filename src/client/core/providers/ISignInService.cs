namespace bvx.zuvor;

/// <summary>An outside service that signs the player in on a screen of its own. It answers on the main thread.</summary>
public interface ISignInService
{
    /// <summary>Its screen covers the game. A phone suspends the game meanwhile, so that time counts against no limit.</summary>
    bool IsInFront { get; }
}
