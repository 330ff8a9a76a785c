namespace bvx.zuvor;

/// <summary>The short way to make a dialog, a cell or an effect from its layout.</summary>
public static class Prefab
{
    /// <summary>A copy of a built-in layout. A wrong path is a mistake in the game, and throws.</summary>
    public static Node Make(string path, Node? parent = null, Vector3? position = null) => At(path).Instantiate(parent, position);

    /// <inheritdoc cref="Make(string, Node?, Vector3?)"/>
    public static T Make<T>(string path, Node? parent = null, Vector3? position = null) where T : class =>
        At(path).Instantiate<T>(parent, position);

    private static Layout At(string path) =>
        BVXResourcesManager.Instance.GetPrefab(path) ?? throw new AssetException(path, "there is no such layout");
}
