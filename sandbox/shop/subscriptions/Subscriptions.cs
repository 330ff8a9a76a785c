/*
 * Holds each player's packages by product name, each with the moment it ends and whether it
 * renews. Subscribe stores a paid week, and Write puts the running packages into both the login
 * answer and the message that Tell sends after a change.
 */
namespace Zuvor.Sandbox;

/// <summary>Weekly packages: paid in the store, they run seven days and renew until the player stops them in the store.</summary>
public sealed class Subscriptions : Feature
{
    public const int Days = 7;

    public Subscriptions(World world) : base(world)
    {
        Section(LoginSection.Subscriptions, (session, frame) => Write(frame, session.Account));
        Control("stop-renewing", "Lets a player's packages run out instead of renewing", (Account? player = null) =>
            World.Online(player).ForEach(session =>
            {
                Of(session.Account).Values.ToList().ForEach(held => held.Renews = false);
                Tell(session.Account);
            }));
    }

    /// <summary>A paid week: it begins now, or follows the week that is running.</summary>
    public void Subscribe(Account account, Offer package)
    {
        var held = Of(account);
        // A running package is extended from its end, so no paid time is lost: with two days left,
        // the new end is nine days from now. A lapsed or missing one starts now.
        long from = held.GetValueOrDefault(package.Product) is { } running && running.Ends > Clock.UnixSeconds ? running.Ends : Clock.UnixSeconds;
        // The new entry replaces the old one, so paying again also turns renewal back on.
        held[package.Product] = new Held { Ends = from + Days * 86_400, Renews = true };
        Tell(account);
    }

    private static Dictionary<string, Held> Of(Account account) => account.State<Holdings>().Packages;

    private void Tell(Account account) => account.Send(Write(new FrameWriter(PacketId.SC_RESPONSE_SUBSCRIPTION), account));

    /// <summary>
    /// Lapsed packages stay stored and are only left out here.
    /// </summary>
    private FrameWriter Write(FrameWriter frame, Account account) =>
        frame.List32(Of(account).Where(pair => pair.Value.Ends > Clock.UnixSeconds).ToList(),
            (_, pair) => frame.S(pair.Key).I64(pair.Value.Ends).Bool(pair.Value.Renews));

    public sealed class Held
    {
        public long Ends { get; set; }

        public bool Renews { get; set; }
    }

    [Kept]
    private sealed class Holdings
    {
        public Dictionary<string, Held> Packages { get; init; } = [];
    }
}
