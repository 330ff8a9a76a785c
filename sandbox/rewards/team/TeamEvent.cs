namespace Zuvor.Sandbox;

/// <summary>
/// The team event: four teams, each person in one of them by their uid, and a team's points the sum of its members'
/// rummy games, a hundred a game, over a start of its own.
/// </summary>
public sealed class TeamEvent : Feature
{
    public static IReadOnlyList<(string Name, int ProfileId, long Start)> Teams { get; } =
    [
        ("ทีมช้าง", 501, 182_400), ("ทีมเสือ", 502, 176_900), ("ทีมมังกร", 503, 190_300), ("ทีมหงส์", 504, 171_600),
    ];

    public TeamEvent(World world) : base(world)
    {
        World.Get<RummyHall>().GameEnded += (_, outcomes) =>
        {
            foreach (var outcome in outcomes.Where(outcome => !outcome.Player.IsBot))
                World.State<TeamPoints>().Points[TeamOf(outcome.Player)] += 100;
        };
        On(PacketId.CS_REQUEST_TEAM_DATA, (session, _) => Standings(session));
    }

    public static int TeamOf(Account account) => (int)((uint)account.Uid.Aggregate(17, (hash, letter) => hash * 31 + letter) % Teams.Count);

    private void Standings(Session session)
    {
        var points = World.State<TeamPoints>().Points;
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_TEAM_EVENT)
            .List8(Teams.Select((team, index) => (team, index)), (frame, entry) =>
                frame.U8(entry.index + 1).S(entry.team.Name).U32(entry.team.ProfileId).U64(entry.team.Start + points[entry.index]))
            .U32(Teams[TeamOf(session.Account)].ProfileId));
    }

    [Kept]
    private sealed class TeamPoints
    {
        public long[] Points { get; init; } = new long[4];
    }
}
