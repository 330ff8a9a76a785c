/*
 * Keeps each account's mail in its own state and answers the inbox messages from it. Reads go
 * through Live, which first drops expired mail, so that counts, pages and lookups agree on what
 * exists. Mail is posted through Send, which puts it on top and tells the player the unseen count.
 * A press on one mail or on a whole tab ends in Act, which either claims through Claim or deletes.
 * Bought places come in by the Payments events and raise the stored size.
 */
namespace Zuvor.Sandbox;

/// <summary>
/// Every player's mail, newest first: counted, paged ten at a time, seen, claimed and deleted. A claim pays each item by
/// the message that its kind of reward travels in, bearing the mail's sender code and id.
/// </summary>
public sealed class Mailbox : Feature
{
    /// <summary>
    /// A mailbox starts with 50 places and grows by 10 a purchase, so five purchases fill it out to
    /// 100.
    /// </summary>
    public const int PageSize = 10, Size = 50, LargestSize = 100, DaysKept = 30, SlotsSold = 10;

    /// <summary>What ten more places in the mailbox cost in the store.</summary>
    public static readonly string SlotsProduct = Offer.StoreProduct("inbox", SlotsSold, 29);

    /// <summary>The sender codes of the game master and of the shop.</summary>
    public const int FromStaff = 8, FromShop = 26;

