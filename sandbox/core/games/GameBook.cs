namespace Zuvor.Sandbox;

/// <summary>The tables at which a game is finished.</summary>
public enum GameKind { Rummy, Pokdeng, Kawkea }

/// <summary>What one player's finished game came to, at any table.</summary>
/// <param name="Xp">The experience that it earns; 0 where the table pays in experience of its own, as the tournament does.</param>
/// <param name="Hand">The profile's count of the hand that the player held, if the profile counts it.</param>
public sealed record FinishedGame(Account Player, GameKind Kind, bool Won, long Gain, int Xp, Tally? Hand = null)
{
    /// <summary>A rummy seat, whose table is shown a level that its player gains; others tell the player alone.</summary>
    public RummySeat? Seat { get; init; }

    /// <summary>A game of Pokdeng or Kawkea: a win is one that gained chips, and earns more.</summary>
    public static FinishedGame AtBanking(Account player, GameKind kind, long gain, Tally? hand) =>
        new(player, kind, gain > 0, gain, gain > 0 ? GameBook.BankingWinXp : GameBook.BankingXp, hand);
}

/// <summary>
/// Where every table books a finished game: the profile's statistics, the experience, and through <see cref="Finished"/>
/// what else a game earns a person, such as mission progress and the piggy bank's savings.
/// </summary>
public sealed class GameBook(World world) : Feature(world)
{
    /// <summary>The experience of a game of Pokdeng or Kawkea, lost or won.</summary>
    public const int BankingXp = 10, BankingWinXp = 30;

    /// <summary>A person finished a game; a bot's games count in its statistics alone.</summary>
    public event Action<FinishedGame>? Finished;

    public void Book(IEnumerable<FinishedGame> games)
    {
        foreach (var game in games)
        {
            var player = game.Player;
            player[PlayCount(game.Kind)]++;
            if (game.Hand is { } hand)
                player[hand]++;
            if (HighestWin(game.Kind) is { } highest && game.Gain > player[highest])
                player[highest] = (int)Math.Min(game.Gain, int.MaxValue);
            if (player.IsBot)
                continue;
            if (game.Xp > 0)
                Experience.Give(player, game.Xp, game.Seat);
            Finished?.Invoke(game);
        }
    }

    private static Tally PlayCount(GameKind kind) => kind switch
    {
        GameKind.Pokdeng => Tally.PokdengPlayCount,
        GameKind.Kawkea => Tally.KawkeaPlayCount,
        _ => Tally.PlayCount,
    };

    private static Tally? HighestWin(GameKind kind) => kind switch
    {
        GameKind.Pokdeng => Tally.PokdengHighestWinningChip,
        GameKind.Kawkea => Tally.KawkeaHighestWinningChip,
        _ => null,
    };
}
