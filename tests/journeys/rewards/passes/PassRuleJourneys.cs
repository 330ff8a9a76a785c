/*
 * Checks the sandbox's pass rules without the panel, by sending requests through GameState and
 * watching the wallet and the account's PassRun. The pass must be requested and stored in
 * passDataDic first. The local Claim then sends a row, where day n is row 100 + n, and "pass-day"
 * lets the next day be claimed.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The sandbox's login pass, asked through the client's state as the panel would.</summary>
public sealed class PassRuleJourneys : Journey
{
    [Fact]
    public void ADayAtATimeThenPremiumCatchesUpAndTheJackpotFollowsTheLastDay()
    {
        var player = Guest(account => account.Hold(chips: 0));
        var state = GameState.Instance;
        var user = state.zuvorUser;
        // The 0 is only there because Read wants a value back. Sending does not wait for the
        // answer, so callers wait for its effect.
        void Claim(int row) => player.Read(() => { state.SendClaimItemPassByID(1, row, 3); return 0; });

        player.Read(() => { state.SendRequestGetPassByID(1); return 0; });
        player.WaitUntil(() => state.passDataDic.ContainsKey(1));
        var pass = state.passDataDic[1];
        Assert.Equal((9, PassItemType.Unlock, 0, false), (pass.itemPassDatas.Count, pass.itemPassDatas[^1].itemType, pass.userClaimPassDay, pass.isStampToday));
        Assert.True(pass.nowTime > pass.openTime);

        Claim(101);
        player.WaitUntil(() => user.currentChip == 1_000);
        // The second day is asked for on the first day and must be refused with a message.
        Claim(102);
        player.WaitForText("ยังไม่มีรางวัลให้รับ");
        player.Click("ตกลง");

        Control("pass-day");
        Claim(102);
        player.WaitUntil(() => user.ticket == 35);

        // Sets premium straight on the account, leaving the purchase out. Claiming the two past
        // rows again then pays just their premium part: chips go from 1,000 to 6,000.
        player.Account.State<PassRun>().Premium = true;
        Claim(101);
        Claim(102);
        player.WaitUntil(() => user.gold == 140);
        Assert.Equal(6_000, user.currentChip);

        for (int day = 3; day <= 7; day++)
        {
            Control("pass-day");
            Claim(100 + day);
            // Waits for the account to count this day before the next pass moves the date,
            // otherwise a claim could arrive on the wrong day.
            player.WaitUntil(() => player.Account.State<PassRun>().DaysClaimed == day);
        }
        Claim(PassBook.JackpotRow);
        // The remaining five days and the jackpot bring 265,000 on top of 6,000.
        player.WaitUntil(() => user.currentChip == 271_000);
        Assert.Equal((150, 50), (user.gold, user.ticket));
        Assert.True(ZuvorProfileItemData.GetProfileItemDataWithKey(3)!.GetIsHaveItem());
        Assert.Equal(2, state.inventory.GetUserInventoryDataWithKey(31)!.unitValue);
        Assert.True(state.inventory.HasItem(105));
    }
}
