namespace Zuvor.Sandbox;

/// <summary>Random boxes handed to players, each with a code of its own, and opened once.</summary>
public sealed class BoxDesk : Feature
{
    private const int Opening = 1;

    public BoxDesk(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_OPEN_RANDOM_BOX, (session, message) => Open(session, message.U32(), message.U32(), message.U32()));
        Control("give-box", "Hands random boxes to a player: ids joined by commas (901, 902)", (string boxes, Account? player = null) =>
            World.Online(player).ForEach(session => boxes.Split(',').Select(int.Parse).ToList().ForEach(id => Hand(session.Account, id))));
    }

    /// <summary>Hands a box over; the player opens it when the popup comes up.</summary>
    public void Hand(Account account, int boxId)
    {
        if (RandomBoxes.Find(boxId) is null)
            throw new ArgumentException($"There is no random box {boxId}.");
        var held = account.State<HeldBoxes>();
        int code = held.NextCode++ % 250 + 1;
        held.Boxes[code] = boxId;
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_RANDOM_BOX).U32(boxId).U8(code).U32(0));
    }

    private void Open(Session session, int boxId, int code, int inboxId)
    {
        var (account, held) = (session.Account, session.Account.State<HeldBoxes>());
        if (!held.Boxes.TryGetValue(code, out int kept) || kept != boxId || RandomBoxes.Find(boxId) is not { } box)
        {
            // Not one of ours: a box that came in a mail.
            World.Get<Mailbox>().OpenBox(account, boxId, code, inboxId);
            return;
        }
        held.Boxes.Remove(code);
        var belongings = World.Get<Belongings>();
        Array.ForEach(box.Contents, prize => belongings.Add(account, prize));
        var frame = new FrameWriter(PacketId.SC_RESPONSE_OPEN_GACHAPON).U8(Opening).U64(account.Chips).U32(account.Gold).U32(account.Tickets);
        frame.List32(box.Contents, (_, prize) => frame.U32(prize.ItemId).U8((int)prize.Kind).U32(prize.Units)
            .I64(prize.Kind is Goods.Crown or Goods.Frame ? prize.Amount : 0).U32(0).I32(box.Id).I32(code)).U32(inboxId);
        session.Send(frame);
    }

    [Kept]
    private sealed class HeldBoxes
    {
        /// <summary>Unopened boxes by their code.</summary>
        public Dictionary<int, int> Boxes { get; init; } = [];

        public int NextCode { get; set; }
    }
}
