/*
 * Shows the sponsors on a first page and one sponsor's missions on a second, switching between
 * them by turning nodes on and off. SetUpSponsorPopup must run first: it fetches the sponsor list
 * that the tabs filter and builds a hidden banner and info panel per sponsor. A click on a
 * sponsor's button sets m_currentTab and runs ReloadMission, which fetches the missions and draws
 * pages until the list can scroll; scrolling to its end then draws more. OnClickBack undoes that
 * state, so that the next sponsor starts from its first mission.
 */
namespace bvx.zuvor;

/// <summary>
/// The sponsors' board: the sponsors under a sliding banner, filtered by tab; a sponsor's missions, a page at a time,
/// the unclaimed first.
/// </summary>
public sealed partial class ZuvorSponsorPopup : BVXPopUp
{
    public int m_limiteLoadDataScrollCell = 4;

    [Bind] private BVXButton m_backButton = null!;
    [Bind] private Node m_firstPage = null!, m_missionPage = null!;
    [Bind] private Node m_sponsorViewContent = null!, m_sponsorMissionViewContent = null!, m_sponsorInfoGroup = null!, m_verticalBanner = null!;
    [Bind] private ScrollArea m_missionScroll = null!;
    [Bind] private ZuvorInitScrollSponsor m_bannerGroup = null!;

    /// <summary>
    /// Claimed missions that GenMoreMission has passed over so far, kept in order until the
    /// unclaimed ones run out.
    /// </summary>
    private readonly List<ZuvorSponsorObject> tempIsClaim = [];
    /// <summary>
    /// Keyed by sponsor ID, which is m_currentTab + 1.
    /// </summary>
    private readonly Dictionary<int, ZuvorSponsorBanner> m_sponsorVerticalBanner = [];
    private readonly Dictionary<int, ZuvorSponsorCell> m_sponsorInfo = [];
    private IReadOnlyList<ZuvorSponsorObject> sponsor = [];
    private List<ZuvorSponsorObject> mission = [];
    /// <summary>
    /// The first two are the next positions to read in mission and in tempIsClaim. m_currentTab is
    /// the open sponsor's ID less one, so ID 3 is tab 2; -1 means that the first page is showing.
    /// </summary>
    private int m_tempMoreMissionAtNum, m_tempMoreMissionIsClaimAtNum, m_currentTab = -1;

    public static ZuvorSponsorPopup? Instance => Singleton.Find<ZuvorSponsorPopup>();

    private static ZuvorSponsorController Sponsors => ZuvorSponsorController.Instance;

    /// <summary>The one board popup, made from the theme the first time; none when the theme lacks it.</summary>
    public static ZuvorSponsorPopup? CreatePopup() =>
        Instance ?? Prefab.TryMake<ZuvorSponsorPopup>(ZuvorResources.THEME_BUNDLE, "Popup_SponsorMission");

    public void SetUpSponsorPopup()
    {
        sponsor = Sponsors.GetZuvorSponsorsList();
        foreach (var item in sponsor)
        {
            // Banners and infos are made once and stay hidden until their sponsor is opened; a
            // sponsor whose prefab can't be made has no entry, which is why the lookups elsewhere
            // allow for null.
            if (ZuvorSponsorBanner.CreateSponsorVerticalBanner(item, m_verticalBanner) is { } banner)
                (m_sponsorVerticalBanner[item.ID] = banner).Node.Active = false;
            if (ZuvorSponsorCell.CreateSponsorInfo(item, m_sponsorInfoGroup) is { } info)
                (m_sponsorInfo[item.ID] = info).Node.Active = false;
        }
        m_bannerGroup.Init(sponsor);
        ReloadSponsor(SponsorTab.All);
    }

    public void OnClickAll() => ReloadSponsor(SponsorTab.All);

    public void OnClickCampaign() => ReloadSponsor(SponsorTab.Campaign);

    public void OnClickGames() => ReloadSponsor(SponsorTab.Games);

    public void ReloadSponsor(SponsorTab tab)
    {
        // The cells are rebuilt for each tab, so the old ones must go first or the tabs would pile
        // up.
        m_sponsorViewContent.DestroyChildren();
        foreach (var item in sponsor.Where(item => tab == SponsorTab.All || item.SponsorType == tab))
        {
            if (ZuvorSponsorCell.CreateSponsorCell(item, m_sponsorViewContent) is { } cell)
                cell.MissionButton?.Click += () => OnClickSponsorButton(item.ID - 1);
        }
    }

    public void OnClickSponsorButton(int index)
    {
        // A second click on the sponsor already open would otherwise draw its missions again with
        // the page positions already moved on.
        if (index == m_currentTab)
            return;
        m_firstPage.Active = false;
        m_missionPage.Active = m_backButton.Node.Active = true;
        // Must be set before ReloadMission, which reads the sponsor from it and does nothing while
        // it is negative.
        m_currentTab = index;
        m_sponsorVerticalBanner.GetValueOrDefault(index + 1)?.Node.Active = true;
        ReloadMission(null);
    }

