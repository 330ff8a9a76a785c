namespace Zuvor.Sandbox;

/// <summary>What each player wins from the dealer or pays, by docs/rules.md: the bet times the winning hand's deng.</summary>
public sealed class PokdengSettlement
{
    private PokdengSettlement(PokdengRoom room, List<(PokdengSeat Seat, long Gain)> gains) => (Room, Gains) = (room, gains);

    public PokdengRoom Room { get; }

    /// <summary>Each player's gain, in seat order: positive won, negative lost.</summary>
    public List<(PokdengSeat Seat, long Gain)> Gains { get; }

    public long DealerGain => -Gains.Sum(gain => gain.Gain);

    /// <summary>What the dealer took from those it beat, and paid to those who beat it, both as positive amounts.</summary>
    public long DealerWon => -Gains.Where(gain => gain.Gain < 0).Sum(gain => gain.Gain);

    public long DealerLost => Gains.Where(gain => gain.Gain > 0).Sum(gain => gain.Gain);

    public static PokdengSettlement Of(PokdengRoom room)
    {
        var dealer = PokdengScore.Of(room.Dealer?.Hand ?? room.DealerHand);
        return new(room, [.. room.Players.Select(seat => (seat, Gain(seat, dealer)))]);
    }

    /// <summary>A loser pays no more than they hold.</summary>
    public static long Gain(PokdengSeat seat, PokdengScore dealer)
    {
        var score = seat.Score;
        return score.Against(dealer) switch
        {
            > 0 => seat.Bet * score.Deng,
            < 0 => -Math.Min(seat.Bet * dealer.Deng, seat.Account.Chips),
            _ => 0,
        };
    }

    public void Pay()
    {
        foreach (var (seat, gain) in Gains)
            seat.Account.Add(Balance.Chips, gain);
        if (Room.Dealer is { } dealer)
            dealer.Account.Add(Balance.Chips, DealerGain);
    }

    /// <summary>The game as each who took part finished it, a player dealer too.</summary>
    public IEnumerable<FinishedGame> Games()
    {
        foreach (var (seat, gain) in Gains)
            yield return FinishedGame.AtBanking(seat.Account, GameKind.Pokdeng, gain, seat.Score.Statistic);
        if (Room.Dealer is { } dealer)
            yield return FinishedGame.AtBanking(dealer.Account, GameKind.Pokdeng, DealerGain, dealer.Score.Statistic);
    }
}
