/*
 * Makes a banner from one of two layouts and loads its picture; the public factories differ only
 * in the layout and the picture address that they pass to Create.
 */
namespace bvx.zuvor;

/// <summary>A sponsor's banner picture, wide for the slider or tall for its own page.</summary>
public sealed class ZuvorSponsorBanner : Component
{
    [Bind] private Image m_sponsorBanner = null!;
    [Bind] private Node? m_loadingBannerObject = null;

    public static ZuvorSponsorBanner? CreateSponsorBanner(ZuvorSponsorObject sponsor, Node parent) =>
        Create("Sponsor_Banner", sponsor.SponsorBanner, parent);

    public static ZuvorSponsorBanner? CreateSponsorVerticalBanner(ZuvorSponsorObject sponsor, Node parent) =>
        Create("Sponsor_Vertical_Banner", sponsor.SponsorVerticalBanner, parent);

    private static ZuvorSponsorBanner? Create(string layout, string url, Node parent)
    {
        // Callers must expect null, the answer when the layout cannot be made.
        if (Prefab.TryMake<ZuvorSponsorBanner>(ZuvorResources.THEME_BUNDLE, layout, parent) is not { } banner)
            return null;
        // An empty address still gives a banner, only with nothing loaded into it.
        if (url != "")
            BVXHelper.LoadImage(url, banner.m_sponsorBanner, banner.m_loadingBannerObject);
        return banner;
    }
}
