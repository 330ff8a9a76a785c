/*
 * Takes a player from the search queue through a ready check to a seat in a tournament room. Join
 * checks the player and calls Search; when the search alarm rings, Gather splits the queue into
 * matches, and MarkReady collects the seats until Seat opens the room. Dissolve breaks up a match
 * when someone leaves or is not ready in time. A player is meant to be in one place at a time: the
 * queue, a match or a room. Alarms may ring after things have changed, so the handlers check
 * membership first.
 */
namespace Zuvor.Sandbox;

/// <summary>Gathers those who want a tournament game into fours, with bots for the empty seats, and seats them once all are ready.</summary>
public sealed class Matchmaker : Feature
{
    public const int SearchSeconds = 4, ReadySeconds = 16, LockSeconds = 30;
    public const int LeastCredit = 500;

    private static readonly RoomSettings Rules = new(RummyMode.OneRound, Stake: 50, TurnSeconds: 20);

    /// <summary>
    /// Those waiting for the search alarm, in order of arrival, which also decides who is grouped
    /// together.
    /// </summary>
    private readonly List<Account> searching = [];
    /// <summary>
    /// Matches from gathering until they are seated or dissolved; being in this list is what makes
    /// a match live.
    /// </summary>
    private readonly List<Match> matches = [];
    private Alarm? search;

