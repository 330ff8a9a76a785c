namespace Zuvor.Client.Tests;

public sealed class MissionMessageTests : IDisposable
{
    private const string Board = "u32:7 S:big.png u8:3 S:'ios.unlock,zuvor.unlock.thb59' u64:90000";

    private readonly Wire wire = new();

    private static ZuvorSpecialMissionController Missions => ZuvorSpecialMissionController.Instance;

    public void Dispose() => wire.Dispose();

    private static string Mission(int number, string cell = "''", string rewards = "00", string flags = "00 01 02 u32:3 00 00 00 01 00") =>
        $"u8:{number} S:{cell} u32:{number * 100} S:'เล่น {number} ตา' u32:5 {flags} {rewards}";

    [Fact]
    public void ABoardFillsInNumberOrderWithItsRewardsAndItsCycle()
    {
        wire.Receive(PacketId.SC_RESPONSE_SPECIAL_MISSION, $"{Board} u8:2 u8:0 " +
            Mission(12, "MissionSlot_Gold", "01 01 S:r.png u8:1 u32:0 u8:3 u64:5000000000 01 S:b.png u8:2 u32:104 u8:5 u64:7") +
            " " + Mission(11));

        Assert.Equal((7, ShopCurrency.Iap, "zuvor.unlock.thb59", 90000L),
            (Missions.MissionID, Missions.MissionCurrency, Missions.MissionPrice, Missions.MissionExpireDateTime));
        Assert.Equal([11, 12], Missions.MissionLists.Select(mission => mission.MissionNumber));
        var (plain, rich) = (Missions.MissionLists.First(), Missions.MissionLists.Last());
        Assert.Equal(("MissionSlot_Nomal", 1, 1, null, "", 2), (plain.CellPrefabName, plain.RewardPrizeLen, plain.RewardBigPrizeLen,
            plain.MissionRewardPrize, plain.MissionRewardURL, plain.LastMissionNum));
        Assert.Equal(new ZuvorItem(0, ItemType.Chip, 5_000_000_000), rich.MissionRewardPrize);
        Assert.Equal(("MissionSlot_Gold", "b.png", 2, 104), (rich.CellPrefabName, rich.MissionBigRewardURL, rich.RewardBigPrizeLen,
            rich.MissionRewardBigPrize!.ItemID));
        Assert.Equal((true, 2, 3, true), (rich.IsHaveReloadSpeciaMission, rich.ReloadSpecialMission, rich.MissionProgress, rich.IsUnlockMission));
    }

    [Theory]
    [InlineData(10, 19, 11, 1)]
    [InlineData(10, 19, 19, 9)]
    [InlineData(10, 19, 20, 19)]
    [InlineData(10, 10, 10, 10)]
    [InlineData(3, 6, 5, 2)]
    public void TheShownNumberCountsWithinTheCycle(int cycle, int total, int number, int shown) =>
        Assert.Equal(shown, new ZuvorUserSpecialMissionObject { MissionNumber = number, LastMissionNum = cycle, TotalMissionNum = total }.ShownNumber);

    [Fact]
    public void ABrokenOrRepeatedBoardLeavesTheLastOneWhole()
    {
        wire.Receive(PacketId.SC_RESPONSE_SPECIAL_MISSION, $"{Board} u8:1 u8:0 {Mission(1)}");

        wire.ExpectError("Dropped the message");
        wire.Receive(PacketId.SC_RESPONSE_SPECIAL_MISSION, $"u32:8 S:'' u8:0 S:5 u64:1 u8:2 u8:0 {Mission(2)} {Mission(2)}");
        wire.Receive(PacketId.SC_RESPONSE_SPECIAL_MISSION, $"u32:9 S:'' u8:0 S:5 u64:1 u8:1 u8:0 {Mission(3)} {Mission(4)}");

        // A board whose end no calendar holds would break every countdown to it.
        wire.Receive(PacketId.SC_RESPONSE_SPECIAL_MISSION, $"u32:10 S:'' u8:0 S:5 u64:-1 u8:1 u8:0 {Mission(5)}");

        Assert.Equal((7, 1), (Missions.MissionID, Missions.MissionLists.Single().MissionNumber));
    }

    [Fact]
    public void TheListIsKeptAsSentAndAnUnlockSetsTheBalancesAndEveryBigPrize()
    {
        wire.Receive(PacketId.SC_RESPONSE_SPECIAL_MISSION_LIST,
            "u8:2 u32:1 S:'รายวัน' u8:1 00 00 u8:5 u8:5 u64:100  u32:2 S:'รายสัปดาห์' u8:2 00 01 u8:6 u8:1 u64:200");
        wire.Receive(PacketId.SC_RESPONSE_SPECIAL_MISSION, $"{Board} u8:1 u8:0 {Mission(1)}");

        Assert.Equal((false, true, true), (Missions.GetMissionRewardCanClaimByType(1), Missions.GetMissionRewardCanClaimByType(2),
            Missions.GetMissionIncompleteCanDo()));

        wire.Receive(PacketId.SC_RESPONSE_UNLOCK_SPECIAL_MISSION, "u64:6000000000 u32:12 u32:34");

        var user = wire.State.zuvorUser;
        Assert.Equal((6_000_000_000L, 12, 34), (user.currentChip, user.gold, user.ticket));
        Assert.True(Missions.MissionUnlockBigPrize && Missions.MissionLists.All(mission => mission.IsUnlockBigPrize));
    }

    [Fact]
    public void TheRequestsCarryTheirFields()
    {
        wire.State.SendRequestSpecialMissionList();
        wire.State.SendRequestSpecialMission(7);
        wire.State.SendRequestClaimSpecialMission(3, true, 2);
        wire.State.SendRequestUnlockSpecialMission(7);
        wire.State.SendRequestChangeSpecialMission(7, 4);

        wire.AssertSent(PacketId.CS_REQUEST_SPECIAL_MISSION_LIST);
        wire.AssertSent(PacketId.CS_REQUEST_SPECIAL_MISSION, "u32:7");
        wire.AssertSent(PacketId.CS_REQUEST_CLAIM_SPECIAL_MISSION, "u8:3 01 u8:2");
        wire.AssertSent(PacketId.CS_REQUEST_UNLOCK_SPECIAL_MISSION, "u32:7");
        wire.AssertSent(PacketId.CS_REQUEST_CHANGE_SPECIAL_MISSION, "u32:7 u8:4");
    }
}
