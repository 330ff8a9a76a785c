/*
 * Drives the scrolling lists and the snapping strip on a Stage built from small in-memory layouts.
 * Recycler and Table fill the shared items and create a list whose callbacks come back to Fill,
 * which labels a row and counts the renders. After each move AssertRowsShown compares the visible
 * rows with items, so items must be changed before the list is told. Snap sets up the strip and
 * records its events in order.
 */
namespace Zuvor.Client.Tests;

public sealed class ListViewTests : IDisposable
{
    /// <summary>
    /// The distance from one row to the next: 40 high plus a gap of 10 in the recycler, and one
    /// whole cell in the table.
    /// </summary>
    private const int Pitch = 50;

    private readonly Stage stage = new(TestAssets.Of(typeof(RecyclerView).Assembly,
        ("Row.xml", "<Button size='300 40'><Label /></Button>"),
        ("Recycler.xml", "<ScrollArea with='RecyclerView' anchor='center' size='300 230' m_CellTemplate='Row' />"),
        ("Table.xml", "<BVXTableView at='300 200' size='300 230' />"),
        ("Snap.xml", """
            <ScrollArea with='ScrollRectSnap' anchor='center' size='100 80' onDragBegan='StopSnap' onDragEnded='StartCheckSnap'>
              <Row spacing='10'><Repeat each='100 100 150'><Node size='{i} 80' /></Repeat></Row>
            </ScrollArea>
            """)));

