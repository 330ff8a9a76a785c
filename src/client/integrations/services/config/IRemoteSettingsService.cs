namespace Brenvale.RemoteConfig;

public enum ConfigOrigin { Default, Cached, Remote }

public sealed record ConfigResponse(ConfigOrigin Origin, IReadOnlyDictionary<string, string> Values);

/// <summary>The second remote configuration, whose answer may depend on who asks and from which version.</summary>
public interface IRemoteSettingsService
{
    event Action<ConfigResponse> FetchCompleted;

    void SetCustomUserId(string userId);

    void Fetch(string? appVersion);
}
