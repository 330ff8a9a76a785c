/*
 * Places shop orders straight through ZuvorShopManager and answers the dialogs they raise. Shopper
 * signs a guest in and waits for the shop's data, then Order asks for an item, confirms it and
 * waits until the server's answer has been handled, so the balances can be compared at once. The
 * tests cover exact and short balances, a refused deal, and items that stack, survive a restart
 * and expire.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The shop has no screen yet, so these begin where a press on an offer would.</summary>
public sealed class OrderJourneys : Journey
{
    /// <summary>
    /// The first three prices equal what the account holds: 750 gold turns 10,000 chips into
    /// 2,510,000, 10,000 chips turn 5 tickets into 15, and a sticker takes all 5 tickets. The deal
    /// is free and adds 5 tickets.
    /// </summary>
    [Theory]
    [InlineData(303, ItemType.Chip, "750", 2_510_000, 0, 5)]
    [InlineData(401, ItemType.Ticket, "10,000", 0, 750, 15)]
    [InlineData(51040, ItemType.Sticker, "เฮงเฮงรวยรวย", 10_000, 750, 0)]
    [InlineData(103, ItemType.Deal, "ฟรี หรือไม", 10_000, 750, 10)]
    public void AnOrderIsAskedAboutAndMayTakeTheLastCoin(int id, ItemType type, string question, long chips, int gold, int tickets)
    {
        var player = Shopper(account => account.Hold(chips: 10_000, gold: 750, tickets: 5));

        Order(player, id, type, question);

        var user = GameState.Instance.zuvorUser;
        Assert.Equal((chips, gold, tickets), (user.currentChip, user.gold, user.ticket));
    }

    /// <summary>
    /// The same three items with one coin less of each currency: 749 gold against 750, 9,999 chips
    /// against 10,000 and 4 tickets against 5.
    /// </summary>
    [Theory]
    [InlineData(303, ItemType.Chip, "โกลด์ไม่พอ")]
    [InlineData(401, ItemType.Ticket, "ชิปไม่พอ")]
    [InlineData(51040, ItemType.Sticker, "ตั๋วไม่พอ")]
    public void OneTooFewSendsNothing(int id, ItemType type, string title)
    {
        var player = Shopper(account => account.Hold(chips: 9_999, gold: 749, tickets: 4));

        Order(player, id, type);

        player.WaitForText(title);
        player.Screenshot("shop-not-enough");
        player.Click("ยกเลิก");
        Assert.DoesNotContain(PacketId.CS_MAKE_ORDER, player.Sent);
    }

    [Fact]
    public void ARefusedDealIsNotCountedAndLeavesTheScreenUsable()
    {
        var player = Shopper();
        Order(player, 103, ItemType.Deal);

        Order(player, 103, ItemType.Deal);

        player.WaitForText("ขออภัยเจ้าไม่สามารถซื้อไอเท็มนี้ได้");
        player.Click("ตกลง");
        player.WaitUntil(() => player.Find<BVXPopUp>() is null);
        // Only the first deal counts, and its 5 tickets are already in the 35. Order 402 below
        // then adds 60, which gives 95.
        Assert.Equal((1, 35), (GameState.Instance.buyShopDeal[103].buyCount, GameState.Instance.zuvorUser.ticket));

        // Nothing is left blocking the screen: the next order is asked about and answered by clicks.
        Order(player, 402, ItemType.Ticket);
        player.WaitUntil(() => GameState.Instance.zuvorUser.ticket == 95);
    }

    [Fact]
    public void ItemsAreGrantedStackOutlastARestartAndExpire()
    {
        var player = Shopper(account => account.Hold(chips: 200_000));
        // Rounds to whole days, because the seconds that pass between the purchase and the check
        // would otherwise leave slightly less than 14.
        long Left(ZuvorInventoryInterface? item) => (long)Math.Round((item!.GetTimeLeft() - World.Clock.UnixSeconds) / 86400.0);
        // These helpers look the item up on each call, so after the restart they read the new
        // run's data and not objects kept from the old one.
        static ZuvorInventoryObject? Stickers() => ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(104);
        static ZuvorProfileItemData Silver() => ZuvorProfileItemData.GetProfileItemDataWithKey(3)!;
        static ZuvorProfileItemData Pearl() => ZuvorProfileItemData.GetProfileItemDataWithKey(4)!;
        static int Fragments() => GameState.Instance.inventory.GetUserInventoryDataWithKey(22)!.unitValue;

        // Buys each item twice to show that it stacks: two purchases of the crown, the frame or
        // the sticker reach 14 days, and two boxes of 3 fragments give 6.
        foreach (var (id, type) in new[] { (51041, ItemType.Sticker), (60031, ItemType.Crown), (70041, ItemType.Frame), (901, ItemType.TreasureBox) })
        {
            for (int times = 0; times < 2; times++)
            {
                Order(player, id, type);
                if (type == ItemType.TreasureBox)
                {
                    player.Click("chest");
                    player.WaitForText("ชิ้นส่วนหยก 3 ชิ้น");
                }
                player.Click(type is ItemType.Crown or ItemType.Frame ? "Close" : "ตกลง");
            }
        }
        Assert.Equal((14, 14, 14, 6), (Left(Stickers()), Left(Silver()), Left(Pearl()), Fragments()));

        (player.Account.Crown, player.Account.Frame) = (3, 4);
        // The crown and frame set on the server's account just before are worn from this login on,
        // so their expiry has something to take off: the worn ids must fall from 3 and 4 to 1 and
        // 2.
        player = Restart(player, "LoginScene");
        player.WaitUntil(() => Stickers() != null);
        Assert.Equal((14, true, 14, 6), (Left(Stickers()), Silver().GetIsHaveItem(), Left(Pearl()), Fragments()));

        Control("expire-items");
        player.WaitForText("ไอเทมหมดอายุ");
        player.Step(3);
        var worn = GameState.Instance.zuvorUser.zuvorProfileItemActiveID;
        Assert.Equal((false, false, 1, 2), (Silver().GetIsHaveItem(), Pearl().GetIsHaveItem(), worn.profileCrownActiveID, worn.profileFrameActiveID));
    }

    /// <summary>
    /// Returns once the order is settled, whether granted or refused. It also serves orders that
    /// are stopped in the client: with no order packet sent in this run, the wait ends at once.
    /// </summary>
    private static void Order(Player player, int id, ItemType type, string question = "ยืนยัน")
    {
        ZuvorShopManager.Instance.MakeShopOrder(id, type);
        player.WaitForText(question);
        // Counted before the click, so that an answer to an earlier order is not taken for this
        // one's.
        int answers = Answers(player);
        player.Click("ตกลง");
        // The answer waits its turn behind whatever the login still has on its way: it counts once it is handled.
        player.WaitUntil(() => !player.Sent.Contains(PacketId.CS_MAKE_ORDER)
            || (Answers(player) > answers && player.Read(() => GameState.Instance.UnansweredOrderCount) == 0), 10);
        player.Wait(0.3);
    }

    private static int Answers(Player player) =>
        player.Network.Received.Count(frame => new FrameReader(frame).Id == PacketId.SC_ORDER_RESULT);

    private Player Shopper(Action<Account>? arrange = null)
    {
        var player = Guest(arrange);
        // Orders go by shop id, so none is placed until all 8 tabs of the shop have arrived.
        player.WaitUntil(() => ZuvorShopManager.Instance.GetShopTab().Count == 8);
        return player;
    }
}
