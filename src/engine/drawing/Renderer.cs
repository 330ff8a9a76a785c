using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>Draws the scene on any canvas: the window's, or a picture's.</summary>
public sealed class Renderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly App app;
    private readonly Painter painter;
    private readonly SKRoundRect clipShape = new();
    private readonly List<(int Entry, Rect Area)> occluders = [];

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

    /// <summary>
    /// What a drawing of the window shows, back to front: each graphic that it draws, with its node's matrix and opacity
    /// and the part of the window that its clips leave it. For those who read a screen rather than look at it, as a test
    /// that tells what lies over what.
    /// </summary>
    public IReadOnlyList<Drawn> Survey()
    {
        var entries = app.DrawOrder.Entries;
        FindOccluders(entries);
        List<Drawn> drawn = [];
        for (int index = 0; index < entries.Length; index++)
        {
            ref readonly var entry = ref entries[index];
            if (entry.Alpha <= 0 || IsOccluded(index, entry))
                continue;
            var window = app.Viewport.Visible;
            for (int clip = entry.Clip; clip >= 0;)
            {
                var (node, matrix, outer) = app.DrawOrder.ClipAt(clip);
                window = window.Intersect(node.Rect.Transform(matrix));
                clip = outer;
            }
            foreach (var component in entry.Node.Components)
            {
                if (component is Graphic { IsRunning: true, IsDoomed: false } graphic)
                    drawn.Add(new Drawn(graphic, entry.Matrix, entry.Alpha, window));
            }
        }
        return drawn;
    }

    private void Draw(SKCanvas canvas, Rect area, float pixelsPerUnit, Node? subtree)
    {
        var toPixels = Matrix3x2.CreateTranslation(-area.X, -area.Top) * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        int unclipped = canvas.Save(), clip = -1;
        var entries = app.DrawOrder.Entries;
        FindOccluders(entries);
        painter.BeginDrawing();

        for (int index = 0; index < entries.Length; index++)
        {
            ref readonly var entry = ref entries[index];
            if (entry.Alpha <= 0 || (subtree != null && !entry.Node.IsWithin(subtree)))
                continue;
            bool isOccluded = IsOccluded(index, entry);
            if (subtree == null)
                entry.Node.IsOccluded = isOccluded;
            if (isOccluded)
                continue;
            var matrix = ToCanvas(entry.Matrix, toPixels);
            bool isSteady = entry.Node.DrawnTurn == Turn.Of(matrix);
            if (subtree == null)
                (entry.Node.DrawnTurn, entry.Node.SteadyDrawings) = (Turn.Of(matrix), isSteady ? entry.Node.SteadyDrawings + 1 : 0);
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

                canvas.SetMatrix(matrix);
                painter.Begin(canvas, entry, pixelsPerUnit, isSteady, entry.Node.SteadyDrawings);
                app.Log.Guard(static call => call.graphic.Draw(call.painter), (graphic, painter));
            }
        }

        canvas.RestoreToCount(unclipped);
    }

    // Opaque areas, upright and whole, in the order that they are drawn.
    private void FindOccluders(ReadOnlySpan<DrawOrder.Entry> entries)
    {
        occluders.Clear();
        for (int i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            if (entry.Clip >= 0 || entry.Alpha < 1 || entry.Matrix.M12 != 0 || entry.Matrix.M21 != 0
                || entry.Node.Get<Occluder>() is not { IsRunning: true } occluder || !Draws(entry.Node))
                continue;
            occluders.Add((i, entry.Node.Rect.Inset(new Insets(occluder.Inset)).Transform(entry.Matrix)));
        }
    }

    /// <summary>Whether all that an entry draws, as far as its clips let it, lies behind an opaque area drawn later.</summary>
    private bool IsOccluded(int index, in DrawOrder.Entry entry)
    {
        if (occluders.Count == 0 || occluders[^1].Entry <= index)
            return false;

        Rect? local = null;
        bool bounded = true;
        var components = entry.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsRunning: true } graphic)
                continue;
            if (graphic.Reach is { } reach)
                local = local is { } union ? Union(union, reach) : reach;
            else
                bounded = false;
        }
        if (local == null && bounded)
            return false;

        var area = bounded ? local!.Value.Transform(entry.Matrix) : new Rect(-Far, -Far, 2 * Far, 2 * Far);
        for (int clip = entry.Clip; clip >= 0;)
        {
            var (node, matrix, outer) = app.DrawOrder.ClipAt(clip);
            area = area.Intersect(node.Rect.Transform(matrix));
            clip = outer;
        }

        foreach (var (after, opaque) in occluders)
        {
            if (after > index && opaque.Contains(area))
                return true;
        }
        return false;
    }

    private const float Far = 1e7f;

    private static bool Draws(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true })
                return true;
        }
        return false;
    }

    private static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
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
