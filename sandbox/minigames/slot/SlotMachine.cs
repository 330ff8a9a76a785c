using System.Globalization;

namespace Zuvor.Sandbox;

/// <summary>
/// The slot machine, by <see href="../../../docs/rules.md">the rules</see>: five cards from one deck, paid by the hand at the
/// rates below. The client keeps its own balance, so the chips taken and paid here are exactly the bet and the result's
/// reward and bonus.
/// </summary>
public sealed class SlotMachine : Feature
{
    public const int MinBet = 100;
    public const int MaxBet = 10_000;

    /// <summary>The bet's step from 1,000 up; below it the step is the least bet.</summary>
    public const int MassiveStep = 500;

    public const int AdSpins = 3;
    public const int Blessings = 3;
    public const int BlessedSpins = 5;
    public const int BlessingPercent = 50;
    public const int AdSpinBet = 500;

    /// <summary>Multipliers of the bet, best hand first, as the client is told them.</summary>
    public static readonly string[] Rates = ["250", "60", "12", "10", "8", "6", "4", "2.5", "1"];

    private (SlotHand Hand, int Factor, bool ShowsEvent) chance;

    public SlotMachine(World world) : base(world)
    {
        Section(LoginSection.SlotMachineOpen, (_, frame) => frame.Bool(true));
        On(PacketId.CS_REQUEST_SLOTMACHINE_START, (session, message) => Spin(session, bet: message.U32(), isFree: message.Bool(), isAdSpin: false));
        On(PacketId.CS_REQUEST_SLOTMACHINE_ADS_START, (session, message) => Spin(session, bet: message.U32(), isFree: message.Bool(), isAdSpin: true));
        On(PacketId.CS_REQUEST_CLAM_SLOTMACHINE_ADS_BUFF, (session, _) => Bless(session));
        On(PacketId.CS_REQUEST_SLOTMACHINE_HISTORY, (session, _) => session.Send(History(Player(session.Account))));

        Control("slot-next", "Fixes a player's next slot-machine cards, spin by spin: \"2c,Qs,5h,5d,9c; 3c,4d,9h,Js,Kd\"", (string spins, Account? player = null) =>
        {
            var hands = spins.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Card.ParseAll).ToList();
            if (hands.Count == 0 || hands.Any(cards => cards.Length != 5 || cards.Distinct().Count() != 5))
                throw new ArgumentException("Five different cards a spin, please.");
            World.Online(player).ForEach(session => hands.ForEach(session.Account.State<SlotRigging>().NextCards.Enqueue));
        });
        Control("slot-chance", "Favours a hand of the slot machine by a factor (2, 5 or 10; 0 ends it), with its event panel", (SlotHand hand, int factor, bool showEvent = true) =>
        {
            if (factor is not (0 or 2 or 5 or 10))
                throw new ArgumentException($"{factor} will not do for a factor: 2, 5 or 10, or 0 to end it.");
            chance = (hand, factor, showEvent);
            World.Online(null).ForEach(session => session.Send(RatesFrame()));
        });
        Control("slot-refuse", "Refuses a player's next slot-machine spin", (Account? player = null) =>
            World.Online(player).ForEach(session => session.Account.State<SlotRigging>().RefusesNext = true));
    }

    /// <summary>Whether a bet may be staked: on the step of its range, within the limits.</summary>
    public static bool IsBet(long bet) => bet is >= MinBet and <= MaxBet && bet % (bet < 1000 ? MinBet : MassiveStep) == 0;

    protected internal override void OnLoggedIn(Session session)
    {
        var player = Player(session.Account);
        session.Send(RatesFrame());
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_SLOTMACHINE_ADS_CONFIGURATION)
            .U8(AdSpins).U8(Blessings).U8(BlessedSpins).U8(BlessingPercent).U16(AdSpinBet));
        session.Send(new FrameWriter(PacketId.SC_UPDATE_SLOTMACHINE_ADS_USER_DATA)
            .U8(player.AdSpinsUsed).U8(player.BlessingsClaimed).U8(player.BlessedSpinsUsed).Bool(player.IsBlessed).Bool(true).Bool(true));
    }

    /// <summary>The rates and limits, and the hand that a chance-up favours, if one runs.</summary>
    private FrameWriter RatesFrame() => new FrameWriter(PacketId.SC_RESPONSE_SLOTMACHINE_PAYOUT_RATE)
        .List8(Rates, (frame, rate) => frame.S(rate))
        .U32(MinBet).U32(MaxBet).U16(MassiveStep).U8(chance.Factor > 0 ? (int)chance.Hand : 0).U8(chance.Factor).U64(0).Bool(chance.ShowsEvent);

    private SlotPlayer Player(Account account)
    {
        var player = account.State<SlotPlayer>();
        player.Renew(DateOnly.FromDateTime(Clock.Now.Date));
        return player;
    }

    private void Spin(Session session, long bet, bool isFree, bool isAdSpin)
    {
        var (account, player, rigging) = (session.Account, Player(session.Account), session.Account.State<SlotRigging>());
        // An ad's spin is free whatever its flag says, at the machine's own bet.
        if (isAdSpin)
            (bet, isFree) = (AdSpinBet, true);
        bool owed = player.FreeSpinBet > 0;
        // A free spin owed is the next spin. A client that asks for another has not heard of it (a restart or a cut came
        // between): it is refused, and told the history, whose newest row shows the wildcard.
        bool unaware = owed && (isAdSpin || !isFree);
        bool refused = rigging.RefusesNext || unaware
            || (isAdSpin ? player.AdSpinsUsed >= AdSpins : isFree ? !owed : !IsBet(bet) || account.Chips < bet);
        rigging.RefusesNext = false;
        if (refused)
        {
            session.Send(new FrameWriter(PacketId.SC_MAKE_CANCEL_SLOTMACHINE));
            if (unaware)
                session.Send(History(player));
            return;
        }

        if (isFree && !isAdSpin)
            bet = player.FreeSpinBet;
        player.FreeSpinBet = 0;
        if (isAdSpin)
            player.AdSpinsUsed++;
        if (!isFree)
            account.Add(Balance.Chips, -bet);

        var cards = rigging.NextCards.TryDequeue(out var rigged) ? rigged : Draw();
        var hand = SlotHands.Of(cards);
        int reward = hand == SlotHand.Waste ? 0 : (int)Math.Floor(bet * double.Parse(Rates[(int)hand - 1], CultureInfo.InvariantCulture));
        bool wasBlessed = player.IsBlessed;
        int bonus = wasBlessed ? reward * BlessingPercent / 100 : 0;
        if (wasBlessed && ++player.BlessedSpinsUsed >= BlessedSpins)
            player.IsBlessed = false;
        int wildcards = SlotHands.Wildcards(cards);
        if (wildcards > 0)
            player.FreeSpinBet = bet;
        account.Add(Balance.Chips, reward + bonus);

        var spin = new SlotSpin(bet, hand, [.. cards.Select(card => card.Value)], reward, wildcards, bonus, isAdSpin);
        player.Remember(spin);
        bool adsChanged = isAdSpin || wasBlessed;
        var frame = new FrameWriter(PacketId.SC_RESPONSE_SLOTMACHINE_RESULT)
            .U8((int)hand).Each(spin.Cards, (f, card) => f.U8(card)).U32(reward).U8(wildcards).U32(bonus).Bool(adsChanged);
        if (adsChanged)
            frame.U8(player.AdSpinsUsed).U8(player.BlessedSpinsUsed).Bool(player.IsBlessed);
        session.Send(frame);
    }

    /// <summary>Five cards; while a chance-up runs, up to its factor of draws, the first with the favoured hand kept.</summary>
    private Card[] Draw()
    {
        Card[] cards;
        int draws = Math.Max(1, chance.Factor);
        do
            cards = [.. Card.Deck.OrderBy(_ => World.Random.Next()).Take(5)];
        while (--draws > 0 && SlotHands.Of(cards) != chance.Hand);
        return cards;
    }

    /// <summary>A blessing is claimed after an ad; one already running, or none left today, changes nothing.</summary>
    private void Bless(Session session)
    {
        var player = Player(session.Account);
        if (!player.IsBlessed && player.BlessingsClaimed < Blessings)
            (player.BlessingsClaimed, player.BlessedSpinsUsed, player.IsBlessed) = (player.BlessingsClaimed + 1, 0, true);
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_RECEIVE_SLOTMACHINE_ADS_BUFF)
            .U8(player.BlessingsClaimed).U8(player.BlessedSpinsUsed).Bool(player.IsBlessed));
    }

    private static FrameWriter History(SlotPlayer player) =>
        new FrameWriter(PacketId.SC_RESPONSE_SLOTMACHINE_HISTORY).List8(player.History, (frame, spin) => frame
            .U64(spin.Bet).U8((int)spin.Hand).S(string.Join(",", spin.Cards)).U32(spin.Reward).U8(spin.Wildcards).U32(spin.Bonus)
            .Bool(spin.WasAdSpin));
}
