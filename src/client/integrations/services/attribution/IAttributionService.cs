namespace bvx.zuvor;

/// <summary>Ties installs and spending to marketing campaigns.</summary>
public interface IAttributionService
{
    /// <param name="receiver">Hears of conversions, on any thread.</param>
    void Start(string devKey, string appId, bool isDebug, AttributionController receiver);

    void SetCustomerUserId(string userId);

    void SetUninstallToken(string pushToken);

    void SendEvent(string name, IReadOnlyList<(string Key, string Value)> parameters);
}
