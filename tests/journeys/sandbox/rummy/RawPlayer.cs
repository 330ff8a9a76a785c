using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>A player made of bare frames: reads each message to its last byte and keeps the table as a client would.</summary>
public sealed partial class RawPlayer : FrameLine
{
    public RawPlayer(World world) : base(world, "raw") => LogIn();

    /// <summary>One who has played here before, back in the world as it now is.</summary>
    public RawPlayer(World world, Account account) : base(world, account) => LogIn();

    public bool Acknowledges { get; set; } = true;

    public void Reconnect() => Connect(new FrameWriter(CS_REQUEST_RECONNECT).S(Account.Uid).U8(0));

    public void Play(RummyMove move)
    {
        static FrameWriter Cards(FrameWriter frame, Card[] cards) => frame.List8(cards, (_, card) => frame.U8(card.Value));
        switch (move)
        {
            case RummyMove.Draw: Send(CS_ZUVOR_JUA); break;
            case RummyMove.Pass: Send(CS_ZUVOR_END); break;
            case RummyMove.Discard(var card): Send(new FrameWriter(CS_ZUVOR_TING).U8(card.Value)); break;
            case RummyMove.Lay(var cards, null): Send(Cards(new FrameWriter(CS_ZUVOR_GERD).U8(0), cards)); break;
            case RummyMove.Lay(var cards, { } from): Send(Cards(new FrameWriter(CS_ZUVOR_GERD).U8(1).U8(from.Value), cards)); break;
            case RummyMove.LayOff(var target, var cards): Send(Cards(Cards(new FrameWriter(CS_ZUVOR_FAAK), target), cards)); break;
            case RummyMove.GoOut(var steps):
                if (!IsLastTurn) Send(CS_ZUVOR_DARK_KNOCK);
                foreach (var step in steps) Play(step);
                break;
        }
    }

    private void Answer(PacketId id, int times = 1)
    {
        for (; Acknowledges && times > 0; times--) Session.Receive(new FrameWriter(id).ToArray());
    }
}
