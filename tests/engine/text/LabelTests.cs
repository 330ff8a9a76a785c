/*
 * Checks labels on a drawn stage: overflow and preferred size keep up with text and node,
 * redrawing costs no managed memory, zooming keeps outline and shadow whole, and inline pictures
 * follow the chosen set. Each test makes its own TextStage and places labels on it by hand. The
 * drawing tests render into a 960 by 640 surface, and Reds and Ink reduce its pixels to a count or
 * a rectangle that can be asserted.
 */
using SkiaSharp;

namespace Zuvor.Engine.Tests;

public class LabelTests
{
    private const string Sample = "ผู้เล่นที่นี่ ป๊อกเด้ง น้ำ 1,234 <sprite=1>";
    private const string Sentence = "นายท่านขาดการเชื่อมต่อจากระบบ กรุณากดปุ่มตกลงเพื่อทำการ^CBE1E2DFFเข้าเกมใหม่อีกครั้ง";

    [Fact]
    public void ItFollowsChangesToItsTextAndItsNode()
    {
        using var stage = new TextStage();
        var label = stage.Place(new Label { Text = "<#F00>ชิป" }, width: 200, height: 30);
        Assert.Equal(("ชิป", false), (label.PlainText, label.Overflows));

        label.Markup = false;
        Assert.True(stage.Sees("<#F00>ชิป"));

        label.Text = Sentence;
        Assert.True(label.Overflows);
        // Wrapping alone does not help, since a box 30 high has room for one line. The height that
        // PreferredSize adds next ends the overflow, with the width kept at 200.
        label.Wrap = true;
        Assert.True(label.Overflows);
        label.Node.Size = label.PreferredSize;
        Assert.Equal((200, false), (label.Node.Width, label.Overflows));

        // A zero size sets no bounds: nothing overflows, and although Wrap is still on, the
        // preferred height is that of a single line.
        label.Node.Size = Vector2.Zero;
        Assert.False(label.Overflows);
        Assert.InRange(label.PreferredSize.Y, 20, 30);
    }

    [Fact]
    public void DrawingUnchangedLabelsAllocatesNothing()
    {
        using var stage = new TextStage();
        var ink = Color.FromBytes(0x4A, 0x37, 0x28);
        stage.Place(new Label { Text = Sample, FontSize = 44, Bold = true, Outline = 3, OutlineColor = ink, Shadow = 3 }, 560, 900, 90);
        stage.Place(new Label { Text = Sentence, Color = ink, Wrap = true, Align = TextAlign.Left, VAlign = TextVAlign.Top }, 440, 300, 120);
        stage.Place(new Label { Text = Sentence, Color = ink, MinFontSize = 14, Ellipsis = true }, 340, 300, 40);
        stage.Place(new Label { Text = "<s>199</s> ♠♥ 👩🏽‍🍳", Color = ink, Align = TextAlign.Right, VAlign = TextVAlign.Bottom }, 260, 300, 80);
        stage.Place(new Label { Text = "ชิดซ้ายที่จุดกลางจอ\n<align=right>ขวา", Align = TextAlign.Left }, 160);
        stage.Screenshot("engine-text", 0);

        using var surface = SKSurface.Create(new SKImageInfo(960, 640));
        var canvas = surface.Canvas;
        stage.App.Renderer.Draw(canvas);
        // Counted from after the first draw, which may still fill caches. The counter covers
        // managed memory of this thread, not what Skia allocates natively.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.App.Renderer.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_label_that_zooms_looks_as_it_would_and_is_drawn_again_once_it_keeps_still()
    {
        using var stage = new TextStage();
        var label = stage.Place(new Label { Text = Sample, FontSize = 44, Bold = true, Outline = 4, Shadow = 4 }, 560, 900, 90);
        stage.App.Renderer.Background = Color.White;
        using var surface = SKSurface.Create(new SKImageInfo(960, 640));
        int drawn = 0;
        // Step calls the draw callback only when something has changed, so the count is of real
        // redraws: first showing, zoomed, sharpened once still, and none for the fourth frame.
        void Frame() => stage.App.Step(0.02f, () => { stage.App.Renderer.Draw(surface.Canvas); drawn++; });

        Frame();
        label.Node.Scale = new Vector2(1.25f);
        Frame();
        using var zooming = surface.Snapshot();
        Frame();
        using var still = surface.Snapshot();
        Frame();
        Assert.Equal(3, drawn);

        // The picture of the text is rasterised at a lower density and stretched: softer, but no outline or shadow cut off.
        var (zoomed, sharp) = (Ink(zooming), Ink(still));
        // Rules out an empty result too: with no dark pixel the extremes in Ink stay untouched and
        // the width wraps round to 1.
        Assert.True(sharp.Width > 500, $"the text reaches {sharp}");
        foreach (var (a, b) in new[] { (zoomed.Left, sharp.Left), (zoomed.Top, sharp.Top), (zoomed.Right, sharp.Right), (zoomed.Bottom, sharp.Bottom) })
            Assert.InRange(a, b - 3, b + 3);
    }

    [Fact]
    public void An_inline_picture_comes_from_the_labels_own_set()
    {
        using var stage = new TextStage();
        var label = stage.Place(new Label { Text = "<sprite=1>", FontSize = 40 }, 320, 200, 60);
        Assert.True(Reds(stage) > 100);

        label.Sprites = "Tickets";
        Assert.Equal(0, Reds(stage));
        label.Sprites = "Inline";
        Assert.True(Reds(stage) > 100);
    }

    /// <summary>
    /// Draws without a step in between, so a change of Sprites must show at the very next draw. The
    /// chip's red is 193, 39, 45 and counts; its white dashes and the pale box fail the green
    /// limit.
    /// </summary>
    private static int Reds(TextStage stage)
    {
        using var surface = SKSurface.Create(new SKImageInfo(960, 640));
        stage.App.Renderer.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels.Count(pixel => pixel.Red > 150 && pixel.Green < 80 && pixel.Blue < 80);
    }

    /// <summary>Where the dark outline and shadow lie.</summary>
    private static SKRectI Ink(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                var pixel = bitmap.GetPixel(x, y);
                // The white background sums to 765 and the box behind the label to 674, so both
                // are passed over.
                if (pixel.Red + pixel.Green + pixel.Blue > 120)
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }
        return new SKRectI(left, top, right, bottom);
    }
}
