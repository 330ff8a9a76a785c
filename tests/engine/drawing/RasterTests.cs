using SkiaSharp;

namespace Zuvor.Engine.Tests;

/// <summary>The pixels that art keeps between frames, which a few windows' worth must hold for a whole scene.</summary>
public sealed class RasterTests
{
    private const string Disc = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="50" fill="#fff" /></svg>""";

    [Fact]
    public void A_large_tinted_picture_keeps_one_raster_and_a_stretched_bitmap_no_more_than_its_own_pixels()
    {
        using var stage = Probe.NewStage(("Disc.svg", Disc));
        var rasters = stage.App.Rasters;
        var disc = new Node("disc") { XY = new Vector2(480, 320), Size = new Vector2(300, 300) };
        disc.Add(new Image { Sprite = Sprite.Find(stage.App.Resources, "Disc"), Color = new Color(1, 0.8f, 0.4f) });
        stage.App.Renderer.CapturePng();
        Assert.Equal(1, rasters.Count);

        using var pixel = new SKBitmap(1, 1);
        pixel.SetPixel(0, 0, SKColors.Black);
        using var png = pixel.Encode(SKEncodedImageFormat.Png, 100);
        var dimmer = new Node("dimmer") { XY = new Vector2(480, 320), Size = new Vector2(960, 640) };
        dimmer.Add(new Image { Sprite = Sprite.Decode(png.ToArray(), name: "dark"), Color = Color.White with { A = 0.6f } });
        long before = rasters.Pixels;
        var picture = SKBitmap.Decode(stage.App.Renderer.CapturePng());

        Assert.Equal((2, 1L), (rasters.Count, rasters.Pixels - before));
        Assert.Equal(picture.GetPixel(20, 20), picture.GetPixel(picture.Width - 20, picture.Height - 20));
    }

    private static readonly Vector2 Panel = new(700, 240);

    private static readonly Dictionary<string, BoxSprite.Look> LargeBoxes = new()
    {
        ["a dialog's panel"] = new(Panel, 24, new Color(1, 0.97f, 0.9f), null, false, 3, new Color(0.45f, 0.39f, 0.34f), 0, Color.Black,
            16, new Color(0, 0, 0, 0.4f), 6, 0.5f),
        ["a raised button with a gradient"] = new(Panel, 30, new Color(0.95f, 0.71f, 0.2f), new Color(0.85f, 0.4f, 0.1f), false, 0,
            Color.White, 6, new Color(0.5f, 0.2f, 0.05f), 8, new Color(0, 0, 0, 0.4f), 3, 0),
        ["a glowing pill"] = new(new Vector2(800, 90), 999, new Color(0.1f, 0.58f, 0.41f, 0.8f), null, false, 2, Color.White, 0, Color.Black,
            10, new Color(1, 0.85f, 0.4f, 0.6f), 0, 0),
    };

    public static TheoryData<string> LargeBoxKinds => [.. LargeBoxes.Keys];

    /// <summary>A window-sized panel took a window's worth of pixels, for every size of dialog; its middle is the same all along.</summary>
    [Theory]
    [MemberData(nameof(LargeBoxKinds))]
    public void A_large_box_keeps_the_pixels_of_its_corners_and_looks_as_it_did_whole(string kind)
    {
        var look = LargeBoxes[kind];
        using var stage = Probe.NewStage();
        var node = new Node("box") { XY = new Vector2(480, 320), Size = look.Size };
        node.Add(new Box
        {
            Radius = look.Radius, Color = look.Color, ColorTo = look.ColorTo, Border = look.Border, BorderColor = look.BorderColor,
            Lip = look.Lip, LipColor = look.LipColor, Shadow = look.Shadow, ShadowColor = look.ShadowColor, ShadowDrop = look.ShadowDrop,
            Gloss = look.Gloss,
        });
        using var drawn = SKSurface.Create(new SKImageInfo(960, 640));
        stage.App.Renderer.Draw(drawn.Canvas);

        using var kept = SKSurface.Create(new SKImageInfo(960, 640));
        kept.Canvas.Clear(stage.App.Renderer.Background);
        kept.Canvas.Translate(480 - look.Size.X / 2, 320 - look.Size.Y / 2);
        // As the whole box was kept before.
        var whole = new BoxSprite(look);
        using var raster = whole.Rasterise((int)whole.Size.X, (int)whole.Size.Y);
        kept.Canvas.DrawImage(raster, whole.Bounds.Left, whole.Bounds.Top, SKSamplingOptions.Default);

        Assert.True(stage.App.Rasters.Pixels < look.Size.X * look.Size.Y / 3, $"{kind} keeps {stage.App.Rasters.Pixels} pixels");
        int worst = Worst(drawn, kept);
        Assert.True(worst <= 2, $"{kind} differs from the whole box by {worst} in a channel");
    }

    /// <summary>The most that two pictures of the window differ by in a channel, at any pixel.</summary>
    private static int Worst(SKSurface one, SKSurface other)
    {
        using var a = one.Snapshot();
        using var b = other.Snapshot();
        using var p = a.PeekPixels();
        using var q = b.PeekPixels();
        int worst = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                SKColor c = p.GetPixelColor(x, y), d = q.GetPixelColor(x, y);
                worst = Math.Max(worst, new[] { c.Red - d.Red, c.Green - d.Green, c.Blue - d.Blue }.Max(Math.Abs));
            }
        }
        return worst;
    }

    private const string Card = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 92 128">
          <rect width="92" height="128" rx="8" fill="#fff" /><rect x="8" y="8" width="30" height="40" fill="#c1272d" />
        </svg>
        """;

