using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>The picture of a <see cref="Box"/>. Boxes that look alike have equal sprites, and so share their pixels.</summary>
internal sealed class BoxSprite(BoxSprite.Look look) : Sprite(nameof(Box)), IDisposable
{
    /// <summary>Units of the stretched middle: more than a pixel at any density, for the filter to read between.</summary>
    private const float Middle = 4;

    private readonly SKRect face = SKRect.Create(look.Size.X, look.Size.Y);
    private SKShader? gradient;
    private SKMaskFilter? blur;

    public Look Shown => look;

    /// <summary>The face with its lip and shadow, counted from the face's top-left corner.</summary>
    public SKRect Bounds => BoundsOf(look);

    public override Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>
    /// The same look at the least size that shows its corners whole, and the borders of that picture that keep their
    /// size: between them a box is the same all along, so it stretches to any size. Only a radial gradient changes
    /// all the way across, and a linear one all the way down.
    /// </summary>
    public (Look Look, Insets Slice) Stretchable
    {
        get
        {
            float radius = Math.Min(look.Radius, Math.Min(face.Width, face.Height) / 2);
            // From the face's edge inwards, what a corner reaches: its curve, the blur around it and what lies below it.
            float corner = radius + 1.5f * look.Shadow + look.ShadowDrop + look.Lip + look.Border + 2;
            float least = 2 * corner + Middle;
            var size = new Vector2(
                look.Radial || look.Size.X <= least ? look.Size.X : least,
                look.Radial || look.ColorTo != null || look.Size.Y <= least ? look.Size.Y : least);
            var pattern = look with { Size = size, Radius = radius };
            var bounds = BoundsOf(pattern);
            var slice = new Insets(
                size.X < look.Size.X ? corner - bounds.Left : 0,
                size.Y < look.Size.Y ? corner - bounds.Top : 0,
                size.X < look.Size.X ? bounds.Right - size.X + corner : 0,
                size.Y < look.Size.Y ? bounds.Bottom - size.Y + corner : 0);
            return (pattern, slice);
        }
    }

    /// <summary>Draws the shapes themselves, with the face's top-left corner on the origin.</summary>
    public void DrawShapes(SKCanvas canvas, Brushes brushes)
    {
        float radius = Math.Min(look.Radius, Math.Min(face.Width, face.Height) / 2);
        if (look.Shadow > 0)
        {
            var shadow = brushes.Plain(look.ShadowColor);
            shadow.MaskFilter = blur ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, look.Shadow / 2);
            canvas.DrawRoundRect(Lowered(look.Lip + look.ShadowDrop), radius, radius, shadow);
        }

        if (look.Lip > 0)
            canvas.DrawRoundRect(Lowered(look.Lip), radius, radius, brushes.Plain(look.LipColor));
        if (look.Color.A > 0 || look.ColorTo != null)
            canvas.DrawRoundRect(face, radius, radius, FillBrush(brushes));
        if (look.Gloss > 0)
        {
            canvas.Save();
            canvas.ClipRect(face with { Bottom = look.Border + Math.Max(2, radius * 0.45f) });
            DrawOutline(canvas, brushes.Plain(Color.White with { A = look.Gloss }), radius, inset: look.Border, width: 2);
            canvas.Restore();
        }

        if (look.Border > 0)
            DrawOutline(canvas, brushes.Plain(look.BorderColor), radius, inset: 0, look.Border);
    }

    public override bool Equals(object? other) => other is BoxSprite box && box.Shown == look;

    public override int GetHashCode() => look.GetHashCode();

    public void Dispose()
    {
        gradient?.Dispose();
        blur?.Dispose();
        (gradient, blur) = (null, null);
    }

    private protected override void Paint(SKCanvas canvas)
    {
        using var brushes = new Brushes();
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        DrawShapes(canvas, brushes);
    }

    private SKPaint FillBrush(Brushes brushes)
    {
        if (look.ColorTo is not { } to)
            return brushes.Plain(look.Color);
        var brush = brushes.Plain(Color.White);
        brush.Shader = gradient ??= look.Radial
            ? SKShader.CreateRadialGradient(default, 0.7f, [look.Color, (SKColor)to], null, SKShaderTileMode.Clamp,
                SKMatrix.CreateScaleTranslation(face.Width, face.Height, face.MidX, face.MidY))
            : SKShader.CreateLinearGradient(default, new SKPoint(0, face.Height), [look.Color, (SKColor)to], SKShaderTileMode.Clamp);
        return brush;
    }

    private void DrawOutline(SKCanvas canvas, SKPaint pen, float radius, float inset, float width)
    {
        pen.IsStroke = true;
        pen.StrokeWidth = width;
        inset += width / 2;
        radius = Math.Max(0, radius - inset);
        canvas.DrawRoundRect(SKRect.Inflate(face, -inset, -inset), radius, radius, pen);
    }

    private SKRect Lowered(float by) => Lowered(face, by);

    private static SKRect Lowered(SKRect face, float by) => face with { Top = by, Bottom = face.Bottom + by };

    private static SKRect BoundsOf(in Look look)
    {
        var face = SKRect.Create(look.Size.X, look.Size.Y);
        float reach = 1.5f * look.Shadow;
        var shadow = look.Shadow > 0 ? SKRect.Inflate(Lowered(face, look.Lip + look.ShadowDrop), reach, reach) : face;
        return SKRect.Union(SKRect.Union(face, Lowered(face, look.Lip)), shadow);
    }

    public readonly record struct Look(
        Vector2 Size, float Radius, Color Color, Color? ColorTo, bool Radial, float Border, Color BorderColor,
        float Lip, Color LipColor, float Shadow, Color ShadowColor, float ShadowDrop, float Gloss);
}
