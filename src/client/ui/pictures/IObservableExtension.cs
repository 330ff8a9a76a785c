using System.Reactive.Linq;

namespace Brenvale.Cacher;

/// <summary>The steps that can follow <see cref="Texture2DCacher.Fetch"/>.</summary>
public static class IObservableExtension
{
    public static IObservable<Sprite> CacheInPreferences(this IObservable<Sprite> observable, string key) => observable.Do(picture =>
    {
        if (App.Current.Preferences.Has(key) || !Texture2DCacher.IsWebAddress(key))
            return;
        Texture2DCacher.SaveToPreferences(key, picture);
        Texture2DCacher.AddCacheUrls(key);
    });

    public static IObservable<Sprite> CacheInMemory(this IObservable<Sprite> observable, string key) =>
        observable.Do(picture => Texture2DCacher.MemoryCache.TryAdd(key, picture));

    /// <summary>Gives the picture its size in the scene. At 100 pixels per unit, the usual, a pixel is one unit of a layout.</summary>
    public static IObservable<Sprite> ToSprite(this IObservable<Sprite> observable, float pixelPerUnits) =>
        observable.Select(picture => picture.WithSize(picture.Size * 100 / pixelPerUnits));

    public static IObservable<Image> ToImageHolder(this IObservable<Sprite> observable, Image imageHolder) => observable.Select(sprite =>
    {
        imageHolder.OrNull()?.Sprite = sprite;
        return imageHolder;
    });
}
