using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>An SVG document. Its size is its view box; it is turned into drawing commands when first shown.</summary>
internal sealed class VectorSprite : Sprite
{
    // The SVG library keeps shared state of its own.
    private static readonly Lock Parsing = new();

    private readonly Lazy<SKPicture?> drawing;

    public VectorSprite(string name, XElement svg) : base(name)
    {
        Size = SizeOf(svg) ?? throw new AssetException(name, "an SVG picture needs a viewBox");
        svg.SetAttributeValue("width", Size.X);
        svg.SetAttributeValue("height", Size.Y);
        // Downloaded art must not make the client read files or addresses.
        SelfContainedSvg.Strip(svg);
        if (SelfContainedSvg.ProblemOf(svg) is { } problem)
            throw new AssetException(name, problem);
        string markup = svg.ToString(SaveOptions.DisableFormatting);
        // Only the drawing commands are kept: the parsed document and its model, thirty times their size, are let go.
        drawing = new Lazy<SKPicture?>(() =>
        {
            lock (Parsing)
                return SelfContainedSvg.Draw(markup);
        });
    }

    public override Vector2 Size { get; }

    private protected override void Paint(SKCanvas canvas)
    {
        // A document with nothing to draw has no picture.
        if (drawing.Value is { } picture)
            canvas.DrawPicture(picture);
    }

    private static Vector2? SizeOf(XElement svg) =>
        ((string?)svg.Attribute("viewBox"))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var w, var h]
        && float.TryParse(w, CultureInfo.InvariantCulture, out float width) && width > 0
        && float.TryParse(h, CultureInfo.InvariantCulture, out float height) && height > 0
            ? new Vector2(width, height)
            : null;
}
