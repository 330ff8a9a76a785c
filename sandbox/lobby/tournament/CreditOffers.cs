/*
 * Holds the fixed list of credit offers, adds those priced in baht to the store's products, and
 * handles purchases. Sell checks the stage, the allowance and the chips, then updates the player's
 * Entrant and reports the new balance. The catalogue section and the purchase handler read the
 * same list, so they agree on prices and contents.
 */
namespace Zuvor.Sandbox;

/// <summary>Sells the tournament's credits. The bundle's dialogs pick offers by their place in the list.</summary>
public sealed class CreditOffers : Feature
{
    /// <summary>
    /// The allowance is counted in shares, and a qualifying share is worth 1,000 credits, so the
    /// offer of 4,000 uses four of the ten.
    /// </summary>
    public const int QualifyAllowance = 10, QualifyUnit = 1000;

    /// <summary>Two shares for the offer paid in chips and one for the store's; the pack takes all three.</summary>
    public const int FinalAllowance = 3, FinalUnit = 2000;

    /// <summary>
    /// Each Id equals the offer's index, and a purchase is looked up by index. Inserting or
    /// reordering entries would make a client buy something other than what it shows.
    /// </summary>
    private static readonly CreditOffer[] Offers =
    [
        new(0, TournamentStage.Qualify, Credit: 1000, Shares: 1, Chips: 5000),
        new(1, TournamentStage.Qualify, Credit: 4000, Shares: 4, Baht: 35),
        new(2, TournamentStage.Qualify, Credit: 8000, Shares: 8, Baht: 49),
        new(3, TournamentStage.Final, Credit: 1000, Shares: 2, Chips: 20_000, Games: 2),
        new(4, TournamentStage.Final, Credit: 2000, Shares: 1, Baht: 35, Games: 3),
        new(5, TournamentStage.Qualify, Credit: 3000, Shares: 3, Chips: 14_000),
        new(6, TournamentStage.Final, Credit: 6000, Shares: 3, Baht: 69, Games: 8),
    ];

    public CreditOffers(World world) : base(world)
    {
        World.Get<MasterDesk>().StoreProducts.AddRange(Offers.Where(offer => offer.Baht > 0).Select(offer => offer.Product));
        On(PacketId.CS_REQUEST_BUY_CREDIT, (session, message) => Sell(session, Offers[message.U32()]));
    }

    /// <summary>Their section of the shop's catalogue.</summary>
    public static FrameWriter Write(FrameWriter frame) => frame.List32(Offers, (_, offer) => frame
        .U32(offer.Id).S($"{offer.Credit} เครดิต").U8(offer.Baht > 0 ? 2 : 1)
        .S(offer.Baht > 0 ? Offer.BothStores(offer.Product) : $"{offer.Chips}").U64(offer.Credit));

    /// <summary>The answer to a purchase, which is also the only way to correct a client's allowances between logins.</summary>
    public static void SendBalance(Session session)
    {
        // Sends absolute figures rather than changes, so it may be called whenever the entrant's
        // numbers have moved.
        var entrant = session.Account.State<Entrant>();
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_BUY_CREDIT).Bool(true).U64(session.Account.Chips).U64(entrant.Credit)
            .U32(entrant.FinalGames).U32(entrant.QualifyAllowance).U32(entrant.FinalAllowance));
    }

    private void Sell(Session session, CreditOffer offer)
    {
        var (player, entrant) = (session.Account, session.Account.State<Entrant>());
        bool isFinal = offer.Stage == TournamentStage.Final;
        // The first reason that applies wins, and later tests are not run. From a fresh allowance
        // of 10, buying the 8,000 offer leaves 2 shares, so the 3,000 offer, which needs 3, is
        // refused while the 1,000 offer still passes.
        string? refusal =
            offer.Stage != World.Get<Tournament>().Stage ? "ข้อเสนอนี้หมดเวลาแล้ว"
            : offer.Shares > (isFinal ? entrant.FinalAllowance : entrant.QualifyAllowance) ? "เกินจำนวนเครดิตที่แลกได้ในวันนี้"
            // Charged last, once nothing else refuses.
            : !player.TryCharge(Balance.Chips, offer.Chips) ? "ชิปของท่านไม่พอ"
            : null;
        if (refusal is not null)
        {
            // A refusal carries only the flag, without the balances that follow it on success.
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_BUY_CREDIT).Bool(false));
            session.Alert("แลกเครดิตไม่ได้", refusal);
            return;
        }

        entrant.Credit = Sums.Add(entrant.Credit, offer.Credit);
        // Zero for the qualifying offers, so only final offers add games.
        entrant.FinalGames += offer.Games;
        // Each stage draws on its own allowance. The check above ensured enough shares, so neither
        // falls below zero.
        if (isFinal)
            entrant.FinalAllowance -= offer.Shares;
        else
            entrant.QualifyAllowance -= offer.Shares;
        SendBalance(session);
    }

    private sealed record CreditOffer(int Id, TournamentStage Stage, int Credit, int Shares, int Chips = 0, int Baht = 0, int Games = 0)
    {
        /// <summary>
        /// Built from the credit and the price, so changing either in the list also changes what
        /// the store is asked for.
        /// </summary>
        public string Product => Offer.StoreProduct("credit", Credit, Baht);
    }
}
