using Brenvale.RemoteConfig;
using Lumbrix.Native;

namespace Zuvor.StandIns;

/// <summary>Everything that a phone would supply, as the desktop supplies it.</summary>
public static class StandInServices
{
    /// <summary>Call before the client starts. A test may then provide a service of its own over any of these.</summary>
    public static void Install(App app)
    {
        var events = new EventFile(app);
        app.Provide<IServicePlatform>(events);
        app.Provide<IAnalyticsService>(events);
        app.Provide<IAttributionService>(events);
        app.Provide<IAppEvents>(events);
        app.Provide<IPushService>(new StandInPush(app));
        app.Provide<IRemoteConfigService>(new HttpRemoteConfig(app));
        app.Provide<IRemoteSettingsService>(new HttpRemoteSettings(app));
        app.Provide<IFacebookService>(new StandInFacebook(app));
        app.Provide<ILineService>(new StandInLine(app));
        app.Provide<IGooglePlayGames>(new StandInGameService(app, "GooglePlay"));
        app.Provide<IGameCenter>(new StandInGameService(app, "GameCenter"));
        app.Provide<IAppleSignIn>(new StandInApple(app));
        app.Provide<IDeviceBridge>(new DesktopBridge(app));
        app.Provide<IAdsService>(new StandInAds(app));
        app.Provide<IStore>(new TestStore(app));
        app.Provide<IWebView>(new StandInWebView());
    }
}
