namespace bvx.zuvor;

/// <summary>
/// A play's prizes: a machine that shakes, an orb that glows with the best prize's level, then the cards. It stands
/// outside the popup queue.
/// </summary>
public sealed class ZuvorGachaponResultSummon : Component
{
    private const string Layout = "Prefabs/Gachapon/GachaponSummon";

    [Bind] private Animator m_summonAnimator = null!, m_gachaponResultAnimator = null!;
    [Bind] private BVXButton m_summonButton = null!, m_skipButton = null!;
    [Bind] private Node m_gachaponOrbNormal = null!, m_gachaponOrbRare = null!, m_gachaponOrbEpic = null!, m_gachaponOrbLegend = null!;
    [Bind] private Node m_gachaponOrbLimited = null!;
    [Bind] private ZuvorGachaponResult m_gachaponResult = null!;
    private List<int> m_gachaponIDs = [];
    private ItemLevel m_gachaponMaxLevel;

    public static ZuvorGachaponResultSummon CreateGachaponResultSummon(List<int> gachaponIDs)
    {
        var summon = Prefab.Make<ZuvorGachaponResultSummon>(Layout);
        summon.m_gachaponIDs = gachaponIDs;
        return summon;
    }

    /// <summary>The best level among the prizes, as the machine on show lists them.</summary>
    public static ItemLevel MaxLevel(ZuvorGachaponMachineObject? machine, IEnumerable<int> ids) => machine is null
        ? ItemLevel.Normal
        : ids.SelectMany(id => machine.GachaponList.Concat(machine.GachaponHighlightList).Where(prize => prize.GachaponID == id))
            .Select(prize => prize.GachaponLevel).DefaultIfEmpty(ItemLevel.Normal).Max();

    /// <summary>The summon's closing state: Normal 1, Rare 2, Epic 3, and 4 for anything better.</summary>
    public static int SummonState(ItemLevel level) => Math.Min((int)level + 1, 4);

    public void OnClickSummon()
    {
        m_skipButton.Node.Active = true;
        m_summonButton.Node.Active = false;
        m_summonAnimator.SetTrigger("SummonTrigger");
    }

    public void OnClickSkipSummon() => OnAnimationSummonFinish();

    public void OnClickSummonFinish() => Node.Destroy();

    /// <summary>The orbs by level.</summary>
    private Node[] Orbs => [m_gachaponOrbNormal, m_gachaponOrbRare, m_gachaponOrbEpic, m_gachaponOrbLegend, m_gachaponOrbLimited];

    public void OnAnimationOrbSelected()
    {
        for (int level = 0; level < Orbs.Length; level++)
            Orbs[level].Active = level == (int)m_gachaponMaxLevel;
    }

    public void OnAnimationAfterClickComplete() => m_summonAnimator.SetInteger("SummonState", SummonState(m_gachaponMaxLevel));

    public void OnAnimationSummonFinish()
    {
        if (m_gachaponResultAnimator.Node.Active)
            return;
        m_skipButton.Node.Active = false;
        m_gachaponResult.Show(m_gachaponIDs);
        m_gachaponResultAnimator.Node.Active = true;
        m_gachaponResultAnimator.SetInteger("SummonTime", m_gachaponIDs.Count);
    }

    protected override void OnStarted()
    {
        m_gachaponMaxLevel = MaxLevel(ZuvorGachaponManager.Instance.selectedGachaponMachine, m_gachaponIDs);
        m_skipButton.Node.Active = false;
        Array.ForEach(Orbs, orb => orb.Active = false);
    }
}

/// <summary>The cards of a play: one in the middle, or a row of each prize in the reply's order.</summary>
public sealed class ZuvorGachaponResult : Component
{
    [Bind] private ZuvorGachaponResultCell m_oneCard = null!;
    [Bind] private ZuvorGachaponResultBackCard m_oneBackCard = null!;
    [Bind] private List<ZuvorGachaponResultCell> m_multiCard = [];
    [Bind] private List<ZuvorGachaponResultBackCard> m_multiBackCard = [];

    public List<int> summonGachapon { get; private set; } = [];

    public void Show(List<int> ids)
    {
        summonGachapon = ids;
        var machine = ZuvorGachaponManager.Instance.selectedGachaponMachine;
        var prizes = summonGachapon.Select(id => machine?.GetGachaponByID(id)).ToList();
        m_oneCard.Node.Active = prizes.Count == 1;
        for (int i = 0; i < m_multiCard.Count; i++)
            m_multiCard[i].Node.Active = prizes.Count > 1 && i < prizes.Count;
        if (prizes.Count == 1)
        {
            m_oneCard.SetResultCell(prizes[0]);
            m_oneBackCard.SetResultCell(prizes[0]);
            return;
        }
        for (int i = 0; i < Math.Min(prizes.Count, Math.Min(m_multiCard.Count, m_multiBackCard.Count)); i++)
        {
            m_multiCard[i].SetResultCell(prizes[i]);
            m_multiBackCard[i].SetResultCell(prizes[i]);
        }
    }
}

/// <summary>A prize's card: its name, its icon and the mark of its level.</summary>
public sealed class ZuvorGachaponResultCell : Component
{
    [Bind] private Node m_iconImage = null!;
    [Bind] private Label m_name = null!;
    [Bind] private List<Node> m_itemLevel = [];

    public static void ShowLevel(List<Node> markers, int level)
    {
        for (int i = 0; i < markers.Count; i++)
            markers[i].Active = i == level;
    }

    /// <summary>The level that a prize's card shows: chips and gold always show the first.</summary>
    public static int LevelShown(ZuvorGachaponObject? prize) =>
        prize is null or { GachaponItemType: ItemType.Chip or ItemType.Gold } ? 0 : (int)prize.GachaponLevel;

    /// <summary>A prize that the machine does not list shows as an unnamed common card.</summary>
    public void SetResultCell(ZuvorGachaponObject? prize)
    {
        m_name.Text = prize?.GachaponName ?? "";
        m_iconImage.DestroyChildren();
        ShowLevel(m_itemLevel, LevelShown(prize));
        prize?.PlaceIcon(m_iconImage);
    }
}

/// <summary>A card's back, which tells the prize's level before the card turns.</summary>
public sealed class ZuvorGachaponResultBackCard : Component
{
    [Bind] private List<Node> m_itemLevel = [];

    public void SetResultCell(ZuvorGachaponObject? prize) => ZuvorGachaponResultCell.ShowLevel(m_itemLevel, ZuvorGachaponResultCell.LevelShown(prize));
}
