namespace Zuvor.Engine;

/// <summary>An immutable thing that a library loads by path. A layout can name one in any attribute of its type.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>Reads the asset at a path (no extension) from this library's own files; null when it has none.</summary>
    static abstract TSelf? Find(AssetLibrary library, string path);
}

/// <summary>An asset that is there but wrong, with the place to look.</summary>
public sealed class AssetException : Exception
{
    public AssetException(string place, string problem) : base($"{place}: {problem}") { }

    private AssetException(string message, Exception first) : base(message, first) => IsRepeat = true;

    /// <summary>It was thrown before, for this asset or for one that this one needs: it has been told already.</summary>
    public bool IsRepeat { get; }

    /// <summary>A kept failure, thrown again: a new exception, as a kept one may be thrown on several threads at once.</summary>
    internal static AssetException Again(Exception first) =>
        new(first is AssetException ? first.Message : $"{first.GetType().Name}: {first.Message}", first);
}
