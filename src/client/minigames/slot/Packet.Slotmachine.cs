/*
 * Writes the slot machine's requests and decodes its messages, then passes plain values to the
 * game state. Field order is the contract: each read advances the reader, so moving one shifts all
 * that follow. Nearly every handler decodes the whole message before it calls the state, so a card
 * or rate that is refused with an exception leaves the state as it was. The cancel message is the
 * exception, as its content is not read.
 */
using System.Globalization;

namespace bvx.zuvor;

// The slot machine's requests and what the server says of its spins, its settings and its ads.
public partial class Packet
{
    /// <summary>
    /// The result message has no count for its cards, so this number decides how many bytes are
    /// read as cards.
    /// </summary>
    private const int SlotmachineCards = 5;

    public void SendRequestClaimSlotMachineAdsBuff() => Send(PacketId.CS_REQUEST_CLAM_SLOTMACHINE_ADS_BUFF);

    /// <summary>
    /// Same body as the plain spin, the bet and then the free spin flag; only the packet id tells
    /// the server which one is meant.
    /// </summary>
    public void SendRequestSlotMachineAdsSpin(int bet, bool isFreeSpin) =>
        Send(Frame(PacketId.CS_REQUEST_SLOTMACHINE_ADS_START).WriteUInt32(bet).WriteBoolean(isFreeSpin));

    public void SendRequestSlotmachineSpin(int bet, bool isFreeSpin) =>
        Send(Frame(PacketId.CS_REQUEST_SLOTMACHINE_START).WriteUInt32(bet).WriteBoolean(isFreeSpin));

    public void SendRequestSlotmachineHistory() => Send(PacketId.CS_REQUEST_SLOTMACHINE_HISTORY);

    [Receives(PacketId.SC_RESPONSE_SLOTMACHINE_RESULT)]
    private void RecvResponseSlotmachineResult(int packetID, PacketReader reader)
    {
        var rank = (PokerRank)reader.ReadUInt8();
        // ToList matters here: Select is lazy, and without it the card bytes would be read only
        // when the list is walked, after the reward and the other fields had taken them.
        var cards = Enumerable.Range(0, SlotmachineCards).Select(_ => ReadSlotmachineCard(reader)).ToList();
        // On the wire the wildcard count stands between reward and bonus, while the call below
        // takes the bonus first. Both are of type int, so a swap would compile unnoticed.
        var (reward, wildcardNum, bonus) = (reader.ReadAmountUInt32(), reader.ReadUInt8AsInt(), reader.ReadAmountUInt32());
        bool hasUpdatedAdsData = reader.ReadBoolean();
        // The three ads fields are present only when the flag before them is true. Reading them
        // regardless would run past the end of a shorter message.
        var (spinFreeCount, usedBuffCount, isClaimBuff) = hasUpdatedAdsData
            ? (reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt(), reader.ReadBoolean())
            : (0, 0, false);
        reader.EnsureComplete();
        _gameState.RecvSlotmachineResult(rank, cards, reward, bonus, wildcardNum, hasUpdatedAdsData, spinFreeCount, usedBuffCount, isClaimBuff);
    }

    [Receives(PacketId.SC_RESPONSE_RECEIVE_SLOTMACHINE_ADS_BUFF)]
    private void RecvResponseReceiveSlotmachineAdsBuff(int packetID, PacketReader reader)
    {
        // The tuple is an argument, so its three reads are done before Whole itself runs.
        var (spinBuffCount, usedBuffCount, isClaimBuff) = reader.Whole((reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt(), reader.ReadBoolean()));
        _gameState.recvReceiveSlotmachineAdsBuff(spinBuffCount, usedBuffCount, isClaimBuff);
    }

    [Receives(PacketId.SC_RESPONSE_SLOTMACHINE_PAYOUT_RATE)]
    private void RecvResponseSlotmachinePayoutRate(int packetID, PacketReader reader)
    {
        // Rates travel as text and are parsed independently of the device's language: "1.5" is one
        // and a half everywhere, while "1,5", an infinity or a NaN throws and drops the whole
        // message.
        var rates = reader.ReadList8(() => ReadRate(reader.ReadString()));
        // The two limits are 32-bit amounts, but the step takes only 16 bits; the widths must
        // match the sender's or every later field is misread.
        var (minBet, maxBet, massiveStep) = (reader.ReadAmountUInt32(), reader.ReadAmountUInt32(), reader.ReadUInt16AsInt());
        var (choiceResult, chanceUp) = ((PokerRank)reader.ReadUInt8(), reader.ReadUInt8AsInt());
        var (spetoBonusChip, isShowEvent) = (reader.ReadUInt64AsLong(), reader.ReadBoolean());
        reader.EnsureComplete();
        _gameState.recvSlotmachinePayoutRate(rates, minBet, maxBet, massiveStep, choiceResult, chanceUp, spetoBonusChip, isShowEvent);
    }

