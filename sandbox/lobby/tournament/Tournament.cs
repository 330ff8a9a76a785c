/*
 * Runs the tournament through its stages and keeps each entrant's points for the two that are
 * played, Qualify and Final. Begin, reached by a control, pays out the stage that ends, opens the
 * next and tells the players on the tournament server. The end time is only shown to clients:
 * reaching it changes nothing here. Enter sends a session to the tournament server and remembers
 * the game server it came from, so that leaving can send it back. WriteLogin and ServeBoard report
 * from the same stage and points.
 */
namespace Zuvor.Sandbox;

/// <summary>The tournament's rounds and boards, and the way on and off its server. Rounds change only by a control.</summary>
public sealed class Tournament : Feature
{
    public const int Finalists = 16;
    public const int FinalGames = 5;

    private const int BoardLength = 50;

    /// <summary>A year: the longest that a stage is said to last.</summary>
    private const int MostMinutes = 365 * 24 * 60;

    private DateTimeOffset end;

    public Tournament(World world) : base(world)
    {
        end = Clock.Now.AddHours(60);
        SeedBots(World.Accounts.Bots, TournamentStage.Qualify);
        Section(LoginSection.Tournament, WriteLogin);
        // Arguments are evaluated as written, so the first byte of the message is the destination
        // and the second the origin.
        On(PacketId.CS_REQUEST_JOIN_TOURNAMENT_SERVER, (session, message) => Enter(session, to: message.U8(), from: message.U8()));
        On(PacketId.CS_REQUEST_LEAVE_TOURNAMENT, (session, _) =>
            Move(session, session.Account.State<Entrant>().Home ?? World.Servers[1], PacketId.SC_RESPONSE_LEAVE_TOURNAMENT));
        Route("POST", "/getLeaderboard", ServeBoard);
        Control("tournament-round", "Begins qualify, resting, final, preparing, closed or off; a stage that ends sends its results", Begin);
        Control("tournament-points", "Sets players' points in the present stage", (int points, Account? player = null) =>
            World.Online(player).ForEach(session => session.Account.State<Entrant>().Points[Board] = ControlTable.Within(points, 0, int.MaxValue, "points")));
        Control("tournament-hint", "Shows a hint for a few seconds", (string text, Account? player = null) =>
            World.Online(player).ForEach(session => Hint(session, text)));
    }

    public TournamentStage Stage { get; private set; } = TournamentStage.Qualify;

    /// <summary>The stage whose points count now, or counted last.</summary>
    public TournamentStage Board => Stage is TournamentStage.Qualify or TournamentStage.Resting ? TournamentStage.Qualify : TournamentStage.Final;

    /// <summary>
    /// True in Qualify and Final alone. Resting maps to the Qualify board, and Closed, Preparing
    /// and Off map to the Final board, so none of them equals its board.
    /// </summary>
    public bool IsPlayable => Stage == Board;

    public static void Hint(Session session, string text) => session.Send(new FrameWriter(PacketId.SC_RESPONSE_ALERT_HINT).S(text));

    /// <summary>
    /// Closed, Preparing and Off admit nobody, not even a player who has passed.
    /// </summary>
    public bool IsAdmitted(Account player) =>
        Stage == TournamentStage.Qualify || (Stage is TournamentStage.Resting or TournamentStage.Final && player.State<Entrant>().HasPassed);

    /// <summary>Best first.</summary>
    public List<Account> Ranked(TournamentStage board) =>
        [.. World.Accounts.All.Where(player => player.State<Entrant>().Points.ContainsKey(board)).OrderByDescending(player => PointsOf(player, board))];

    /// <summary>
    /// A player without an entry counts as 0 here but is absent from Ranked, which lists whoever
    /// has an entry, even one of 0.
    /// </summary>
    public static int PointsOf(Account player, TournamentStage board) => player.State<Entrant>().Points.GetValueOrDefault(board);

    private static void Move(Session session, Server server, PacketId answer)
    {
        session.Account.NextServer = server;
        session.Send(new FrameWriter(answer).U8(server.Id));
    }

    /// <summary>
    /// Scores follow from a bot's position and the board, so the same list gives the same results.
    /// Bot 0 in Qualify has form (0 + 7) % 40 = 7, thus 20 + 24 + 21 = 65 points and at least level
    /// 2; in Final its form is 21, thus 250 points and at least level 6.
    /// </summary>
    private static void SeedBots(IEnumerable<Account> bots, TournamentStage board)
    {
        foreach (var (number, bot) in bots.Index())
        {
            var entrant = bot.State<Entrant>();
            int form = (number * 17 + (int)board * 7) % 40;
            entrant.Points[board] = board == TournamentStage.Qualify ? 20 + form * form / 2 + form * 3 : 40 + form * 10;
            entrant.Level = Math.Max(entrant.Level, 1 + form / 4);
        }
    }

