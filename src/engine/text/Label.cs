using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>Text within its node's rectangle. A side of length 0 sets no limit: there the text is aligned about the origin.</summary>
public sealed class Label : Graphic, IMeasurable, IReadable
{
    // Each stage is made when first asked for, and again only when what it was made from has changed.
    private (string Text, float FontSize, bool Bold, bool Markup) shapedFrom;
    private ShapedText? shaped;
    private TextLayout? fitted;
    private TextLayout? measured;
    private TextPicture? picture;
    private Sprite?[] inlineSprites = [];
    private string inlineSpritesFrom = "";
    private TextSprite? zooming;
    private (SKMatrix Scale, long Frame) drawnAt = (SKMatrix.Empty, long.MinValue);

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>False shows tags and colour codes as written.</summary>
    public bool Markup { get; set => Change(ref field, value); } = true;

    public float FontSize { get; set => Change(ref field, Math.Max(1, value)); } = 20;

    /// <summary>Above 0, text that does not fit shrinks as far as this.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public bool Bold { get; set => Change(ref field, value); }

    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;

    public TextVAlign VAlign { get; set => Change(ref field, value); } = TextVAlign.Middle;

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>What does not fit, even shrunk, gives way to "…".</summary>
    public bool Ellipsis { get; set => Change(ref field, value); }

    /// <summary>A multiple of the usual distance between lines, which just keeps Thai marks apart.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>The folder of the pictures that "&lt;sprite=N&gt;" names: a text of points or tickets brings its own set.</summary>
    [AllowNull]
    public string Sprites { get; set => Change(ref field, value ?? "Inline"); } = "Inline";

    /// <summary>The width of a line around the letters.</summary>
    public float Outline { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>How far the shadow drops.</summary>
    public float Shadow { get; set => Change(ref field, value); }

    public Color ShadowColor { get; set => Change(ref field, value); } = new(0, 0, 0, 0.45f);

    public string PlainText => Shaped.Source.Plain;

    /// <summary>Inks the text with a look; what the look leaves out is taken off.</summary>
    public void Wear(TextLook look)
    {
        Color = look.Color;
        (Outline, OutlineColor) = (look.Outline, look.OutlineColor ?? OutlineColor);
        (Shadow, ShadowColor) = (look.Shadow, look.ShadowColor ?? ShadowColor);
    }

    /// <summary>The size that shows everything unshrunk. A wrapping label keeps its width and asks only for height.</summary>
    public Vector2 PreferredSize => Wrap && Node.Width > 0 ? Measure(Node.Width) with { X = Node.Width } : Measure();

    public Vector2? PreferredPivot => new Vector2(TextPicture.Share(Align), 1 - TextPicture.Share(VAlign));

    /// <summary>The text reaches out of the node, even after wrapping, shrinking and the ellipsis.</summary>
    public bool Overflows => Fitted.Overflows;

    internal ShapedText Shaped
    {
        get
        {
            if (shaped == null || shapedFrom != (Text, FontSize, Bold, Markup))
            {
                shapedFrom = (Text, FontSize, Bold, Markup);
                shaped = new(Markup ? MarkupParser.Parse(Text, FontSize, Bold) : StyledText.Uniform(Text, new TextStyle(Bold)));
            }
            return shaped;
        }
    }

    private TextLayout Fitted =>
        Lay(ref fitted, new TextFrame(new(Limit(Node.Width), Limit(Node.Height)), FontSize, MinFontSize, Wrap, Ellipsis, LineSpacing));

    /// <summary>The size of the text itself when wrapped at a width (0 for none), as for a bubble that hugs it.</summary>
    public Vector2 Measure(float maxWidth = 0) =>
        Lay(ref measured, new TextFrame(new(Limit(maxWidth), Limit(0)), FontSize, Wrap: true, LineSpacing: LineSpacing)).Size;

    /// <summary>Where its letters and inline pictures are drawn, in its node's space: a rectangle for each run of a line.</summary>
    public IEnumerable<Rect> Ink
    {
        get
        {
            if (Text == "")
                return [];
            var origin = Node.Rect.At(PreferredPivot!.Value);
            return Picture().Ink.Select(ink => new Rect(origin.X + ink.Left, origin.Y - ink.Bottom, ink.Width, ink.Height)).ToList();
        }
    }

    // Text that fits a node of both sides stays within it, but for its outline, shadow and the marks above and below.
    protected internal override Rect? Reach =>
        Node.Width > 0 && Node.Height > 0 && !Overflows ? Node.Rect.Inflate(Outline + Shadow + FontSize / 2) : null;

    protected internal override void Draw(Painter painter)
    {
        if (Text == "")
            return;
        var current = Picture();
        var origin = Node.Rect.At(PreferredPivot!.Value);
        painter.Canvas.Translate(origin.X, -origin.Y);
        var ink = new TextInk(Color with { A = 1 }, Outline, OutlineColor, Shadow, ShadowColor);
        if (IsZooming(painter.Canvas.TotalMatrix))
            DrawZooming(painter, current, ink);
        else
            current.Draw(painter.Canvas, painter.Brush(Color), ink);
        for (var i = 0; i < inlineSprites.Length; i++)
        {
            if (inlineSprites[i] is { } sprite && current.Sprites[i] is var (_, area, opacity))
                sprite.Draw(painter, area.AspectFit(new(sprite.Size.X, sprite.Size.Y)), Color.White with { A = Color.A * opacity });
        }
    }

    protected override void OnDestroyed() => picture?.Dispose();

    /// <summary>
    /// Whether the text is drawn at another scale or angle than in the frame before. Letters are rasterised for each
    /// size that they are drawn at, and a text that grows a little every frame cost a millisecond in each band of the
    /// window that it crossed. Such text is drawn from a picture of itself until it keeps still.
    /// </summary>
    private bool IsZooming(SKMatrix matrix)
    {
        var scale = matrix with { TransX = 0, TransY = 0 };
        var (before, frame) = drawnAt;
        drawnAt = (scale, App.Frame);
        return frame == App.Frame - 1 && !before.Equals(scale);
    }

    private void DrawZooming(Painter painter, TextPicture current, in TextInk ink)
    {
        if (zooming?.Text != current || zooming.Ink != ink)
            zooming = new TextSprite(current, ink);
        if (!zooming.Area.IsEmpty)
            zooming.Draw(painter, zooming.Area, Color.White with { A = Color.A });
        // Once it keeps still, the next frame draws the letters themselves.
        App.Invalidate();
    }

    private static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;

    private TextLayout Lay(ref TextLayout? layout, TextFrame frame) =>
        layout?.Text == Shaped && layout.Frame == frame ? layout : layout = new TextLayout(Shaped, frame);

    private TextPicture Picture()
    {
        if (picture != null && picture.Source == (Fitted, Align, VAlign) && inlineSpritesFrom == Sprites)
            return picture;
        picture?.Dispose();
        picture = new TextPicture(Fitted, Align, VAlign);
        inlineSpritesFrom = Sprites;
        inlineSprites = [.. picture.Sprites.ToArray().Select(inline => App.Resources.Resolve<Sprite>($"{Sprites}/{inline.Index}"))];
        return picture;
    }
}