    /// <summary>
    /// Turning pixels as they are drawn cost a tilted card twenty times as much as copying them, in every frame. One kept
    /// at its angle is drawn from a raster of it turned, the same to the pixel, and a few are made a frame; one that
    /// turns keeps no raster a frame.
    /// </summary>
    [Fact]
    public void A_tilted_picture_that_keeps_its_angle_is_drawn_from_one_raster_made_turned()
    {
        using var stage = Probe.NewStage(("Card.svg", Card));
        var rasters = stage.App.Rasters;
        var tilted = Enumerable.Range(0, 5).Select(i =>
        {
            var card = new Node($"card {i}") { XY = new Vector2(100 + 120 * i, 420), Size = new Vector2(92, 128), Rotation = 15 - 7 * i };
            // One is tinted and see-through: its raster is kept opaque, and drawn with its opacity.
            card.Add(new Image { Sprite = Sprite.Find(stage.App.Resources, "Card"), Color = i == 1 ? new Color(1, 0.8f, 0.6f, 0.5f) : Color.White });
            return card;
        }).ToList();
        var box = new Node("box") { XY = new Vector2(600, 200), Size = new Vector2(92, 128), Rotation = -9 };
        box.Add(new Box { Radius = 10, Shadow = 8, Color = new Color(1, 0.97f, 0.9f) });
        tilted.Add(box);
        using var first = SKSurface.Create(new SKImageInfo(960, 640));
        using var later = SKSurface.Create(new SKImageInfo(960, 640));

        stage.App.Renderer.Draw(first.Canvas);
        int upright = rasters.Count;
        var made = new List<int>();
        for (int drawing = 0; drawing < 3; drawing++)
        {
            stage.App.Renderer.Draw(later.Canvas);
            made.Add(rasters.Count - upright);
        }
        Assert.Equal([4, 6, 6], made);

        Assert.InRange(Worst(first, later), 0, 2);

        for (int turn = 1; turn <= 5; turn++)
        {
            tilted.ForEach(node => node.Rotation += 1);
            stage.App.Renderer.Draw(later.Canvas);
        }
        Assert.Equal(upright + 6, rasters.Count);
    }

