/*
 * Looks up assets by bundle address and asset name, and wipes the downloads when asked. Lookups go
 * through AssetsOf, which yields nothing for an address that is unregistered or not yet mounted,
 * so callers get null or an empty name. checkBundle fills the registry and Mount gives each bundle
 * its library; ClearAssetbundle undoes both.
 */
namespace bvx.zuvor;

/// <summary>The registry of the bundles that the master server has named in this run.</summary>
public sealed partial class BVXDownloadAssetBundleController : Component
{
    private readonly OrderedDictionary<string, BVXAssetBundle> m_dicAssetBundle = [];

    public static BVXDownloadAssetBundleController GetInstance() => Singleton.Get<BVXDownloadAssetBundleController>();

    /// <summary>
    /// Libraries are tried in AssetsOf's order until one has the asset; a failed load counts as a
    /// miss, because TryLoad turns it into null.
    /// </summary>
    public T? Load<T>(string bundleName, string assetName) where T : class, IAsset<T> =>
        AssetsOf(bundleName).Select(library => ShippedBundles.TryLoad<T>(library, assetName)).FirstOrDefault(asset => asset != null);

    public Layout? Load(string bundleName, string templateName) => Load<Layout>(bundleName, templateName);

    public Sprite? LoadSprite(string bundleName, string spriteName) => Load<Sprite>(bundleName, spriteName);

    public bool AssetBundleContainScene(string bundleName, string sceneName) => LoadScene(bundleName, sceneName) != "";

    /// <summary>The full name of the bundle's first scene whose name contains this one; empty when there is none.</summary>
    public string LoadScene(string bundleName, string sceneName) =>
        AssetsOf(bundleName).SelectMany(library => library.Files)
            .FirstOrDefault(file => file is { Folder: Scenes.Folder, Extension: ".xml" } && file.Name.Contains(sceneName, StringComparison.Ordinal))
            ?.Name ?? "";

    /// <summary>Forgets and deletes every download, then signs in afresh.</summary>
    public void ClearAssetbundle()
    {
        // The running download stops first, or it could mount a bundle again after the registry is
        // emptied.
        StopTask(nameof(DownloadMissing));
        isStartLoad = false;
        foreach (var bundle in m_dicAssetBundle.Values)
            bundle.thisAssetBundle = null;
        m_dicAssetBundle.Clear();
        App.Scenes.Bundles.Clear();

        if (CachedBundle.DeleteAll())
        {
            NativeDeviceController.Instance.ToastLengthShort("clearing assetbundle...");
            StartTask(BVXSceneController.Instance.ChangeGameSceneWithDelay(BVXSceneController.LoginScene, 1));
        }
        else
        {
            NativeDeviceController.Instance.ToastLengthShort("clear assetbundle fail.");
            App.Host.Shell.Quit();
        }
    }

    private IEnumerable<AssetLibrary> AssetsOf(string bundleName) =>
        m_dicAssetBundle.GetValueOrDefault(bundleName) is { thisAssetBundle: { } download } bundle
            ? bundle.StandIns.Append(download)
            : [];
}
