/*
 * Writes the special mission requests and reads their answers. The order of the reads is the
 * message format, so a field added, dropped or moved shifts all that follow. The board and unlock
 * answers are read to the end and checked before any state changes, then handed to GameState; the
 * list answer goes straight to ZuvorSpecialMissionController. ReadSpecialMission and ReadPrize
 * read the nested parts of a board.
 */
namespace bvx.zuvor;

// Special mission boards.
public partial class Packet
{
    public void SendRequestSpecialMission(int m_specialMissionID) =>
        Send(Frame(PacketId.CS_REQUEST_SPECIAL_MISSION).WriteUInt32(m_specialMissionID));

    /// <summary>
    /// The mission number and claimAll take one byte each on the wire, while board ids in the other
    /// requests take four.
    /// </summary>
    public void SendRequestClaimSpecialMission(int missionNumber, bool isBigPrize, int claimAll) =>
        Send(Frame(PacketId.CS_REQUEST_CLAIM_SPECIAL_MISSION).WriteUInt8(missionNumber).WriteBoolean(isBigPrize).WriteUInt8(claimAll));

    public void SendRequestUnlockSpecialMission(int specialMissionID) =>
        Send(Frame(PacketId.CS_REQUEST_UNLOCK_SPECIAL_MISSION).WriteUInt32(specialMissionID));

    public void SendRequestChangeSpecialMission(int specialMissionID, int missionNumber) =>
        Send(Frame(PacketId.CS_REQUEST_CHANGE_SPECIAL_MISSION).WriteUInt32(specialMissionID).WriteUInt8(missionNumber));

    public void SendRequestSpecialMissionList() => Send(Frame(PacketId.CS_REQUEST_SPECIAL_MISSION_LIST));

    // Read whole before the board is touched: a board half filled from a broken message would be a wrong board.
    [Receives(PacketId.SC_RESPONSE_SPECIAL_MISSION)]
    private void RecvResponseSpecialMission(int packetID, PacketReader reader)
    {
        var (id, url, currency) = (reader.ReadUInt32AsInt(), reader.ReadString(), (ShopCurrency)reader.ReadUInt8());
        var (price, end) = (reader.ReadString(), ReadUnixTime(reader));
        int total = reader.ReadUInt8();
        // Zero stands for the whole board: with 12 missions, 0 gives 12 and 7 gives 7.
        int cycle = reader.ReadUInt8() is var last and not 0 ? last : total;
        var missions = new List<ZuvorUserSpecialMissionObject>();
        for (int i = 0; i < total; i++)
            missions.Add(ReadSpecialMission(reader, total, cycle));
        // Bytes left over mean that the message was not read as it was written, so it is refused
        // while the old board still stands.
        reader.EnsureComplete();
        // A mission number must be unique on its board. Numbers 1, 2, 2 leave two distinct of
        // three, and the message is refused.
        if (missions.DistinctBy(mission => mission.MissionNumber).Count() != missions.Count)
            throw new InvalidDataException("Two missions of one number.");

        var board = ZuvorSpecialMissionController.Instance;
        // Clearing comes first, so that no mission of the last board mixes with the new ones.
        board.ClearAllMission();
        (board.MissionID, board.MissionURL, board.MissionCurrency) = (id, url, currency);
        (board.MissionPrice, board.MissionExpireDateTime) = (price, end);
        missions.ForEach(mission => board.AddMission(mission));
        // Comes last because it enters the mission scene, which must find the board filled.
        _gameState.RecvResponseSpecialMission();
    }

    [Receives(PacketId.SC_RESPONSE_UNLOCK_SPECIAL_MISSION)]
    private void RecvResponseUnlockSpecialMission(int packetID, PacketReader reader)
    {
        var (chips, gold, tickets) = (reader.ReadBalance64(), reader.ReadBalance32(), reader.ReadBalance32());
        // Checked before the balances are handed on, so a message with bytes left over changes no
        // balance.
        reader.EnsureComplete();
        _gameState.RecvResponseUnlockSpecialMission(chips, gold, tickets);
    }