    /// <summary>
    /// A row of tiles fitted to the window at three quarters had its pictures shrunk through a filter in every frame. Once
    /// the row keeps its scale its large ones are drawn from rasters made at it, the same to the pixel; a pulse makes none.
    /// </summary>
    [Fact]
    public void A_picture_that_keeps_a_scale_of_its_own_is_drawn_from_a_raster_made_at_it_once_settled()
    {
        using var stage = Probe.NewStage(("Card.svg", Card));
        var rasters = stage.App.Rasters;
        var row = new Node("row") { XY = new Vector2(300, 320), Scale = new Vector2(0.73f) };
        var card = new Node("card", row) { Size = new Vector2(230, 320) };
        card.Add(new Image { Sprite = Sprite.Find(stage.App.Resources, "Card") });
        var panel = new Node("panel", row) { X = 300, Size = new Vector2(230, 320) };
        panel.Add(new Box { Radius = 10, Shadow = 8, Color = new Color(1, 0.97f, 0.9f) });
        // And an icon, too small to be worth a raster of its own.
        new Node("icon", row) { X = -200, Size = new Vector2(92, 128) }.Add(new Image { Sprite = Sprite.Find(stage.App.Resources, "Card") });
        var pulse = new Node("pulse") { XY = new Vector2(800, 320), Size = new Vector2(230, 320) };
        pulse.Add(new Image { Sprite = Sprite.Find(stage.App.Resources, "Card") });
        using var first = SKSurface.Create(new SKImageInfo(960, 640));
        using var later = SKSurface.Create(new SKImageInfo(960, 640));

        stage.App.Renderer.Draw(first.Canvas);
        int usual = rasters.Count;
        for (int drawing = 1; drawing <= 40; drawing++)
        {
            // It holds each size for three drawings.
            pulse.Scale = new Vector2(drawing % 6 < 3 ? 0.8f : 0.85f);
            stage.App.Renderer.Draw(later.Canvas);
        }
        pulse.Scale = Vector2.One;
        stage.App.Renderer.Draw(later.Canvas);

        Assert.Equal(usual + 2, rasters.Count);
        Assert.InRange(Worst(first, later), 0, 2);
    }

    /// <summary>Without its turned raster a picture is only drawn slower, and soon has it again: that goes first.</summary>
    [Fact]
    public void Room_is_made_by_dropping_a_turned_raster_before_an_upright_one()
    {
        using var stage = Probe.NewStage(("Card.svg", Card), ("Disc.svg", Disc));
        var rasters = stage.App.Rasters;
        var card = new Node("card") { XY = new Vector2(300, 320), Size = new Vector2(92, 128), Rotation = 15 };
        var face = card.Add(new Image { Sprite = Sprite.Find(stage.App.Resources, "Card") });
        stage.App.Renderer.CapturePng();
        stage.App.Renderer.CapturePng();
        Assert.Equal(2, rasters.Count);
        var upright = new RasterCache.Key(face.Sprite!, 92, 128, SKColors.White, Shade.None);
        Assert.NotNull(rasters.Find(upright));
        card.Active = false;
        stage.Step();

        // Two large pictures that overflow the room by less than either of the card's rasters.
        long room = Math.Max(8 << 20, 10L * 960 * 640), first = 2048L * 2048;
        int down = (int)((room - rasters.Pixels - first) / 2048) + 1;
        foreach (var (size, at) in new[] { (new Vector2(2048, 2048), 100f), (new Vector2(2048, down), 700f) })
        {
            var disc = new Node("disc") { XY = new Vector2(at, 320), Size = size };
            disc.Add(new Image { Sprite = Sprite.Find(stage.App.Resources, "Disc"), Fit = Fit.Stretch });
        }
        stage.App.Renderer.CapturePng();

        Assert.Equal(3, rasters.Count);
        Assert.NotNull(rasters.Find(upright));
    }
}
