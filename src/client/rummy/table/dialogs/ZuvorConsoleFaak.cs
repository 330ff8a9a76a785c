/*
 * Shows up to three candidate melds side by side and hands the tapped one to a callback. OnCreated
 * makes one display for each possible place, so it must have run before setAvailableGerdedCardList
 * fills them. A tap reports the meld and hides the popup, and hiding clears the offer; closing it
 * by mouse raises Declined instead.
 */
namespace bvx.zuvor.scene.table;

/// <summary>Offers the melds that would take the selected cards, and reports the one that is tapped.</summary>
public sealed class ZuvorConsoleFaak : BVXPopUp
{
    /// <summary>Where the melds begin when there are one, two and three of them.</summary>
    private static readonly float[][] Places = [[-40], [-100, 60], [-200, -40, 120]];

    /// <summary>
    /// Runs parallel to m_cardLists: the display at an index shows the meld at that index.
    /// </summary>
    private readonly List<ZuvorCardListDisplay> m_cardListDisplays = [];
    [Bind] private Node slots = null!;
    private List<ZuvorCardList> m_cardLists = [];
    private Callback? m_onClickCallback;

    public delegate void Callback(ZuvorCardList meld);

    /// <summary>It was closed without a choice.</summary>
    public event Action? Declined;

    public IReadOnlyList<ZuvorCardListDisplay> Offers => m_cardListDisplays;

    public void setOnClickCardListCallback(Callback? callback) => m_onClickCallback = callback;

    public void setAvailableGerdedCardList(List<ZuvorCardList> availableCardLists)
    {
        // Checked before the reset, so a refused list leaves the current offer as it was.
        if (availableCardLists.Count > Places.Length)
            throw new ArgumentException("availableCardLists.length is more than 3.");
        reset();
        m_cardLists = availableCardLists;
        arrangeDisplay();
    }

    public override void onHide() => reset();

    public override void TriggerMouseUp()
    {
        base.TriggerMouseUp();
        Declined?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_cardListDisplays.AddRange(Places.Select((_, index) => ZuvorCardListDisplay.CreateForMeld($"group{index}", slots)));
    }

    private void reset()
    {
        m_cardListDisplays.ForEach(display => display.clearCardList());
        // Replaced and not emptied, because the list belongs to the caller.
        m_cardLists = [];
    }

    private void arrangeDisplay()
    {
        float right = 0;
        foreach (var (index, meld) in m_cardLists.Index())
        {
            var display = m_cardListDisplays[index];
            (display.startCardX, display.startCardY) = (Places[m_cardLists.Count - 1][index], -40);
            display.displayForCardList(meld, BVXCardTypeID.FAAK_CARD);
            foreach (var card in display.Node.GetAllInChildren<BVXCardClickEvent>())
                card.AddEventListener(this, nameof(onClick));
            // Overwritten on each pass, so it ends as the right edge of the last meld.
            right = display.startCardX + display.SizeFor(meld.numCard).X;
        }

        float left = m_cardListDisplays[0].startCardX;
        // Shifts the group so that its middle lies at 0. With two melds, the second 240 wide, and
        // a scale of 1, it spans -100 to 300, so X becomes -100 and the width below 400 + 90 =
        // 490. A narrower group gets at least 420.
        slots.X = -(left + right) / 2 * slots.Scale.X;
        Node.Width = Math.Max(420, (right - left) * slots.Scale.X + 90);
    }

    private void onClick(BVXCardClickEvent sender)
    {
        // The meld is looked up by the display that contains the tapped card. This has to happen
        // before HidePopup, since hiding empties m_cardLists.
        m_onClickCallback?.Invoke(m_cardLists[m_cardListDisplays.FindIndex(display => sender.Node.IsWithin(display.Node))]);
        HidePopup();
    }
}
