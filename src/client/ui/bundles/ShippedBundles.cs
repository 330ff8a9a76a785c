namespace bvx.zuvor;

/// <summary>
/// The bundles as they were when this client was built. A server's own may be empty or made for another client, and without
/// its theme the lobby has no games, so these take the place of any download that this client cannot use.
/// </summary>
public sealed class ShippedBundles(string folder, AssetLibrary builtIn)
{
    private readonly Dictionary<string, AssetLibrary> editions = ZuvorResources.BundleKeys
        .Where(key => Directory.Exists(Path.Combine(folder, key)))
        .ToDictionary(key => key, key => AssetLibrary.FromFolder(Path.Combine(folder, key), builtIn.Components, builtIn));

    /// <summary>The editions of those key words of which the download has not one layout in a form that this client reads.</summary>
    public List<AssetLibrary> StandInsFor(AssetLibrary download, IEnumerable<string> keys) =>
    [
        .. keys.Select(editions.GetValueOrDefault).OfType<AssetLibrary>()
            .Where(edition => Layout.PathsIn(edition).All(path => TryLoad<Layout>(download, path) == null)),
    ];

    /// <summary>
    /// An asset of a download that may be foreign: one in a strange form counts as missing, and so does one that fails to load
    /// in any other way, so that a bundle unlike any seen cannot end the loading of the others. Each failure is told once.
    /// </summary>
    public static T? TryLoad<T>(AssetLibrary download, string name) where T : class, IAsset<T>
    {
        try
        {
            return download.Load<T>(name);
        }
        catch (Exception strange)
        {
            if (strange is not AssetException { IsRepeat: true })
                Log.Warning(strange is AssetException ? strange.Message : $"{name}: {strange.GetType().Name}: {strange.Message}");
            return null;
        }
    }
}
