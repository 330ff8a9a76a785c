using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class NewsJourneys : Journey
{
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

        player = Restart(player, "LoginScene");
        player.WaitForScene("LobbyScene");
        player.Wait(3);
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
        player.Click("เพื่อน");
        player.WaitFor<ZuvorPopupFriends>();
    }
}
