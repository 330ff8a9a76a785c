using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zuvor.Engine;

internal static partial class SelfContainedSvg
{
    /// <summary>The most elements that a picture may draw, what its references bring counted: the richest art draws some 330.</summary>
    public const int MostDrawn = 10_000;

    /// <summary>
    /// What is wrong with drawing a stripped picture, or null. Its own references cost as well: a kilobyte of uses of
    /// uses takes the library minutes, and a chain of a few thousand overflows its stack, which ends the process.
    /// </summary>
    public static string? ProblemOf(XElement svg) => new Cost(svg).Of(svg, 0) switch
    {
        var (drawn, height, _) when drawn > MostDrawn || height > AssetFile.DeepestXml => DrawsTooMuch,
        (_, _, > MostFilterPasses) => $"its filters pass over each pixel more than {MostFilterPasses} times",
        _ => null,
    };

    public static string DrawsTooMuch => $"it draws more than {MostDrawn} elements or its references reach more than {AssetFile.DeepestXml} deep";

    /// <summary>
    /// An upper bound on what each element of a document draws, how deep its children and references reach, and how many
    /// times its filters pass over each pixel.
    /// </summary>
    private sealed class Cost
    {
        private const long Beyond = MostDrawn + 1, BeyondPasses = MostFilterPasses + 1;

        private readonly Dictionary<string, XElement> byId = [];
        private readonly Dictionary<XElement, (long Drawn, int Height, long Passes)> known = [];
        private readonly Dictionary<XElement, long> sizes = [];
        private readonly long elements, vertices;
        private readonly bool mayScale;

        public Cost(XElement svg)
        {
            foreach (var element in svg.DescendantsAndSelf())
            {
                if (element.Attribute("id") is { } id)
                    byId.TryAdd(id.Value, element);
            }
            elements = svg.DescendantsAndSelf().LongCount();
            vertices = svg.Descendants().Sum(VerticesOf);
            mayScale = MayScale(svg);
        }

        /// <param name="depth">How deep the search is: no deeper than it may reach, so that a chain cannot overflow this stack either.</param>
        public (long Drawn, int Height, long Passes) Of(XElement element, int depth)
        {
            if (depth > AssetFile.DeepestXml)
                return (Beyond, int.MaxValue, BeyondPasses);
            if (known.TryGetValue(element, out var cost))
                return cost;

            // Once it costs too much, the rest cannot save it: a picture of 50,000 uses is refused at the 10,001st.
            (long drawn, int height, long passes) = (1, 1, Math.Min(BeyondPasses, PassesOf(element, mayScale) * (IsStyleSheet(element) ? elements : 1)));
            foreach (var child in element.Elements().TakeWhile(_ => drawn < Beyond && passes < BeyondPasses))
                Add(Of(child, depth + 1), 1, IsFilter(child) ? 0 : 1);
            foreach (var target in TargetsOf(element).TakeWhile(_ => drawn < Beyond && passes < BeyondPasses))
            {
                long times = RepeatsOf(element, target);
                // A filter works once for each element that names it: what those hold do not inherit it.
                Add(Of(target, depth + 1), times, IsFilter(target) ? (IsStyleSheet(element) ? elements : 1) : times);
            }
            return known[element] = (drawn, height, passes);

            void Add((long Drawn, int Height, long Passes) part, long times, long filtered)
            {
                drawn = Math.Min(Beyond, drawn + part.Drawn * Math.Min(Beyond, times));
                height = Math.Max(height, part.Height == int.MaxValue ? int.MaxValue : part.Height + 1);
                passes = Math.Min(BeyondPasses, passes + part.Passes * Math.Min(BeyondPasses, filtered));
            }
        }

        private static bool IsFilter(XElement element) => element.Name.LocalName == "filter";

        private IEnumerable<XElement> TargetsOf(XElement element)
        {
            var ids = element.Attributes().SelectMany(attribute => attribute.Name.LocalName == "href"
                ? [attribute.Value[1..]]
                : OwnUrl().Matches(attribute.Value).Select(match => match.Groups["id"].Value));
            if (IsStyleSheet(element))
                ids = ids.Concat(OwnUrl().Matches(element.Value).Select(match => match.Groups["id"].Value));
            return ids.Select(byId.GetValueOrDefault).OfType<XElement>();
        }

        // A rule of a style sheet may reach every element; what an element refers to, all that it holds inherits; and a
        // marker is drawn at every vertex.
        private long RepeatsOf(XElement element, XElement target) =>
            Math.Min(Beyond, IsStyleSheet(element) ? elements : SizeOf(element))
            * (target.Name.LocalName == "marker" ? Math.Min(Beyond, Math.Max(1, vertices)) : 1);

        private long SizeOf(XElement element)
        {
            if (!sizes.TryGetValue(element, out long size))
                sizes[element] = size = 1 + element.Elements().Sum(SizeOf);
            return size;
        }

        private static long VerticesOf(XElement element) => element.Name.LocalName switch
        {
            "path" => Number().Count((string?)element.Attribute("d") ?? ""),
            "polyline" or "polygon" => Number().Count((string?)element.Attribute("points") ?? ""),
            "line" => 2,
            _ => 0,
        };
    }

    [GeneratedRegex(@"\d+(\.\d*)?|\.\d+")]
    private static partial Regex Number();
}
