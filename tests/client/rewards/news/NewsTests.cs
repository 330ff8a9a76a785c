namespace Zuvor.Client.Tests;

public sealed class NewsTests
{
    private static string Item(int id, int tab) => $"u32:{id} S:'ข่าว {id}' 01 00 S:https://pic/{id}.png {tab:x2} 05 S:'ชิป,zuvor.chip.1'";

    [Fact]
    public void ReadItemsAreRememberedByTokenAndTheTokensOfItemsGoneAreDropped()
    {
        using var wire = new Wire();
        using (wire.App.Enter())
            wire.App.Preferences.SetString(ZuvorNewsController.NEWSNOTIFICATION, @"\3\,\12\,\99\,");

        wire.Receive(PacketId.SC_NEWS, $"u32:3 {Item(3, 3)} {Item(5, 3)} {Item(12, 4)}");

        var news = wire.Read(() => ZuvorNewsController.Instance);
        var promotions = wire.Read(() => news.GetNewsBy(NewsType.PROMOTION)!);
        Assert.Equal([(3, false), (5, true)], promotions.Select(item => (item.NewsID, item.NewsIsShowNotification)));
        Assert.Equal((NewsOpenType.OPENIAP, "ชิป,zuvor.chip.1", "https://pic/5.png"), (promotions[1].NewsOpenType, promotions[1].NewsOpenString, promotions[1].NewsURL));
        Assert.False(wire.Read(() => news.CheckNewsIsUnReadBy(NewsType.ANNOUNCEMENT)));
        Assert.False(wire.Read(() => news.CheckNewsIsUnReadBy(NewsType.EVENT)));

        using (wire.App.Enter())
            news.SaveNewsNotification();
        Assert.Equal(@"\3\,\12\,", wire.Read(() => wire.App.Preferences.GetString(ZuvorNewsController.NEWSNOTIFICATION)));
    }

    [Fact]
    public void ANewListReplacesTheOld()
    {
        using var wire = new Wire();
        wire.Receive(PacketId.SC_NEWS, $"u32:1 {Item(1, 2)}");
        wire.Receive(PacketId.SC_NEWS, "u32:0");
        Assert.False(wire.Read(() => ZuvorNewsController.Instance.IsHaveAnyNewsIsUnRead()));
    }

    [Theory]
    [InlineData("RankingScene,1", true)]
    [InlineData("RankingScene", true)]
    [InlineData("RankingScene,x", false)]
    [InlineData("TableScene", false)]
    [InlineData("ClearCached", false)]
    [InlineData("NoSuchScene", false)]
    [InlineData("", false)]
    public void AServersTextOpensOnlyAPlaceOfTheGame(string value, bool opens)
    {
        using var wire = new Wire();
        Assert.Equal(opens, wire.Read(() => SceneLink.Open(value)));
    }

    [Theory]
    [InlineData("https://zuvor.example/events", true)]
    [InlineData("http://zuvor.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyAWebPageIsOpened(string address, bool opens) => Assert.Equal(opens, WebLink.IsWebPage(address));

    [Theory]
    [InlineData("https://partner.example/deals", "https://partner.example/deals/?ZuvorUID=42")]
    [InlineData("https://partner.example", "https://partner.example/?ZuvorUID=42")]
    [InlineData("https://partner.example/p?x=1#top", "https://partner.example/p/?ZuvorUID=42")]
    [InlineData("http://127.0.0.1:8080/p", "http://127.0.0.1:8080/p/?ZuvorUID=42")]
    [InlineData("http://partner.example/p", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("partner.example", null)]
    [InlineData("https://::@e/", null)]
    [InlineData("https://a:b@partner.example/p", null)]
    [InlineData("https://[::1]:8443/p", "https://[::1]:8443/p/?ZuvorUID=42")]
    public void APartnersPageKeepsItsHostAndGetsTheIdOnlyOverASafeLine(string address, string? link) =>
        Assert.Equal(link, WebLink.WithPlayer(address, "42"));
}
