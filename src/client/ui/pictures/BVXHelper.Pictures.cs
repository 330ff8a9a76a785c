namespace bvx.zuvor;

public static partial class BVXHelper
{
    /// <summary>Shows a picture that is kept on the device once fetched. After a failure the loading object stays.</summary>
    public static void LoadImage(string url, Image itemImage, Node? loadingObject) =>
        Texture2DCacher.Fetch(url).CacheInPreferences(url).ToSprite(100).ToImageHolder(itemImage).Subscribe(
            _ => loadingObject.OrNull()?.Destroy(),
            error => Log.Warning($"A picture did not load: {error.Message}"));
}
