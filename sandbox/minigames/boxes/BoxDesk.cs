namespace Zuvor.Sandbox;

/// <summary>Random boxes handed to players, each with a code of its own, and opened once.</summary>
public sealed class BoxDesk : Feature
{
    private const int Opening = 1;

    public BoxDesk(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_OPEN_RANDOM_BOX, (session, message) => Open(session, message.U32(), message.U32(), message.U32()));
        Control("give-box", "Hands random boxes to a player: ids joined by commas (901, 902)", (string boxes, Account? player = null) =>
        {
            int[] ids = ControlTable.Ids(boxes, id => RandomBoxes.Find(id) is not null, "a random box");
            World.Online(player).ForEach(session => Array.ForEach(ids, id => Hand(session.Account, id)));
        });
    }

    /// <summary>
    /// Hands a box over; the player opens it when the popup comes up. A box from a mail carries the mail's sender as its
    /// code and the mail's id, so that a claim-all files what it held under the sender.
    /// </summary>
    public void Hand(Account account, int boxId, int? code = null, int inboxId = 0)
    {
        if (RandomBoxes.Find(boxId) is null)
            throw new ArgumentException($"There is no random box {boxId}.");
        var held = account.State<HeldBoxes>();
        int given = code ?? held.NextCode++ % 250 + 1;
        var box = new HeldBox(boxId, given, inboxId);
        held.Boxes.Add(box);
        account.Send(Offer(box));
    }

    // What was paid for or claimed is not lost with a popup that a restart or a cut took away: every box held unopened is
    // offered again, after all else that the login or the return sends, the catalogue that names the boxes and a table's
    // replay that clears the dialogs before it.
    protected internal override void OnLoggedIn(Session session) => OfferHeldLater(session);

    protected internal override void OnReconnected(Session session) => OfferHeldLater(session);

    private void OfferHeldLater(Session session) => Clock.After(0, () =>
    {
        if (session is { IsOpen: true, IsSignedIn: true })
            session.Account.State<HeldBoxes>().Boxes.ForEach(box => session.Send(Offer(box)));
    });

    private static FrameWriter Offer(HeldBox box) =>
        new FrameWriter(PacketId.SC_RESPONSE_RANDOM_BOX).U32(box.BoxId).U8(box.Code).U32(box.InboxId);

    // A box opened by hand names no mail (0); a claim-all's names its mail.
    private void Open(Session session, int boxId, int code, int inboxId)
    {
        var (account, held) = (session.Account, session.Account.State<HeldBoxes>());
        int index = held.Boxes.FindIndex(box => box.BoxId == boxId && box.Code == code && (inboxId == 0 || box.InboxId == inboxId));
        if (index < 0 || RandomBoxes.Find(boxId) is not { } box)
        {
            session.Alert("ขออภัย", "ไม่พบกล่องสมบัตินี้");
            return;
        }
        var opened = held.Boxes[index];
        held.Boxes.RemoveAt(index);
        var belongings = World.Get<Belongings>();
        Array.ForEach(box.Contents, prize => belongings.Add(account, prize));
        var frame = new FrameWriter(PacketId.SC_RESPONSE_OPEN_GACHAPON).U8(Opening).U64(account.Chips).U32(account.Gold).U32(account.Tickets);
        frame.List32(box.Contents, (_, prize) => frame.U32(prize.ItemId).U8((int)prize.Kind).U32(prize.Units)
            .I64(prize.Kind is Goods.Crown or Goods.Frame ? prize.Amount : 0).U32(0).I32(box.Id).I32(code)).U32(opened.InboxId);
        session.Send(frame);
    }

    private sealed record HeldBox(int BoxId, int Code, int InboxId);

    [Kept]
    private sealed class HeldBoxes
    {
        /// <summary>Unopened boxes, oldest first.</summary>
        public List<HeldBox> Boxes { get; init; } = [];

        public int NextCode { get; set; }
    }
}
