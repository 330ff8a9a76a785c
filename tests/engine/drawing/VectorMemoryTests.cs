using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Zuvor.Engine.Tests;

/// <summary>Alone, as it counts the managed heap, which other tests would move.</summary>
[Collection(Alone.Name)]
public sealed class VectorMemoryTests
{
    /// <summary>The SVG library's parsed document and model, kept for every picture, were most of the art's managed memory.</summary>
    [Fact]
    public void A_drawn_vector_picture_keeps_its_drawing_commands_and_not_the_document()
    {
        var shapes = string.Concat(Enumerable.Range(0, 3000).Select(i => $"<rect x='{i % 100}' y='{i / 30}' width='3' height='2' fill='#{i % 4096:X3}' />"));
        var svg = XElement.Parse($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>{shapes}</svg>");
        // The runtime's own work may allocate meanwhile: the least of three counts is this one's.
        long least = Enumerable.Range(0, 3).Min(_ => KeptByDrawing(svg));
        // The document and its model take 12 MB; its picture, a little more than one.
        Assert.True(least < 3 << 20, $"a drawn picture keeps {least} bytes");
    }

    // A method of its own, so that nothing of one count is still held by a local at the next.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long KeptByDrawing(XElement svg)
    {
        long before = GC.GetTotalMemory(forceFullCollection: true);
        var sprite = new VectorSprite("many", new XElement(svg));
        sprite.Rasterise(50, 50).Dispose();
        long kept = GC.GetTotalMemory(forceFullCollection: true) - before;
        GC.KeepAlive(sprite);
        return kept;
    }
}
