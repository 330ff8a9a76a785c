namespace Zuvor.Journeys;

/// <summary>The older news, which nothing in the lobby opens: it is opened directly.</summary>
public sealed class OlderNewsJourneys : Journey
{
    [Fact]
    public void APartnersPageGetsThePlayersIdAsAQueryAndAPagesDialogOpensItsLink()
    {
        var player = Guest();
        using (player.App.Enter())
            BVXPopUpController.GetInstance().add(ZuvorNewsPopup.CreatePopup()!);
        player.WaitFor<ZuvorNewsPopup>();
        player.Wait(1);
        player.Screenshot("news-older");

        player.Click("ร้านค้าพันธมิตร");
        Assert.Equal($"https://partner.zuvor.example/deals/?ZuvorUID={player.Account.Uid}", player.Host.Opened.Single().AbsoluteUri);

        // The page's dialog waits its turn behind the news.
        player.Click("ติดตามข่าวสาร");
        player.Click("Close");
        player.Click("เปิดเว็บ");
        Assert.Equal("https://zuvor.example/news", player.Host.Opened[^1].AbsoluteUri);
    }
}
