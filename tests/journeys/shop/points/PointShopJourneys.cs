namespace Zuvor.Journeys;

/// <summary>The point shop, from the lobby: points buy items up to their limits.</summary>
public sealed class PointShopJourneys : Journey
{
    [Fact]
    public void AnItemIsBoughtWithPointsUpToItsLimit()
    {
        var player = Guest(account => account.Hold(chips: 1_000));
        Control("give-points", 1_200L, player);
        player.Click(player.WaitFor<ZantoShopLobbyButton>().Node.GetInChildren<BVXButton>()!);
        player.WaitForScene(BVXSceneController.ShopZantoPoint);
        player.WaitForText("500,000 ชิป");
        player.WaitForText("แต้มเซียน 1,200");
        // Only the items with a limit count what was bought; 50,000 chips has none.
        Assert.Equal(["0 / 2", "0 / 3"], player.Texts.Where(text => text.Contains(" / ")).Order());
        player.Screenshot("points-shop");

        for (int bought = 1; bought <= 2; bought++)
        {
            player.Click("500");
            player.WaitForText("เจ้าต้องการซื้อ 500,000 ชิป");
            player.Click("ตกลง");
            player.WaitForText($"{bought} / 2");
            player.WaitForText("นายท่านได้รับ");
            player.Click("ตกลง");
        }

        player.WaitForText("ครบแล้ว");
        player.WaitForText("แต้มเซียน 200");
        player.Screenshot("points-limit");
        Assert.Equal(1_001_000, GameState.Instance.zuvorUser.currentChip);

        // A balance of nothing still shows the shop, its tabs and its prices.
        player.Click("ของแต่งตัว");
        player.WaitForText("มงกุฎบัวหลวง 7 วัน");
        player.Click("Back");
        player.WaitForScene("LobbyScene");
    }

    [Fact]
    public void APlayerWithNoPointsSeesTheShopAndItsPrices()
    {
        var player = Guest();
        player.Click(player.WaitFor<ZantoShopLobbyButton>().Node.GetInChildren<BVXButton>()!);
        player.WaitForText("500,000 ชิป");
        player.Wait(0.5);
        player.Click("500");
        player.Click("ตกลง");
        player.WaitForText("ได้เนื่องจากคะแนนมีไม่พอ");
        player.Screenshot("points-too-few");
        Assert.DoesNotContain(PacketId.CS_REQUEST_BUY_ITEM_POINT_ID, player.Sent);
    }
}
