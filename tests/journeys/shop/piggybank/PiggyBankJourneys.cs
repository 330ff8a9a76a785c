using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The piggy bank of the lobby: it saves as the player plays, and breaks for gold.</summary>
public sealed class PiggyBankJourneys : Journey
{
    [Fact]
    public void AFilledBankBreaksIntoChips()
    {
        var player = Guest(account => account.Hold(chips: 1_000, gold: 200));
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
        // A bank is broken once in the event: what follows is the notice that it is over, not an empty bank.
        player.Click("เยี่ยมเลย");
        player.WaitForText("กิจกรรมกระปุกออมสินจบแล้ว");
        player.Screenshot("piggy-over");
        Assert.Null(player.Find<ZuvorPiggyBankPopup>());
        player.Click("ตกลง");
        player.WaitUntil(() => !player.Sees("กิจกรรมกระปุกออมสินจบแล้ว"));

        // Nothing is left blocked: the lobby takes the next press.
        player.Click("ร้านค้า");
        player.WaitForScene(BVXSceneController.ShopScene);
    }

    [Theory]
    [InlineData(260, 0, "ยังไม่มีชิปในกระปุก", PacketId.SC_SEND_DIALOG_BUY_GOLD, "piggy-empty")]
    [InlineData(100, 30_000, "นายท่านมีโกลด์ไม่เพียงพอ", PacketId.SC_ALERT, "piggy-short-of-gold")]
    public void ABankThatCannotBeBrokenSaysWhyAtOnceOverItOncePerPress(int gold, int saved, string why, PacketId neverSent, string screen)
    {
        var player = Guest(account => account.Hold(gold: gold));
        player.WaitFor<ZuvorPiggyBankLobbyButton>();
        if (saved > 0)
        {
            Control("fill-piggy", saved, player);
            player.WaitForText($"ออมเพิ่ม {saved:N0} ชิป");
        }
        player.Click(player.WaitFor<ZuvorPiggyBankLobbyButton>());
        var bank = player.WaitFor<ZuvorPiggyBankPopup>();

        for (int press = 0; press < 2; press++)
        {
            player.WaitUntil(() => bank.Node.IsActiveInTree && player.CanClick("m_priceText"), 5, "the bank in front");
            player.Click("m_priceText");
            player.WaitForText(why, 5);
            if (press == 0)
                player.Screenshot(screen);
            Assert.Equal(1, Notices(player, why));
            player.Click(gold < PiggyBanks.Price ? "ยกเลิก" : "ตกลง");
            player.WaitUntil(() => Notices(player, why) == 0, 5, "the notice to close");
        }

        player.Click("Close");
        player.WaitUntil(() => player.Find<ZuvorPiggyBankPopup>() is null);
        player.Wait(0.5);
        Assert.False(player.Sees(why));
        var answers = player.Network.Received.Select(frame => new FrameReader(frame).Id).ToList();
        Assert.DoesNotContain(PacketId.SC_RESPONSE_OPEN_PIGGY_BANK, answers);
        Assert.DoesNotContain(neverSent, answers);
        Assert.Equal((gold, gold), (player.Account.Gold, GameState.Instance.zuvorUser.gold));
    }

    /// <summary>The dialogs alive, shown or waiting, that say this.</summary>
    private static int Notices(Player player, string text) => player.Read(() => player.App.World.Nodes.SelectMany(node => node.Components)
        .OfType<BVXPopUp>().Count(popup => popup.IsAlive() && popup.Node.Subtree().Any(node => node.Get<Label>()?.Text.Contains(text, StringComparison.Ordinal) == true)));
}
