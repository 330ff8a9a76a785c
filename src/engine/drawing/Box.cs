namespace Zuvor.Engine;

/// <summary>A rounded rectangle that fills its node: the stuff of panels, buttons, pills and bars.</summary>
public sealed class Box : Graphic
{
    /// <summary>Bands that reach past any window's edges are longer than this, and mostly unseen.</summary>
    private const float WidestKept = 1400;

    private BoxSprite? sprite;
    private (BoxSprite Sprite, Insets Slice)? pattern;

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
    public float Shadow { get; set => Change(ref field, value); }

    public Color ShadowColor { get; set => Change(ref field, value); } = new(0, 0, 0, 0.4f);

    public float ShadowDrop { get; set => Change(ref field, value); } = 3;

    /// <summary>The opacity of a thin highlight along the top edge.</summary>
    public float Gloss { get; set => Change(ref field, value); }

    protected internal override Rect? Reach => Node.Rect.Inflate(1.5f * Shadow + ShadowDrop + Lip + Border);

    protected internal override void Draw(Painter painter)
    {
        var face = Painter.ToCanvas(Node.Rect);
        if (face.Width <= 0 || face.Height <= 0)
            return;
        var look = new BoxSprite.Look(
            Node.Size, Radius, Color, ColorTo, Radial, Border, BorderColor, Lip, LipColor, Shadow, ShadowColor, ShadowDrop, Gloss);
        if (sprite?.Shown != look)
        {
            Forget();
            sprite = new BoxSprite(look);
        }

        // A blur is dear at any size, and a gradient over a large area. Other boxes stay shapes, which need not sit on
        // whole pixels.
        painter.Canvas.Translate(face.Left, face.Top);
        float pixels = face.Width * face.Height * painter.Density * painter.Density;
        if ((Shadow > 0 || (ColorTo != null && pixels >= Painter.ManyPixels)) && face.Width <= WidestKept)
        {
            // A panel's pixels are mostly its middle, the same all along: a window's worth for each size of dialog.
            if (pattern == null)
            {
                var (small, slice) = sprite.Stretchable;
                pattern = (small == look ? sprite : new BoxSprite(small), slice);
            }

            if (!sprite.TryDrawTurned(painter, sprite.Bounds, Color.White, this, static (turned, box) => box.DrawPattern(turned)))
                DrawPattern(painter);
        }
        else
        {
            sprite.DrawShapes(painter.Canvas, painter.Brushes);
        }
    }

    private void DrawPattern(Painter painter)
    {
        var (shown, slice) = pattern!.Value;
        if (shown == sprite)
            shown.DrawUpright(painter, shown.Bounds, Color.White);
        else
            shown.DrawSliced(painter, sprite!.Bounds, slice, Color.White, isEven: true);
    }

    protected override void OnDestroyed() => Forget();

    private void Forget()
    {
        if (pattern?.Sprite != sprite)
            pattern?.Sprite.Dispose();
        sprite?.Dispose();
        (sprite, pattern) = (null, null);
    }
}
