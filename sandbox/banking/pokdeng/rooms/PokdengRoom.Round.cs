/*
 * Runs a table's games as a chain of timed phases: Waiting, Starting, Betting, Dealing, Turns,
 * Settling and back to Waiting. WakeUp starts the chain, and each step sets the phase, tells the
 * table and sets the alarm for the next, which does nothing once the room is closed. What players
 * and bots ask for (AskToDeal, PlaceBet, Draw, Stay) is checked against the phase or the turn and
 * ignored when it does not fit. EndTurn and NextTurn call each other until nobody is left to play;
 * then Open, Settle and End finish the game.
 */
namespace Zuvor.Sandbox;

public sealed partial class PokdengRoom
{
    /// <summary>How long the client's banners take: the start's pop before its count of 3, and an outcome's.</summary>
    public const double StartBannerSeconds = 1, BetBannerSeconds = 1, OutcomeBannerSeconds = 2.5;

    public const double BetSeconds = 5, TurnSeconds = 10;

    private const double DealSeconds = 1.5, OpenSeconds = 1.5, RestSeconds = 2;

    private Deck deck = new([]);
    /// <summary>
    /// Ends the current turn when nobody acts. EndTurn cancels it, so that it cannot cut short a
    /// later turn of the same player.
    /// </summary>
    private Alarm? turnAlarm;
    /// <summary>
    /// Set only during Starting and used up in OpenBets, so an offer never carries over to another
    /// game.
    /// </summary>
    private PokdengSeat? volunteer;
    private int readyNumber;

    public enum Phase { Waiting, Starting, Betting, Dealing, Turns, Settling }

    public Phase Now { get; private set; }

    /// <summary>The house dealer's hand, or the player dealer's.</summary>
    public List<Card> DealerHand { get; } = [];

    /// <summary>
    /// Scores the house's hand only. When a player deals, the cards go to that seat's Hand and this
    /// list stays empty, which is why shared code reads Dealer?.Hand ?? DealerHand.
    /// </summary>
    public PokdengScore DealerScore => PokdengScore.Of(DealerHand);

    /// <summary>The seat whose turn it is, or null; the dealer's seat in a player dealer's turn.</summary>
    public PokdengSeat? Turn { get; private set; }

    /// <summary>The house dealer's turn, after every player's.</summary>
    public bool IsHouseTurn { get; private set; }

    /// <summary>Those dealt into the game under way, the dealer aside.</summary>
    public IEnumerable<PokdengSeat> Players => seats.Where(seat => seat.IsPlaying && seat != Dealer).OrderBy(seat => seat.Number);

    /// <summary>
    /// Someone who sat down in mid-game is not playing yet and may leave at once. The dealer is
    /// named apart because IsPlaying is still false during Starting, when the dealer must already
    /// stay.
    /// </summary>
    private bool InGame(PokdengSeat seat) => Now is not Phase.Waiting && (seat.IsPlaying || seat == Dealer);

    private void WakeUp()
    {
        if (Now == Phase.Waiting)
            After(RestSeconds, Begin);
    }

    /// <summary>A game: the dealer's news if it changed, the ready check, the start banner and its count of three.</summary>
    private void Begin()
    {
        // Every Sit during Waiting sets an alarm of its own, so several may ring; the first
        // changes the phase and the rest stop here. With no seats the phase stays Waiting, and the
        // next Sit wakes the table.
        if (Now != Phase.Waiting || seats.Count == 0)
            return;
        Now = Phase.Starting;
        // Comes before the ready check because CanDeal is false for everyone while there is a
        // dealer. At a stake of 100 a dealer needs 60,000 chips to go on.
        if (Dealer is { } dealer && (dealer.Account.Chips < stake * DealStakes || DealerRoundsLeft <= 0))
            SetDealer(null);
        readyNumber = world.Random.Next(1, int.MaxValue);
        foreach (var seat in seats)
            Tell(seat.Account, new FrameWriter(PacketId.SC_CHECK_POKDENG_USER_READY).U32(readyNumber).Bool(CanDeal(seat)));
        Broadcast(PokdengFrames.Banner(PokdengFrames.BannerStart));
        Hall.Bots.OfferToDeal(this);
        After(StartBannerSeconds + 3, OpenBets);
    }

    internal bool CanDeal(PokdengSeat seat) => Dealer is null && seat.Account.Chips >= stake * DealStakes;

    /// <summary>The first to ask during the start banner deals the next games.</summary>
    internal void AskToDeal(Account player)
    {
        if (Now == Phase.Starting && SeatOf(player) is { } seat && CanDeal(seat))
            volunteer ??= seat;
    }

