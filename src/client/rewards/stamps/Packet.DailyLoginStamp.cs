/*
 * Turns the stamp event's requests into frames and its three server messages into calls on the
 * game state. The receivers read their fields strictly in wire order, check that the message is
 * used up, and only then hand it on, so a message that fails on the way changes nothing. The
 * answers to a stamp and to the big prize differ in layout but end in the same StampAnswer and the
 * same game state call.
 */
namespace bvx.zuvor;

// The daily login stamps: the event's state after the login, and the answers to a stamp and to the big prize.
public partial class Packet
{
    /// <summary>
    /// False stamps today; true makes up a missed day.
    /// </summary>
    public void SendRequestStampDailyLogin(bool isRecover) => Send(Frame(PacketId.CS_REQUEST_STAMP_DAILY_LOGIN).WriteBoolean(isRecover));

    public void SendRequestDailyLoginStampBigPrize() => Send(Frame(PacketId.CS_REQUEST_DAILY_LOGIN_STAMP_BIGPRIZE));

    /// <summary>
    /// Carries the ad's bonus alone, not the stamp's own chips.
    /// </summary>
    public void SendRequestClaimDailyLoginStampAdsReward(ulong chipToClaim) =>
        Send(Frame(PacketId.CS_REQUEST_CLAIM_DAILY_LOGIN_STAMP_ADS_REWARD).WriteUInt64(chipToClaim));

    [Receives(PacketId.SC_SHOW_DAILY_LOGIN_STAMP)]
    private void RecvShowDailyLoginStamp(int packetID, PacketReader reader)
    {
        // Tuple elements are read from left to right, so their order here is the wire order and
        // can't be changed for looks. rewardDays is the count of reward days that follow the fixed
        // fields.
        var (isStamped, progress, today, rewardDays) = (reader.ReadFlag(), reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt());
        var (jigsaw, isClaimBigPrize, usedRecover, limitRecover) = (reader.ReadUInt8AsInt(), reader.ReadFlag(), reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt());
        var (jigsawBigPrize, numDay) = (reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt());
        var rewards = ReadStampDays(reader, rewardDays);
        // Each day's slot shows its first reward: a reward day without one drops the message.
        if (rewards.Find(day => day.items.Count == 0) is { } empty)
            throw new InvalidDataException($"reward day {empty.day} holds nothing");
        // The recover limit doubles as the number of cost entries on the wire.
        var recovers = ReadStampDays(reader, limitRecover);
        reader.EnsureComplete();
        // Long runs of plain ints are passed by position: the compiler won't notice two of them
        // swapped.
        _gameState.recvShowDailyLoginStamp(isStamped, progress, today, jigsaw, isClaimBigPrize, usedRecover, limitRecover, jigsawBigPrize, rewards, recovers, numDay);
    }

    [Receives(PacketId.SC_RESPONSE_DAILY_LOGIN_STAMP)]
    private void RecvResponseDailyLoginStamp(int packetID, PacketReader reader)
    {
        // The state after the stamp, then the amounts granted, then what a recover cost; the lists
        // come last.
        var (isStamped, progress) = (reader.ReadFlag(), reader.ReadUInt8AsInt());
        var (chip, percent, gold, ticket, jigsaw) = (reader.ReadAmountInt64(), reader.ReadAmountInt64(), reader.ReadAmountInt32(), reader.ReadAmountInt32(), reader.ReadInt8AsInt());
        var (recoverType, recoverAmount, usedRecover) = (reader.ReadString(), reader.ReadUInt64AsLong(), reader.ReadUInt8AsInt());
        var items = ReadStampItems(reader);
        var profileItems = reader.ReadList8(reader.ReadUInt32AsInt);
        var reserves = ReadReserves(reader);
        reader.EnsureComplete();
        var answer = new StampAnswer(false, isStamped, progress, chip, percent, gold, ticket, jigsaw, recoverType, recoverAmount, usedRecover);
        // Ids and values travel as two lists of equal length, which the game state pairs up again
        // by position.
        _gameState.recvResponseDailyLoginStamp(answer, items.ConvertAll(item => item.id), items.ConvertAll(item => item.value), profileItems, reserves);
    }

    [Receives(PacketId.SC_RESPONSE_DAILY_LOGIN_STAMP_BIGPRIZE)]
    private void RecvResponseDailyLoginStampBigPrize(int packetID, PacketReader reader)
    {
        // Here the lists come before the amounts, the profile items first, unlike in the stamp's
        // answer.
        var profileItems = reader.ReadList8(reader.ReadUInt32AsInt);
        var items = ReadStampItems(reader);
        var (chip, percent, gold, ticket) = (reader.ReadAmountInt64(), reader.ReadAmountInt64(), reader.ReadAmountInt32(), reader.ReadAmountInt32());
        var reserves = ReadReserves(reader);
        reader.EnsureComplete();
        // This message carries no stamp state or recover cost. The false, zeros and empty name
        // only fill the record; the manager doesn't read them when IsBigPrize is true.
        var answer = new StampAnswer(true, false, 0, chip, percent, gold, ticket, 0, "", 0, 0);
        _gameState.recvResponseDailyLoginStamp(answer, items.ConvertAll(item => item.id), items.ConvertAll(item => item.value), profileItems, reserves);
    }

    /// <summary>
    /// The value is read as unsigned and widened to long, so one above int.MaxValue, such as
    /// 3,000,000,000, stays positive.
    /// </summary>
    private static List<(int id, long value)> ReadStampItems(PacketReader reader) =>
        reader.ReadList8(() => (reader.ReadInt64AsInt(), (long)reader.ReadUInt32()));

    /// <summary>
    /// Day numbers aren't on the wire: they are counted from 1 in the order of arrival, so a count
    /// of 3 gives days 1, 2 and 3. The spread runs the query at once, which keeps the reads in
    /// their place in the message.
    /// </summary>
    private static List<ZuvorDailyLoginStampManager.DailyLoginItemDay> ReadStampDays(PacketReader reader, int count) =>
        [.. Enumerable.Range(1, count).Select(day => new ZuvorDailyLoginStampManager.DailyLoginItemDay(day, reader.ReadSignedList32(() =>
            new ZuvorDailyLoginStampManager.DailyLoginItem(
                ZuvorDailyLoginStampManager.DailyLoginItem.TypeOf(reader.ReadString()), reader.ReadUInt8AsInt(), reader.ReadAmountInt64()))))];

    /// <summary>
    /// A reserve comes with a type and an amount only, so its picture number is fixed at 1.
    /// </summary>
    private static List<ZuvorDailyLoginStampManager.DailyLoginItem> ReadReserves(PacketReader reader) =>
        reader.ReadList8(() => new ZuvorDailyLoginStampManager.DailyLoginItem(
            ZuvorDailyLoginStampManager.DailyLoginItem.TypeOf(reader.ReadString()), 1, reader.ReadAmountInt32()));
}
