/*
 * Fills the level, presence and statistics of a ZuvorUser straight from the reader. ReadProgress
 * reads the general fields and ends with ReadStatistics; in the login answer the gold follows
 * right after. Neither method checks the values or the end of the frame, which is left to the
 * caller.
 */
namespace bvx.zuvor;

public partial class Packet
{
    /// <summary>What the login answer and a profile have in common: level, presence and statistics.</summary>
    private static void ReadProgress(PacketReader reader, ZuvorUser user)
    {
        user.level = reader.ReadUInt8AsInt();
        user.currentXP = reader.ReadUInt32AsInt();
        user.requireXP = reader.ReadUInt32AsInt();
        // Read as a signed number, unlike the level and experience values around it.
        user.loginCount = reader.ReadInt32();
        user.latestLoginDateTime = reader.ReadString();
        user.isOnline = reader.ReadFlag();
        ReadStatistics(reader, user);
    }

    /// <summary>The 34 lifetime counters of a player.</summary>
    private static void ReadStatistics(PacketReader reader, ZuvorUser user)
    {
        // The 34 counters come in three runs: 15 general ones, 9 for pokdeng and 10 for kawkea.
        // Neighbours are mostly read by the same call, so two swapped lines would raise no error
        // and only put the numbers under the wrong names.
        user.playCount = reader.ReadUInt32AsInt();
        user.disconnectCount = reader.ReadUInt32AsInt();
        user.knock = reader.ReadUInt32AsInt();
        user.knockColor = reader.ReadUInt32AsInt();
        user.darkKnock = reader.ReadUInt32AsInt();
        user.darkKnockColor = reader.ReadUInt32AsInt();
        user.peeHua = reader.ReadUInt32AsInt();
        user.peeSpeto = reader.ReadUInt32AsInt();
        user.tingTem = reader.ReadUInt32AsInt();
        user.tingZuvor = reader.ReadUInt32AsInt();
        user.tingNgo = reader.ReadUInt32AsInt();
        user.daiNgo = reader.ReadUInt32AsInt();
        user.wasFaakedSpeto = reader.ReadUInt32AsInt();
        user.gebHua = reader.ReadUInt32AsInt();
        user.gerdFaakSpeto = reader.ReadUInt32AsInt();

        user.pokdengPlayCount = reader.ReadUInt32AsInt();
        // The two highest winnings, here and in the kawkea run, are chip amounts and go through
        // ReadAmountUInt32, where the other 32 values are plain counts.
        user.pokdengHighestWinningChip = reader.ReadAmountUInt32();
        user.pokdengPokNine = reader.ReadUInt32AsInt();
        user.pokdengPokEight = reader.ReadUInt32AsInt();
        user.pokdengTong = reader.ReadUInt32AsInt();
        user.pokdengStraightFlush = reader.ReadUInt32AsInt();
        user.pokdengStraight = reader.ReadUInt32AsInt();
        user.pokdengSian = reader.ReadUInt32AsInt();
        user.pokdengNoPoint = reader.ReadUInt32AsInt();

        user.kawkeaPlayCount = reader.ReadUInt32AsInt();
        user.kawkeaHighestWinningChip = reader.ReadAmountUInt32();
        user.kawkeaTong = reader.ReadUInt32AsInt();
        user.kawkeaTongThree = reader.ReadUInt32AsInt();
        user.kawkeaTongTwo = reader.ReadUInt32AsInt();
        user.kawkeaTongAce = reader.ReadUInt32AsInt();
        user.kawkeaStraightFlush = reader.ReadUInt32AsInt();
        user.kawkeaStraight = reader.ReadUInt32AsInt();
        user.kawkeaSian = reader.ReadUInt32AsInt();
        user.kawkeaSuit = reader.ReadUInt32AsInt();
    }
}