    /// <param name="claimed">A reward notice's mission: the page starts again from its first mission.</param>
    public void ReloadMission(ZuvorSponsorObject? claimed)
    {
        // A reward notice can come while no sponsor is open; there is no mission list to redraw
        // then.
        if (m_currentTab < 0)
            return;
        mission = Sponsors.GetZuvorSponsors(m_currentTab);
        if (m_sponsorInfo.GetValueOrDefault(m_currentTab + 1) is { } info)
        {
            info.Node.Active = true;
            info.SetInfo(Sponsors.GetIsCliamRewardNum(m_currentTab));
        }
        // The cells go, but the page positions stay unless a claim resets them. A claim moves a
        // mission from the unclaimed to the claimed, so the sorting has to start over.
        m_sponsorMissionViewContent.DestroyChildren();
        if (claimed != null)
            ResetPages();
        ShowMoreMissions();
    }

    /// <summary>
    /// The next page, and more while the list's end stays in view: a page too short to scroll could never be scrolled
    /// to its end, which is what asks for the next.
    /// </summary>
    private void ShowMoreMissions()
    {
        // With a page size above zero, a pass moves at least one position forward while missions
        // remain, even when a cell can't be made, so the loop ends.
        do
            GenMoreMission();
        while (HasMoreMissions && IsListEndInView);
    }

    private bool HasMoreMissions => m_tempMoreMissionAtNum < mission.Count || m_tempMoreMissionIsClaimAtNum < tempIsClaim.Count;

    private bool IsListEndInView
    {
        get
        {
            // New cells have no place until the column is arranged; the scroll range read next
            // would still be that of the shorter list.
            m_sponsorMissionViewContent.Get<Column>()?.Arrange();
            // No range means that everything fits in view; otherwise position 0 is the bottom,
            // with a little slack.
            return m_missionScroll.Range.Y <= 0 || m_missionScroll.NormalizedPosition.Y <= 0.01f;
        }
    }

    /// <summary>One more page: unclaimed missions in order, then, once they run out, those already claimed.</summary>
    public void GenMoreMission()
    {
        int page = m_limiteLoadDataScrollCell, made = 0;
        if (page <= 0)
            return;
        // Claimed missions are set aside without counting towards the page. With a page of 4 and U
        // U C U U U C (U unclaimed, C claimed), the first call shows four U and stops at position
        // 5; the second shows the last U, then both C.
        while (m_tempMoreMissionAtNum < mission.Count && made < page)
        {
            var next = mission[m_tempMoreMissionAtNum++];
            if (next.IsClaim)
                tempIsClaim.Add(next);
            else if (ZuvorSponsorCell.CreateSponsorMissionCell(next, m_sponsorMissionViewContent) is not null)
                made++;
        }
        if (made == page)
            return;
        // Reached only when the unclaimed ones ran out before filling the page. The claimed get a
        // full page of their own, so one call can add up to 3 + 4 cells at a page size of 4.
        for (int shown = 0; shown < page && m_tempMoreMissionIsClaimAtNum < tempIsClaim.Count; shown++)
            ZuvorSponsorCell.CreateSponsorMissionCell(tempIsClaim[m_tempMoreMissionIsClaimAtNum++], m_sponsorMissionViewContent);
    }

    public void OnClickBack()
    {
        if (m_currentTab < 0)
            return;
        // The banner and info are found through m_currentTab, so they are hidden before it goes
        // back to -1.
        m_sponsorVerticalBanner.GetValueOrDefault(m_currentTab + 1)?.Node.Active = false;
        m_sponsorInfo.GetValueOrDefault(m_currentTab + 1)?.Node.Active = false;
        ResetPages();
        m_currentTab = -1;
        m_firstPage.Active = true;
        m_missionPage.Active = m_backButton.Node.Active = false;
        m_bannerGroup.Restart();
    }

    public void OnClickClose()
    {
        Sponsors.RemoveSponsorPopup();
        Dismiss();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
        m_missionPage.Active = m_backButton.Node.Active = false;
        // The next page comes when the list is scrolled to its end.
        m_missionScroll.ValueChanged += _ =>
        {
            // Asking for missions first spares a layout pass on each scroll once the list is used
            // up.
            if (HasMoreMissions && IsListEndInView)
                ShowMoreMissions();
        };
    }

    private void ResetPages()
    {
        (m_tempMoreMissionAtNum, m_tempMoreMissionIsClaimAtNum) = (0, 0);
        tempIsClaim.Clear();
    }
}
