using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>Draws the scene on any canvas: the window's, or a picture's.</summary>
public sealed class Renderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly App app;
    private readonly Painter painter;
    private readonly SKRoundRect clipShape = new();

    // Without this Skia draws with none of the processor's newer instructions, at a third of the speed.
    static Renderer() => SKGraphics.Init();

    internal Renderer(App app, RasterCache rasters) => (this.app, painter) = (app, new Painter(rasters));

    public Color Background { get; set; } = Color.Black;

    /// <summary>Fills a canvas of the viewport's pixel size.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(Background);
        Draw(canvas, app.Viewport.Visible, app.Viewport.PixelsPerUnit, subtree: null);
    }

    /// <summary>A PNG of the whole window, or of one subtree within its node's rectangle.</summary>
    /// <param name="pixelSize">The picture's size, if not that of the window's own pixels.</param>
    public byte[] CapturePng(Node? subtree = null, Vector2? pixelSize = null)
    {
        var area = subtree is { Width: > 0, Height: > 0 } ? subtree.WorldRect : app.Viewport.Visible;
        var pixels = Vector2.Max(Vector2.One, pixelSize ?? Vector2.Round(area.Size * app.Viewport.PixelsPerUnit));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Clear(subtree == null ? Background : Color.Clear);
        Draw(surface.Canvas, area, pixelSize?.X / area.Width ?? app.Viewport.PixelsPerUnit, subtree);

        using var pixmap = surface.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return png!.ToArray();
    }

    private void Draw(SKCanvas canvas, Rect area, float pixelsPerUnit, Node? subtree)
    {
        var toPixels = Matrix3x2.CreateTranslation(-area.X, -area.Top) * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        int unclipped = canvas.Save(), clip = -1;

        foreach (ref readonly var entry in app.DrawOrder.Entries)
        {
            if (entry.Alpha <= 0 || (subtree != null && !entry.Node.IsWithin(subtree)))
                continue;
            for (int i = 0; i < entry.Node.Components.Count; i++)
            {
                if (entry.Node.Components[i] is not Graphic { IsRunning: true, IsDoomed: false } graphic)
                    continue;
                if (clip != entry.Clip)
                {
                    canvas.RestoreToCount(unclipped);
                    canvas.Save();
                    ApplyClips(canvas, clip = entry.Clip, toPixels);
                }

                canvas.SetMatrix(ToCanvas(entry.Matrix, toPixels));
                painter.Begin(canvas, entry, pixelsPerUnit);
                app.Log.Guard(static call => call.graphic.Draw(call.painter), (graphic, painter));
            }
        }

        canvas.RestoreToCount(unclipped);
    }

    private void ApplyClips(SKCanvas canvas, int index, in Matrix3x2 toPixels)
    {
        if (index < 0)
            return;
        var (node, matrix, outer) = app.DrawOrder.ClipAt(index);
        ApplyClips(canvas, outer, toPixels);
        canvas.SetMatrix(ToCanvas(matrix, toPixels));
        clipShape.SetRect(Painter.ToCanvas(node.Rect), node.ClipRadius, node.ClipRadius);
        canvas.ClipRoundRect(clipShape, antialias: node.ClipRadius > 0);
    }

    private static SKMatrix ToCanvas(in Matrix3x2 world, in Matrix3x2 toPixels)
    {
        var m = FlipY * world * toPixels;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }
}
