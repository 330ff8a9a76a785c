/*
 * Turns a finished layout into positioned glyph blobs and picture areas once, so that drawing only
 * replays them in an ink. The constructor walks the lines with a pen, and Add splits each line
 * into runs of one face and style, which AddRun and AddSprite store in the two lists. Layout
 * measures in font sizes are multiplied by the font size on the way, so the stored positions are
 * in final units about the origin. Draw and Bounds leave out the inline pictures, which Sprites
 * hands over with their areas.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>A laid-out text ready to draw, y down. Its origin is the point of the frame that the alignment names.</summary>
internal sealed class TextPicture : IDisposable
{
    /// <summary>
    /// Side of a drawn picture in font sizes. It is less than ShapedText.SpriteAdvance, which
    /// leaves a gap on both sides.
    /// </summary>
    private const float SpriteSide = 1.04f;
    private const float StrikeThickness = 0.07f;

    private readonly List<Run> runs = [];
    private readonly List<InlineSprite> sprites = [];
    private readonly float size;

    public TextPicture(TextLayout layout, TextAlign align, TextVAlign verticalAlign)
    {
        (Source, size) = ((layout, align, verticalAlign), layout.FontSize);
        // An unbounded room has no edges to align to, so the text's own width serves instead.
        var width = float.IsFinite(layout.Frame.Room.X) ? layout.Frame.Room.X : layout.Size.X;
        // Puts the named point of the frame at y 0: a text 100 high with a share of 0.5 starts at
        // -50.
        var top = -layout.Size.Y * Share(verticalAlign);
        foreach (var line in layout.Lines)
        {
            // The first cluster's style can override the alignment for its whole line, so Start
            // must be a valid cluster index.
            var lineAlign = layout.Text.Clusters[line.Start].Style.Align ?? align;
            // The first term places the line in the frame, the second moves the origin to the
            // alignment's point. In a width of 200, a line of 120 with both shares 0.5 starts at
            // 40 - 100 = -60; with a line share of 0 it starts at -100, the frame's left edge.
            var pen = new SKPoint((width - line.Width * size) * Share(lineAlign) - width * Share(align), top + line.Baseline * size);
            Add(layout.Text, line.Start, line.End, ref pen);
            if (line.Ellipsis is { } ellipsis)
                Add(ellipsis, 0, 1, ref pen);
        }
    }

    public (TextLayout Layout, TextAlign Align, TextVAlign VAlign) Source { get; }

    /// <summary>
    /// A view of the list, not a copy. It stays valid because only the constructor adds to the
    /// list.
    /// </summary>
    public ReadOnlySpan<InlineSprite> Sprites => CollectionsMarshal.AsSpan(sprites);

    /// <summary>Where letters and inline pictures are drawn, a rectangle for each run, without outline or shadow.</summary>
    public IEnumerable<SKRect> Ink =>
        runs.Select(run => run.Style.Strike ? SKRect.Union(run.Ink, run.Strike) : run.Ink).Where(ink => !ink.IsEmpty)
            .Concat(sprites.Select(sprite => sprite.Area));

    /// <summary>How far across the frame an alignment lies, from the left.</summary>
    public static float Share(TextAlign align) => (int)align / 2f;

    /// <summary>How far down the frame an alignment lies.</summary>
    public static float Share(TextVAlign align) => (int)align / 2f;

    /// <summary>The brush's opacity fades everything; its colour is replaced.</summary>
    public void Draw(SKCanvas canvas, SKPaint brush, in TextInk ink)
    {
        // Read first, since DrawRuns overwrites the brush's colour.
        var opacity = brush.Color.Alpha / 255f;
        brush.Style = ink.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        brush.StrokeJoin = SKStrokeJoin.Round;
        // Half of a stroke falls inside the letter's edge, so twice the width leaves Outline
        // showing outside.
        brush.StrokeWidth = ink.Outline * 2;
        // Each pass goes through the runs before the next begins, so one run's outline cannot
        // cover its neighbour's letters.
        if (ink.Shadow != 0)
            DrawRuns(ink.ShadowColor, ink.Shadow, isSilhouette: true);
        if (ink.Outline > 0)
            DrawRuns(ink.OutlineColor, 0, isSilhouette: true);
        brush.Style = SKPaintStyle.Fill;
        DrawRuns(ink.Color, 0, isSilhouette: false);

        void DrawRuns(SKColor color, float drop, bool isSilhouette)
        {
            foreach (var (blob, style, isColored, strike, _) in runs)
            {
                if (isSilhouette && isColored)
                    continue;
                var own = isSilhouette ? color : style.Color ?? color;
                // An alpha of 200, with brush and style both at half opacity, gives 50.
                brush.Color = own.WithAlpha((byte)(own.Alpha * opacity * style.Opacity));
                canvas.DrawText(blob, 0, drop, brush);
                if (style.Strike)
                    canvas.DrawRect(strike.Left, strike.Top + drop, strike.Width, strike.Height, brush);
            }
        }
    }

    /// <summary>
    /// TextSprite draws from these blobs when it paints, so the picture must outlive it.
    /// </summary>
    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());

    /// <summary>Where an ink reaches, outline and shadow included; empty when nothing is drawn but inline sprites.</summary>
    public SKRect Bounds(in TextInk ink)
    {
        var bounds = SKRect.Empty;
        foreach (var (blob, style, _, strike, _) in runs)
        {
            var letters = style.Strike ? SKRect.Union(blob.Bounds, strike) : blob.Bounds;
            // The first run replaces the empty rectangle, as a union with it would stretch the
            // bounds to the origin.
            bounds = bounds.IsEmpty ? letters : SKRect.Union(bounds, letters);
        }
        // Leaves before the margin is added, which would make an area out of nothing.
        if (bounds.IsEmpty)
            return bounds;
        // A pixel more on every side for the antialiased edge.
        bounds.Inflate(Math.Max(ink.Outline, 0) + 1, Math.Max(ink.Outline, 0) + 1);
        // A shadow of 5 lowers only the bottom by 5; a negative one raises only the top.
        return ink.Shadow == 0 ? bounds : SKRect.Union(bounds, bounds with { Top = bounds.Top + ink.Shadow, Bottom = bounds.Bottom + ink.Shadow });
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
            // The whole style must match, because a run is drawn with one colour, opacity and
            // strike.
            while (next < end && text.Clusters[next].Face == first.Face && text.Clusters[next].Style == first.Style)
                next++;
            AddRun(text, start, next, ref pen);
        }
    }

    private void AddSprite(int index, TextStyle style, SKPoint pen)
    {
        // Centres the picture in its advance: at size 50 and scale 1 it is 52 wide in a room of
        // 58, so it starts 3 in. The pen is a copy, and Add moves the real one.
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
                // Glyph offsets already contain the style's scale, so only size is applied; the
                // font below needs both. Points include the pen, which is why Draw places the blob
                // at x 0.
                points.Add(pen + new SKPoint(glyph.X * size, glyph.Y * size));
            }
            pen.X += text.Clusters[i].Advance * size;
        }
        using var font = face.CreateFont(size * style.Scale);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(points));
        // Band takes its width in final units but its height in font sizes. The pen has moved on
        // even when there is no blob to keep.
        if (builder.Build() is { } blob)
            runs.Add(new Run(blob, style, face.IsColored, Band(origin, pen.X - origin.X, StrikeThickness, style), InkOf(font, ids, points)));
    }

    // The glyphs' own outlines, tighter than the blob's bounds, which the font's tallest glyph sets.
    private static SKRect InkOf(SKFont font, List<ushort> ids, List<SKPoint> points)
    {
        var bounds = new SKRect[ids.Count];
        font.GetGlyphWidths(CollectionsMarshal.AsSpan(ids), new float[ids.Count], bounds);
        var ink = SKRect.Empty;
        for (var i = 0; i < bounds.Length; i++)
        {
            // Blank glyphs such as spaces have no outline and must not widen the ink.
            if (bounds[i].IsEmpty)
                continue;
            var glyph = SKRect.Create(points[i].X + bounds[i].Left, points[i].Y + bounds[i].Top, bounds[i].Width, bounds[i].Height);
            ink = ink.IsEmpty ? glyph : SKRect.Union(ink, glyph);
        }
        return ink;
    }

    /// <summary>A rectangle along the middle of the line.</summary>
    private SKRect Band(SKPoint pen, float width, float height, TextStyle style) =>
        SKRect.Create(pen.X, pen.Y - (TextLayout.Middle + height / 2) * size * style.Scale, width, height * size * style.Scale);

    public readonly record struct InlineSprite(int Index, SKRect Area, float Opacity);

    private sealed record Run(SKTextBlob Blob, TextStyle Style, bool IsColored, SKRect Strike, SKRect Ink);
}
