/*
 * Checks the news popup that opens after login: its read marks, a cancelled purchase, and what
 * pressing a picture opens. The constructor switches the sandbox's newsroom on before a journey
 * logs in, and journeys that need a particular item publish it through Control, also before Guest.
 * They then pick a tab, and an item where needed, press m_newsImage, and look at the effect: an
 * address handed to the host, a scene, a popup, or nothing at all.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class NewsJourneys : Journey
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs before any client of the
    /// journey starts and the news is there at its login.
    /// </summary>
    public NewsJourneys() => World.Get<Newsroom>().IsOn = true;

    [Fact]
    public void TheNewsOpensAfterTheLoginAndItsReadMarksOutliveARestart()
    {
        var player = Guest();
        player.WaitForText("ข่าวสาร");
        player.WaitFor<ZuvorNewsV2Popup>();
        player.Wait(1);
        player.Screenshot("news");
        player.Click("โปรโมชั่น");
        player.Wait(1);
        player.Screenshot("news-promotion");
        player.Click("Close");
        player.WaitUntil(() => player.Find<ZuvorNewsV2Popup>() is null);

        // The restarted client has to take the marks from what was kept, since nothing is opened
        // or read again before they are checked.
        player = Restart(player, "LoginScene");
        player.WaitForScene("LobbyScene");
        player.Wait(3);
        // Flattens the lists of all groups and keeps the items that no longer ask for a
        // notification, which is how a read item shows. There is no Distinct, so an item listed
        // twice would fail the comparison.
        var read = player.Read(() => ZuvorNewsController.Instance.GetNews().Values.SelectMany(list => list)
            .Where(item => !item.NewsIsShowNotification).Select(item => item.NewsID).Order().ToList());
        Assert.Equal([1, 2], read);
    }

    [Fact]
    public void APurchaseFromAPictureThatIsCancelledLeavesTheLobbyTakingTouches()
    {
        var player = Guest();
        player.WaitFor<ZuvorNewsV2Popup>();
        player.Click("โปรโมชั่น");
        player.Wait(1);
        player.Click("m_newsImage");
        player.WaitForText("ยกเลิก");
        player.Click("ยกเลิก");
        player.WaitForText("ไม่สำเร็จ");
        player.Click("ตกลง");
        // Opening another popup from the lobby is the proof: a blocker left behind by the
        // cancelled purchase would swallow this press.
        player.Click("เพื่อน");
        player.WaitFor<ZuvorPopupFriends>();
    }

    /// <summary>A picture whose action the older news knew does what an older page of that action does.</summary>
    [Theory]
    [InlineData(Newsroom.Opens.PartnerLink, "https://partner.zuvor.example/deals")]
    [InlineData(Newsroom.Opens.PointShop, "")]
    [InlineData(Newsroom.Opens.Deal, "503")]
    public void APictureOfAPartnerThePointShopOrADealOpensIt(Newsroom.Opens opens, string argument)
    {
        // Published before the guest logs in, so that the item is already among the news the popup
        // opens with.
        Control("news", "ข่าวจากพันธมิตร", Newsroom.NewsKind.Announcement, opens, argument);
        var player = Guest();
        player.WaitFor<ZuvorNewsV2Popup>();
        if (opens == Newsroom.Opens.Deal)
            Control("offer-deal", "choose", player);
        player.Click("ประกาศ");
        player.Click("ข่าวจากพันธมิตร");
        player.Wait(1);
        player.Click("m_newsImage");

        switch (opens)
        {
            case Newsroom.Opens.PartnerLink:
                // The player's id is added as a query after a slash: an argument ending in
                // "/deals" is opened as "/deals/?ZuvorUID=" and the id. Single also fails if the
                // press opened two addresses.
                Assert.Equal($"{argument}/?ZuvorUID={player.Account.Uid}", player.Host.Opened.Single().AbsoluteUri);
                break;
            case Newsroom.Opens.PointShop:
                player.WaitForScene(BVXSceneController.ShopZantoPoint);
                break;
            default:
                // Both ends are checked: the request that left the client carries the deal's
                // number, and the popup that answers shows that same deal. The news must have
                // closed to make way for it.
                Assert.Equal(DealBook.Choose, (int)player.LastSent(PacketId.CS_REQUEST_TARGET_DEAL).U32());
                player.WaitUntil(() => player.Find<ZuvorTargetDealPopup>() is { IsShow: true, DealID: DealBook.Choose });
                Assert.Null(player.Find<ZuvorNewsV2Popup>());
                break;
        }
    }

    /// <summary>A partner's address that the runtime reads but cannot write back is no link: the press opens nothing and fails nothing.</summary>
    [Fact]
    public void APictureOfAPartnerWhoseAddressDoesNotParseOpensNothing()
    {
        Control("news", "ข่าวจากพันธมิตร", Newsroom.NewsKind.Announcement, Newsroom.Opens.PartnerLink, "https://::@e/");
        var player = Guest();
        player.WaitFor<ZuvorNewsV2Popup>();
        player.Click("ประกาศ");
        player.Click("ข่าวจากพันธมิตร");
        player.Wait(1);
        player.Click("m_newsImage");
        player.Wait(1);

        // Nothing reached the host, and the popup still standing shows that the press did not
        // break or close the news.
        Assert.Empty(player.Host.Opened);
        Assert.NotNull(player.Find<ZuvorNewsV2Popup>());
    }
}
