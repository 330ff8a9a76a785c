using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum Fit { Contain, Cover, Stretch }

/// <summary>How a partly shown image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>Draws a sprite, tinted by <see cref="Graphic.Color"/>. On a node without a size it takes the sprite's.</summary>
public sealed class Image : Graphic, IMeasurable
{
    private SKRoundRect? corners;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public Fit Fit { get; set => Change(ref field, value); }

    public bool FlipX { get; set => Change(ref field, value); }

    public bool FlipY { get; set => Change(ref field, value); }

    /// <summary>Borders of the sprite that keep their size while its middle stretches.</summary>
    public Insets Slice { get; set => Change(ref field, value); }

    /// <summary>Rounds the corners; half the size makes a circle.</summary>
    public float Radius { get; set => Change(ref field, value); }

    public FillMode FillMode { get; set => Change(ref field, value); }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    /// <summary>Where the image lies in its node's space.</summary>
    public Rect Area => Node.Size == Vector2.Zero ? Rect.Around(Node.Pivot, PreferredSize) : Node.Rect;

    /// <summary>Where the sprite itself lies in its node's space once fitted; empty when there is none.</summary>
    public Rect Drawn
    {
        get
        {
            if (Sprite == null || Fit != Fit.Contain || Slice != default)
                return Sprite == null ? default : Area;
            var fitted = Fitted(Painter.ToCanvas(Area), Sprite.Size);
            return new Rect(fitted.Left, -fitted.Bottom, fitted.Width, fitted.Height);
        }
    }

    protected internal override Rect? Reach => Area;

    protected internal override void Draw(Painter painter)
    {
        var area = Painter.ToCanvas(Area);
        if (Sprite == null || FillAmount <= 0 || Color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var canvas = painter.Canvas;
        canvas.Save();
        Clip(canvas, area);
        if (FlipX || FlipY)
            canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1, area.MidX, area.MidY);
        if (Slice == default)
            Sprite.Draw(painter, Fitted(area, Sprite.Size), Color);
        else
            Sprite.DrawSliced(painter, area, Slice, Color);
        canvas.Restore();
    }

    private SKRect Fitted(SKRect area, Vector2 natural)
    {
        if (Fit == Fit.Stretch)
            return area;
        var ratio = new Vector2(area.Width, area.Height) / natural;
        var size = natural * (Fit == Fit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y));
        return SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y);
    }

    private void Clip(SKCanvas canvas, SKRect area)
    {
        if (Radius > 0)
        {
            // A bar's moving end is as round as its fixed one, which it never gets shorter than.
            float width = FillMode == FillMode.Horizontal ? Math.Max(area.Width * FillAmount, Math.Min(area.Width, area.Height)) : area.Width;
            (corners ??= new SKRoundRect()).SetRect(area with { Right = area.Left + width }, Radius, Radius);
            canvas.ClipRoundRect(corners, antialias: true);
        }
        else if (Fit == Fit.Cover)
        {
            canvas.ClipRect(area);
        }

        if (FillAmount >= 1)
            return;
        switch (FillMode)
        {
            case FillMode.Horizontal:
                canvas.ClipRect(area with { Right = area.Left + area.Width * FillAmount }, antialias: true);
                break;
            case FillMode.Vertical:
                canvas.ClipRect(area with { Top = area.Bottom - area.Height * FillAmount }, antialias: true);
                break;
            case FillMode.Radial:
                ClipToSector(canvas, area);
                break;
        }
    }

    private void ClipToSector(SKCanvas canvas, SKRect area)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(area.MidX, area.MidY);
        outline.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
        outline.Close();
        using var sector = outline.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
