/*
 * Scrolls a recycled list of ten thousand rows to its end, by wheel and back to its start,
 * checking at each stop that the rows on screen carry the right items. The expected item of a slot
 * is worked out from the scroll position alone, then compared with the label found at that place.
 * Clicks on rows leave notes, which show that a reused row answers for its current item.
 */
namespace Zuvor.Journeys;

public class ListJourneys : BareScreenJourney
{
    private const int Count = 10_000, Height = 52, Spacing = 6;

    [Fact]
    public void A_list_of_ten_thousand_rows_jumps_to_its_end_and_back_with_no_blank_row_and_a_handful_of_cells()
    {
        var dialog = Layouts.Require<Layout>("list-of-many").Instantiate();
        var list = dialog.Find("List")!;
        var area = list.Require<ScrollArea>();
        var items = new Dictionary<Node, int>();
        list.Require<RecyclerView>().Init(Count, Height, Spacing, (item, row) =>
        {
            // TryAdd succeeds only the first time a row is seen, so a reused row gets no second
            // click handler. The handler looks the item up when clicked, which is why the entry is
            // refreshed on every bind.
            if (items.TryAdd(row, item))
                row.GetInChildren<Button>()!.Click += () => Notes.Add($"{items[row] + 1}");
            items[row] = item;
            row.GetInChildren<Label>()!.Text = $"ผู้เล่น {item + 1:N0}";
        }, row => row.GetInChildren<Label>()!.Text = "");
        dialog.Find("ToEnd")!.Require<Button>().Click += area.ScrollToEnd;
        dialog.Find("ToStart")!.Require<Button>().Click += area.ScrollToStart;
        Player.Step();
        AssertRowsShown(list, 1);

        Player.Click("ล่างสุด");
        Player.Step();
        Player.Screenshot("list-end");
        // The first whole or partial row is then item 9,994, so slot 6 holds 9,994 + 6 = 10,000,
        // the last one, and clicking it notes "10000".
        AssertRowsShown(list, Count - 6);
        Player.ClickAt(RowAt(list, 6));

        // The wheel runs on over many frames: every one of them must be whole.
        Player.Scroll(list, 40);
        for (int frame = 0; frame < 30; frame++)
        {
            AssertRowsShown(list, null);
            Player.Step();
        }

        Player.Click("บนสุด");
        Player.Step();
        AssertRowsShown(list, 1);
        Player.ClickAt(RowAt(list, 0));

        Assert.Equal([$"{Count}", "1"], Notes);
        Assert.InRange(list.GetAllInChildren<Button>().Count(), 8, 14);
    }

    /// <summary>The middle of a slot in the window, counted from its top.</summary>
    private static Vector2 RowAt(Node list, int slot) =>
        new(list.WorldRect.Center.X, list.WorldRect.Top - slot * (Height + Spacing) - Height / 2f + Offset(list));

    /// <summary>
    /// How far the top row has slid out of the window. With a pitch of 58 and a scroll of 100, the
    /// top index is 1 and the offset 42, so that row's middle lies 16 above the window's edge.
    /// </summary>
    private static float Offset(Node list) => list.Require<ScrollArea>().Content!.Y % (Height + Spacing);

    /// <summary>Each slot of the window shows, in one row, the item that belongs there; the first is <paramref name="first"/> if given.</summary>
    private void AssertRowsShown(Node list, int? first)
    {
        float scrolled = list.Require<ScrollArea>().Content!.Y;
        int top = (int)(scrolled / (Height + Spacing));
        if (first != null)
            Assert.Equal(first - 1, top);
        var rows = list.GetAllInChildren<Button>().Select(button => button.Node).Where(row => row.IsActiveInTree).ToList();
        // Comparing against a one-element list fails both when no row covers the slot and when two
        // overlap there.
        for (int slot = 0; slot < 7; slot++)
        {
            var place = RowAt(list, slot);
            Assert.Equal([$"ผู้เล่น {top + slot + 1:N0}"], rows.Where(row => row.WorldRect.Contains(place)).Select(row => row.GetInChildren<Label>()!.Text));
        }
    }
}