    // Never refused for what is left over, nor for what is missing.
    [Receives(PacketId.SC_RESPONSE_SPECIAL_MISSION_LIST)]
    private void RecvResponseSpecialMissionList(int packetID, PacketReader reader)
    {
        var boards = reader.ReadList8(() =>
        {
            var (id, name, resetType) = (reader.ReadUInt32AsInt(), reader.ReadString(), reader.ReadUInt8AsInt());
            // Both claim flags come before the counts and the end time in the message but are the
            // last arguments of SpecialMissionListObj; keep the two orders apart when adding a
            // field.
            var (canClaim, bigCanClaim) = (reader.ReadBoolean(), reader.ReadBoolean());
            var (total, done, end) = (reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt(), ReadUnixTime(reader));
            return new SpecialMissionListObj(id, name, resetType, total, done, end, canClaim, bigCanClaim);
        });
        // Handed over in one call after the whole list is read, so a failure during reading leaves
        // the earlier data in place.
        ZuvorSpecialMissionController.Instance.SetSpecialMissionData(boards);
    }

    /// <summary>
    /// Reads one mission. The total and the cycle belong to the board and are not read again here;
    /// they are copied into the mission as TotalMissionNum and LastMissionNum. An empty cell name
    /// falls back to DefaultCell.
    /// </summary>
    private static ZuvorUserSpecialMissionObject ReadSpecialMission(PacketReader reader, int total, int cycle)
    {
        // Tuple elements are evaluated from left to right, so the order within these lines is the
        // order on the wire, and swapping two names with their reads breaks the message.
        var (number, cell, id, name) = (reader.ReadUInt8AsInt(), reader.ReadString(), reader.ReadUInt32AsInt(), reader.ReadString());
        var (requirement, unlockBig, haveReload) = (reader.ReadUInt32AsInt(), reader.ReadBoolean(), reader.ReadBoolean());
        var (reloads, progress, finished) = (reader.ReadUInt8AsInt(), reader.ReadUInt32AsInt(), reader.ReadBoolean());
        var (claimed, bigClaimed, unlocked, special) = (reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean());
        Prize? prize = null, big = null;
        // The first flag tells whether prizes follow at all; only then does each prize have a flag
        // of its own. The flags true, false, true give no normal prize and a big one. A missing
        // prize becomes an empty address, a length of 1 and no item.
        if (reader.ReadBoolean())
        {
            prize = reader.ReadBoolean() ? ReadPrize(reader) : null;
            big = reader.ReadBoolean() ? ReadPrize(reader) : null;
        }

        return new ZuvorUserSpecialMissionObject
        {
            MissionNumber = number,
            CellPrefabName = cell is "" ? ZuvorUserSpecialMissionObject.DefaultCell : cell,
            MissionID = id,
            MissionName = name,
            MissionRequirement = requirement,
            IsUnlockBigPrize = unlockBig,
            IsHaveReloadSpeciaMission = haveReload,
            ReloadSpecialMission = reloads,
            MissionProgress = progress,
            IsFinish = finished,
            IsClaimRewardPrize = claimed,
            IsClaimRewardBigPrize = bigClaimed,
            IsUnlockMission = unlocked,
            IsSpecialMission = special,
            MissionRewardURL = prize?.Url ?? "",
            MissionBigRewardURL = big?.Url ?? "",
            RewardPrizeLen = prize?.Length ?? 1,
            RewardBigPrizeLen = big?.Length ?? 1,
            TotalMissionNum = total,
            LastMissionNum = cycle,
            MissionRewardPrize = prize?.Item,
            MissionRewardBigPrize = big?.Item,
        };
    }

    /// <summary>
    /// Arguments are evaluated in order too: address, length byte, then the item's four-byte
    /// number, type byte and eight-byte number.
    /// </summary>
    private static Prize ReadPrize(PacketReader reader) => new(reader.ReadString(), reader.ReadUInt8(),
        new ZuvorItem(reader.ReadUInt32AsInt(), (ItemType)reader.ReadUInt8(), reader.ReadUInt64AsLong()));

    private sealed record Prize(string Url, int Length, ZuvorItem Item);
}
