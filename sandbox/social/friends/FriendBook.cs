/*
 * Stores the friendships and requests of the whole world in one kept list, and answers who is tied
 * to whom and who is present. Of is the filtered view that Between builds on; Add and Remove
 * change the list itself. A request is a friendship not yet accepted, and it lapses by being
 * filtered out, not by being deleted. Visits remembers for each account whether the bots were
 * handed out and when the player last left.
 */
namespace Zuvor.Sandbox;

/// <summary>Who is friends with whom, and who is about. A first login brings some bots as friends and some who ask to be.</summary>
public sealed class FriendBook : Feature
{
    public const int Offline = 0, Free = 1, Playing = 2;
    public const int SeededFriends = 10, SeededRequests = 3;

    private const int RequestDays = 7;

    /// <summary>A hundred years of friendship: the most that a control makes.</summary>
    private const int MostDays = 36_500;
    /// <summary>
    /// One entry for each seeded friend, so raising SeededFriends needs more entries here, or the
    /// first login fails on the index.
    /// </summary>
    private static readonly int[] SeededDays = [12, 45, 400, 120, 2, 31, 0, 95, 520, 8];
    private static readonly double[] BotHoursAway = [3.2, 0.2, 2 * 24, 95 * 24, 400 * 24];

    public FriendBook(World world) : base(world)
    {
        Control("befriend", "Makes two players friends of so many days", (Account one, Account other, int days = 0) =>
        {
            // This has to come before Add, which drops each tie that has both players: with the
            // same player twice, that would be every tie they have.
            NotOneself(one, other);
            Add(one, other, ControlTable.Within(days, 0, MostDays, "days")).IsAccepted = true;
        });
        Control("friend-request", "Has one player ask another to be friends", (Account asker, Account asked) =>
        {
            NotOneself(asker, asked);
            Add(asker, asked);
        });
        Control("no-friends", "Takes away a player's friends and requests", (Account? player = null) =>
            World.Online(player).ForEach(session => Friendships.RemoveAll(friendship => friendship.Has(session.Account))));
    }

    /// <summary>The player's friendships and the requests, either way, that have not lapsed.</summary>
    public IEnumerable<Friendship> Of(Account player) => Friendships.Where(friendship =>
        friendship.Has(player) && World.Accounts.Find(friendship.Other(player).Uid) is not null
        && (friendship.IsAccepted || DaysOf(friendship) < RequestDays));

    /// <summary>
    /// With no other player given, nothing matches and the answer is null. A lapsed request is not
    /// found either.
    /// </summary>
    public Friendship? Between(Account one, Account? other) => Of(one).FirstOrDefault(friendship => friendship.Other(one) == other);

    /// <summary>
    /// Whole days only: 47 hours count as 1, so a request lapses once seven full days have passed.
    /// </summary>
    public int DaysOf(Friendship friendship) => (Clock.Now - friendship.Since).Days;

    public Friendship Add(Account asker, Account asked, double daysAgo = 0)
    {
        // Clears the pair in either direction first, so two players share at most one entry.
        Friendships.RemoveAll(old => old.Has(asker) && old.Has(asked));
        Friendships.Add(new Friendship(asker, asked, Clock.Now.AddDays(-daysAgo)));
        return Friendships[^1];
    }

    public void Remove(Friendship friendship) => Friendships.Remove(friendship);

    private static void NotOneself(Account one, Account other)
    {
        if (one == other)
            throw new ArgumentException($"{one.Uid} cannot be their own friend.");
    }

    /// <summary>A person is as the game servers see them. Of the bots at no table, a quarter are free and a quarter play elsewhere.</summary>
    public int PresenceOf(Account player) =>
        !player.IsBot && player.Session is null ? Offline
        : World.Get<RummyHall>().RoomOf(player) is not null ? Playing
        : !player.IsBot ? Free
        : (Habit(player) % 4) switch { 0 => Free, 1 => Playing, _ => Offline };

    public DateTimeOffset LastSeen(Account player) => player.IsBot
        ? Clock.Now.AddHours(-BotHoursAway[Habit(player) % BotHoursAway.Length])
        : player.State<Visits>().LastLogout ?? Clock.Now;

    protected internal override void OnLoggedIn(Session session)
    {
        var (player, bots) = (session.Account, World.Accounts.Bots);
        if (player.State<Visits>().IsSeeded)
            return;
        player.State<Visits>().IsSeeded = true;
        // Bots 0 to 9 become friends and bots 10 to 12 ask, so at least 13 bots must exist. The
        // requests are 0.1, 2.1 and 4.1 days old, all short of lapsing.
        for (int i = 0; i < SeededFriends; i++)
            Add(bots[i], player, SeededDays[i]).IsAccepted = true;
        for (int i = 0; i < SeededRequests; i++)
            Add(bots[SeededFriends + i], player, 0.1 + 2 * i);
    }

    protected internal override void OnDisconnected(Session session) => session.Account.State<Visits>().LastLogout = Clock.Now;

    private List<Friendship> Friendships => World.State<Ties>().All;

    /// <summary>
    /// Turns a bot's uid into a fixed number, so its habits stay the same between calls; the uid
    /// must be numeric. Uid 7 gives 6: 6 % 4 = 2 is offline, and 6 % 5 = 1 is 0.2 hours away.
    /// </summary>
    private static int Habit(Account bot) => int.Parse(bot.Uid) - 1;

    [Kept]
    private sealed class Ties
    {
        public List<Friendship> All { get; init; } = [];
    }

    [Kept]
    private sealed class Visits
    {
        public bool IsSeeded { get; set; }

        public DateTimeOffset? LastLogout { get; set; }
    }
}
