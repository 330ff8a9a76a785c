/*
 * Sends the claim of a ranking reward and receives the catalogue of boards and reward tiers.
 * RecvRankingListAndReward reads both lists to the end, then swaps them into
 * ZuvorRankingController, where the menu buttons and the rule popup look things up. The readers of
 * a single board or tier consume its fields strictly in the order in which they arrive.
 */
namespace bvx.zuvor;

// The ranking boards and their rewards. The rows of a board come from a web service instead.
public partial class Packet
{
    public void SendRequestReceiveRankingReward(string rankingCode) =>
        Send(Frame(PacketId.CS_REQUEST_RECEIVE_RANKING_REWARD).WriteString(rankingCode));

    [Receives(PacketId.SC_RANKING_LIST_AND_REWARD)]
    private void RecvRankingListAndReward(int packetID, PacketReader reader)
    {
        // Only a whole catalogue replaces the one before.
        var boards = reader.ReadList32(() => ReadRankingBoard(reader));
        var tiers = Last(reader, reader.ReadList32(() => ReadRankingTier(reader)));
        var ranking = ZuvorRankingController.Instance;
        // Adding only appends, so without this a second catalogue would double the boards and
        // tiers.
        ranking.ClearRankingListAndReward();
        boards.ForEach(ranking.AddRankingList);
        tiers.ForEach(ranking.AddRankingReward);
    }

    private static ZuvorRankingListObject ReadRankingBoard(PacketReader reader)
    {
        _ = reader.ReadUInt32(); // the board's id
        // Arguments are evaluated as written, so their order here is the order on the wire. An
        // empty sub-title text splits into one empty string, not into none, and the menus rely on
        // that.
        return new(
            RankingTitle: reader.ReadString(),
            RankingIcon: reader.ReadString(),
            RankingType: (RankingType)reader.ReadUInt8(),
            RankingGameMode: (RankingGameMode)reader.ReadUInt8(),
            RankingSubTitle: reader.ReadString().Split(','),
            IsHallOfFame: reader.ReadBoolean(),
            IsHaveDaily: reader.ReadBoolean(),
            IsHaveWeekly: reader.ReadBoolean(),
            IsHaveMonthly: reader.ReadBoolean());
    }

    private static ZuvorRankingRewardObject ReadRankingTier(PacketReader reader) => new(
        RewardID: reader.ReadUInt32AsInt(),
        RewardName: reader.ReadString(),
        RankingLowerRank: reader.ReadUInt16(),
        RankingUpperRank: reader.ReadUInt16(),
        m_rankingType: (RankingType)reader.ReadUInt8(),
        m_rankingGameMode: (RankingGameMode)reader.ReadUInt8(),
        RankingSubTitleValue: reader.ReadString(),
        m_rankingDuration: reader.ReadUInt8(),
        RankingTreasureItemObject: reader.ReadList32(() =>
            new ZuvorTreasureItemObject(reader.ReadString(), (ItemType)reader.ReadUInt8(),
                reader.ReadUInt32AsInt(), reader.ReadInt64())));
}
