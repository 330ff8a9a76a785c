namespace Zuvor.Sandbox;

/// <summary>
/// Plays a Kawkea seat from its own cards alone: raises a strong hand, follows a fair one while the price is low, and
/// lets a weak one go. It takes a human's time over it.
/// </summary>
public static class KawkeaBot
{
    internal static void Plan(KawkeaGame game, KawkeaRoom room, KawkeaSeat seat)
    {
        var hall = room.World.Get<KawkeaHall>();
        double seconds = (1.2 + room.World.Random.NextDouble() * 2) * hall.BotPace;
        room.After(seconds, () =>
        {
            if (game.Turn == seat.Number) Act(game, room, seat.Number);
        });
    }

    private static void Act(KawkeaGame game, KawkeaRoom room, int seat)
    {
        var hand = game.Ranked(seat);
        bool strong = hand.Rank < KawkeaRank.Points || hand.Points >= 8;
        bool fair = hand.Points >= 5;
        long owed = game.Highest - game.RoundBet(seat);
        long stake = room.Stake;
        if (strong && game.Highest < 6 * stake)
            game.Act(seat, KawkeaAction.Raise, game.Highest + 2 * stake);
        else if (owed == 0)
            game.Act(seat, KawkeaAction.Pass);
        else if (strong || (fair && owed <= 4 * stake) || owed <= stake)
            game.Act(seat, KawkeaAction.Fight);
        else
            game.Fold(seat);
    }
}
