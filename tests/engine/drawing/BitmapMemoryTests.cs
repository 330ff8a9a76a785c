using System.Diagnostics;
using SkiaSharp;

namespace Zuvor.Engine.Tests;

/// <summary>Runs after all other tests, alone: it reads the process's resident memory, which they would move.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "alone";
}

[Collection(Alone.Name)]
public sealed class BitmapMemoryTests
{
    /// <summary>
    /// Large bitmaps shown small hold only what they are shown at. Decoded at their own size and kept, a dozen of 4096 by
    /// 4096 held 800 MB, each 64 MB of it, for as long as their sprites lived.
    /// </summary>
    [Fact]
    public void A_large_bitmap_shown_small_holds_only_the_pixels_that_it_is_shown_at()
    {
        const int Pictures = 12, Side = 4096;
        using var stage = Probe.NewStage();
        byte[] png = FlatPng(Side);
        long before = Resident();

        var sprites = Enumerable.Range(0, Pictures).Select(i => Sprite.Decode(png, Side, $"big{i}")!).ToList();
        foreach (var (sprite, i) in sprites.Select((sprite, i) => (sprite, i)))
            new Node($"n{i}") { XY = new Vector2(20 + 10 * i, 20), Size = new Vector2(8, 8) }.Add(new Image { Sprite = sprite });
        var picture = SKBitmap.Decode(stage.App.Renderer.CapturePng());
        long grown = Resident() - before;

        float scale = picture.Width / 960f;
        Assert.Equal(new SKColor(0x1C, 0x94, 0x68), picture.GetPixel((int)(20 * scale), picture.Height - (int)(20 * scale)));
        Assert.True(grown < 256L << 20, $"{grown >> 20} MB more resident for {Pictures} pictures shown at 8 by 8");
        GC.KeepAlive(sprites);
    }

    private static byte[] FlatPng(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(new SKColor(0x1C, 0x94, 0x68));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static long Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
