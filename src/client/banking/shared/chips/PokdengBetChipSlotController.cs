namespace bvx.zuvor;

/// <summary>
/// A bet's stack of chips: up to twenty fly in from the bettor, as many as the bet is twentieths of the table's most, and
/// fly off to whoever the result pays. The chips wear the colour of the room's stake.
/// </summary>
public sealed class PokdengBetChipSlotController : Component
{
    public const int MostChips = 20;

    private const string ChipSheet = "Banking/bet";
    private const int StakeColours = 6;

    [Bind] private Label m_betChipText = null!;
    [Bind] private Node m_betChipShadow = null!, m_betChipTextBox = null!;
    [Bind] private List<PokdengBetChipSlot> m_betChips = [];
    [Bind] private Node? m_potPosition = null;
    private int m_betChipSpriteIndex = -1;

    /// <summary>The chips' colour in the current room: the number of its stake's picture, from 0.</summary>
    public static int BetChipSpriteIndex { get => Singleton.Get<Colour>().Index; set => Singleton.Get<Colour>().Index = value; }

    /// <summary>How many chips the last bet showed, 1 to 20; 0 before any.</summary>
    public long m_chip { get; private set; }

    /// <summary>Where <see cref="MoveKeaChipToPot"/> sends the chips: a Kawkea table's pot.</summary>
    public Node? PotPosition { get => m_potPosition; set => m_potPosition = value; }

    public IReadOnlyList<PokdengBetChipSlot> Chips => m_betChips;

    public int ShownChips => m_betChips.Count(chip => chip.Node.Active);

    public string AmountText => m_betChipText.Text;

    public static Sprite ChipSpriteOf(int index) =>
        App.Current.Resources.Require<SpriteSheet>(ChipSheet)[$"{Math.Clamp(index, 0, StakeColours - 1)}"]!;

    /// <summary>Shows a bet. Chips that are shown already stay where they are.</summary>
    public void BetChip(long betChip, long maximumBet, Vector2 fromPosition)
    {
        Node.Active = m_betChipShadow.Active = m_betChipTextBox.Active = true;
        m_betChipText.Text = ZuvorHelper.getTextMoneyWithMoreThanTenM(betChip);
        int count = (int)Math.Clamp(betChip * MostChips / Math.Max(1, maximumBet), 1, MostChips);
        m_chip = count;
        for (int k = 0; k < count && k < m_betChips.Count; k++)
        {
            var chip = m_betChips[k];
            if (chip.Node.Active)
                continue;
            chip.Node.Active = true;
            chip.Node.WorldXY = fromPosition;
            chip.Node.MoveTo(chip.DefaultPosition, (k + 1.0) / count, Ease.OutCubic);
        }
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_POKDENG_BET_CHIP);
    }

    /// <summary>The stack's chips fly to whoever won them, and go one by one as they land.</summary>
    public void PlayAnimationWinLostChip(long chip, Vector2 fromPosition, Vector2 toPosition)
    {
        m_betChipShadow.Active = false;
        Node.Active = true;
        m_betChipTextBox.Active = false;
        FlyAll(toPosition, showFirst: true);
    }

    /// <summary>Kawkea: the stack goes to the pot, its shadow and its amount with it; the pot now tells the amount.</summary>
    public void MoveKeaChipToPot()
    {
        if (m_potPosition == null)
            return;
        m_betChipShadow.Active = m_betChipTextBox.Active = false;
        FlyAll(m_potPosition.WorldXY, showFirst: false);
    }

    public void ClearAnimation()
    {
        foreach (var chip in m_betChips)
        {
            chip.Node.StopTweens();
            chip.Node.Active = false;
        }
    }

    protected override void OnCreated() => ClearAnimation();

    protected override void OnUpdate()
    {
        int index = BetChipSpriteIndex;
        if (index == m_betChipSpriteIndex)
            return;
        m_betChipSpriteIndex = index;
        var sprite = ChipSpriteOf(index);
        m_betChips.ForEach(chip => chip.ChipSprite = sprite);
    }

    private void FlyAll(Vector2 to, bool showFirst)
    {
        if (m_chip <= 0)
            return;
        int landed = 0;
        var target = new Rect(to, Vector2.Zero);
        for (int k = 0; k < m_chip && k < m_betChips.Count; k++)
        {
            var chip = m_betChips[k].Node;
            if (showFirst)
                chip.Active = true;
            chip.Fly(null, () => target, (k + 1.0) / m_chip, Ease.InOutQuad, resize: false)
                .Then(() => m_betChips[landed++].Node.Active = false);
        }
    }

    private sealed class Colour
    {
        public int Index;
    }
}
