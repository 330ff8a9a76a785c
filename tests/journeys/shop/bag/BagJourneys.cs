/*
 * Drives a guest through the shop, the bag and the fragment exchange by pressing what is on the
 * screen, then compares the popups with the client's GameState and the account on the sandbox.
 * Control changes the sandbox from outside, giving fragments or ending the time of items, and the
 * tests then wait for the client to show it. The private helpers carry the common routes, to the
 * exchange of a fragment or to a bought sticker set, and read which cells are chosen, worn or
 * offered. Item ids tie the parts together: the id given or bought is the one looked for in a
 * cell.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The bag: what a player owns, put on, and bought with fragments.</summary>
public sealed class BagJourneys : Journey
{
    [Fact]
    public void ACrownBoughtForAWeekIsWornFromItsDialogAndGoesWhenItsTimeIsUp()
    {
        var player = Guest(account => account.Hold(chips: 100_000));
        player.OpenShop();
        player.Click("มงกุฎ");
        player.Click("มงกุฎเงิน");
        player.Click("7 วัน");
        // Single demands that exactly one price button is active once the seven days are chosen;
        // buttons that are in the tree but hidden are left out.
        player.Click(player.App.World.FindAll<ZuvorShopBuyItemButton>().Single(price => price.Node.IsActiveInTree).buyButton);
        player.WaitForText("เจ้าต้องการซื้อ มงกุฎเงิน");
        player.Click("ตกลง");

        player.WaitFor<ZuvorDialogGetPaidUserRewardPopup>();
        player.WaitForText("7 วัน");
        player.Screenshot("bag-crown-received");
        player.Click("แชร์");
        var sheet = player.WaitFor<Zuvor.StandIns.SharePanel>();
        player.Wait(0.5);
        player.Screenshot("bag-crown-shared");
        player.Press(Key.Escape);
        // The share sheet has to be gone before the next press, which is meant for the reward
        // popup under it.
        player.WaitUntil(() => !sheet.IsAlive());
        player.Click("ใส่เลย");
        var bag = player.WaitFor<ZuvorInventoryPopup>();
        // The bag opens on the crowns, at the crown just received; another tab and back, at the crown on the portrait.
        player.WaitForText("สวมใส่");
        // The silver crown is item 3, the id that the later checks of the worn crown use too.
        Assert.Equal(3, Chosen(player));
        Assert.True(player.Sees("มงกุฎเงิน") && player.Sees("7 วัน"));
        player.Screenshot("bag-crowns");
        player.Click("สติ๊กเกอร์");
        // Waiting for an item that is neither 3 nor 0 shows that the other tab has really come up.
        // Accepting 0 would let the test go on while no cell is chosen yet.
        player.WaitUntil(() => Chosen(player) is not (0 or 3));
        player.Click("มงกุฎ");
        player.WaitUntil(() => Chosen(player) == 3);
        // Choosing the new crown has not put it on: crown 1 keeps the mark until the button is
        // pressed.
        Assert.Equal([1], Worn(player));
        player.Click("สวมใส่");
        player.WaitUntil(() => Worn(player) is [3]);

        // The mark in the bag and the account on the sandbox are waited for separately, since the
        // account changes only when the client's request reaches it.
        player.WaitUntil(() => player.Account.Crown == 3);
        Assert.Equal(3, GameState.Instance.zuvorUser.zuvorProfileItemActiveID.profileCrownActiveID);
        player.Click("Close");
        player.WaitUntil(() => !bag.IsAlive());

        // Once its time is up the crown is taken off as well as taken away: the client falls back
        // to crown 1 and no longer counts item 3 as owned.
        Control("expire-items");
        player.WaitUntil(() => GameState.Instance.zuvorUser.zuvorProfileItemActiveID.profileCrownActiveID == 1);
        Assert.False(ZuvorProfileItemData.GetProfileItemDataWithKey(3)!.profileItemIsHave);
    }

    /// <summary>The items whose cells bear the worn mark.</summary>
    private static List<int> Worn(Player player) => player.Read(() => player.App.World.FindAll<ZuvorInventoryCell>()
        .Where(cell => cell.Node.IsActiveInTree && cell.Node.Find("m_equip")!.Active).Select(cell => cell.ItemObject.GetItemID()).ToList());

    /// <summary>The item whose cell is chosen, 0 for none.</summary>
    private static int Chosen(Player player) => player.Read(() => player.App.World.FindAll<ZuvorInventoryCell>()
        .FirstOrDefault(cell => cell.Node.IsActiveInTree && cell.Node.Find("m_selected")!.Active)?.ItemObject.GetItemID() ?? 0);

    [Fact]
    public void TenOfTwentyFiveFragmentsBuyAFrameAndFifteenAreLeftAtOnce()
    {
        var player = Guest();
        // Gives 25 of fragment 23. The frame costs 10, which leaves the 15 checked below.
        Control("give", Goods.Fragment, 25L, 23, player);
        player.WaitForText("ชิ้นส่วนทับทิม");
        player.Screenshot("bag-fragments-received");
        player.Click("ตกลง");
        player.Click("กระเป๋า");
        player.WaitFor<ZuvorInventoryPopup>();
        player.Screenshot("bag");
        player.Click("ชิ้นส่วน");
        player.Click(CellOf(player, 23));
        player.Screenshot("bag-fragments");
        player.Click("แลกของรางวัล");

        player.WaitFor<ZuvorInventoryExchangePopup>();
        player.Click("กรอบรูป");
        player.WaitForText("กรอบมาลัยมะลิ");
        player.Screenshot("bag-exchange");
        player.Click("แลกเลย");

        // Read straight after the press with no wait for a message, so the client's own count must
        // already be 25 - 10 = 15. The sandbox's count is compared at the end.
        Assert.Equal(15, GameState.Instance.inventory.GetUserInventoryDataWithKey(23)!.unitValue);
        player.WaitFor<ZuvorDialogGetPaidUserRewardPopup>();
        player.WaitForText("กรอบมาลัยมะลิ");
        Assert.True(ZuvorProfileItemData.GetProfileItemDataWithKey(8)!.profileItemIsHave);
        Assert.Equal(15, Belongings.Find(player.Account, Goods.Fragment, 23)!.Count);
    }

    /// <summary>
    /// Each row names a fragment, the crown and frame it buys, and the number needed, which is the
    /// same for both.
    /// </summary>
    [Theory]
    [InlineData(22, "มงกุฎเงิน", "5", "กรอบไข่มุก")]
    [InlineData(23, "มงกุฎราชา", "10", "กรอบมาลัยมะลิ")]
    [InlineData(24, "ชฎาทอง", "20", "กรอบเปลวเพลิง")]
    [InlineData(25, "มงกุฎปีกเทวดา", "30", "กรอบสุริยัน")]
    public void EveryFragmentBuysACrownAndAFrame(int fragment, string crown, string need, string frame)
    {
        // The guest holds 25 of the fragment, fewer than the 30 that fragment 25 asks for. That is
        // enough here, as the test reads the offers and buys nothing.
        var player = GuestAtTheExchangeOf(fragment);
        Assert.Equal((crown, need), Offered(player));
        if (fragment == 23)
            player.Screenshot("bag-exchange-crowns");
        player.Click("กรอบรูป");
        Assert.Equal((frame, need), Offered(player));
    }

    [Fact]
    public void ATabWithNothingToBuyShowsSoAndNothingOfTheOtherTab()
    {
        // The guest is made first so that the crown bought with fragment 23 can be taken out of
        // the client's data before the exchange is opened.
        var player = Guest();
        // A fragment that buys frames alone.
        player.Read(() => ZuvorProfileItemData.GetExchangeProfileData(ProfileItemType.Crown).Remove(7));
        player = GuestAtTheExchangeOf(23, player);
        // The frames are chosen first so that a name, a need and a live button are on show. Going
        // back to the empty crowns must then clear them.
        player.Click("กรอบรูป");
        Assert.Equal(("กรอบมาลัยมะลิ", "10"), Offered(player));

        player.Click("มงกุฎ");
        player.Wait(0.3);
        player.Screenshot("bag-exchange-nothing");
        var popup = player.Find<ZuvorInventoryExchangePopup>()!.Node;
        Assert.Equal((0, "", false), player.Read(() => (popup.GetAllInChildren<ZuvorExchangeCell>().Count(),
            popup.Find("m_itemName")!.Require<Label>().Text, popup.Find("m_exchangeButton")!.Require<BVXButton>().Interactable)));
        Assert.Equal((false, true), (popup.Find("m_chosenItem")!.Active, popup.Find("m_noItem")!.Active));
    }

    [Fact]
    public void AnExchangeAnsweredInTheFrameOfThePressStillShowsWhatItBought()
    {
        var player = GuestAtTheExchangeOf(23);
        // Called for its wait alone: the press below needs a chosen cell.
        Offered(player);
        // Over a quick line the answer may be handled in the frame of the press, while the exchange, closed, is not yet gone.
        player.Read(() =>
        {
            // The press, the delivery and the handling share one Read, so no frame passes in which
            // the closed exchange could be removed.
            player.Find<ZuvorInventoryExchangePopup>()!.Node.Find("m_exchangeButton")!.Require<BVXButton>().onTriggerMouseAsClick();
            player.Network.Deliver();
            // Several events are handled so that messages queued ahead of the purchase's answer do
            // not keep it from being reached.
            for (int message = 0; message < 5; message++)
                GameState.Instance.ProcessEvent();
            return 0;
        });
        player.WaitFor<ZuvorDialogGetPaidUserRewardPopup>(5);
        player.WaitForText("มงกุฎราชา");
    }

    [Fact]
    public void AFragmentGivenWhileTheBagIsOpenIsCountedAndUnlocked()
    {
        var player = Guest();
        player.Click("กระเป๋า");
        player.WaitFor<ZuvorInventoryPopup>();
        player.Click("ชิ้นส่วน");
        // The cell is kept and not looked up again, so the gift has to change the count and the
        // lock on the cell already shown.
        var jade = CellOf(player, 22);
        Assert.True(player.Read(() => jade.Node.Find("m_lock")!.Active));

        Control("give", Goods.Fragment, 10L, 22, player);
        player.WaitUntil(() => player.Read(() => jade.Node.Find("m_countText")!.Require<Label>().Text) == "10");
        Assert.False(player.Read(() => jade.Node.Find("m_lock")!.Active));
    }

    /// <summary>The name and the need of the cell chosen in the exchange.</summary>
    private static (string Name, string Need) Offered(Player player)
    {
        var popup = player.Find<ZuvorInventoryExchangePopup>()!;
        // The labels are read only once a cell is chosen and the list has cells; before that they
        // would not yet tell the offer.
        player.WaitUntil(() => popup.currentSelectedExchangeCell is not null && popup.Node.GetAllInChildren<ZuvorExchangeCell>().Any());
        return player.Read(() => (popup.Node.Find("m_itemName")!.Require<Label>().Text, popup.Node.Find("m_needText")!.Require<Label>().Text));
    }

    /// <summary>A guest given 25 of a fragment, at its exchange.</summary>
    private Player GuestAtTheExchangeOf(int fragment, Player? player = null)
    {
        // A caller may pass its own guest, as the test does that alters the client's data before
        // the exchange opens.
        player ??= Guest();
        Control("give", Goods.Fragment, 25L, fragment, player);
        // The notice of the gift stands in front and must be confirmed before the bag can be
        // pressed.
        player.WaitFor<ZuvorDialogReceiveStickerOrFragment>();
        player.Click("ตกลง");
        player.Click("กระเป๋า");
        player.WaitFor<ZuvorInventoryPopup>();
        player.Click("ชิ้นส่วน");
        player.Click(CellOf(player, fragment));
        player.Click("แลกของรางวัล");
        player.WaitFor<ZuvorInventoryExchangePopup>();
        return player;
    }

    [Fact]
    public void ABoughtStickerSetTellsItsTimeAndItsEnd()
    {
        var player = GuestWithTheStickerSet();
        player.Screenshot("bag-sticker-received");
        player.Click("ตกลง");
        Control("expire-items");

        player.WaitForText("ไอเทมหมดอายุ");
        player.Screenshot("bag-sticker-expired");
        // The end of its time does not remove the set from the client's inventory: item 104 is
        // still found after the notice.
        Assert.True(GameState.Instance.inventory.HasItem(104));
    }

    [Fact]
    public void AStickerSetIsPreviewedWithEveryFace()
    {
        var player = GuestWithTheStickerSet();
        player.Click("ตกลง");
        player.Click("Back");
        player.WaitForScene("LobbyScene");
        player.Click("กระเป๋า");
        player.WaitFor<ZuvorInventoryPopup>();
        player.Click(CellOf(player, 104));
        player.Click("ดูตัวอย่าง");
        var preview = player.WaitFor<ZuvorInventoryPreviewSticker>();
        // Moving faces play on and on, and are not gone once they have played.
        player.Wait(4);
        player.Screenshot("bag-sticker-preview");

        // The faces are found by the prefix of their node names, which carries item id 104, and
        // only those active in the tree count.
        var faces = preview.Node.Subtree().Where(node => node.Name.StartsWith("sticker_inventory_id_104_", StringComparison.Ordinal) && node.IsActiveInTree).ToList();
        Assert.Equal(10, faces.Count);
        // Past the end of one motion (2.8 s), each is in the middle of the next, full size.
        Assert.All(faces, face => Assert.True(face.Find("figure")!.Scale.X > 0.5f, $"{face.Name} has shrunk away"));
    }

    [Theory]
    [InlineData(9, "มงกุฎ", "กาชาปอง")]
    [InlineData(10, "กรอบรูป", "ล็อกอินรายวัน")]
    [InlineData(11, "มงกุฎ", "ภารกิจ")]
    public void AnItemNotOwnedLeadsToTheEventThatGivesIt(int id, string tab, string way)
    {
        // The stamps are on only for item 10, whose way leads to their panel. On for the others,
        // they would put that panel in front of the lobby.
        World.Get<LoginStamps>().IsOn = id == 10;
        var player = Guest();
        if (id == 10)
        {
            // The day's stamp waits at the sign-in; put off, it comes again from the frame's button.
            player.WaitFor<ZuvorDailyLoginStampPanel>();
            player.Click("Close");
            player.WaitUntil(() => player.Find<ZuvorDailyLoginStampPanel>() is null);
        }

        player.Click("กระเป๋า");
        var bag = player.WaitFor<ZuvorInventoryPopup>();
        player.Click(tab);
        player.Click(CellOf(player, id));
        player.Screenshot($"bag-where-to-get-{id}");
        player.Click(way);
        // The way to the item must close the bag itself; the test does not press its close button.
        player.WaitUntil(() => !bag.IsAlive());
        switch (id)
        {
            case 9:
                player.WaitForScene(BVXSceneController.GachaponScene);
                break;
            case 10:
                player.WaitFor<ZuvorDailyLoginStampPanel>();
                break;
            default:
                player.WaitForScene(BVXSceneController.SpecialMissionScene);
                // Arriving in the scene is not enough for item 11: the last request for a special
                // mission must also name the mission board.
                Assert.Equal(ProfileItems.MissionBoard, (int)player.LastSent(PacketId.CS_REQUEST_SPECIAL_MISSION).U32());
                break;
        }
    }

    private static ZuvorInventoryCell CellOf(Player player, int id)
    {
        ZuvorInventoryCell? cell = null;
        // Waits because cells may appear some frames after a tab is pressed. The first cell with
        // the id is taken whether or not it is active, and the wait cannot end while the variable
        // is null.
        player.WaitUntil(() => (cell = player.App.World.FindAll<ZuvorInventoryCell>().FirstOrDefault(shown => shown.ItemObject.GetItemID() == id)) != null);
        return cell!;
    }

    /// <summary>A guest who has bought the sticker set in the shop, with the notice of its time on show.</summary>
    private Player GuestWithTheStickerSet()
    {
        // Leaves the notice of the remaining time open; each caller confirms it before going on.
        var player = Guest();
        player.OpenShop();
        player.Click("สติ๊กเกอร์");
        player.Click("เฮงเฮงรวยรวย");
        player.Click(player.App.World.FindAll<ZuvorShopBuyItemButton>().Single(price => price.Node.IsActiveInTree).buyButton);
        player.Click("ตกลง");
        player.WaitForText("เวลาคงเหลือรวม");
        return player;
    }
}
