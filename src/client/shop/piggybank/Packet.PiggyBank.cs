/*
 * Both requests are a bare packet id. Each handler reads its fields in wire order, calls
 * EnsureComplete, and only then hands the result to _gameState, so nothing is stored or shown
 * before that call returns. The data answer also writes the event's end and level to
 * ZuvorPiggyBankController, where the popup's clock and the lobby button read them.
 */
namespace bvx.zuvor;

// The piggy bank: what it holds, its breaking, and the lobby button's notices.
public partial class Packet
{
    public void SendRequestPiggyBankData() => Send(PacketId.CS_REQUEST_PIGGY_BANK_DATA);

    public void SendRequestOpenPiggyBank() => Send(PacketId.CS_REQUEST_OPEN_PIGGY_BANK);

    [Receives(PacketId.SC_RESPONSE_PIGGY_BANK_DATA)]
    private void RecvResponsePiggyBankData(int packetID, PacketReader reader)
    {
        // A leading false means that there is no bank and no fields to read; the null passed on
        // becomes the expiry dialog.
        if (!reader.ReadBoolean())
        {
            reader.EnsureComplete();
            _gameState.RecvResponsePiggyBankData(null);
            return;
        }
        // Tuple elements are evaluated from left to right, so their order here is the order on the
        // wire; swapping two reads would misread what follows.
        var (picture, expiry, bonusPicture) = (reader.ReadString(), ReadUnixTime(reader), reader.ReadString());
        var rules = reader.ReadList32(() => new ZuvorPiggyRule(reader.ReadString(), reader.ReadInt32(), reader.ReadBoolean()));
        int level = reader.ReadUInt8();
        var (baseChip, maxChip, collectChip) = (reader.ReadAmountUInt32(), reader.ReadAmountUInt32(), reader.ReadAmountUInt32());
        var (currency, price) = ((ShopCurrency)reader.ReadUInt8(), reader.ReadString());
        reader.EnsureComplete();
        // Only a whole message moves the bank's end and level.
        var controller = ZuvorPiggyBankController.Instance;
        (controller.ExpireEventTimeStamp, controller.PiggyBankLevel) = (expiry, level);
        _gameState.RecvResponsePiggyBankData(new ZuvorPiggyBank(baseChip, collectChip, maxChip, rules, price, currency, picture, bonusPicture));
    }

    [Receives(PacketId.SC_RESPONSE_OPEN_PIGGY_BANK)]
    private void RecvResponseOpenPiggyBank(int packetID, PacketReader reader)
    {
        var (chip, remainChip) = (reader.ReadAmountUInt32(), reader.ReadBalance64());
        var (remainGold, remainTicket) = (reader.ReadBalance32(), reader.ReadBalance32());
        reader.EnsureComplete();
        _gameState.RecvResponseOpenPiggyBank(chip, remainChip, remainGold, remainTicket);
    }

    [Receives(PacketId.SC_RESPONSE_NOTIFICATION_PIGGY_BANK)]
    private void RecvResponseNotificationPiggyBank(int packetID, PacketReader reader)
    {
        int level = reader.ReadUInt8();
        var messages = reader.ReadList32(reader.ReadString);
        reader.EnsureComplete();
        _gameState.RecvResponseNotificationPiggyBank(level, messages);
    }
}
