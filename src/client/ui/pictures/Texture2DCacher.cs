namespace Brenvale.Cacher;

/// <summary>Pictures by address: from memory, from the preferences, or else downloaded; each is read once for the run.</summary>
public static class Texture2DCacher
{
    public const string CACHE_URLS_KEY = "cacheUrls";

    private const int MostInMemory = 64;

    public static Dictionary<string, IObservable<Sprite>> LoadingImages => Singleton.Get<Tables>().Loading;

    public static Dictionary<string, Sprite> MemoryCache => Singleton.Get<Tables>().InMemory;

    private static Preferences Store => App.Current.Preferences;

    /// <summary>A stream of the one picture. Nothing is downloaded until it is subscribed to.</summary>
    public static IObservable<Sprite> Fetch(string url)
    {
        if (LoadingImages.TryGetValue(url, out var loading))
            return loading;
        var cached = MemoryCache.GetValueOrDefault(url) ?? Stored(url);
        var stream = TaskStream.From<Sprite>((observer, cancellation) => Deliver(url, cached, observer, cancellation));
        if (cached == null)
            LoadingImages[url] = stream;
        return stream;
    }

    public static void SaveToPreferences(string url, Sprite tex2D) => Store.SetString(url, Convert.ToBase64String(tex2D.ToPng()));

    // A comma would split the address into two keys, the second of the server's choosing.
    public static void AddCacheUrls(string url) =>
        Store.SetString(CACHE_URLS_KEY, string.Join(',', ListedUrls().Append(Listed(url)).Distinct()));

    public static void DeleteAllCacheUrls()
    {
        var listed = ListedUrls().ToHashSet();
        foreach (string key in Store.Keys.Where(key => IsWebAddress(key) && listed.Contains(Listed(key))).ToList())
        {
            Store.Delete(key);
            MemoryCache.Remove(key);
        }
    }

    /// <summary>Only these become keys, so that no picture can stand in another preference's place.</summary>
    internal static bool IsWebAddress(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static string Listed(string url) => url.Replace(",", "%2C");

    private static string[] ListedUrls() => Store.GetString(CACHE_URLS_KEY).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static Sprite? Stored(string url)
    {
        if (!IsWebAddress(url) || !Store.Has(url))
            return null;
        string text = Store.GetString(url);
        byte[] bytes = new byte[text.Length];
        var picture = Convert.TryFromBase64String(text, bytes, out int length) ? Sprite.Decode(bytes[..length]) : null;
        if (picture == null)
            Store.Delete(url);
        else
            Remember(url, picture);
        return picture;
    }

    // Decoded anew at each showing, a picture took a frame's time and was rasterised anew as well.
    private static void Remember(string url, Sprite picture)
    {
        if (MemoryCache.Count >= MostInMemory)
            MemoryCache.Clear();
        MemoryCache[url] = picture;
    }

    private static IEnumerator Deliver(string url, Sprite? picture, IObserver<Sprite> observer, CancellationToken cancellation)
    {
        if (picture == null)
        {
            var download = PictureDownload.Fetch(url, cancellation);
            yield return download;
            LoadingImages.Remove(url);
            if (cancellation.IsCancellationRequested)
                yield break;
            (picture, string? problem) = download.Outcome();
            if (picture == null)
            {
                observer.OnError(new HttpRequestException(problem));
                yield break;
            }
            Remember(url, picture);
        }

        observer.OnNext(picture);
        observer.OnCompleted();
    }

    private sealed class Tables
    {
        public Dictionary<string, IObservable<Sprite>> Loading { get; } = [];

        public Dictionary<string, Sprite> InMemory { get; } = [];
    }
}
