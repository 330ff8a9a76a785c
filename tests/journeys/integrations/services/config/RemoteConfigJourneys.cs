/*
 * Remote values are set through Control, and the journeys check what the game then reads, shows
 * and keeps. They cover a fetch that succeeds, fails or cannot reach the service, a game closed by
 * its server value, and the picture cache tied to the image version. Values meant for a start must
 * be set before Guest or Restart, since the start is what picks them up.
 */
using Brenvale.Cacher;
using Brenvale.RemoteConfig;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class RemoteConfigJourneys : Journey
{
    private const string Cooldown = RCController.KEY_INTERSTITIAL_ADS_COOLDOWN;

    [Fact]
    public void AChangedValueServesTheReadsAfterAForcedOne()
    {
        var player = Guest();
        Control("remote", Cooldown, "45.5");
        // The text "two" is no number, so the read below must give 2 without throwing.
        Control("remote", RCController.KEY_KAWKEA_SERVER, "two");

        // A forced read does not wait for its fetch: it returns the 300 held at that moment, and
        // 45.5 appears only in later reads.
        Assert.Equal(300, RCController.GetDoubleValue(Cooldown, forceFetchData: true));
        player.WaitUntil(() => RCController.GetDoubleValue(Cooldown) == 45.5);
        Assert.Equal(2, RCController.GetLongValue(RCController.KEY_KAWKEA_SERVER));

        Control("service", "/config", ServiceState.Fail);
        // This fetch fails, and the second of waiting lets it finish, so the last check proves
        // that a failure leaves 45.5 in place.
        RCController.GetDoubleValue(Cooldown, forceFetchData: true);
        player.Wait(1);
        Assert.Equal(45.5, RCController.GetDoubleValue(Cooldown));
    }

    [Fact]
    public void AGameClosedByARemoteValueSaysSoAndOpensOnTheServerThatTheNextValueNames()
    {
        Control("remote", RCController.KEY_POKDENG_SERVER, "0");
        var player = Guest();
        player.Click("ป๊อกเด้ง");
        player.WaitForText("ป๊อกเด้งกำลังปรับปรุงระบบอยู่");
        player.Click("ตกลง");

        Control("remote", RCController.KEY_POKDENG_SERVER, "4");
        player = Restart(player, "LoginScene");
        player.WaitForScene("LobbyScene");
        player.Click("ป๊อกเด้ง");
        player.WaitForText($"{LobbyNews.PokdengCrowd}");
        Assert.Equal(4, player.Session.Server.Id);
    }

    [Fact]
    public void OutOfReachTheBuiltInValuesServe()
    {
        Control("service", "/config", ServiceState.Down);
        Guest();

        Assert.Equal($"https://{Settings.MasterServerHost}:13400", RCController.GetStringValue(RCController.KEY_FRIEND_URL));
        Assert.Equal("", RemoteConfig.updateRewardChip);
    }

    [Fact]
    public void OnlyARaisedImageVersionEmptiesThePictureCache()
    {
        const string Picture = "https://pictures.example/1";
        Settings = Settings with { GameServerVersion = "7.7" };
        var player = Guest();
        Assert.Equal("7.7", World.Get<RemoteValues>().LastAppVersion);
        Assert.Equal("50,000", RemoteConfig.updateRewardChip);
        Texture2DCacher.SaveToPreferences(Picture, Sprite.Emoji("🐯"));
        Texture2DCacher.AddCacheUrls(Picture);

        player = Restart(player, scene: null);
        // That nothing was deleted can only be judged after the new run has had time to do it.
        player.Wait(1);
        Assert.True(player.App.Preferences.Has(Picture));

        Control("image-version");
        player = Restart(player, scene: null);
        player.WaitUntil(() => !player.App.Preferences.Has(Picture));
    }
}
