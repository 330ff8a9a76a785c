using System.Diagnostics;
using SkiaSharp;
using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

/// <summary>Runs after all other tests, alone: it reads the process's resident memory, which they would move.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "alone";
}

[Collection(Alone.Name)]
public sealed class PictureMemoryTests : IHttp
{
    private const int Pictures = 24, Side = 1000;

    private readonly byte[] noise = Noise();

    /// <summary>
    /// Players' pictures are kept at the size that they are shown at. Kept whole, two dozen strangers' pictures of four
    /// megabytes each, shown at 50 by 50, held a hundred megabytes for the run.
    /// </summary>
    [Fact]
    public void A_players_large_picture_is_kept_at_the_size_that_it_is_shown_at()
    {
        using var stage = new Stage(Boot.Resources, new HeadlessHost { Http = this });
        var images = Enumerable.Range(0, Pictures).Select(i => new Node($"picture{i}").Add<Image>()).ToList();
        long before = Resident();

        foreach (var (image, i) in images.Select((image, i) => (image, i)))
            image.StartTask(BVXImageAndCacheUtil.Instance.GetSpriteAndThenSet($"https://pictures.test/{i}.png", image, 50, 50));
        stage.Wait(1);
        long grown = Resident() - before;

        Assert.All(images, image => Assert.Equal(new Vector2(50), image.Sprite?.Size));
        Assert.True(grown < 48L << 20, $"{grown >> 20} MB more resident for {Pictures} pictures kept at 50 by 50");
    }

    Task<HttpReply> IHttp.Send(HttpRequest request, CancellationToken cancellation) => Task.FromResult(new HttpReply(200, noise));

    // Noise does not compress: its PNG is as large as its pixels.
    private static byte[] Noise()
    {
        var random = new Random(7);
        using var bitmap = new SKBitmap(Side, Side);
        var pixels = new byte[Side * Side * 4];
        random.NextBytes(pixels);
        for (int i = 3; i < pixels.Length; i += 4)
            pixels[i] = 255;
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // What is let go is counted as gone: the pixels of a picture that nothing holds wait for a collection, and the C
    // allocator keeps freed blocks of a few megabytes resident until it is asked to give them back.
    private static long Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        _ = MallocTrim(0);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
