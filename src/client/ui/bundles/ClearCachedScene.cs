namespace bvx.zuvor;

/// <summary>The scene that stands on screen while the downloaded bundles are deleted.</summary>
public sealed class ClearCachedScene : Component
{
    protected override void OnCreated() => BVXDownloadAssetBundleController.GetInstance().ClearAssetbundle();
}
