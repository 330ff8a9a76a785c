namespace bvx.zuvor;

public enum GetSpriteError { None, Downloading, NotFound }

/// <summary>Players' pictures, fetched over HTTPS and kept in memory for the run.</summary>
public sealed class BVXImageAndCacheUtil : Component
{
    public const int LIMIT_CACHE_IMAGE = 150;

    private readonly Dictionary<string, Sprite> m_SpriteCaches = [];
    private readonly List<string> m_SpriteLoading = [];

    public static BVXImageAndCacheUtil Instance => Singleton.Get<BVXImageAndCacheUtil>();

    /// <summary>Ends when the holder shows the picture, or when the attempt has failed and it keeps the one it had.</summary>
    public IEnumerator GetSpriteAndThenSet(string url, Image? imageHolder, int width, int height, int retry = 0)
    {
        if (retry > 1)
            yield break;
        string key = KeyOf(url, width, height);
        if (GetSpriteFromCache(key) is ({ } sprite, _))
        {
            SetSprite(imageHolder, sprite);
        }
        else if (m_SpriteLoading.Contains(key))
        {
            yield return Wait.Until(() => !m_SpriteLoading.Contains(key));
            yield return GetSpriteAndThenSet(url, imageHolder, width, height, retry + 1);
        }
        else
        {
            yield return GetSpriteFromURL(url, imageHolder, width, height);
        }
    }

    public (Sprite? Sprite, GetSpriteError Error) GetSpriteFromCache(string key) =>
        m_SpriteCaches.TryGetValue(key, out var sprite) ? (sprite, GetSpriteError.None) : (null, GetSpriteError.NotFound);

    public IEnumerator GetSpriteFromURL(string url, Image? imageHolder, int width, int height)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttps)
            yield break;

        // The download belongs to the cache: a caller that goes away must not leave the others waiting.
        var download = Download(url, width, height);
        yield return download;
        if (download.Outcome() is { } sprite)
            SetSprite(imageHolder, sprite);
    }

    public void CacheSprite(string key, Sprite sprite)
    {
        if (m_SpriteCaches.Count > LIMIT_CACHE_IMAGE)
            m_SpriteCaches.Clear();
        m_SpriteCaches.TryAdd(key, sprite);
    }

    public static void SetSprite(Image? imageHolder, Sprite sprite) => imageHolder.OrNull()?.Sprite = sprite;

    protected override void OnCreated() => Node.Name = "BVXImageCacheAndUtil";

    private static string KeyOf(string url, int width, int height) => FormattableString.Invariant($"{url}{width}x{height}");

    private async Task<Sprite?> Download(string url, int width, int height)
    {
        string key = KeyOf(url, width, height);
        m_SpriteLoading.Add(key);
        // Players name their own pictures, so an address may point anywhere.
        var (picture, problem) = await PictureDownload.Fetch(url, Lifetime, isStrangers: true);
        m_SpriteLoading.Remove(key);
        if (picture == null)
        {
            Log.Warning($"A picture did not load: {problem}");
            return null;
        }

        // Kept at its size, as players' pictures are many and each may be megabytes of some stranger's choosing.
        var sprite = picture.Resampled(new Vector2(width, height));
        CacheSprite(key, sprite);
        return sprite;
    }
}
