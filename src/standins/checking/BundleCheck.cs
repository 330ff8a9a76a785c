using SkiaSharp;

namespace Zuvor.StandIns;

/// <summary>
/// Does once all that the game would do with a bundle: reads and expands every layout, set, style and animation, builds
/// and draws each layout, draws every picture at the sizes that the layouts give it (and at its own), and makes every
/// sound. It bounds nothing itself: the process that runs it is held to limits of time and memory.
/// </summary>
public static class BundleCheck
{
    /// <summary>A small bundle of ours that exercises most of what a check does, so that what is left is the bundle's own cost.</summary>
    private const string WarmUpBundle = "daily_login_stamp";

    /// <summary>
    /// The passed verdict, or why the bundle cannot be used. A layout, picture or sound that fails to load is one that the
    /// game goes without; a set or style sheet that fails leaves the game no layout of the bundle at all.
    /// </summary>
    public static BundleVerdict Run(byte[] zip)
    {
        AssetLibrary bundle;
        try
        {
            bundle = Boot.Resources.OpenBundle(zip);
        }
        catch (InvalidDataException damaged)
        {
            return new($"found it damaged: {damaged.Message.TrimEnd('.')}");
        }

        return Run(bundle);
    }

    /// <summary>Checks a shipped bundle: the code that checks is made ready once, and not counted against a download.</summary>
    public static void WarmUp() => _ = Run(AssetLibrary.FromFolder(Path.Combine(AppContext.BaseDirectory, "bundles", WarmUpBundle), Boot.Resources.Components, Boot.Resources));

    private static BundleVerdict Run(AssetLibrary bundle)
    {
        var host = new CheckHost();
        using var app = new App(host, Boot.Resources);
        using var scope = app.Enter();
        app.Log.IsEnabled = false;
        using var surface = SKSurface.Create(new SKImageInfo(app.Viewport.PixelWidth, app.Viewport.PixelHeight));
        List<string> paths;
        try
        {
            paths = [.. Layout.PathsIn(bundle).Distinct()];
            _ = bundle.Styles;
        }
        catch (AssetException broken)
        {
            return new($"found that no layout of it reads: {broken.Message.TrimEnd('.')}");
        }

        var drawn = new HashSet<Sprite>();
        foreach (string path in paths)
        {
            if (Attempt(() => bundle.Load<Layout>(path)) is { } layout)
                Attempt(() => Draw(app, layout, surface.Canvas, drawn));
        }

        foreach (var file in bundle.Files)
            Attempt(() => Use(bundle, file, drawn));
        return BundleVerdict.Passed;
    }

    /// <summary>Uses a file as the game would; a picture that no layout has drawn is drawn at its own size, as code may show it.</summary>
    private static object? Use(AssetLibrary bundle, AssetFile file, HashSet<Sprite> drawn)
    {
        switch (file.Extension)
        {
            case ".svg" or ".png":
                if (file.Extension == ".svg" && bundle.Load<SpriteSheet>(file.Path) is { } sheet)
                {
                    foreach (string name in sheet.Names)
                        Rehearse(sheet[name], drawn);
                }
                Rehearse(bundle.Load<Sprite>(file.Path), drawn);
                break;
            case ".anim.xml":
                return bundle.Load<Animation>(file.Path);
            case AudioClip.Extension:
                return bundle.Load<AudioClip>(file.Path)?.Synthesise().GetAwaiter().GetResult();
        }

        return null;
    }

    private static object? Draw(App app, Layout layout, SKCanvas canvas, HashSet<Sprite> drawn)
    {
        var root = layout.Instantiate();
        app.Renderer.Draw(canvas);
        // Hidden now, it may be shown later: each picture is drawn at its node's size, or at its own.
        foreach (var image in root.GetAllInChildren<Image>())
        {
            if (image.Sprite is not { } sprite)
                continue;
            drawn.Add(sprite);
            var size = image.Node.Size == Vector2.Zero ? sprite.Size : Vector2.Abs(image.Node.WorldRect.Size) * app.Viewport.PixelsPerUnit;
            sprite.Rehearse((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        }

        root.Destroy();
        app.Step(0);
        return null;
    }

    private static void Rehearse(Sprite? sprite, HashSet<Sprite> drawn)
    {
        if (sprite != null && drawn.Add(sprite))
            sprite.Rehearse((int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y));
    }

    /// <summary>
    /// The game takes an asset that fails to load in any way as missing. Running out of memory is no such failure here:
    /// it is the limit that the check is for.
    /// </summary>
    private static T? Attempt<T>(Func<T?> use) where T : class
    {
        try
        {
            return use();
        }
        catch (Exception failure) when (failure is not (OutOfMemoryException or InsufficientExecutionStackException))
        {
            return null;
        }
    }
}