    public Mailbox(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_GET_INBOX_COUNT, (session, _) =>
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_INBOX_COUNT).U32(Live(session.Account).Count)));
        // The number in the message is how many mails to skip, not a page: 20 gives the 21st to
        // the 30th.
        On(PacketId.CS_REQUEST_MAIL_INBOX_COUNT, (session, message) =>
            session.Send(Write(PacketId.SC_RESPONSE_TEMP_LOAD_INBOX, Live(session.Account).Skip(message.U32()).Take(PageSize))));
        On(PacketId.CS_REQUEST_SEE_INBOX, (session, message) => Find(session.Account, message.U32())?.Seen = true);
        On(PacketId.CS_ZUVOR_ACCEPT_INBOX, (session, message) =>
        {
            // Tuple parts are evaluated from left to right, so the id is read before the flag, as
            // they lie in the message.
            var (mail, isDelete) = (Find(session.Account, message.U32()), message.Bool());
            Act(session.Account, mail, isDelete);
        });
        On(PacketId.CS_REQUEST_ACCEPT_INBOX_ALL, (session, message) =>
        {
            var (tab, isDelete) = (message.U8() == 1 ? 1 : 0, message.Bool());
            // FindAll makes a new list, so Act may remove mails from the mailbox during the loop.
            Live(session.Account).FindAll(mail => mail.Tab == tab).ForEach(mail => Act(session.Account, mail, isDelete));
        });
        Route("GET", "/posters/{id}", call => Posters.Draw(call["id"]));
        World.Get<MasterDesk>().StoreProducts.Add(SlotsProduct);
        World.Get<Payments>().PaidFor += (account, product) => Enlarge(account, product);
        World.Get<Payments>().SoldOut += (account, product) => product == SlotsProduct && Of(account).Size >= LargestSize;
        Section(LoginSection.MailboxLimits, (session, frame) => frame.U32(Of(session.Account).Size).U32(LargestSize));
        Control("mail", "Sends mail: COUNT gifts of KIND and AMOUNT (ITEM for a sticker, crown, frame, box or fragment), or a notice",
            (Goods? kind = null, long amount = 0, int count = 1, int item = 0, bool purchase = false, Account? player = null) =>
            {
                ControlTable.Within(count, 1, LargestSize, "a count of mails");
                // Checked before anything is posted: a claim marks the mail first and would fail on the amount after.
                Prize[] items = kind is { } goods ? [new Prize(goods, amount, item).Checked()] : [];
                // Each mail goes on top of the one before, so the highest number is listed first.
                World.Online(player).ForEach(session => Enumerable.Range(1, count).ToList().ForEach(number =>
                    Send(session.Account, count == 1 ? TitleOf(kind) : $"{TitleOf(kind)} ({number})", "นายท่านได้รับของขวัญจากทีมงาน",
                        items, purchase ? FromShop : FromStaff, purchase: purchase)));
            });
        // The action is joined to the address as it stands, so it must bring its own question
        // mark.
        Control("mail-picture", "Sends a picture mail; a press on it may go to ?scene=ShopScene,2 or buy ?iap=PRODUCT",
            (string action = "", Account? player = null) => World.Online(player).ForEach(session =>
                Send(session.Account, "โปรโมชั่นพิเศษ", "", [], FromStaff, $"{World.Web.Address($"/posters/{Clock.UnixSeconds}")}{action}")));
        Control("expire-mail", "Ends the time of a player's oldest mail", (Account? player = null) =>
            World.Online(player).ForEach(session =>
            {
                // The newest is first, so the last is the oldest. Its time must lie in the past,
                // as Live keeps a mail whose time equals the current second.
                if (Live(session.Account).LastOrDefault() is { } oldest)
                    oldest.Expire = Clock.UnixSeconds - 1;
            }));
    }

    private static string TitleOf(Goods? kind) => kind switch
    {
        null => "ประกาศจากทีมงาน",
        Goods.Chip => "ชิปของขวัญ",
        Goods.Gold => "โกลด์ของขวัญ",
        Goods.Ticket => "ตั๋วของขวัญ",
        Goods.Sticker => "สติกเกอร์ชุดใหม่",
        Goods.Crown => "มงกุฎของขวัญ",
        Goods.Frame => "กรอบรูปของขวัญ",
        Goods.Box => "กล่องสมบัติปริศนา",
        Goods.Fragment => "ชิ้นส่วนสะสม",
        _ => "ของขวัญจากทีมงาน",
    };

    /// <summary>Posts a mail, and tells the player how many are unseen.</summary>
    public Mail Send(Account account, string title, string message, Prize[] items, int sender, string picture = "", bool purchase = false)
    {
        var room = Of(account);
        // Ids count up from 1 for each account and are not reused, so a late message about a
        // deleted mail finds nothing. The items are copied, since one array may serve many mails.
        // Room is not checked here; IsFull answers that.
        var mail = new Mail
        {
            Id = ++room.LastId, Title = title, Message = message, Tab = purchase ? 1 : 0, Kind = items.Length == 0 ? 0 : 1,
            Picture = picture, Sender = sender, Expire = Clock.UnixSeconds + DaysKept * 24 * 3600, Items = [.. items],
        };
        room.Mails.Insert(0, mail);
        // Comes after the insert, so that the new mail is counted.
        TellUnseen(account);
        return mail;
    }

    /// <summary>Sells room in the mailbox. False: the product is something else, or the mailbox is as large as it gets.</summary>
    public bool Enlarge(Account account, string product)
    {
        var room = Of(account);
        if (product != SlotsProduct || room.Size >= LargestSize)
            return false;
        room.Size = Math.Min(LargestSize, room.Size + SlotsSold);
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_INBOX_SIZE).U32(room.Size));
        return true;
    }

    /// <summary>No room for another normal mail.</summary>
    public bool IsFull(Account account) => Live(account).Count(mail => mail.Tab == 0) >= Of(account).Size;

    protected internal override void OnLoggedIn(Session session) => TellUnseen(session.Account);

    private static MailRoom Of(Account account) => account.State<MailRoom>();

    /// <summary>
    /// Returns the stored list itself, so a caller that removes mails while looping must loop over
    /// a copy. Items not yet claimed go with an expired mail.
    /// </summary>
    private List<Mail> Live(Account account)
    {
        Of(account).Mails.RemoveAll(mail => mail.Expire < Clock.UnixSeconds);
        return Of(account).Mails;
    }

    private Mail? Find(Account account, int id) => Live(account).Find(mail => mail.Id == id);

    private void TellUnseen(Account account) =>
        account.Send(new FrameWriter(PacketId.SC_ZUVOR_NEW_INBOX).U32(Live(account).Count(mail => !mail.Seen)));

    /// <summary>
    /// Deleting never claims: a mail goes only when it is seen and holds nothing unpaid. A gift
    /// that was opened but not claimed stays, even when its whole tab is deleted.
    /// </summary>
    private void Act(Account account, Mail? mail, bool isDelete)
    {
        if (mail is null)
            return;
        if (!isDelete)
            Claim(account, mail);
        else if (mail.Seen && (mail.Items.Count == 0 || mail.Received))
            Of(account).Mails.Remove(mail);
    }

    private void Claim(Account account, Mail mail)
    {
        // The mail is marked as received before its items are paid, so a second claim stops here.
        // A notice is never marked, which is why Act lets it go once seen.
        if (mail.Received || mail.Items.Count == 0)
            return;
        (mail.Seen, mail.Received, mail.ReceivedAt) = (true, true, Clock.UnixSeconds);
        foreach (var prize in mail.Items)
        {
            // Boxes and balances each leave the loop early, so the code after them handles only
            // things such as stickers, crowns and fragments.
            if (prize.Kind == Goods.Box)
            {
                World.Get<BoxDesk>().Hand(account, prize.ItemId, mail.Sender, mail.Id);
                continue;
            }
            if (prize.Kind is Goods.Chip or Goods.Gold or Goods.Ticket)
            {
                var (chips, gold, tickets) = World.Get<Belongings>().Book(account, prize);
                Belongings.Credit(account, chips, gold, tickets, mail.Title, $"นายท่านได้รับ {prize.Text()}", prize, mail.Sender, mail.Id);
                continue;
            }
            // What Add returns matters only to the default message; crowns and frames have their
            // own.
            var held = World.Get<Belongings>().Add(account, prize);
            account.Send(prize.Kind switch
            {
                Goods.Crown or Goods.Frame => new FrameWriter(PacketId.SC_SEND_PROFILE_ITEM).S(mail.Title).S("นายท่านได้รับ")
                    .U8(1).U8(1).U32(prize.ItemId).U32(prize.Amount).U32(mail.Sender).U32(mail.Id),
                _ => OrderDesk.Result(account, prize, held),
            });
        }
    }

    private FrameWriter Write(PacketId id, IEnumerable<Mail> mails)
    {
        var frame = new FrameWriter(id);
        return frame.List8(mails.ToList(), (_, mail) =>
        {
            frame.U32(mail.Id).S(mail.Title).S(mail.Message).U8(mail.Tab).U8(mail.Kind).S(mail.Picture)
                .Bool(mail.Seen).Bool(mail.Received).Bool(false).I64(mail.Expire).U8(mail.Sender);
            // The time is written only for a received mail, so a reader needs the flag before it
            // to know where the items begin.
            if (mail.Received)
                frame.I64(mail.ReceivedAt);
            frame.List8(mail.Items, (_, prize) => frame.U32(prize.ItemId).U8((int)prize.Kind).U64(prize.Amount));
        });
    }

    /// <summary>One mail. Its items are paid once, when it is claimed.</summary>
    public sealed class Mail
    {
        public int Id { get; init; }
        public string Title { get; init; } = "";
        public string Message { get; init; } = "";
        /// <summary>
        /// 0 is the normal tab, 1 the purchases, which take up no room in IsFull.
        /// </summary>
        public int Tab { get; init; }
        /// <summary>
        /// 0 is a notice, 1 a mail with items.
        /// </summary>
        public int Kind { get; init; }
        public string Picture { get; init; } = "";
        public int Sender { get; init; }
        public long Expire { get; set; }
        public bool Seen { get; set; }
        public bool Received { get; set; }
        /// <summary>
        /// Unix seconds, as in Expire; zero until the claim.
        /// </summary>
        public long ReceivedAt { get; set; }
        public List<Prize> Items { get; init; } = [];
    }

    [Kept]
    private sealed class MailRoom
    {
        /// <summary>
        /// Kept apart from the list, so that deleting the newest mail does not free its id.
        /// </summary>
        public int LastId { get; set; }
        /// <summary>
        /// Qualified, because plain Size would mean this property here, not the starting size.
        /// </summary>
        public int Size { get; set; } = Mailbox.Size;
        public List<Mail> Mails { get; init; } = [];
    }
}