    private List<int> items = [];
    private int renders, clicks;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(10_000)]
    public void A_recycler_jumps_to_its_end_and_back_at_the_cost_of_one_screen(int count)
    {
        var list = Recycler(count).Node;
        var area = list.Require<ScrollArea>();

        // Each jump starts from the other end, so all rows on screen have to be replaced. The
        // limit of 9 renders is the same for 20 items and for 10 000.
        foreach (var jump in new Action[] { area.ScrollToEnd, area.ScrollToStart, area.ScrollToEnd, list.Require<RecyclerView>().Reset })
        {
            renders = 0;
            jump();
            stage.Step();
            AssertRowsShown(list, area.Content!.Y);
            Assert.InRange(renders, 1, 9);
        }

        Assert.Equal(9, list.GetAllInChildren<Button>().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(40)]
    public void A_visible_row_shows_its_item_whatever_is_added_removed_or_scrolled(int count)
    {
        var recycler = Recycler(count);
        var area = recycler.Node.Require<ScrollArea>();
        // The seed is fixed, so a failing run of moves can be repeated.
        var chance = new Random(count);

        for (int turn = 0; turn < 400; turn++)
        {
            // With no items Next(0) gives 0, and a removal falls through to the scrolling branch
            // below.
            int move = chance.Next(3), at = chance.Next(items.Count);
            if (move == 0)
            {
                // The new item goes in before the call, since the recycler's callback reads items
                // by index. Numbers from 1000 up can't be mistaken for the first ones, which are
                // below 40.
                items.Insert(0, 1000 + turn);
                recycler.AddCellAtTop();
            }
            else if (move == 1 && items.Count > 0)
            {
                items.RemoveAt(at);
                recycler.RemoveCellAt(at);
            }
            else
            {
                // Eight positions from 0 to 1, both ends included.
                area.NormalizedPosition = new Vector2(0, chance.Next(8) / 7f);
            }

            stage.Step();
            AssertRowsShown(recycler.Node, area.Content!.Y);
            Assert.Equal(items.Count * Pitch, area.Content.Height);
        }
    }

    [Fact]
    public void A_table_jumps_to_its_end_and_back_with_a_handful_of_cells()
    {
        var table = Table(10_000);
        AssertRowsShown(table.Node, 0);

        // No frame is run between the jump and the check, so the table has to place its cells
        // within the call.
        table.TableScrollToIndexPath(0, 9_999);
        AssertRowsShown(table.Node, 10_000 * Pitch - 230);
        table.SetContentOffset(Vector2.Zero);
        AssertRowsShown(table.Node, 0);

        Assert.InRange(table.Node.GetAllInChildren<Button>().Count(), 5, 7);
        // Three screens of five or six cells each. Passing through the rows between the two ends
        // would cost thousands.
        Assert.InRange(renders, 15, 18);
    }

    [Fact]
    public void A_flicked_table_glides_to_its_end_and_clicks_no_row()
    {
        var table = Table(20);
        int stops = 0;
        stage.PressAt(new Vector2(450, 250));
        table.endMoveCallBack = new BVXSelector(() => { stops++; });
        stage.MoveTo(new Vector2(450, 265), frames: 3);
        // The last 30 units come with no frame before the release, so the list is still moving
        // when the finger lifts and glides on.
        stage.App.Input.ReportMove(new Vector2(450, 295));
        stage.Release();
        stage.Wait(2);

        AssertRowsShown(table.Node, 20 * Pitch - 230);
        // The press began over a row, but as it became a drag it mustn't count as a click. The
        // click on row 19 below shows that rows still react afterwards.
        Assert.Equal((1, 0), (stops, clicks));
        stage.Click("19");
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wheel_scrolls_a_list_and_nothing_does_while_it_is_blocked(bool isTable)
    {
        var list = isTable ? Table(20).Node : Recycler(20).Node;
        var content = list.Children[0];
        // Scrolling is measured from this value, as the content needn't start at zero.
        float start = content.Y;

        list.Layer = Node.BlockedLayer;
        stage.Scroll(list, -1);
        stage.Drag(list.WorldRect.Center, list.WorldRect.Center + new Vector2(0, 80));
        Assert.Equal(start, content.Y);

        list.Layer = 0;
        stage.Scroll(list, -2);
        stage.Wait(1);
        Assert.True(content.Y > start + 100);
        AssertRowsShown(list, content.Y - start);
    }

    /// <summary>
    /// Items start 110 apart, so the border between the first two is at 55: a drag of 50 that
    /// pauses falls back to 0 and one of 75 goes on to 1. Released without a pause, 30 is enough to
    /// reach 1, because the movement counts.
    /// </summary>
    [Theory]
    [InlineData(-50, true, 0)]
    [InlineData(-75, true, 1)]
    [InlineData(-30, false, 1)]
    [InlineData(-190, true, 2)]
    public void A_release_snaps_to_the_nearest_item_or_the_one_it_was_moving_to(float drag, bool pauses, int expected)
    {
        var (snap, told) = Snap();
        stage.PressAt(new Vector2(480, 320));
        stage.MoveTo(new Vector2(480 + drag, 320), frames: 10);
        // Holding still for a second takes the speed out of the drag, so only the position
        // decides.
        stage.Wait(pauses ? 1 : 0);
        stage.Release();
        stage.Wait(2);

        Assert.Equal([$"begin {expected}", "complete"], told);
        Assert.Equal(-110 * expected, snap.Node.Children[0].X);
    }

    [Fact]
    public void The_owner_and_the_wheel_snap_by_whole_items()
    {
        var (snap, told) = Snap();
        // The strip has items 0 to 2. This index is past the end and must cause no event: the
        // record starts with "begin 2".
        snap.SnapToIndex(3, 10);
        snap.SnapToIndex(2, 10);
        stage.Wait(2);
        Assert.Equal(-220, snap.Node.Children[0].X);

        for (int i = 0; i < 2; i++)
        {
            stage.Scroll(snap.Node, 1);
            stage.Wait(2);
        }

        Assert.Equal(["begin 2", "complete", "begin 1", "complete", "begin 0", "complete"], told);
    }

    private (ScrollRectSnap, List<string>) Snap()
    {
        var (snap, told) = (Make("Snap").Require<ScrollRectSnap>(), new List<string>());
        // The sizes and the gap have to match the Snap layout, since the strip gets them here as
        // plain numbers.
        snap.Initialize([new(100, 80), new(100, 80), new(150, 80)], 10);
        snap.onBeginSnap += index => told.Add($"begin {index}");
        snap.onCompleteSnap += () => told.Add("complete");
        stage.Step();
        return (snap, told);
    }

    private RecyclerView Recycler(int count)
    {
        items = [.. Enumerable.Range(0, count)];
        var recycler = Make("Recycler").Require<RecyclerView>();
        // The last callback blanks a label, so a row that is shown again without being filled
        // would fail the check.
        recycler.Init(count, 40, 10, (index, row) => Fill(row, index), row => row.GetInChildren<Label>()!.Text = "");
        stage.Step();
        return recycler;
    }

    private BVXTableView Table(int count)
    {
        items = [.. Enumerable.Range(0, count)];
        var table = Make("Table").Require<BVXTableView>();
        // A new cell is made only when there is none to reuse, which keeps the number of cells
        // small however many rows there are.
        table.Init(300, _ => Pitch, () => 1, _ => count, path => Fill(table.DequeueReusableCellWithName("Row") ?? NewCell(), path.row), _ => 150);
        table.ReloadData();
        stage.Step();
        return table;
    }

    private Node NewCell()
    {
        var cell = Make("Row");
        (cell.Pivot, cell.Height) = (new Vector2(0.5f, 0), Pitch);
        // The handler is attached when the cell is made and not in Fill: a reused cell would
        // otherwise gain one more with each fill and count a click several times.
        cell.Require<Button>().Click += () => clicks++;
        return cell;
    }

    private Node Fill(Node row, int index)
    {
        renders++;
        // An index outside items throws here, so a list that asks for a row that doesn't exist
        // fails the test.
        row.GetInChildren<Label>()!.Text = $"{items[index]}";
        return row;
    }

    private Node Make(string layout) => stage.App.Resources.Require<Layout>(layout).Instantiate();

    /// <summary>Looks at each row's place in the window: its item is there, once, and nothing is past the last.</summary>
    private void AssertRowsShown(Node list, float scrolled)
    {
        // Rows kept for reuse are still in the tree but inactive, and they mustn't count as shown.
        var rows = list.GetAllInChildren<Button>().Select(button => button.Node).Where(row => row.IsActiveInTree).ToList();
        // Starts with the row cut by the upper edge: scrolled by 270 in a window of 230, it checks
        // rows 5 to 9. Past the last item the expected list is empty, so a leftover row there
        // fails.
        for (int index = (int)(scrolled / Pitch); index * Pitch < scrolled + list.Height; index++)
        {
            // World Y grows upwards, so rows further down are subtracted; the 20 aims at the
            // middle of a row 40 high.
            var place = new Vector2(list.WorldRect.Center.X, list.WorldRect.Top + scrolled - index * Pitch - 20);
            Assert.Equal(
                items.Skip(index).Take(1).Select(item => $"{item}"),
                rows.Where(row => row.WorldRect.Contains(place)).Select(row => row.GetInChildren<Label>()!.Text));
        }
    }
}
