/*
 * Pays out chips day by day from a card kept per account, which holds the days left and the Thai
 * date of the last delivery. A sale refills the card; the sale, a login and the control command
 * then all go through Deliver, which pays only when days remain and the stored date is not
 * today's. A day without a delivery uses up nothing, because the count falls only when chips are
 * paid.
 */
namespace Zuvor.Sandbox;

/// <summary>The monthly package (deal 106): once bought, 30,000 chips a Thai day for thirty days, the first at once.</summary>
public sealed class MonthlyChips : Feature
{
    public const int OfferId = 106;
    public const int Days = 30;
    public const long ChipsADay = 30_000;

    public MonthlyChips(World world) : base(world)
    {
        var desk = World.Get<OrderDesk>();
        desk.Sold += (account, offer) =>
        {
            if (offer.Id != OfferId || offer.Tab != Goods.Deal)
                return;
            (Of(account).DaysLeft, Of(account).LastDay) = (Days, "");
            // The blank LastDay matches no date, so this pays at once and leaves 29 of the 30
            // days.
            Deliver(account);
        };
        // A sale sets DaysLeft to 30 instead of adding to it, so buying again early would lose the
        // days still left.
        desk.Withholds += (account, offer) => offer is { Id: OfferId, Tab: Goods.Deal } && DaysLeft(account) > 0;
        Control("monthly-next-day", "Delivers the next day of a player's monthly package now", (Account? player = null) =>
            World.Online(player).ForEach(session =>
            {
                Of(session.Account).LastDay = "";
                Deliver(session.Account);
            }));
    }

    public static int DaysLeft(Account account) => Of(account).DaysLeft;

    protected internal override void OnLoggedIn(Session session) => Deliver(session.Account);

    private void Deliver(Account account)
    {
        var card = Of(account);
        if (card.DaysLeft <= 0 || card.LastDay == Today)
            return;
        (card.DaysLeft, card.LastDay) = (card.DaysLeft - 1, Today);
        account.Add(Balance.Chips, ChipsADay);
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_MONTHLY_CHIP).I32(card.DaysLeft).U32((uint)ChipsADay));
    }

    private string Today => Clock.ThaiTime.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);

    private static Card Of(Account account) => account.State<Card>();

    [Kept]
    private sealed class Card
    {
        public int DaysLeft { get; set; }

        public string LastDay { get; set; } = "";
    }
}
