namespace Zuvor.Engine;

/// <summary>An immutable thing that a library loads by path. A layout can name one in any attribute of its type.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>Reads the asset at a path (no extension) from this library's own files; null when it has none.</summary>
    static abstract TSelf? Find(AssetLibrary library, string path);
}

/// <summary>An asset that is there but wrong, with the place to look.</summary>
public sealed class AssetException(string place, string problem) : Exception($"{place}: {problem}");
