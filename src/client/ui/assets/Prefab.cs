namespace bvx.zuvor;

/// <summary>The short way to make a dialog, a cell or an effect from its layout.</summary>
public static class Prefab
{
    /// <summary>A copy of a built-in layout. A wrong path is a mistake in the game, and throws.</summary>
    public static Node Make(string path, Node? parent = null, Vector3? position = null) => At(path).Instantiate(parent, position);

    /// <inheritdoc cref="Make(string, Node?, Vector3?)"/>
    public static T Make<T>(string path, Node? parent = null, Vector3? position = null) where T : class =>
        At(path).Instantiate<T>(parent, position);

    /// <summary>A copy of a bundle's layout or, failing that, of a built-in one: by default, that of the same name.</summary>
    public static T Make<T>(BVXAssetBundle bundle, string name, string? builtIn = null, Node? parent = null) where T : class =>
        TryMake<T>(bundle, name, parent) ?? Make<T>(builtIn ?? name, parent);

    /// <summary>A copy of a bundle's layout, or null when the bundle lacks it or has not loaded.</summary>
    public static T? TryMake<T>(BVXAssetBundle bundle, string name, Node? parent = null) where T : class =>
        BVXDownloadAssetBundleController.GetInstance().Load(bundle.bundleName, name)?.Instantiate<T>(parent);

    private static Layout At(string path) =>
        BVXResourcesManager.Instance.GetPrefab(path) ?? throw new AssetException(path, "there is no such layout");
}