    public Matchmaker(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_CHECK_USER_BLACKLIST, (session, _) =>
        {
            int left = SecondsLocked(session.Account);
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_CHECK_BLACKLIST).U16(LockSeconds).Bool(left > 0).U16(left));
            World.Get<StageRewards>().Remind(session);
        });
        On(PacketId.CS_REQUEST_JOIN_MATCHING_ROOM, (session, _) => Join(session));
        On(PacketId.CS_REQUEST_CANCEL_MATCHING, (session, _) =>
        {
            // Works only while still queued. Once gathered into a match the player is no longer
            // here, and the request does nothing.
            if (searching.Remove(session.Account))
                Lock(session.Account, PacketId.SC_RESPONSE_CANCEL_MATCHING);
        });
        On(PacketId.CS_REQUEST_WAITING_USER_READY, (session, _) =>
        {
            if (MatchOf(session.Account) is { } match)
                MarkReady(match, match.SeatOf(session.Account));
        });
        On(PacketId.CS_REQUEST_TOURNAMENT_ROOM_LIST, (session, _) => session.Send(new FrameWriter(PacketId.SC_SEND_TOURNAMENT_ROOM_LIST)
            .List16(Hall.Rooms.Where(room => room.Server == World.TournamentServer), (frame, room) => frame.S(room.Code))));
    }

    private RummyHall Hall => World.Get<RummyHall>();

    protected internal override void OnDisconnected(Session session)
    {
        // Leaving the queue costs nothing, but leaving a match puts the blame on the player who
        // left.
        searching.Remove(session.Account);
        if (MatchOf(session.Account) is { } match)
            Dissolve(match, player => player == session.Account);
    }

    private Match? MatchOf(Account player) => matches.Find(match => match.People.Contains(player));

    /// <summary>
    /// Fractions are dropped, so the last part of a second already counts as unlocked. A lock that
    /// has run out gives 0, not a negative number.
    /// </summary>
    private int SecondsLocked(Account player) => (int)Math.Max(0, (player.State<Entrant>().LockedUntil - Clock.Now).TotalSeconds);

    private void Lock(Account player, PacketId notice)
    {
        player.State<Entrant>().LockedUntil = Clock.Now.AddSeconds(LockSeconds);
        player.Send(new FrameWriter(notice));
    }

    private void Join(Session session)
    {
        var (player, entrant, tournament) = (session.Account, session.Account.State<Entrant>(), World.Get<Tournament>());
        // A second press, made before the answer to the first arrived.
        if (searching.Contains(player) || MatchOf(player) is not null || Hall.SeatOf(player) is not null)
            return;

        // Tested in order, and only the first reason is shown. The limit on games applies in the
        // final alone.
        string? refusal =
            !tournament.IsPlayable || !tournament.IsAdmitted(player) ? "ยังไม่ถึงเวลาแข่งขันของท่าน"
            : SecondsLocked(player) > 0 ? "กรุณารอให้ปลดล็อคก่อน"
            : entrant.Credit < LeastCredit ? $"ต้องมีอย่างน้อย {LeastCredit} เครดิตจึงจะลงแข่งได้"
            : tournament.Stage == TournamentStage.Final && entrant.FinalGames == 0 ? "ท่านใช้สิทธิ์ลงแข่งครบแล้ว"
            : null;
        if (refusal is null)
            Search(player);
        else
            Tournament.Hint(session, refusal);
    }

    private void Search(Account player)
    {
        searching.Add(player);
        player.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_JOIN_MATCH_ROOM));
        // Only the first in the queue starts the alarm. Later arrivals share it, so they wait less
        // than the full four seconds.
        if (searching.Count > 1)
            return;
        // If an earlier searcher cancelled, that alarm may still be running with nobody queued;
        // left alone, it would cut this search short.
        search?.Cancel();
        search = Clock.After(SearchSeconds, () =>
        {
            // Six searchers become a match of four and one of two, the second filled up with bots.
            // ToList fixes the groups before any is gathered.
            searching.Chunk(Rules.Players).ToList().ForEach(Gather);
            searching.Clear();
        });
    }

    private void Gather(Account[] people)
    {
        var match = new Match(people);
        matches.Add(match);
        foreach (var player in people)
            player.Send(new FrameWriter(PacketId.SC_RESPONSE_JOIN_WAITING_ROOM).U8(match.SeatOf(player)));
        // People hold seats 1 to n and bots the rest, so two people leave seats 3 and 4. Each bot
        // reports ready after 0.5 to 3 seconds, well inside the 16 allowed.
        foreach (int botSeat in Enumerable.Range(people.Length + 1, Rules.Players - people.Length))
            Clock.After(0.5 + 2.5 * World.Random.NextDouble(), () => MarkReady(match, botSeat));
        match.Deadline = Clock.After(ReadySeconds, () => Dissolve(match, player => !match.Ready.Contains(match.SeatOf(player))));
    }

    private void MarkReady(Match match, int seat)
    {
        // A bot's alarm can ring after its match has dissolved, and a player can press twice; both
        // end here without a notice.
        if (!matches.Contains(match) || !match.Ready.Add(seat))
            return;
        foreach (var player in match.People)
            player.Send(new FrameWriter(PacketId.SC_RESPONSE_WAITING_USER_READY).U8(seat));
        if (match.Ready.Count < Rules.Players)
            return;
        // Replaces the ready limit with a one-second pause. The match stays in the list meanwhile,
        // so a disconnection can still dissolve it and cancel the seating.
        match.Deadline?.Cancel();
        match.Deadline = Clock.After(1, () => Seat(match));
    }

    /// <summary>Those who spoiled the match are locked out for a while; the others search again.</summary>
    private void Dissolve(Match match, Predicate<Account> isToBlame)
    {
        // Taken out first, so that the remaining bots' alarms no longer find it and the players
        // can be matched afresh.
        matches.Remove(match);
        match.Deadline?.Cancel();
        foreach (var player in match.People)
        {
            if (isToBlame(player))
                Lock(player, PacketId.SC_MAKE_USER_BLACKLIST);
            else
                Search(player);
        }
    }

    private void Seat(Match match)
    {
        matches.Remove(match);
        var room = Hall.Open(World.TournamentServer, Rules);
        // Set before anyone is placed, so the room has the tournament's cashier from the start.
        room.Cashier = new TournamentCashier(World, World.Get<Tournament>().Board);
        foreach (var player in match.People)
            room.Place(player);
        // Bots are only now chosen; until here they were just seat numbers marked ready.
        while (room.HasPlace)
            room.Place(Hall.FreeBot(leastChips: 0));
        // Everyone is told the full table before play starts, so this has to follow the last
        // placement.
        room.Broadcast(new FrameWriter(PacketId.SC_RESPONSE_ALL_USER_JOIN_TABLE).Room(room).List8(room.Seats, (frame, seat) => frame
            .Player(seat).Bool(false).Bool(false) // neither a VIP nor an alpha tester
            .S(seat.Account.Picture).U32(seat.Account.Frame).U32(seat.Account.Crown)));
        room.Start();
    }

    private sealed class Match(Account[] people)
    {
        public Account[] People => people;

        public HashSet<int> Ready { get; } = [];

        public Alarm? Deadline { get; set; }

        /// <summary>
        /// Counted from 1 as on the wire. An account outside the match gives 0, which is no seat.
        /// </summary>
        public int SeatOf(Account player) => Array.IndexOf(people, player) + 1;
    }
}