    private void Enter(Session session, int to, int from)
    {
        if (from != session.Server.Id || (to != 0 && to != World.TournamentServer.Id))
            throw new InvalidDataException($"A move from {from} to {to} was asked of {session.Server.Name}.");
        // Only a game server is remembered: a repeated join from the tournament server must not
        // make that server the way home.
        if (session.Server.Role == ServerRole.Game)
            session.Account.State<Entrant>().Home = session.Server;
        Move(session, World.TournamentServer, PacketId.SC_RESPONSE_JOIN_TOURNAMENT_SERVER);
    }

    private void Begin(TournamentStage stage, int minutes = 600)
    {
        // Checked before anything changes, so that a refused length neither ends a stage nor pays
        // rewards.
        ControlTable.Within(minutes, 0, MostMinutes, "minutes");
        // Rewards are worked out while Stage still names the stage that ends and before Open
        // clears anything. Beginning the present stage again skips both steps and only moves its
        // end.
        if (stage != Stage && IsPlayable)
            World.Get<StageRewards>().Award(Stage, Ranked(Stage));
        if (stage != Stage && stage is (TournamentStage.Qualify or TournamentStage.Final))
            Open(stage);
        (Stage, end) = (stage, Clock.Now.AddMinutes(minutes));

        foreach (var session in World.TournamentServer.Players)
        {
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_TOURNAMENT_ROUND)
                .U8((int)Stage).Bool(IsAdmitted(session.Account)).S(ServerClock.Text(end)));
            CreditOffers.SendBalance(session);
        }
    }

    /// <summary>
    /// Clears only the board of the stage that opens; the other board stays readable.
    /// </summary>
    private void Open(TournamentStage stage)
    {
        foreach (var entrant in World.Accounts.All.Select(player => player.State<Entrant>()))
        {
            entrant.Points.Remove(stage);
            (entrant.QualifyAllowance, entrant.FinalAllowance) = (CreditOffers.QualifyAllowance, CreditOffers.FinalAllowance);
            entrant.FinalGames = stage == TournamentStage.Final ? FinalGames : 0;
            // Opening Final keeps the passes, and opening Qualify takes them all away.
            entrant.HasPassed &= stage == TournamentStage.Final;
        }
        SeedBots(World.Accounts.Bots.Where(bot => stage == TournamentStage.Qualify || bot.State<Entrant>().HasPassed), stage);
    }

    private void WriteLogin(Session session, FrameWriter frame)
    {
        frame.U8((int)Stage);
        if (session.Server.Role != ServerRole.Tournament)
            return;
        var entrant = session.Account.State<Entrant>();
        frame.U32(PointsOf(session.Account, Board)).U8(entrant.Level).U32(entrant.Xp).U32(entrant.RequiredXp).U64(entrant.Credit)
            .Each(entrant.Feats, (_, count) => frame.U32(count))
            .U32(entrant.FinalGames).U32(entrant.QualifyAllowance).U32(entrant.FinalAllowance)
            .U32(CreditOffers.QualifyAllowance).U32(CreditOffers.FinalAllowance).U32(CreditOffers.QualifyUnit).U32(CreditOffers.FinalUnit);
        // In Qualify this flag is left out, so a reader needs the stage written first to know
        // where the end time starts.
        if (Stage != TournamentStage.Qualify)
            frame.Bool(IsAdmitted(session.Account));
        frame.S(ServerClock.Text(end));
    }

    private WebAnswer ServeBoard(WebCall call)
    {
        var board = call.Form("leaderboard") == "tournament_qualify" ? TournamentStage.Qualify : TournamentStage.Final;
        var ranked = Ranked(board);
        // The asker leads the list and appears again if in the top 50: a player ranked 3rd is both
        // the first row and the fourth. An asker with no entry on the board gets r = 0, since
        // IndexOf gives -1.
        return World.Accounts.All.FirstOrDefault(player => player.Uid == call.Form("uid")) is not { } asker
            ? WebAnswer.NotFound
            : WebAnswer.Json(ranked.Take(BoardLength).Prepend(asker).Select(player => new
            {
                i = player.Uid, n = player.Name, r = ranked.IndexOf(player) + 1, l = player.State<Entrant>().Level,
                pt = PointsOf(player, board), p = player.Picture, a = (int)player.Provider,
            }));
    }
}
