namespace bvx.zuvor;

/// <summary>Up to three pots in the middle of the table: the main pot and two side pots, each a pile and its amount.</summary>
public sealed class KawkeaPotManager : Component
{
    private const int MostPieces = 20;

    [Bind] private List<Node> m_potChips = [];
    [Bind] private List<Label> m_potChipText = [];
    [Bind] private List<Node> m_mainPotChips = [], m_potChipsA = [], m_potChipsB = [];

    private readonly List<long> shown = [];
    private long m_maximumPotChip = 1;

    /// <summary>The amounts on show, the main pot first.</summary>
    public IReadOnlyList<long> ShownAmounts => shown;

    public int m_potNum { get; private set; }

    public void SetMaximumPotChip(long amount) => m_maximumPotChip = Math.Max(1, amount);

    /// <summary>Each update only adds pieces; the piles grow with the amount against the table's most.</summary>
    public void AddPotChip(List<long> pots)
    {
        m_potNum = Math.Min(pots.Count, m_potChips.Count);
        Node.Active = true;
        shown.Clear();
        shown.AddRange(pots.Take(m_potNum));
        List<Node>[] piles = [m_mainPotChips, m_potChipsA, m_potChipsB];
        for (int i = 0; i < m_potNum; i++)
        {
            m_potChips[i].Active = m_potChipText[i].Node.Active = true;
            m_potChipText[i].Text = ZuvorHelper.getTextMoneyWithMoreThanTenM(pots[i]);
            long pieces = Math.Clamp(pots[i] * MostPieces / m_maximumPotChip, 1, MostPieces);
            foreach (var piece in piles[i].Take((int)pieces)) piece.Active = true;
        }
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_POKDENG_BET_CHIP);
    }

    public void Clear()
    {
        shown.Clear();
        foreach (var label in m_potChipText)
        {
            label.Node.Active = false;
            label.Text = ZuvorHelper.getTextMoneyWithMoreThanTenM(0);
        }
        m_potChips.ForEach(pot => pot.Active = false);
    }

    public void ClearAnimation()
    {
        foreach (var piece in m_mainPotChips.Concat(m_potChipsA).Concat(m_potChipsB)) piece.Active = false;
        m_potChipText.ForEach(label => label.Node.Active = false);
    }
}