    [Receives(PacketId.SC_RESPONSE_SLOTMACHINE_HISTORY)]
    private void RecvResponseSlotmachineHistory(int packetID, PacketReader reader)
    {
        // Each row is read in full before the next. The names follow the wire order, in which the
        // wildcards precede the bonus; the cards stay text here and do not pass the card check
        // that a spin result gets.
        var rows = reader.ReadList8(() => (
            bet: reader.ReadUInt64AsLong(), rank: (PokerRank)reader.ReadUInt8(), cards: reader.ReadString(), reward: reader.ReadAmountUInt32(),
            wildcards: reader.ReadUInt8AsInt(), bonus: reader.ReadAmountUInt32(), adsSpinFree: reader.ReadBoolean()));
        reader.EnsureComplete();
        // Turns the rows into one list per field. All seven come from the same rows, so index i is
        // the same spin in each.
        _gameState.recvSlotmachineHistory([.. rows.Select(row => row.bet)], [.. rows.Select(row => row.rank)], [.. rows.Select(row => row.cards)],
            [.. rows.Select(row => row.reward)], [.. rows.Select(row => row.bonus)], [.. rows.Select(row => row.wildcards)],
            [.. rows.Select(row => row.adsSpinFree)]);
    }

    [Receives(PacketId.SC_RESPONSE_SLOTMACHINE_ADS_CONFIGURATION)]
    private void RecvResponseSlotmachineAdsConfiguration(int packetID, PacketReader reader)
    {
        // Four single bytes, then the bet rate in two bytes, which is why it is read on its own.
        var (maxSpinFree, maxSpinBuff, maxUsedBuff, bonusPercentage) =
            (reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt());
        int spinFreeBetRate = reader.ReadUInt16AsInt();
        reader.EnsureComplete();
        _gameState.RecvSlotmachineAdsConfiguration(maxSpinFree, maxSpinBuff, maxUsedBuff, bonusPercentage, spinFreeBetRate);
    }

    [Receives(PacketId.SC_UPDATE_SLOTMACHINE_ADS_USER_DATA)]
    private void RecvUpdateSlotmachineAdsUserData(int packetID, PacketReader reader)
    {
        // Three counts of a byte each come first and three flags follow, in the same order as the
        // parameters of the state's method.
        var (spinFreeCount, spinBuffCount, usedBuffCount) = (reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt());
        var (isAdsClaimBuff, isOpenAdsSpinFree, isOpenAdsClaimBuff) = (reader.ReadBoolean(), reader.ReadBoolean(), reader.ReadBoolean());
        reader.EnsureComplete();
        _gameState.RecvSlotmachineAdsUserData(spinFreeCount, spinBuffCount, usedBuffCount, isAdsClaimBuff, isOpenAdsSpinFree, isOpenAdsClaimBuff);
    }

    /// <summary>
    /// The arrival alone is the message: the slot machine is restarted whatever the packet holds.
    /// </summary>
    [Receives(PacketId.SC_MAKE_CANCEL_SLOTMACHINE)]
    private void RecvMakeCancelSlotmachine(int packetID, PacketReader reader) => _gameState.RecvSlotmachineCancel();

    /// <summary>
    /// Reads one byte and lets it through only if SlotmachineResult accepts it as a card; otherwise
    /// it throws, and the result never reaches the state.
    /// </summary>
    private static int ReadSlotmachineCard(PacketReader reader) => reader.ReadUInt8AsInt() is var value && SlotmachineResult.IsCard(value)
        ? value
        : throw new InvalidDataException($"{value} is not a card.");

    /// <summary>A multiplier as the server writes it, with a point for the decimals.</summary>
    private static float ReadRate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float rate) && float.IsFinite(rate)
            ? rate
            : throw new InvalidDataException($"The payout rate \"{text}\" is not a number.");
}
