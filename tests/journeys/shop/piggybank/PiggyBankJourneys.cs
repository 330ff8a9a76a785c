using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The piggy bank of the lobby: it saves as the player plays, and breaks for gold.</summary>
public sealed class PiggyBankJourneys : Journey
{
    [Fact]
    public void AFilledBankBreaksIntoChips()
    {
        var player = Guest(account => (account.Chips, account.Gold) = (1_000, 200));
        player.WaitFor<ZuvorPiggyBankLobbyButton>();
        Control("fill-piggy", 30_000, player);
        player.WaitForText("ออมเพิ่ม 30,000 ชิป");
        player.Screenshot("piggy-lobby");

        // The lobby rebuilds its top panel when the server's deals arrive: the button is the one showing now.
        player.Click(player.WaitFor<ZuvorPiggyBankLobbyButton>());
        player.WaitFor<ZuvorPiggyBankPopup>();
        player.WaitForText("30,000 ชิป");
        player.Screenshot("piggy-bank");
        player.Click("กติกา");
        player.WaitForText("กติกากระปุกออมสิน");
        player.Click("ตกลง");
        player.Click("m_priceText");

        player.WaitForText("ทุบกระปุกแล้ว ได้รับ");
        player.Screenshot("piggy-broken");
        Assert.Equal((31_000, 50), (GameState.Instance.zuvorUser.currentChip, GameState.Instance.zuvorUser.gold));
        player.Click("เยี่ยมเลย");
        player.WaitUntil(() => player.Find<ZuvorPiggyBankPopup>() is { } again && again.IsAlive() && player.Sees("0 ชิป"));
        player.Click("Close");
        player.WaitUntil(() => player.Find<ZuvorPiggyBankPopup>() is null);

        // Nothing is left blocked: the lobby takes the next press.
        player.Click("ร้านค้า");
        player.WaitForScene(BVXSceneController.ShopScene);
    }

    [Fact]
    public void AnEmptyBankIsNotBrokenAndCostsNothing()
    {
        var player = Guest(account => account.Gold = 260);
        player.Click(player.WaitFor<ZuvorPiggyBankLobbyButton>());
        player.WaitFor<ZuvorPiggyBankPopup>();
        player.Click("m_priceText");
        player.WaitUntil(() => player.Network.Received.Any(frame => new FrameReader(frame).Id == PacketId.SC_ALERT), 5, "the answer");
        // The answer waits its turn behind the bank, as every dialog does.
        player.Click("Close");
        player.WaitForText("ยังไม่มีชิปในกระปุก");
        player.Screenshot("piggy-empty");
        Assert.DoesNotContain(PacketId.SC_SEND_DIALOG_BUY_GOLD, player.Network.Received.Select(frame => new FrameReader(frame).Id));
        Assert.Equal((260, 260), (player.Account.Gold, GameState.Instance.zuvorUser.gold));
    }
}
