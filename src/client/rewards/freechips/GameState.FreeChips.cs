using System.Globalization;

namespace bvx.zuvor;

// Chips that the server gives unasked: the game master's gift, and the daily top-up of a player who has run out.
public partial class GameState
{
    public void recvGMGiftChip(long chips)
    {
        zuvorUser.Gain(chips);
        new ZuvorSimplePopUpAlert("ได้รับชิป!!", $"จีเอ็มใจดีแจกชิปให้คุณ {chips.ToString(CultureInfo.InvariantCulture)} ชิป").Queue();
    }

    public void requestDailyAbsorbChip() => _Packet.SendRequestDailyAbsorbChip();

    /// <summary>The balance becomes the server's, whatever it was.</summary>
    public void recvResponseDailyAbsorbChip(long chips)
    {
        zuvorUser.serverChip = chips;
        new ZuvorSimplePopUpAlert("บราโว่! ", "หมดตัวแล้วสินะ\n แต่เราใจดีปรับเงินให้เจ้าเป็น\n " + chips.ToString(CultureInfo.InvariantCulture)
            + " ชิปนะสหาย\n แต่เจ้าจะได้เพียง\nวันละ 1 ครั้งเท่านั้นนะ").Queue();
    }
}