    private void SetDealer(PokdengSeat? dealer)
    {
        Dealer = dealer;
        DealerRoundsLeft = dealer is null ? 0 : DealerRounds;
        Broadcast(new FrameWriter(PacketId.SC_POKDENG_SET_DEALER).Bool(dealer is null).U8(dealer?.Number ?? 0).U8(DealerRoundsLeft));
    }

    private void OpenBets()
    {
        // The volunteer may have stood up during the banner. The dealer is set before the seats
        // are told to bet, so that the dealer is left out.
        if (volunteer is { } chosen && seats.Contains(chosen))
            SetDealer(chosen);
        volunteer = null;
        Now = Phase.Betting;
        DealerHand.Clear();
        foreach (var seat in seats)
        {
            // The dealer's seat is reset too: its old HasPlayed would otherwise skip the dealer's
            // turn.
            seat.NewGame();
            if (seat != Dealer)
                Tell(seat.Account, new FrameWriter(PacketId.SC_POKDENG_SHOW_CONSOLE_BET));
        }
        Broadcast(PokdengFrames.Banner(PokdengFrames.BannerBet));
        Hall.Bots.Bet(this);
        After(BetBannerSeconds + BetSeconds, Deal);
    }

    internal void PlaceBet(Account player, long bet)
    {
        // The first bet stands, since a seat whose bet is above 0 is turned away.
        if (Now != Phase.Betting || SeatOf(player) is not { IsPlaying: true } seat || seat == Dealer || seat.Bet > 0)
            return;
        // At a stake of 100, a bet of 5,000 becomes 700 for a player with 700 chips and 1,000 for
        // one with 20,000; a bet of 50 becomes 100.
        seat.Bet = Math.Clamp(Math.Min(bet, player.Chips), stake, MostBet);
        Broadcast(new FrameWriter(PacketId.SC_RESPONSE_POKDENG_USER_BET).S(player.Uid).U8(seat.Number).U64(seat.Bet));
    }

    private void Deal()
    {
        // Silence bets the least.
        foreach (var seat in Players.Where(seat => seat.Bet == 0))
            PlaceBet(seat.Account, stake);
        // Changed only after the silent bets are placed, as PlaceBet refuses them outside Betting.
        Now = Phase.Dealing;
        Broadcast(new FrameWriter(PacketId.SC_POKDENG_END_BET_PHASE));
        var order = Players.Select(seat => seat.Number).ToList();
        // A rig serves one deal. It lays its cards out for this seat order, two for each player
        // and then two for the dealer, so the draws below must keep that order.
        deck = Hall.Rigs.TryDequeue(out var rig) ? rig.Deck(world.Random, order) : Deck.Shuffled(world.Random);
        foreach (var seat in Players)
            seat.Hand.AddRange([deck.Draw(), deck.Draw()]);
        var dealerHand = Dealer?.Hand ?? DealerHand;
        dealerHand.AddRange([deck.Draw(), deck.Draw()]);
        // Viewers get their own cards only; those who watch or sat down too late get null.
        Broadcast(viewer => PokdengFrames.Deal(viewer is { } seat && (seat.IsPlaying || seat == Dealer) ? seat.Hand : null));
        After(DealSeconds, () => NextTurn(from: 0));
    }

    /// <summary>Seat by seat, those without a pok draw or stay; the dealer last. A dealer's pok ends it before anyone draws.</summary>
    private void NextTurn(int from)
    {
        Now = Phase.Turns;
        var dealerScore = PokdengScore.Of(Dealer?.Hand ?? DealerHand);
        // Seats are taken in rising number. With seats 2 and 5 playing and a pok at 5, the end of
        // seat 2's turn leads straight to the dealer.
        var next = dealerScore.IsPok ? null : Players.FirstOrDefault(seat => seat.Number > from && !seat.HasPlayed && !seat.Score.IsPok);
        if (next != null)
        {
            BeginTurn(next);
            return;
        }
        if (!dealerScore.IsPok && Dealer is { HasPlayed: false } dealer)
        {
            BeginTurn(dealer);
            return;
        }
        // IsHouseTurn lets the house play once per game; Open resets it.
        if (!dealerScore.IsPok && Dealer is null && !IsHouseTurn)
        {
            IsHouseTurn = true;
            After(1, HouseTurn);
            return;
        }
        Open();
    }

    /// <summary>
    /// Whether a bot plays is decided only here. If the line is lost later in the turn, the alarm
    /// makes the seat stay.
    /// </summary>
    private void BeginTurn(PokdengSeat seat)
    {
        Turn = seat;
        Broadcast(TurnFrame(seat));
        if (!seat.IsAttended)
            Hall.Bots.Play(this, seat);
        turnAlarm = After(TurnSeconds, () => Stay(seat.Account));
    }

