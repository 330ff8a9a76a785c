/*
 * Drives the profile setting popup as a signed-in guest, from choosing an item or picture to
 * seeing the result on the account, in the sent packets and at a table seat. OpenSetting gets to
 * the popup through the player's own profile, Choose selects an item cell in the open tab, and
 * Wear presses the popup's main button. Wear does not wait for the server, so a test must then
 * wait for the account or the scene to change. What a guest owns is set before the popup opens,
 * through the callback given to Guest.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class ProfileSettingJourneys : RummyJourney
{
    [Fact]
    public void A_crown_a_frame_and_a_picture_chosen_and_worn_show_at_the_next_seat_and_no_picture_goes_unchosen()
    {
        var player = Guest(account =>
        {
            World.Get<Belongings>().Add(account, new Prize(Goods.Crown, 7, 3));
            World.Get<Belongings>().Add(account, new Prize(Goods.Frame, Prize.Forever, 4));
        });
        var popup = OpenSetting(player);
        Assert.False(player.CanClick("m_buttonProfileSave"));
        // TakeWhile stops at the first item not owned, so this checks both the number and the
        // order: crown 3, granted above, and crown 1, which the guest has without a grant, lead
        // the list.
        Assert.Equal(2, player.App.World.FindAll<ZuvorProfileItemCell>().TakeWhile(cell => cell.profileItemData.profileItemIsHave).Count());
        player.Screenshot("profile-setting");

        Choose(player, 1);
        // Crown 1 is owned, yet choosing it leaves nothing to save. The button itself is read
        // here, so it must exist and be disabled.
        Assert.False(player.App.World.Find("m_buttonProfileSave")!.Require<BVXButton>().Interactable);
        Choose(player, 3);
        player.Screenshot("profile-setting-crown");
        Wear(player);
        // The account changes only once the save has reached the server, so the next tab is not
        // opened before then.
        player.WaitUntil(() => player.Account.Crown == 3);

        player.Click("กรอบ");
        player.Wait(0.3);
        Assert.False(player.CanClick("m_buttonProfileSave"));
        Choose(player, 4);
        Wear(player);
        player.WaitUntil(() => player.Account.Frame == 4);

        // A crown chosen, then the picture tab: nothing to wear until a picture is chosen there.
        player.Click("มงกุฎ");
        player.Wait(0.3);
        Choose(player, 1);
        player.Click("รูปโปรไฟล์");
        player.Wait(0.3);
        Assert.False(player.CanClick("m_buttonProfileSave"));
        Assert.False(player.CanClick("m_buttonSort"));
        // Pictures have their own cell type, which Choose does not search, so the cell is picked
        // here by its sprite index.
        player.Click(player.App.World.FindAll<ZuvorProfilePicCell>().Single(cell => cell.picSpriteIndex == 5).Node);
        player.Wait(0.3);
        player.Screenshot("profile-setting-picture");
        Wear(player);
        player.WaitUntil(() => player.Account.Picture == "5");
        Assert.Equal("5", GameState.Instance.zuvorUser.profileID);
        // Items go out as one packet each, with the item number as the first value read. The list
        // 3, 4 also proves that crown 1, chosen before the tab changed, was never sent; the
        // picture travels in a packet of its own.
        Assert.Equal([3, 4], player.Network.Sent.Select(frame => new FrameReader(frame)).Where(m => m.Id == PacketId.CS_USER_SAVE_PROFILE_ITEM).Select(m => (int)m.U32()));
        Assert.Single(player.Sent, PacketId.CS_REQUEST_CHANGE_PROFILE_PIC);
        Assert.True(popup.IsAlive());

        player.Click("Close");
        player.Wait(0.5);
        var seat = Sit(player, OpenRoom(player));
        var portrait = player.WaitFor<ZuvorTableScene>().SlotOf(player.Account.Uid)!.Node.GetInChildren<PlayerPortrait>()!;
        // The worn items are recognised by the names of their nodes, which contain the item
        // number.
        player.WaitUntil(() => portrait.Crown?.Node.Name.Contains("Crown_3") == true && portrait.Frame?.Node.Name.Contains("Frame_4") == true);
        player.Screenshot("profile-setting-seat");
        _ = seat;
    }

    [Fact]
    public void An_item_not_owned_leads_to_the_shop_and_the_sort_orders_the_owned_ones()
    {
        var player = Guest(account =>
        {
            World.Get<Belongings>().Add(account, new Prize(Goods.Crown, 7, 3));
            World.Get<Belongings>().Add(account, new Prize(Goods.Crown, 2, 5));
        });
        OpenSetting(player);
        // Queries the cells anew on each call, so it can be used before and after sorting. Three
        // cells cover the owned crowns: 3 and 5 from the grants, and 1.
        int[] Order() => [.. player.App.World.FindAll<ZuvorProfileItemCell>().Take(3).Select(cell => cell.profileItemData.profileItemID)];
        // By default the least time left comes first: crown 5 was granted with 2, crown 3 with 7,
        // and crown 1 outlasts both. The descending sort below gives the exact reverse.
        Assert.Equal([5, 3, 1], Order());

        player.Click("m_buttonSort");
        player.Click("มากไปน้อย");
        player.Wait(0.3);
        player.Screenshot("profile-setting-sort");
        player.Click("ตกลง");
        player.Wait(0.3);
        Assert.Equal([1, 3, 5], Order());
        Assert.True(player.Sees("เวลาที่เหลือ > มากไปน้อย"));

        Choose(player, 7);
        Assert.True(player.Sees("ไปร้านค้า"));
        // For an item not owned the same button leads to the shop, so Wear saves nothing here.
        Wear(player);
        player.WaitForScene("ShopScene");
        Assert.DoesNotContain(PacketId.CS_USER_SAVE_PROFILE_ITEM, player.Sent);
    }

    [Fact]
    public void The_paid_users_rewards_lead_to_what_to_wear()
    {
        var player = Guest();
        // The shop's tabs must have arrived before the shop is opened.
        player.WaitUntil(() => ZuvorShopManager.Instance.GetShopTab().Count == 8);
        player.Click("ร้านค้า");
        player.Click("PaidUserRules");
        player.WaitFor<ZuvorPaidUserRewardPopUp>();
        player.Wait(0.5);
        player.Click("m_profileInventory");
        player.WaitForText("แต่งโปรไฟล์");
        Assert.Null(player.Find<ZuvorPaidUserRewardPopUp>());
    }

    private static ZuvorProfileSettingPopup OpenSetting(Player player)
    {
        player.Click("Profile");
        player.WaitForText("ข้อมูลผู้เล่น");
        player.Wait(0.5);
        player.Click("m_profileSettingButton");
        player.WaitForText("แต่งโปรไฟล์");
        player.Wait(0.5);
        return player.WaitFor<ZuvorProfileSettingPopup>();
    }

    /// <summary>
    /// Single throws unless exactly one cell has this number, so the tab that holds the item must
    /// already be open.
    /// </summary>
    private static void Choose(Player player, int item)
    {
        player.Click(player.App.World.FindAll<ZuvorProfileItemCell>().Single(cell => cell.profileItemData.profileItemID == item).Node);
        player.Wait(0.3);
    }

    private static void Wear(Player player)
    {
        player.Click("m_buttonProfileSave");
        player.Wait(0.3);
    }
}
