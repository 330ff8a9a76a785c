/*
 * Plays the gachapon machines through the client, with prizes or a refusal set beforehand through
 * Control. One test follows a ten-card play from a ticket shortage to the cards, the bag and the
 * mileage box; the other looks at the rates and at what remains usable after a refused play. Both
 * enter by OpenTheMachines and then wait for the scene themselves.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class GachaponJourneys : Journey
{
    [Fact]
    public void Ten_plays_short_of_tickets_exchange_chips_summon_ten_cards_and_open_a_mileage_box()
    {
        var player = Guest(account => account.Hold(chips: 100_000, tickets: 30));
        OpenTheMachines(player);
        player.WaitForScene(BVXSceneController.GachaponScene);
        player.WaitUntil(() => player.Find<ZuvorGachaponMenuMachineButton>() != null && !player.Sees("ยังไม่มีตู้"));
        player.Wait(1);
        player.Screenshot("gachapon", 1);

        // Sets the ten prizes in card order before the play. 101 comes five times; 105 is first
        // and 201 last, which the level and balance checks below rely on.
        Control("gacha-force", "105,101,101,103,101,102,101,104,101,201");
        player.Click("PlayTen");
        player.WaitForText("ทิกเก็ตของนายท่านไม่พอ");
        // The shortage is 15 tickets beyond the 30 held, offered for 7,500 chips, or 500 chips a
        // ticket.
        Assert.Contains(player.Texts, text => text.Contains("7,500") && text.Contains("15"));
        player.Screenshot("gachapon-exchange");
        player.Click("ตกลง");

        player.WaitFor<ZuvorGachaponResultSummon>();
        player.Click("แตะเพื่อเปิด");
        player.Wait(0.6);
        // Taken without settling, since the orb is a passing stage of the animation; the backs
        // below are caught the same way.
        player.Screenshot("gachapon-orb", 0);
        player.WaitFor<ZuvorGachaponResult>();
        player.WaitForText("ได้รับของรางวัล");
        player.Wait(0.5);
        player.Screenshot("gachapon-backs", 0);
        // Each back tells the level of the prize that its face then shows: the sticker is epic, the crown rare, chips common.
        var levels = player.Read(() => Enumerable.Range(0, 10).Select(card =>
        {
            var summon = player.Find<ZuvorGachaponResultSummon>()!.Node;
            // The level is the position of the first active m_itemLevel node under that side, or
            // -1 when none is active.
            int Level(Node side) => side.Subtree().Where(node => node.Name == "m_itemLevel").ToList().FindIndex(node => node.Active);
            return (Back: Level(summon.Find($"back{card}")!), Face: Level(summon.Find($"card{card}")!));
        }).ToList());
        Assert.Equal(levels.Select(level => level.Face), levels.Select(level => level.Back));
        // Comparing the sides alone would also pass if both were -1 throughout, so the exact
        // levels are checked too: the sticker at card 0 is 2, the crown at card 9 is 1.
        Assert.Equal([2, 0, 0, 0, 0, 0, 0, 0, 0, 1], levels.Select(level => level.Back));
        player.Wait(2);
        Assert.Equal(10, player.Read(() => player.App.World.FindAll<ZuvorGachaponResultCell>().Count(cell => cell.Node.IsActiveInTree)));
        Assert.True(player.Sees("สติกเกอร์ของอร่อย") && player.Sees("มงกุฎบัวหลวง 7 วัน"));
        player.Screenshot("gachapon-cards");
        // Chips: 100,000 less 7,500 exchanged, plus five prizes of 5,000 and one of 30,000, makes
        // 147,500. Tickets: 30 held and 15 exchanged go into the play, and the 3 left are
        // winnings.
        Assert.Equal((100_000 - 7_500 + 5 * 5_000 + 30_000, 3), (player.Account.Chips, player.Account.Tickets));
        // The back key closes the cards as their one button does, and leaves the player at the machines.
        player.Press(Key.Escape);
        player.WaitUntil(() => player.Find<ZuvorGachaponResultSummon>() is null);
        Assert.Equal(BVXSceneController.GachaponScene, player.Scene);

        // The set is in the bag as the next login would tell it.
        Assert.Equal(Belongings.Find(player.Account, Goods.Sticker, 105)!.Count, GameState.Instance.inventory.GetUserInventoryDataWithKey(105)?.unitValue);
        player.WaitUntil(() => player.Find<ZuvorGachaponMileageBox>() != null);
        Assert.True(player.CanClick("m_mileageButtonClaim"));
        player.Screenshot("gachapon-mileage");
        player.Click("m_mileageButtonClaim");
        player.WaitForText("กล่องสะสม");
        player.Screenshot("gachapon-unlock");
        player.Click("ดูวิดีโอ");
        player.WaitForText("ปิดโฆษณา");
        player.Click("ปิดโฆษณา");
        // The claim is looked for after the video is closed, as that is what leads to it.
        player.WaitUntil(() => player.Sent.Contains(PacketId.CS_REQUEST_CLAIM_GACHAPON_MILEAGE_REWARD));
        player.WaitForText("รางวัลกล่องสะสมที่ 1");
        Assert.False(player.CanClick("m_mileageButtonClaim"));
        // 147,500 after the cards plus 20,000 from the mileage box, which can no longer be
        // claimed.
        Assert.Equal(147_500 + 20_000, player.Account.Chips);
        player.Screenshot("gachapon-mileage-claimed");
    }

    private static void OpenTheMachines(Player player)
    {
        // The lobby button is clicked once the machine list has arrived. The method returns
        // without waiting for the scene, so callers must do that.
        player.WaitUntil(() => ZuvorGachaponManager.Instance.Machines.Count > 0);
        player.Click("กาชาปอง");
    }

    [Fact]
    public void The_rates_name_both_groups_and_a_refused_play_lets_the_input_go()
    {
        var player = Guest(account => account.Hold(gold: 500));
        OpenTheMachines(player);
        player.WaitForScene(BVXSceneController.GachaponScene);
        player.WaitUntil(() => player.Find<ZuvorGachaponMenuMachineButton>() != null);
        player.Wait(0.5);
        var second = player.Read(() => player.App.World.FindAll<ZuvorGachaponMenuMachineButton>().ElementAt(1));
        player.Click(second);
        // The replacement removes the sprite tag, so the text waited for is plain 20.
        player.WaitForText("20 <sprite=0>".Replace(" <sprite=0>", ""));

        player.Click("อัตราการออก");
        player.WaitForText("15%");
        // 15% and 85% add up to the whole, one share for each of the two groups.
        Assert.True(player.Sees("85%") && player.Sees("มงกุฎเงินถาวร"));
        player.Screenshot("gachapon-rates");
        player.Click("Close");

        Control("gacha-refuse");
        player.Click("PlayOnce");
        player.WaitForText("ตู้นี้ปิดปรับปรุงชั่วคราว");
        player.Click("ตกลง");
        // A refusal must give the button back; if the input stayed blocked, the player would be
        // stuck at the machine. The gold below shows that nothing was charged.
        Assert.True(player.CanClick("PlayOnce"));
        Assert.Equal(500, player.Account.Gold);

        // What a play gives is looked at in the bag, which opens over the machines.
        player.Click("Bag");
        player.WaitFor<ZuvorInventoryPopup>();
        Assert.Equal(BVXSceneController.GachaponScene, player.Scene);
    }
}
