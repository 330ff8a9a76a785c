/*
 * Keeps one seat's melds as two parallel lists, the card lists and the displays that show them,
 * and lays them out in a grid. addCardList grows both lists, and resetCardListDisplay places the
 * groups and has ZoomToFit scale their common bounds into the node. The same layout runs again
 * when a group reports Arranged, so a meld that gains cards makes the whole area refit.
 */
namespace bvx.zuvor;

/// <summary>One seat's melds, three to a row.</summary>
public sealed class ZuvorGerdCardListDisplayArea : Component
{
    private const int Columns = 3, RoomyRows = 3;
    private const float START_POSITION_X = 12, START_POSITION_Y = 115, GAP_WIDTH = 105, GAP_HEIGHT = 58, CrowdedOverlap = 20;

    private readonly List<ZuvorCardList> m_gerdCardListDisplays = [];
    private readonly List<ZuvorCardListDisplay> m_groupGerdCard = [];

    /// <summary>The melds themselves, in the order laid: a card added to one shows.</summary>
    public IReadOnlyList<ZuvorCardList> gerdCardListDisplays => m_gerdCardListDisplays;

    private ZoomToFit Zoom => Node.Require<ZoomToFit>();

    public void addCardList(ZuvorCardList meld)
    {
        meld.sortBySuitWithEndSequence(BVXCard.Ace);
        var group = ZuvorCardListDisplay.CreateForMeld("groupGerdCard", Zoom.Content);
        // Both lists must grow before the layout below, which finds a group's meld by the same
        // index.
        m_gerdCardListDisplays.Add(meld);
        m_groupGerdCard.Add(group);
        resetCardListDisplay();
        group.displayForCardList(meld, BVXCardTypeID.GERD_CARD);
        group.Arranged += resetCardListDisplay;
    }

    public void reset()
    {
        foreach (var group in m_groupGerdCard)
        {
            group.clearCardList();
            group.Node.Destroy();
        }
        m_groupGerdCard.Clear();
        m_gerdCardListDisplays.Clear();
        Zoom.Reset();
    }

    private void resetCardListDisplay()
    {
        // Beyond nine melds the rows overlap: the step falls from 58 to 38.
        float rowStep = m_groupGerdCard.Count > Columns * RoomyRows ? GAP_HEIGHT - CrowdedOverlap : GAP_HEIGHT;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (n, group) in m_groupGerdCard.Index())
        {
            // Index 4 falls in column 1 of row 1: x is 12 + 105 = 117 and, with roomy rows, y is
            // 115 - 58 = 57. The z step gives the groups distinct depths.
            group.Node.Position = new Vector3(START_POSITION_X + n % Columns * GAP_WIDTH, START_POSITION_Y - n / Columns * rowStep, -0.02f * n);
            min = Vector2.Min(min, group.Node.XY);
            max = Vector2.Max(max, group.Node.XY + group.SizeFor(m_gerdCardListDisplays[n].numCard));
        }
        Zoom.Fit(new Rect(min, max - min));
    }
}
