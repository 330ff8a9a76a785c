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
        private readonly Dictionary<XElement, List<Declarations>> ruled = [];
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
            // More elements than may be drawn is refused whatever its style sheets say, and matching them would take long.
            if (elements <= Beyond)
                ReadStyleSheets(svg);
        }

        /// <param name="depth">How deep the search is: no deeper than it may reach, so that a chain cannot overflow this stack either.</param>
        public (long Drawn, int Height, long Passes) Of(XElement element, int depth)
        {
            if (depth > AssetFile.DeepestXml)
                return (Beyond, int.MaxValue, BeyondPasses);
            if (known.TryGetValue(element, out var cost))
                return cost;

            // Once it costs too much, the rest cannot save it: a picture of 50,000 uses is refused at the 10,001st.
            var given = ruled.GetValueOrDefault(element) ?? [];
            (long drawn, int height, long passes) = (1, 1, Math.Min(BeyondPasses, PassesOf(element, mayScale) + given.Sum(rule => rule.Passes)));
            foreach (var child in element.Elements().TakeWhile(_ => drawn < Beyond && passes < BeyondPasses))
                Add(Of(child, depth + 1), 1, IsFilter(child) ? 0 : 1);
            foreach (var target in TargetsOf(element).Concat(given.SelectMany(rule => rule.Targets)).TakeWhile(_ => drawn < Beyond && passes < BeyondPasses))
            {
                long times = RepeatsOf(element, target);
                // A filter works once for each element that names it: what those hold do not inherit it.
                Add(Of(target, depth + 1), times, IsFilter(target) ? 1 : times);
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

        private IEnumerable<XElement> TargetsOf(XElement element) =>
            element.Attributes().SelectMany(attribute => attribute.Name.LocalName == "href"
                ? [attribute.Value[1..]]
                : OwnUrl().Matches(attribute.Value).Select(match => match.Groups["id"].Value)).Select(byId.GetValueOrDefault).OfType<XElement>();

        // What an element refers to, all that it holds inherits; and a marker is drawn at every vertex.
        private long RepeatsOf(XElement element, XElement target) =>
            Math.Min(Beyond, SizeOf(element)) * (target.Name.LocalName == "marker" ? Math.Min(Beyond, Math.Max(1, vertices)) : 1);

        /// <summary>
        /// Gives each element what the rules of the style sheets that reach it declare, as if it declared them itself: a
        /// shadow on one class costs once for each element of the class, and in each copy that a use makes of one. A rule
        /// is taken to reach every element that the last part of its selector matches, all else about the selector aside,
        /// and a sheet that is not read whole to reach every element.
        /// </summary>
        private void ReadStyleSheets(XElement svg)
        {
            var classed = svg.DescendantsAndSelf()
                .Select(element => (Element: element, Classes: ((string?)element.Attribute("class") ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)))
                .ToArray();
            foreach (var sheet in svg.DescendantsAndSelf().Where(IsStyleSheet))
            {
                foreach (var (subjects, body) in RulesOf(sheet.Value))
                {
                    var rule = new Declarations(
                        FunctionPassesOf(body, inCss: true),
                        [.. OwnUrl().Matches(body).Select(match => byId.GetValueOrDefault(match.Groups["id"].Value)).OfType<XElement>()]);
                    if (rule.Passes == 0 && rule.Targets.Length == 0)
                        continue;
                    foreach (var (element, _) in classed.Where(each => subjects == null || subjects.Any(subject => subject.Matches(each.Element, each.Classes))))
                    {
                        if (!ruled.TryGetValue(element, out var rules))
                            ruled[element] = rules = [];
                        rules.Add(rule);
                    }
                }
            }
        }

        /// <param name="Passes">What its filter functions cost a pixel.</param>
        /// <param name="Targets">The elements that it refers to: filters, masks, patterns, markers.</param>
        private sealed record Declarations(long Passes, XElement[] Targets);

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

    /// <summary>
    /// The rules of a style sheet, each with the last parts of its selectors, or null where they say more than a type, classes
    /// and an id. A sheet that is not a plain list of rules, or that has more selectors than art needs, is one rule that
    /// reaches everything.
    /// </summary>
    private static List<(Subject[]? Subjects, string Body)> RulesOf(string css)
    {
        const int MostSelectors = 256;
        css = CssComment().Replace(css, " ");
        List<(Subject[]?, string)> rules = [];
        int end = 0, selectors = 0;
        for (var rule = CssRule().Match(css); rule.Success; rule = rule.NextMatch())
        {
            if (rule.Index != end)
                break;
            end = rule.Index + rule.Length;
            string[] list = rule.Groups["selectors"].Value.Split(',');
            selectors += list.Length;
            var subjects = list.Select(Subject.Of).OfType<Subject>().ToArray();
            rules.Add((subjects.Length < list.Length ? null : subjects, rule.Groups["body"].Value));
        }
        return css[end..].Trim() == "" && selectors <= MostSelectors ? rules : [(null, css)];
    }

    /// <summary>The last part of a selector, which an element that it selects must match whatever its other parts say.</summary>
    private sealed record Subject(string? Type, string[] Classes, string? Id)
    {
        public static Subject? Of(string selector)
        {
            // What stands in brackets or parentheses only narrows what the rest selects.
            selector = CssNarrowing().Replace(selector, "").Trim();
            if (selector.AsSpan().ContainsAny("[]()\\'\"") || CssCompound().Match(CssCombinator().Split(selector)[^1]) is not { Success: true } part)
                return null;
            string[] named = [.. part.Groups["name"].Captures.Select(capture => capture.Value)];
            string? type = part.Groups["type"].Value is "" or "*" ? null : part.Groups["type"].Value;
            return named.Count(name => name[0] == '#') > 1
                ? null
                : new(type, [.. named.Where(name => name[0] == '.').Select(name => name[1..])], named.FirstOrDefault(name => name[0] == '#')?[1..]);
        }

        // Case aside, so as to match more rather than less.
        public bool Matches(XElement element, string[] classes) =>
            (Type == null || string.Equals(Type, element.Name.LocalName, StringComparison.OrdinalIgnoreCase))
            && (Id == null || string.Equals(Id, (string?)element.Attribute("id"), StringComparison.OrdinalIgnoreCase))
            && Classes.All(name => classes.Contains(name, StringComparer.OrdinalIgnoreCase));
    }

    [GeneratedRegex(@"/\*.*?(\*/|$)", RegexOptions.Singleline)]
    private static partial Regex CssComment();

    [GeneratedRegex(@"\s*(?<selectors>[^{}]*)\{(?<body>[^{}]*)\}\s*")]
    private static partial Regex CssRule();

    [GeneratedRegex(@"\[[^\[\]]*\]|\([^()]*\)")]
    private static partial Regex CssNarrowing();

    [GeneratedRegex(@"\s*[>+~]\s*|\s+")]
    private static partial Regex CssCombinator();

    // Pseudo-classes only narrow what is matched, so they are passed over.
    [GeneratedRegex(@"^(?<type>\*|[A-Za-z_][\w-]*)?(?:(?<name>[.#][\w-]+)|::?[\w-]+)*$")]
    private static partial Regex CssCompound();

    [GeneratedRegex(@"\d+(\.\d*)?|\.\d+")]
    private static partial Regex Number();
}
