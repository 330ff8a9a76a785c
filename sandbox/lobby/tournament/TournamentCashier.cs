/*
 * Settles a tournament game for each player on the board of one stage. WriteGain reports the
 * result and Pay books it; both count the new total through PointsAfter, which adds to the stored
 * points, so WriteGain has to run before Pay. Players who are away have their credits left as a
 * CreditOwed, which adds them to the entrant when it is paid.
 */
namespace Zuvor.Sandbox;

/// <summary>Pays a tournament game in credits, points on the stage's board and the tournament's own experience.</summary>
public sealed class TournamentCashier(World world, TournamentStage board) : RummyCashier(world)
{
    private const int BotPurse = 10_000;

    /// <summary>
    /// Indexed by rank - 1, so ranks run from 1 to 4.
    /// </summary>
    private static readonly int[] PointsByRank = [100, 60, 30, 10];

    private readonly RummyReturns returns = world.Get<RummyReturns>();

    public override long PurseOf(Account player) => player.IsBot ? BotPurse : player.State<Entrant>().Credit;

    /// <summary>
    /// With 240 points stored, a second place writes 60 and 300. After Pay had stored the 300 it
    /// would write 360. The cap of 65,535 applies to the frame, not to the stored points.
    /// </summary>
    public override void WriteGain(FrameWriter frame, GameOutcome outcome) => frame
        .I64(outcome.Gain).I16(PointsByRank[outcome.Rank - 1]).U16(Math.Min(PointsAfter(outcome), ushort.MaxValue))
        .Bool(outcome.Seat.Room.Table!.Round.Knock?.Seat == outcome.Seat.Number);

    /// <summary>The tournament's own experience is paid with the credits.</summary>
    public override int ExperienceOf(GameOutcome outcome) => 0;

    public override void Pay(GameOutcome outcome)
    {
        var (player, entrant) = (outcome.Player, outcome.Player.State<Entrant>());
        // A bot that only fills a seat in the final does not join its board.
        if (!player.IsBot || entrant.Points.ContainsKey(board))
            entrant.Points[board] = PointsAfter(outcome);
        if (player.IsBot)
            return;

        // The floor keeps the count at 0 on a board where no final games were granted.
        entrant.FinalGames = Math.Max(0, entrant.FinalGames - 1);
        CountFeats(entrant, outcome.Seat);
        // Points, feats and the game count are already booked here; only the credits wait, and no
        // experience is given.
        if (outcome.Seat.IsAway)
        {
            returns.Tell(
                player, PacketId.SC_SHOW_DIALOG_RECONNECT_END_GAME_TOURNAMENT,
                frame => frame.I32(outcome.Gain), new CreditOwed(outcome.Gain));
            return;
        }
        entrant.Credit = Sums.Add(entrant.Credit, outcome.Gain);
        GiveExperience(entrant, outcome);
    }

    private static void CountFeats(Entrant entrant, RummySeat seat)
    {
        // Slot 4 counts the player's own FedKnock penalties in each round. Slot 5 counts
        // everyone's, but only in rounds where the player knocked. Grades index the same array, so
        // a grade of 4 or 5 would mix with them.
        foreach (var round in seat.Room.Table!.Game.Scores)
        {
            var own = round.Single(score => score.Seat == seat.Number);
            entrant.Feats[4] += own.Count(Penalty.FedKnock);
            if (own.Knock is not { } knock)
                continue;
            entrant.Feats[knock.Grade]++;
            entrant.Feats[5] += round.Sum(score => score.Count(Penalty.FedKnock));
        }
    }

    private static void GiveExperience(Entrant entrant, GameOutcome outcome)
    {
        outcome.Seat.Send(outcome.Seat.Frame(PacketId.SC_GIVE_XP).U16(outcome.Xp));
        entrant.Xp += outcome.Xp;
        if (entrant.Xp < entrant.RequiredXp)
            return;
        // The requirement just met is taken off before the level rises. One game raises the level
        // once at most, and the rest stays in Xp.
        entrant.Xp -= entrant.RequiredXp;
        entrant.Level++;
        outcome.Seat.Send(outcome.Seat.Frame(PacketId.SC_LEVEL_UP).U8(entrant.Level).U32(entrant.Xp).U32(entrant.RequiredXp).U32(0));
    }

    private int PointsAfter(GameOutcome outcome) => Tournament.PointsOf(outcome.Player, board) + PointsByRank[outcome.Rank - 1];
}

/// <summary>A tournament game's result in credits, lost or won.</summary>
public sealed record CreditOwed(long Credit) : Owed
{
    internal override void Pay(Account player)
    {
        var entrant = player.State<Entrant>();
        entrant.Credit = Sums.Add(entrant.Credit, Credit);
    }
}
