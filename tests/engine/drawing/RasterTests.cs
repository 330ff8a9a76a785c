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
        pixel.SetImmutable();
        var dimmer = new Node("dimmer") { XY = new Vector2(480, 320), Size = new Vector2(960, 640) };
        dimmer.Add(new Image { Sprite = new BitmapSprite("dark", SKImage.FromBitmap(pixel)), Color = Color.White with { A = 0.6f } });
        long before = rasters.Pixels;
        var picture = SKBitmap.Decode(stage.App.Renderer.CapturePng());

        Assert.Equal((2, 1L), (rasters.Count, rasters.Pixels - before));
        Assert.Equal(picture.GetPixel(20, 20), picture.GetPixel(picture.Width - 20, picture.Height - 20));
    }
}
