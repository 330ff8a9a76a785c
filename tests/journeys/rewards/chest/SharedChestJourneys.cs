using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class SharedChestJourneys : Journey
{
    [Fact]
    public void AFriendOpensTheLinkInTheClaimSceneAndASecondClaimIsRefused()
    {
        var sharer = Guest(account => account.Chips = 5_000);
        sharer.Click("ชิปฟรี");
        sharer.Click("แชร์หีบ");
        sharer.WaitFor<ZuvorShareChestInfoPopUp>();
        sharer.Wait(0.5);
        sharer.Screenshot("share-chest");
        sharer.Click("แชร์เลย");
        sharer.WaitFor<SharePanel>();
        sharer.Click("คัดลอก");
        sharer.Click("ClosePanel");
        string link = sharer.Host.Clipboard;
        sharer.WaitForText("แชร์หีบสำเร็จ");
        Assert.Equal(5_000 + SharedChests.SharerChips, sharer.Account.Chips);

        var friendAccount = World.Accounts.Create(Provider.Guest, "friend-device");
        friendAccount.Name = "ต้นกล้า";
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
        using (friend.App.Enter())
            ZuvorDeepLinkController.Instance.OnDynamicLink(link);
        friend.WaitForScene("ClaimScene");
        friend.Click("chest");
        friend.WaitForText("นายท่านเปิดหีบนี้ไปแล้ว");
        friend.Screenshot("claim-refused");
    }

    [Fact]
    public void ASharersPictureFromTheLinkIsFetchedOnlyFromWhereAStrangerMayLead()
    {
        const string Target = "https://127.0.0.1:1/private-target?admin=delete-all";
        var friendAccount = World.Accounts.Create(Provider.Guest, "friend-device");
        string link = $"{Settings.FacebookAppUrl}php/sharechest.php?" + HttpRequest.Query(
            ("ShareGenerateKey", "k"), ("ShareUID", "1"), ("ShareID", "2"), ("Profile", Target), ("Name", "คนแปลกหน้า"),
            ("Platform", $"{(int)GameAccountTypeID.Line}"));

        var friend = Start("LoginScene", DataFolderOf(friendAccount), link);
        friend.WaitForScene("ClaimScene");
        friend.Wait(1);

        var fetch = Assert.Single(friend.Network.Requests, request => request.Url == Target);
        Assert.NotNull(fetch.TrustedServices);
        Assert.Contains(new Uri(World.Web.Address("/")).Authority, fetch.TrustedServices);
        Assert.DoesNotContain("127.0.0.1:1", fetch.TrustedServices);
    }
}