    internal FrameWriter TurnFrame(PokdengSeat seat) =>
        new FrameWriter(PacketId.SC_POKDENG_CHANGE_TURN).S(seat.Account.Uid).U8(seat.Number).U16((int)TurnSeconds);

    /// <summary>
    /// EndTurn follows at once, so a seat draws one card at most and its hand never passes three.
    /// </summary>
    internal void Draw(Account player)
    {
        if (Turn is not { } seat || seat.Account != player)
            return;
        var card = deck.Draw();
        seat.Hand.Add(card);
        var score = seat.Score;
        Broadcast(viewer => viewer == seat
            ? PokdengFrames.Drawn(seat, card, score)
            : PokdengFrames.Drawn(seat, null, score));
        EndTurn(seat);
    }

    internal void Stay(Account player)
    {
        if (Turn is { } seat && seat.Account == player)
            EndTurn(seat);
    }

    /// <summary>
    /// The alarm and Turn are cleared before NextTurn, which may set both for the next seat. After
    /// the dealer it goes on from 7, so no player is found and the hands are opened.
    /// </summary>
    private void EndTurn(PokdengSeat seat)
    {
        turnAlarm?.Cancel();
        seat.HasPlayed = true;
        Turn = null;
        Broadcast(new FrameWriter(PacketId.SC_POKDENG_MAKE_END_TURN));
        NextTurn(seat == Dealer ? Chairs : seat.Number);
    }

    private void HouseTurn()
    {
        // Points count modulo 10: 7 and 6 make 3, so the house draws; 3 and 2 make 5, so it stays.
        if (DealerScore.Points <= 4)
        {
            DealerHand.Add(deck.Draw());
            Broadcast(new FrameWriter(PacketId.SC_POKDENG_BOT_DEALER_JUA_CARD));
        }
        After(1, Open);
    }

    private void Open()
    {
        IsHouseTurn = false;
        Now = Phase.Settling;
        foreach (var seat in seats.Where(seat => seat.IsPlaying || seat == Dealer).OrderBy(seat => seat.Number))
            Broadcast(PokdengFrames.Open(seat));
        if (Dealer is null)
            Broadcast(PokdengFrames.OpenHouse(DealerHand));
        After(OpenSeconds, Settle);
    }

    private void Settle()
    {
        var settlement = PokdengSettlement.Of(this);
        settlement.Pay();
        // Before the result, whose chips then hold a new level's reward too: the seats show what the wallets hold.
        world.Get<GameBook>().Book(settlement.Games());
        Broadcast(PokdengFrames.Result(settlement));
        foreach (var (seat, gain) in settlement.Gains)
        {
            Tell(seat.Account, PokdengFrames.Banner(PokdengFrames.Outcome(gain)));
            Miss(seat, gain);
        }
        if (Dealer is { } dealer)
        {
            Miss(dealer, settlement.DealerGain);
            Tell(dealer.Account, PokdengFrames.Banner(PokdengFrames.Outcome(settlement.DealerGain)));
            Tell(dealer.Account, PokdengFrames.DealerResult(settlement));
        }
        // Must come before End, which clears the hands and may remove the dealer's seat.
        Hall.Histories.Record(this, settlement);
        After(OutcomeBannerSeconds + 0.5, End);
    }

    /// <summary>What a game paid a player whose line is lost waits for the player's return, a stop's too.</summary>
    private static void Miss(PokdengSeat seat, long gain)
    {
        if (!seat.IsTakenOver)
            return;
        var missed = seat.Account.State<PokdengMissed>();
        // Null means that no game was missed, while 0 is a sum still to be told: a loss of 300 and
        // then a gain of 500 leave 200.
        missed.Gain = (missed.Gain ?? 0) + gain;
    }

    private void End()
    {
        Broadcast(new FrameWriter(PacketId.SC_POKDENG_END_GAME));
        if (Dealer != null)
            DealerRoundsLeft--;
        // Set before the seats are handled, because StandUp only marks a seat that is in a game,
        // and Stir has to remove poor bots now.
        Now = Phase.Waiting;
        // Goes through a copy, since Remove changes the list.
        foreach (var seat in seats.ToList())
        {
            seat.IsPlaying = false;
            seat.Hand.Clear();
            if (seat.IsTakenOver && ++seat.GamesAway > 1)
                seat.WillStand = true;
            if (seat.WillStand)
            {
                bool leave = seat.WillLeave;
                Remove(seat);
                if (leave && seat.Account.Session is not null)
                    Leave(seat.Account);
            }
        }
        DealerHand.Clear();
        Hall.Bots.Stir(this);
        WakeUp();
    }
}
