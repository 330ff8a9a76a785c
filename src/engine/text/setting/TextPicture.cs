using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>A laid-out text ready to draw, y down. Its origin is the point of the frame that the alignment names.</summary>
internal sealed class TextPicture : IDisposable
{
    private const float SpriteSide = 1.04f;
    private const float StrikeThickness = 0.07f;

    private readonly List<Run> runs = [];
    private readonly List<InlineSprite> sprites = [];
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly float size;

    public TextPicture(TextLayout layout, TextAlign align, TextVAlign verticalAlign)
    {
        size = layout.FontSize;
        var width = float.IsFinite(layout.Frame.Room.X) ? layout.Frame.Room.X : layout.Size.X;
        var top = -layout.Size.Y * Share(verticalAlign);
        foreach (var line in layout.Lines)
        {
            var lineAlign = layout.Text.Clusters[line.Start].Style.Align ?? align;
            var pen = new SKPoint((width - line.Width * size) * Share(lineAlign) - width * Share(align), top + line.Baseline * size);
            Add(layout.Text, line.Start, line.End, ref pen);
            if (line.Ellipsis is { } ellipsis)
                Add(ellipsis, 0, 1, ref pen);
        }
    }

    public ReadOnlySpan<InlineSprite> Sprites => CollectionsMarshal.AsSpan(sprites);

    /// <summary>How far across the frame an alignment lies, from the left.</summary>
    public static float Share(TextAlign align) => (int)align / 2f;

    /// <summary>How far down the frame an alignment lies.</summary>
    public static float Share(TextVAlign align) => (int)align / 2f;

    public void Draw(SKCanvas canvas, in TextInk ink)
    {
        if (ink.Shadow != 0)
            DrawSilhouette(canvas, ink.ShadowColor, ink.Opacity, ink.Outline, ink.Shadow);
        if (ink.Outline > 0)
            DrawSilhouette(canvas, ink.OutlineColor, ink.Opacity, ink.Outline, 0);
        paint.Style = SKPaintStyle.Fill;
        foreach (var run in runs)
            Draw(canvas, run, run.Style.Color ?? ink.Color, ink.Opacity, 0);
    }

    public void Dispose()
    {
        runs.ForEach(run => run.Blob.Dispose());
        paint.Dispose();
    }

    private void DrawSilhouette(SKCanvas canvas, SKColor color, float opacity, float outline, float drop)
    {
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = outline * 2;
        foreach (var run in runs)
        {
            if (!run.IsColored)
                Draw(canvas, run, color, opacity, drop);
        }
    }

    private void Draw(SKCanvas canvas, Run run, SKColor color, float opacity, float drop)
    {
        paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity * run.Style.Opacity, 0, 1)));
        canvas.DrawText(run.Blob, 0, drop, paint);
        if (run.Style.Strike)
            canvas.DrawRect(run.Strike.Left, run.Strike.Top + drop, run.Strike.Width, run.Strike.Height, paint);
    }

    private void Add(ShapedText text, int start, int end, ref SKPoint pen)
    {
        for (int next; start < end; start = next)
        {
            var first = text.Clusters[start];
            next = start + 1;
            if (first.Face is null)
            {
                if (first.Style.Sprite is { } index)
                    AddSprite(index, first.Style, pen);
                pen.X += first.Advance * size;
                continue;
            }
            while (next < end && text.Clusters[next].Face == first.Face && text.Clusters[next].Style == first.Style)
                next++;
            AddRun(text, start, next, ref pen);
        }
    }

    private void AddSprite(int index, TextStyle style, SKPoint pen)
    {
        pen.X += (ShapedText.SpriteAdvance - SpriteSide) / 2 * size * style.Scale;
        sprites.Add(new InlineSprite(index, Band(pen, SpriteSide * size * style.Scale, SpriteSide, style), style.Opacity));
    }

    private void AddRun(ShapedText text, int start, int end, ref SKPoint pen)
    {
        var (style, face, origin) = (text.Clusters[start].Style, text.Clusters[start].Face!, pen);
        List<ushort> ids = [];
        List<SKPoint> points = [];
        for (var i = start; i < end; i++)
        {
            foreach (var glyph in text.GlyphsOf(text.Clusters[i]))
            {
                ids.Add(glyph.Id);
                points.Add(pen + new SKPoint(glyph.X * size, glyph.Y * size));
            }
            pen.X += text.Clusters[i].Advance * size;
        }
        using var font = face.CreateFont(size * style.Scale);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(points));
        if (builder.Build() is { } blob)
            runs.Add(new Run(blob, style, face.IsColored, Band(origin, pen.X - origin.X, StrikeThickness, style)));
    }

    /// <summary>A rectangle along the middle of the line.</summary>
    private SKRect Band(SKPoint pen, float width, float height, TextStyle style) =>
        SKRect.Create(pen.X, pen.Y - (TextLayout.Middle + height / 2) * size * style.Scale, width, height * size * style.Scale);

    public readonly record struct InlineSprite(int Index, SKRect Area, float Opacity);

    private sealed record Run(SKTextBlob Blob, TextStyle Style, bool IsColored, SKRect Strike);
}
