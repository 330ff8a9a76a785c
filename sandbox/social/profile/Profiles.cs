/*
 * Looks players up by uid to send their profile or to take a report against them. Reports and the
 * conduct control both end in SetConduct, which bounds the figure and tells the player, so a
 * change made elsewhere would skip both steps. A switch turns profile replies off.
 */
namespace Zuvor.Sandbox;

/// <summary>Anyone's profile on request, and reports: each cause costs the reporter a point and the reported some conduct.</summary>
public sealed class Profiles : Feature
{
    public const int ConductPerCause = 5;

    public Profiles(World world) : base(world)
    {
        On(PacketId.CS_ZUVOR_USER_PROFILE, (session, message) =>
        {
            if (World.Accounts.Find(message.S()) is { } player && Answers)
                session.Send(ProfileOf(player));
        });
        // Arguments are evaluated left to right, so the causes are read before the uid, as the
        // frame has them.
        On(PacketId.CS_REQUEST_REPORT_PLAYER, (session, message) =>
            Report(session.Account, message.List8(cause => cause.U8()).Count, World.Accounts.Find(message.S())));

        Control("profiles", "Whether requests for a profile are answered", (bool answered) => { Answers = answered; });
        Control("conduct", "Sets a player's conduct, from 0 to 100", (int points, Account? player = null) =>
        {
            ControlTable.Within(points, 0, 100, "conduct");
            World.Online(player).ForEach(session => SetConduct(session.Account, points));
        });
    }

    private bool Answers { get; set; } = true;

    /// <summary>
    /// The tallies go out in the order of their enum values, so renumbering Tally changes the
    /// frame.
    /// </summary>
    public FrameWriter ProfileOf(Account player) => new FrameWriter(PacketId.SC_ZUVOR_USER_PROFILE)
        .S(player.Uid).U64(player.Chips).U64(player.HighestChips).U8(player.Level).U32(player.Xp).U32(player.RequiredXp)
        .I32(player.Logins).S(ServerClock.Text(player.LastLogin ?? Clock.Now)).Bool(player.IsBot || player.Session != null)
        .Each(Enum.GetValues<Tally>(), (frame, tally) => frame.U32(player[tally]))
        .U32(player.Gold).Bool(false).Bool(false).U32(player.Crown).U32(player.Frame).U32(player.FriendPoints); // no VIP or tester's mark

    private static void Report(Account reporter, int causes, Account? reported)
    {
        // A report that the points can't cover is refused whole. With 5 points, 3 causes leave 2
        // and take 15 off the other's conduct.
        if (reported != null && reported != reporter && causes <= reporter.ReportPoints)
        {
            reporter.ReportPoints -= causes;
            SetConduct(reported, reported.Conduct - causes * ConductPerCause);
        }
        // Sent after a refused report too, with the points unchanged.
        reporter.Send(new FrameWriter(PacketId.SC_UPDATE_REPORT_POINT).U8(reporter.ReportPoints));
    }

    private static void SetConduct(Account player, int points)
    {
        player.Conduct = Math.Clamp(points, 0, 100);
        player.Send(new FrameWriter(PacketId.SC_UPDATE_CONDUCT_POINT).U8(player.Conduct));
    }
}
