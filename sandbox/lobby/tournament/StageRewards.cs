/*
 * Keeps a queue of stage results for each player and pays a chest for each one claimed. Award adds
 * the results when a stage ends, Remind shows the oldest, and Claim removes it, pays, and calls
 * Remind for the next. Remind also runs at login and may be called from elsewhere, so it decides
 * by itself whether there is anything to show.
 */
using System.Text.Json.Serialization;

namespace Zuvor.Sandbox;

/// <summary>Tells players how a stage ended for them, at every login until they claim its chest.</summary>
public sealed class StageRewards : Feature
{
    private static readonly Chest Wooden = new(1, [10_000], []), Silver = new(2, [20_000, 30_000], []);
    private static readonly Chest Golden = new(3, [100_000, 50_000, 20_000], []), Jade = new(4, [500_000, 100_000], [10]);
    private static readonly Chest Champions = new(5, [2_000_000, 1_000_000, 500_000], [11, 12]);

    public StageRewards(World world) : base(world) => On(PacketId.CS_REQUEST_RECV_TOURNAMENT_REWARD, (session, _) => Claim(session));

    /// <summary>Ends a stage whose players are given best first.</summary>
    public void Award(TournamentStage stage, List<Account> ranked)
    {
        foreach (var (index, player) in ranked.Index())
        {
            // Done before bots are skipped, so they too can pass into the final. The index starts
            // at 0, so exactly the first Finalists pass.
            if (stage == TournamentStage.Qualify)
                player.State<Entrant>().HasPassed = index < Tournament.Finalists;
            if (player.IsBot)
                continue;
            player.State<Unclaimed>().Results.Enqueue(new Result(stage, index + 1, Tournament.PointsOf(player, stage)));
            World.Online(player).ForEach(Remind);
        }
    }

    /// <summary>Shows the oldest unclaimed result, once on each connection, and not in the middle of a game.</summary>
    public void Remind(Session session)
    {
        var unclaimed = session.Account.State<Unclaimed>();
        // Peeks without removing, so a result that is shown but not claimed is still there at the
        // next login.
        if (unclaimed.ShownOn == session || !unclaimed.Results.TryPeek(out var result)
            || World.Get<RummyHall>().SeatOf(session.Account) is not null)
            return;
        // Compared by connection, so a new session is shown the same result again.
        unclaimed.ShownOn = session;
        session.Send(new FrameWriter(PacketId.SC_MAKE_TOURNAMENT_RESULT_DIALOG)
            .U32(0).U8(result.Rank <= Tournament.Finalists ? 1 : 2).U32(result.Rank).U8((int)result.Stage).U32(result.Points));
    }

    protected internal override void OnLoggedIn(Session session) => Remind(session);

    private void Claim(Session session)
    {
        var unclaimed = session.Account.State<Unclaimed>();
        if (!unclaimed.Results.TryDequeue(out var result))
            return;
        // The first pattern takes every qualifying result, so the ranks below concern the final
        // only: first gets Champions, second and third Jade, the rest Golden.
        var chest = result switch
        {
            { Stage: TournamentStage.Qualify } => result.Rank <= Tournament.Finalists ? Silver : Wooden,
            { Rank: 1 } => Champions,
            { Rank: <= 3 } => Jade,
            _ => Golden,
        };
        // Paid as one sum though the client is sent the separate amounts: Golden adds 100,000 +
        // 50,000 + 20,000 = 170,000.
        session.Account.Add(Balance.Chips, chest.Chips.Sum());
        // Odd item numbers are crowns and even ones frames, so Champions gives crown 11 and frame
        // 12. A new item has to keep to this.
        foreach (int item in chest.Items)
            World.Get<Belongings>().Add(session.Account, new Prize(item % 2 == 1 ? Goods.Crown : Goods.Frame, Prize.Forever, item));
        // Both lengths go first, since the amounts and items follow without counts of their own.
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_TOURNAMENT_RECV_REWARD).U8(chest.Chips.Length).U8(chest.Items.Length)
            .Each(chest.Chips, (frame, chips) => frame.U64(chips)).Each(chest.Items, (frame, item) => frame.U32(item)).U32(chest.Type));
        // Without this, Remind would take the connection as already served and hold the next
        // result back until another login.
        unclaimed.ShownOn = null;
        Remind(session);
    }

    private sealed record Chest(int Type, long[] Chips, int[] Items);

    private sealed record Result(TournamentStage Stage, int Rank, int Points);

    [Kept]
    private sealed class Unclaimed
    {
        public Queue<Result> Results { get; init; } = [];

        /// <summary>
        /// Left out of the saved state, as a connection means nothing after a restart.
        /// </summary>
        [JsonIgnore]
        public Session? ShownOn { get; set; }
    }
}
