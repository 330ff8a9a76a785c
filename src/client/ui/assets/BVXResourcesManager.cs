namespace bvx.zuvor;

/// <summary>The built-in assets by path. The library behind it loads each once and keeps it; a wrong path gives null.</summary>
public sealed class BVXResourcesManager
{
    private readonly AssetLibrary m_resourcesCache = App.Current.Resources;

    private BVXResourcesManager() { }

    public static BVXResourcesManager Instance => Singleton.Get<BVXResourcesManager>();

    public static BVXResourcesManager GetInstance() => Instance;

    /// <summary>The asset at a path, whatever its kind.</summary>
    public object? Load(string path) => GetPrefab(path) ?? GetSprite(path) ?? (object?)GetAudioClip(path);

    public T? Load<T>(string path) where T : class, IAsset<T> => m_resourcesCache.Load<T>(path);

    public Layout? GetPrefab(string path) => Load<Layout>(path);

    public Sprite? GetSprite(string path) => Load<Sprite>(path);

    public AudioClip? GetAudioClip(string path) => Load<AudioClip>(path);
}
