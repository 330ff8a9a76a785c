/*
 * Measures frame times of a recycling list with 20 rows and with 10,000. Each run builds a list
 * from the inline layout, scrolls it for 70 recorded frames and destroys it before the next is
 * built. Frames from the twelve runs of each length are pooled into one median.
 */
using System.Text;

namespace Zuvor.Benchmarks;

/// <summary>A short list and a long one, scrolled at the same speed.</summary>
internal sealed class ListTrial : WindowTrial
{
    /// <summary>
    /// RowHeight matches the 60-unit height of the Row template in the layout below, so change them
    /// together.
    /// </summary>
    private const float RowHeight = 60, Spacing = 6, UnitsPerFrame = 12;

    private const string Layouts = """
        <Layouts>
          <Box id="List" style="panel" anchor="center" size="640 480" sortingLayer="Popup">
            <ScrollArea with="RecyclerView" size="600 440" m_CellTemplate="Row" />
          </Box>
          <Box id="Row" color="white" radius="12" border="1" borderColor="sand-edge" size="600 60">
            <Image sprite="emoji:🐯" anchor="left" at="40 0" size="48" />
            <Label style="body" size="400 40" />
          </Box>
        </Layouts>
        """;

    protected override void Measure()
    {
        Client.Wait(30);
        var resources = Client.App.Resources;
        var library = new AssetLibrary([new("List.set.xml", () => Encoding.UTF8.GetBytes(Layouts))], resources.Components, resources);

        // Turn about, so that the machine's moods fall on both alike.
        int[] counts = [20, 10_000];
        var runs = Enumerable.Range(0, 12).SelectMany(_ => counts).Select(rows => (rows, frames: Scroll(library, rows))).ToList();
        foreach (var same in runs.GroupBy(run => run.rows, run => run.frames))
            Figures.Tell($"list {same.Key}", Percentile(same.SelectMany(frames => frames), 50));
    }

    private List<Frame> Scroll(AssetLibrary library, int rows)
    {
        var list = library.Require<Layout>("List").Instantiate<RecyclerView>();
        list.Init(rows, RowHeight, Spacing, (index, row) => row.GetInChildren<Label>()!.Text = $"ผู้เล่นอันดับที่ {index + 1:N0}", _ => { });
        var content = list.Node.Require<ScrollArea>().Content!;
        // Starts near the middle: 0 for 20 rows, 4,990 * 66 = 329,340 for 10,000. The scroll then
        // covers 70 * 12 = 840 units, within the 874 that 20 rows (1,314 units) leave beyond the
        // 440-unit view.
        content.Y = (rows - 20) / 2 * (RowHeight + Spacing);
        // Stepped outside Record, so these first frames stay out of the median.
        Client.Step(2);
        var frames = Record(() =>
        {
            for (int i = 0; i < 70; i++)
            {
                content.Y += UnitsPerFrame;
                Client.Step();
            }
        });
        list.Node.Root.Destroy();
        return frames;
    }
}
