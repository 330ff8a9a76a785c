using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zuvor.Engine;

internal static partial class SelfContainedSvg
{
    /// <summary>
    /// How many times a picture's filters may pass over each of its pixels, every use of them counted. A pass costs about
    /// as much as a raster of plain shapes; a 16 by 16 convolution is 256 of them, and took nine seconds at 512 pixels.
    /// </summary>
    public const int MostFilterPasses = 32;

    // The pixels a unit of a picture drawn at its own size on the densest screen: a morphology's window grows with it.
    private const double Density = 2;

    /// <summary>
    /// How many times an element's own filter work passes over each pixel of the picture, whatever part of it the filter
    /// covers: a filter primitive, or the filter functions that an element names. A style sheet's are its rules' elements'.
    /// </summary>
    /// <param name="mayScale">Some part of the picture may be drawn larger than its units, which widens a morphology's window without bound.</param>
    private static long PassesOf(XElement element, bool mayScale) => element.Name.LocalName switch
    {
        "feConvolveMatrix" => NumbersOf(element, "order", 3) is var order ? Passes(order.X * order.Y) : 0,
        "feMorphology" when mayScale => MostFilterPasses + 1,
        "feMorphology" => NumbersOf(element, "radius", 0) is var r ? Passes(Window(r.X) + Window(r.Y)) : 0,
        "feTurbulence" => NumbersOf(element, "numOctaves", 1) is var octaves ? Passes(Math.Max(1, octaves.X)) : 0,
        "feDiffuseLighting" or "feSpecularLighting" => 9,
        "feGaussianBlur" => 3,
        "feDropShadow" => 5,
        "feMerge" or "feDistantLight" or "fePointLight" or "feSpotLight" or "feFuncR" or "feFuncG" or "feFuncB" or "feFuncA" => 0,
        var name when name.StartsWith("fe", StringComparison.Ordinal) => 1,
        "style" => 0,
        _ => FunctionPassesOf((string?)element.Attribute("filter") ?? "") + FunctionPassesOf((string?)element.Attribute("style") ?? "", inCss: true),
    };

    /// <summary>What the filter functions of a filter's value, or of the filter declarations of some CSS, cost a pixel.</summary>
    private static long FunctionPassesOf(string text, bool inCss = false) => inCss
        ? FilterDeclaration().Matches(text).Sum(declaration => FunctionPassesOf(declaration.Groups["value"].Value))
        : FilterFunction().Matches(text).Sum(function => function.Groups["name"].Value.ToLowerInvariant() switch
        {
            "url" => 0,
            "blur" => 3,
            "drop-shadow" => 5,
            _ => 1,
        });

    /// <summary>
    /// Whether anything can draw a part of a picture larger than its own units: a transform, a viewport of its own, a
    /// marker, which grows with its stroke, or units taken from the bounds of what is drawn.
    /// </summary>
    private static bool MayScale(XElement svg) => svg.DescendantsAndSelf().Any(element =>
        element.Name.LocalName == "marker"
        || (element != svg && element.Attribute("viewBox") != null)
        || (IsStyleSheet(element) && element.Value.Contains("transform", StringComparison.OrdinalIgnoreCase))
        || element.Attributes().Any(attribute => attribute.Name.LocalName.EndsWith("transform", StringComparison.OrdinalIgnoreCase)
            || attribute.Value.Contains("objectBoundingBox", StringComparison.Ordinal)
            || (attribute.Name.LocalName == "style" && attribute.Value.Contains("transform", StringComparison.OrdinalIgnoreCase))));

    private static bool IsStyleSheet(XElement element) => element.Name.LocalName == "style";

    // A morphology looks across its whole window, one way and then the other.
    private static double Window(double radius) => 2 * Math.Ceiling(radius * Density) + 1;

    private static long Passes(double passes) => (long)Math.Min(passes, MostFilterPasses + 1);

    /// <summary>A number, or a pair of them, as an attribute gives them; a second left out is the first.</summary>
    private static (double X, double Y) NumbersOf(XElement element, string name, double otherwise)
    {
        var numbers = Numeral().Matches((string?)element.Attribute(name) ?? "")
            .Select(match => double.Parse(match.Value, CultureInfo.InvariantCulture))
            .Select(number => double.IsFinite(number) ? Math.Max(0, number) : double.MaxValue).ToArray();
        return numbers switch
        {
            [] => (otherwise, otherwise),
            [var both] => (both, both),
            [var x, var y, ..] => (x, y),
        };
    }

    [GeneratedRegex(@"[+-]?(\d+(\.\d*)?|\.\d+)([eE][+-]?\d+)?")]
    private static partial Regex Numeral();

    [GeneratedRegex(@"(?<name>[a-z-]+)\s*\(", RegexOptions.IgnoreCase)]
    private static partial Regex FilterFunction();

    [GeneratedRegex(@"filter\s*:(?<value>[^;}]*)", RegexOptions.IgnoreCase)]
    private static partial Regex FilterDeclaration();
}
