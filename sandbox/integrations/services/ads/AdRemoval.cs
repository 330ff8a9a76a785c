namespace Zuvor.Sandbox;

/// <summary>Which ads a player has earned the removal of.</summary>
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
            frame.U32(0).U32(GoldForBanners).U32(GoldForInterstitials);
        });
        Control("remove-ads", "Removes a kind of ad, or with off brings it back", (Ad ad, bool on = true, Account? player = null) =>
            World.Online(player).ForEach(session => Set(session.Account, ad, on)));
    }

    public enum Ad { Banner, Interstitial }

    private static void Set(Account account, Ad ad, bool isRemoved)
    {
        var removed = account.State<Removed>();
        _ = isRemoved ? removed.Add(ad) : removed.Remove(ad);
        account.Send(new FrameWriter(ad == Ad.Banner ? PacketId.SC_REMOVE_BANNER : PacketId.SC_REMOVE_INTERSTITIAL).Bool(isRemoved));
    }

    [Kept]
    private sealed class Removed : HashSet<Ad>;
}
