namespace bvx.zuvor;

/// <summary>One downloadable bundle of layouts and art.</summary>
public sealed class BVXAssetBundle(string bundleName, int version, string bundleInGame)
{
    /// <summary>The address, which is also its name in the registry.</summary>
    public readonly string bundleName = bundleName;

    public readonly int version = version;

    /// <summary>The key word, such as "shop".</summary>
    public readonly string bundleInGame = bundleInGame;

    public readonly CachedBundle cachedAssetBundle = new(bundleName, version);

    public AssetLibrary? thisAssetBundle;

    /// <summary>The shipped bundles that are asked first, because the download is of no use to this client.</summary>
    public IReadOnlyList<AssetLibrary> StandIns { get; set; } = [];

    public bool isDone => thisAssetBundle != null;

    /// <summary>An asset of the bundle registered under this address; null if it is not loaded or lacks the asset.</summary>
    public T? Load<T>(string name) where T : class, IAsset<T> => BVXDownloadAssetBundleController.GetInstance().Load<T>(bundleName, name);
}
