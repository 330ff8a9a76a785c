using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Skia;

namespace Zuvor.Engine;

/// <summary>
/// Reads an SVG picture that may come from outside so that it reaches nothing beyond its own bytes: no file, no address,
/// however the reference is written. Only what a still picture is made of is kept, and of references only those to its
/// own elements, "#id" and "url(#id)"; and the library is told to resolve nothing outside the document either.
/// </summary>
internal static partial class SelfContainedSvg
{
    // An allow-list: the library resolves the references of animations and scripts on its own, past its policy.
    private static readonly HashSet<string> StillElements =
    [
        "svg", "g", "defs", "symbol", "use", "switch", "a", "title", "desc", "metadata", "style",
        "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "text", "tspan", "textPath",
        "linearGradient", "radialGradient", "stop", "pattern", "clipPath", "mask", "marker",
        "filter", "feBlend", "feColorMatrix", "feComponentTransfer", "feFuncR", "feFuncG", "feFuncB", "feFuncA", "feComposite",
        "feConvolveMatrix", "feDiffuseLighting", "feSpecularLighting", "feDistantLight", "fePointLight", "feSpotLight",
        "feDisplacementMap", "feDropShadow", "feFlood", "feGaussianBlur", "feImage", "feMerge", "feMergeNode", "feMorphology",
        "feOffset", "feTile", "feTurbulence",
    ];

    /// <summary>Takes out of a document whatever could refer beyond it.</summary>
    public static void Strip(XElement svg)
    {
        // <?xml-stylesheet?> names a style sheet elsewhere.
        svg.DescendantNodes().OfType<XProcessingInstruction>().Remove();
        svg.Descendants().Where(element => !StillElements.Contains(element.Name.LocalName)).Remove();
        svg.Descendants().Where(element => element.Name.LocalName == "style" && !IsOwnCss(element.Value)).Remove();
        svg.DescendantsAndSelf().Attributes().Where(attribute => !attribute.IsNamespaceDeclaration && !IsOwn(attribute)).Remove();
    }

    /// <summary>The drawing commands of a stripped document, or null when it has nothing to draw.</summary>
    public static SKPicture? Draw(string markup)
    {
        var svg = new SKSvg();
        svg.Settings.EnableJavaScript = false;
        svg.Settings.EnableExternalJavaScript = false;
        // Stripping sees only what is written as a reference; the library also takes a bare address for a filter, a mask or a marker.
        var nothingOutside = new SvgDocumentLoadOptions
        {
            ProcessingMode = SvgProcessingMode.SecureStatic,
            ExternalResources = SvgExternalResourcePolicy.Disabled,
        };
        return svg.Load(new MemoryStream(Encoding.UTF8.GetBytes(markup)), new SvgParameters(null, null, null, nothingOutside));
    }

    private static bool IsOwn(XAttribute attribute) => attribute.Name.LocalName switch
    {
        "href" => attribute.Value.StartsWith('#'),
        "base" => false,
        "style" => IsOwnCss(attribute.Value),
        _ => IsOwnValue(attribute.Value),
    };

    // At-rules import sheets and fonts; an escape could spell "url" so that no pattern sees it.
    private static bool IsOwnCss(string css) => !css.Contains('@') && IsOwnValue(css);

    private static bool IsOwnValue(string value) => !value.Contains('\\') && !AnyUrl().IsMatch(OwnUrl().Replace(value, ""));

    [GeneratedRegex("""url\(\s*(['"]?)#(?<id>[^'"()\s\\]+)\1\s*\)""", RegexOptions.IgnoreCase)]
    private static partial Regex OwnUrl();

    [GeneratedRegex(@"url\s*\(", RegexOptions.IgnoreCase)]
    private static partial Regex AnyUrl();
}
