/*
 * Keeps two states per account: the total gold credited and the set of ad kinds removed. Add
 * raises the total and removes ads at their thresholds, the control changes the set directly, and
 * both go through Set, which tells the client. The login section reports both states.
 */
namespace Zuvor.Sandbox;

/// <summary>Which ads a player has earned the removal of: the gold credited to the player earns each at its threshold.</summary>
public sealed class AdRemoval : Feature
{
    private const int GoldForBanners = 100;
    private const int GoldForInterstitials = 300;

    public AdRemoval(World world) : base(world)
    {
        Section(LoginSection.Ads, (session, frame) =>
        {
            var removed = session.Account.State<Removed>();
            frame.Bool(removed.Contains(Ad.Banner)).Bool(removed.Contains(Ad.Interstitial));
            // The total is a long but travels in 32 bits, so it is capped instead of wrapping
            // round.
            frame.U32(Math.Min(uint.MaxValue, session.Account.State<Bought>().Gold)).U32(GoldForBanners).U32(GoldForInterstitials);
        });
        Control("remove-ads", "Removes a kind of ad, or with off brings it back", (Ad ad, bool on = true, Account? player = null) =>
            World.Online(player).ForEach(session => Set(session.Account, ad, on)));
    }

    public enum Ad { Banner, Interstitial }

    /// <summary>Gold credited, after it has been told: a threshold that it reaches removes its ads.</summary>
    public static void Add(Account account, long gold)
    {
        var (bought, removed) = (account.State<Bought>(), account.State<Removed>());
        bought.Gold = Sums.Add(bought.Gold, gold);
        foreach (var (ad, threshold) in new[] { (Ad.Banner, GoldForBanners), (Ad.Interstitial, GoldForInterstitials) })
        {
            // From 80 gold, a credit of 50 makes 130 and removes banners only; 200 more makes 330
            // and removes interstitials, without announcing banners again. Banners brought back by
            // the control go again at the next credit, as the total still passes 100.
            if (bought.Gold >= threshold && !removed.Contains(ad))
                Set(account, ad, true);
        }
    }

    private static void Set(Account account, Ad ad, bool isRemoved)
    {
        var removed = account.State<Removed>();
        // Whether the set changed is ignored, so the client is told even when the state was
        // already so.
        _ = isRemoved ? removed.Add(ad) : removed.Remove(ad);
        account.Send(new FrameWriter(ad == Ad.Banner ? PacketId.SC_REMOVE_BANNER : PacketId.SC_REMOVE_INTERSTITIAL).Bool(isRemoved));
    }

    [Kept]
    private sealed class Removed : HashSet<Ad>;

    [Kept]
    private sealed class Bought
    {
        public long Gold { get; set; }
    }
}
