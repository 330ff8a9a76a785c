using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>A rounded rectangle that fills its node: the stuff of panels, buttons, pills and bars.</summary>
public sealed class Box : Graphic
{
    private (SKRect Rect, Color From, Color To, bool Radial) gradientKey;
    private SKShader? gradient;
    private SKMaskFilter? blur;

    /// <summary>Makes the fill a gradient from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? ColorTo { get; set => Change(ref field, value); }

    /// <summary>The gradient runs from the middle outwards instead.</summary>
    public bool Radial { get; set => Change(ref field, value); }

    /// <summary>Half the height or more makes a pill.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>The width of a line inside the edge.</summary>
    public float Border { get; set => Change(ref field, value); }

    public Color BorderColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The height of the side that shows below a raised face.</summary>
    public float Lip { get; set => Change(ref field, value); }

    public Color LipColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>How far the shadow is blurred. With a bright colour and no drop it is a glow.</summary>
    public float Shadow
    {
        get;
        set
        {
            if (Change(ref field, value))
                blur = null;
        }
    }

    public Color ShadowColor { get; set => Change(ref field, value); } = new(0, 0, 0, 0.4f);

    public float ShadowDrop { get; set => Change(ref field, value); } = 3;

    /// <summary>The opacity of a thin highlight along the top edge.</summary>
    public float Gloss { get; set => Change(ref field, value); }

    protected internal override void Draw(Painter painter)
    {
        var face = Painter.ToCanvas(Node.Rect);
        if (face.Width <= 0 || face.Height <= 0)
            return;
        var canvas = painter.Canvas;
        float radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);

        if (Shadow > 0)
        {
            var shadow = painter.Brush(ShadowColor);
            shadow.MaskFilter = blur ??= SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
            canvas.DrawRoundRect(Lowered(face, Lip + ShadowDrop), radius, radius, shadow);
        }

        if (Lip > 0)
            canvas.DrawRoundRect(Lowered(face, Lip), radius, radius, painter.Brush(LipColor));
        if (Color.A > 0 || ColorTo != null)
            canvas.DrawRoundRect(face, radius, radius, FillBrush(painter, face));
        if (Gloss > 0)
            DrawGloss(painter, face, radius);
        if (Border > 0)
            DrawOutline(painter, face, radius, inset: 0, Border, BorderColor);
    }

    protected override void OnDestroyed()
    {
        gradient?.Dispose();
        blur?.Dispose();
    }

    private SKPaint FillBrush(Painter painter, SKRect face)
    {
        if (ColorTo is not { } to)
            return painter.Brush(Color);
        if (gradient == null || gradientKey != (face, Color, to, Radial))
        {
            gradientKey = (face, Color, to, Radial);
            gradient?.Dispose();
            SKColor[] stops = [Color, to];
            gradient = Radial
                ? SKShader.CreateRadialGradient(default, 0.7f, stops, null, SKShaderTileMode.Clamp,
                    SKMatrix.CreateScaleTranslation(face.Width, face.Height, face.MidX, face.MidY))
                : SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), stops, SKShaderTileMode.Clamp);
        }

        var brush = painter.Brush(Color.White);
        brush.Shader = gradient;
        return brush;
    }

    private void DrawGloss(Painter painter, SKRect face, float radius)
    {
        painter.Canvas.Save();
        painter.Canvas.ClipRect(face with { Bottom = face.Top + Border + Math.Max(2, radius * 0.45f) });
        DrawOutline(painter, face, radius, inset: Border, width: 2, Color.White with { A = Gloss });
        painter.Canvas.Restore();
    }

    private static void DrawOutline(Painter painter, SKRect face, float radius, float inset, float width, Color color)
    {
        var pen = painter.Brush(color);
        pen.IsStroke = true;
        pen.StrokeWidth = width;
        inset += width / 2;
        radius = Math.Max(0, radius - inset);
        painter.Canvas.DrawRoundRect(SKRect.Inflate(face, -inset, -inset), radius, radius, pen);
    }

    private static SKRect Lowered(SKRect rect, float by) => rect with { Top = rect.Top + by, Bottom = rect.Bottom + by };
}
