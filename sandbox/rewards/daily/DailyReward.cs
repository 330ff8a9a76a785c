namespace Zuvor.Sandbox;

/// <summary>
/// The daily reward: once a day a card, then offers. The first is the chips alone or with an ad or a pack from the store;
/// an ad watched doubles the chips for the next; a claim pays what the last offer showed.
/// </summary>
public sealed class DailyReward : Feature
{
    /// <summary>The catalogue's one store offer for the daily reward: a chip pack sold only through the offer.</summary>
    private const int StorePack = 1;

    private static readonly Prize StoreChips = new(Goods.Chip, 350_000);

    public static string StoreProduct { get; } = Sandbox.Offer.StoreProduct("chip", StoreChips.Amount, 35);

    private Offers? next;

    public enum Offers { Chips = 1, ChipsOrAd, ChipsOrPack, Done }

    public DailyReward(World world) : base(world)
    {
        World.Get<MasterDesk>().StoreProducts.Add(StoreProduct);
        World.Get<Payments>().PaidFor += (account, product) =>
        {
            if (product == StoreProduct)
                World.Get<Belongings>().Present(account, "สินค้ามาถึงแล้ว", "ขอบคุณที่อุดหนุน นายท่านได้รับ", StoreChips);
        };
        On(PacketId.CS_ZUVOR_CHOOSE_DAILY_REWARD, (session, _) => Draw(session));
        On(PacketId.CS_REQUEST_DAILY_REWARD_VIDEO_FINISH, (session, _) => Watched(session));
        On(PacketId.CS_REQUEST_CLAIM_DAILY_REWARD, (session, _) => Claim(session.Account));
        On(PacketId.CS_REQUEST_DAILY_REWARD_BUY_IAP, (session, _) => Settle(session.Account));
        Control("daily-reward", "Offers the day's card again", (Account? player = null) =>
            World.Online(player).ForEach(session => Offer(session, force: true)));
        Control("daily-offer", "Chooses the form of the next card's offer", (Offers offer) => { next = offer; });
    }

    /// <summary>Off, no card comes after a login: a journey about something else is not met by it.</summary>
    public bool IsOn { get; set; } = true;

    protected internal override void OnLoggedIn(Session session) => Offer(session, force: false);

    private static Day Of(Account account) => account.State<Day>();

    private void Offer(Session session, bool force)
    {
        var day = Of(session.Account);
        if (!force && (!IsOn || day.Taken == Today))
            return;
        session.Send(new FrameWriter(PacketId.SC_ZUVOR_DAILY_REWARD).U8(1));
    }

    private void Draw(Session session)
    {
        var day = Of(session.Account);
        // A card chosen again that day, after a cut or a restart, shows what was drawn for it: drawn anew, it would let a
        // player restart until the chips were the most.
        if (next is null && day.Offer is { } held && day.Drawn == Today)
        {
            Send(session, held);
            return;
        }

        var offer = new Drawn(next ?? (Offers)(1 + World.Random.Next(3)), 1_000 * (1 + World.Random.Next(5)), 1 + World.Random.Next(3));
        next = null;
        (day.Offer, day.Drawn) = (offer, Today);
        Send(session, offer);
    }

    private void Watched(Session session)
    {
        if (Of(session.Account).Offer is not { } offer)
            return;
        Send(session, Of(session.Account).Offer = offer with { Kind = Offers.ChipsOrPack, Multiplier = offer.Multiplier * 2 });
    }

    private string Today => Clock.ThaiTime.Date.ToString("yyyy-MM-dd");

    // The client adds the chips itself; the server only books them.
    private void Claim(Account account)
    {
        if (Of(account).Offer is not { } offer)
            return;
        account.Add(Balance.Chips, offer.Kind == Offers.Chips ? offer.Chips : offer.Chips * offer.Multiplier);
        Settle(account);
    }

    // Only a reward booked, its chips or the pack bought in their place, takes the day: an offer that a cut or a restart
    // took away before then comes back at the next login.
    private void Settle(Account account) => (Of(account).Offer, Of(account).Taken) = (null, Today);

    /// <summary>The catalogue's list of the daily reward's store offers: id, both stores' product ids, and the chips.</summary>
    public static void WriteStoreOffers(FrameWriter frame) =>
        frame.List16([StoreChips], (_, pack) => frame.U16(StorePack).S(Sandbox.Offer.BothStores(StoreProduct)).U32(pack.Amount));

    private static void Send(Session session, Drawn offer) => session.Send(new FrameWriter(PacketId.SC_ZUVOR_CHOOSE_DAILY_REWARD)
        .U16(StorePack).U8((int)offer.Kind).U32(offer.Chips).U8(offer.Multiplier));

    private sealed record Drawn(Offers Kind, long Chips, int Multiplier);

    [Kept]
    private sealed class Day
    {
        /// <summary>The day, in Thai time, whose reward is booked.</summary>
        public string Taken { get; set; } = "";

        public Drawn? Offer { get; set; }

        /// <summary>The day, in Thai time, that the offer was drawn on.</summary>
        public string Drawn { get; set; } = "";
    }
}
