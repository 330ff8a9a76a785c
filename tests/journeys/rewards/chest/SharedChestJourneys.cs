/*
 * Follows a shared chest from the player who shares it to the friend who opens its link, and
 * checks where the picture named in such a link may be fetched from. The first journey runs two
 * clients on one world: the sharer's clipboard supplies the link with which the friend's client
 * starts, and a later claim with the same link is refused. The second builds a link by hand and
 * judges the request that the client made for the picture.
 */
using System.Net;
using Zuvor.Desktop;
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class SharedChestJourneys : Journey
{
    [Fact]
    public void AFriendOpensTheLinkInTheClaimSceneAndASecondClaimIsRefused()
    {
        var sharer = Guest(account => account.Hold(chips: 5_000));
        sharer.Click("ชิปฟรี");
        sharer.Click("แชร์หีบ");
        sharer.WaitFor<ZuvorShareChestInfoPopUp>();
        sharer.Wait(0.5);
        sharer.Screenshot("share-chest");
        sharer.Click("แชร์เลย");
        sharer.WaitFor<SharePanel>();
        sharer.Click("คัดลอก");
        sharer.Click("ClosePanel");
        // The link is taken from the sharer's clipboard, so the copy click above must come first;
        // this same string serves for both of the friend's claims.
        string link = sharer.Host.Clipboard;
        sharer.WaitForText("แชร์หีบสำเร็จ");
        Assert.Equal(5_000 + SharedChests.SharerChips, sharer.Account.Chips);

        var friendAccount = World.Accounts.Create(Provider.Guest, "friend-device");
        friendAccount.Name = "ต้นกล้า";
        // Here the link is given at the start of the client, while the second claim hands it to a
        // client that is already running.
        var friend = Start("LoginScene", DataFolderOf(friendAccount), link);
        friend.WaitForScene("ClaimScene");
        friend.Wait(1);
        friend.Screenshot("claim-scene");
        friend.Click("chest");
        friend.WaitFor<ZuvorSuccessClaimReward>();
        friend.Wait(2);
        friend.Screenshot("claim-won");
        Assert.Contains(PacketId.CS_REQUEST_CLAIM_DEEP_LINK, friend.Sent);
        friend.Click("กลับล็อบบี้");
        friend.WaitForScene("LobbyScene");
        Assert.Equal(1, friend.Read(() => ZuvorInboxController.Instance.numInboxALL));

        friend = Restart(friend, "LoginScene");
        // Two clients have been started in this test, so the static Instance is used inside the
        // friend's own App.Enter scope.
        using (friend.App.Enter())
            ZuvorDeepLinkController.Instance.OnDynamicLink(link);
        friend.WaitForScene("ClaimScene");
        friend.Click("chest");
        friend.WaitForText("นายท่านเปิดหีบนี้ไปแล้ว");
        friend.Screenshot("claim-refused");
    }

    /// <summary>
    /// The picture's address is the sharer's text: it reaches a public host or a service that this build talks to, and no other.
    /// Each row gives the address, what its host resolves to, and whether the build has the developers' tools.
    /// </summary>
    [Theory]
    [InlineData("https://127.0.0.1:1/private-target?admin=delete-all", "127.0.0.1", false, false)]
    [InlineData("https://192.168.1.20/private-target?admin=delete-all", "192.168.1.20", false, false)]
    [InlineData("https://192.168.1.20/private-target?admin=delete-all", "192.168.1.20", true, false)]
    [InlineData("https://master.dev.zuvor.example/private-target?admin=delete-all", "10.0.0.5", false, false)]
    [InlineData("https://pictures.example/a.png", "8.8.8.8", false, true)]
    [InlineData("web:/pictures/1/large", "127.0.0.1", false, true)]
    public void ASharersPictureFromTheLinkIsFetchedOnlyFromWhereAStrangerMayLead(string picture, string resolvesTo, bool isDeveloperBuild, bool isReached)
    {
        // The web service's address is known only once the world exists, so a row writes "web:"
        // and a path. Cutting four characters from "web:/pictures/1/large" leaves
        // "/pictures/1/large", which World.Web turns into a full address.
        picture = picture.StartsWith("web:", StringComparison.Ordinal) ? World.Web.Address(picture[4..]) : picture;
        Settings = Settings with { DebugBuild = isDeveloperBuild };
        var friendAccount = World.Accounts.Create(Provider.Guest, "friend-device");
        string link = $"{Settings.FacebookAppUrl}php/sharechest.php?" + HttpRequest.Query(
            ("ShareGenerateKey", "k"), ("ShareUID", "1"), ("ShareID", "2"), ("Profile", picture), ("Name", "คนแปลกหน้า"),
            ("Platform", $"{(int)GameAccountTypeID.Line}"));

        var friend = Start("LoginScene", DataFolderOf(friendAccount), link);
        friend.WaitForScene("ClaimScene");
        friend.Wait(1);

        // Exactly one request must name the picture, in the refused rows too: the request is
        // recorded in each case, and whether it may connect is judged separately below.
        var fetch = Assert.Single(friend.Network.Requests, request => request.Url == picture);
        var address = new Uri(picture);
        Assert.NotNull(fetch.TrustedServices);
        // Held from its first request, not only where it redirects: the host itself is the stranger's to name.
        Assert.False(fetch.IsNamedByServer);
        Assert.Equal(isReached, StrangersAddresses.Reachable(address.Host, address.Port, fetch.TrustedServices, [IPAddress.Parse(resolvesTo)]).Length > 0);
    }
}
