namespace Zuvor.StandIns;

/// <summary>Puts the client and the stand-ins together. The window and the journeys both start the game here.</summary>
public static class Boot
{
    public const string FirstScene = "IntroScene";

    /// <summary>The built-in assets, shared by every app in the process.</summary>
    public static AssetLibrary Resources { get; } = AssetLibrary.FromFolder(
        Path.Combine(AppContext.BaseDirectory, "resources"),
        new ComponentCatalog(typeof(ClientSettings).Assembly, typeof(Boot).Assembly));

    private static ShippedBundles Bundles { get; } = new(Path.Combine(AppContext.BaseDirectory, "bundles"), Resources);

    /// <summary>Gives an app its settings and services, and asks for a scene unless there is to be none.</summary>
    /// <param name="link">The link that opened the game.</param>
    public static void Start(App app, ClientSettings settings, string? scene = FirstScene, string? link = null)
    {
        using var scope = app.Enter();
        app.Provide(settings);
        app.Provide(Bundles);
        StandInServices.Install(app);
        ServicesInit.Launch();
        if (scene != null)
            app.Scenes.Load(scene);
        if (link != null)
            ZuvorDeepLinkController.Instance.OnDynamicLink(link);
    }
}
