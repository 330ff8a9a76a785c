namespace bvx.zuvor;

public enum FetchStatus { Success, Failure, Pending }

/// <summary>Values that the servers' side can change. What a fetch brings is served once it has been activated.</summary>
public interface IRemoteConfigService
{
    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Always asks the server.</summary>
    Task<FetchStatus> Fetch();

    void Activate();

    /// <summary>The value in force, or null for a key that it does not know.</summary>
    string? GetValue(string key);
}
