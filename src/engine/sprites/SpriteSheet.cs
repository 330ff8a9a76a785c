using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zuvor.Engine;

/// <summary>An SVG file whose symbols, each with an id and a view box, are sprites that can share definitions.</summary>
public sealed partial class SpriteSheet : IAsset<SpriteSheet>
{
    private readonly Dictionary<string, XElement> elementsById = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly XElement root;
    private readonly SelfContainedSvg.Cost cost;

    private SpriteSheet(XElement root)
    {
        this.root = root;
        cost = new SelfContainedSvg.Cost(root);
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id") is { } id)
                elementsById[id.Value] = element;
        }
    }

    public IEnumerable<string> Names => elementsById.Where(pair => IsSymbol(pair.Value)).Select(pair => pair.Key);

    public Sprite? this[string name]
    {
        get
        {
            lock (sprites)
            {
                if (!sprites.ContainsKey(name) && elementsById.TryGetValue(name, out var symbol) && IsSymbol(symbol))
                {
                    // What a symbol draws bounds what it refers to: a symbol too dear to draw is not taken apart either.
                    if (cost.ProblemOf(symbol) is { } problem)
                        throw new AssetException(name, problem);
                    sprites[name] = new VectorSprite(name, Extract(symbol));
                }
                return sprites.GetValueOrDefault(name);
            }
        }
    }

    public static SpriteSheet? Find(AssetLibrary library, string path) =>
        library.File(path, ".svg") is { } file ? new SpriteSheet(file.ReadXml()) : null;

    private static bool IsSymbol(XElement element) => element.Name.LocalName == "symbol";

    /// <summary>A document of one symbol and only the definitions that it needs.</summary>
    private XElement Extract(XElement symbol)
    {
        var needed = new List<XElement> { symbol };
        var isNeeded = new HashSet<XElement> { symbol };
        for (int i = 0; i < needed.Count; i++)
        {
            var references = needed[i].DescendantsAndSelf().Attributes().SelectMany(attribute => Reference().Matches(attribute.Value));
            foreach (var reference in references)
            {
                if (elementsById.TryGetValue(reference.Groups[1].Value, out var element) && isNeeded.Add(element))
                    needed.Add(element);
            }
        }

        var svg = root.Name.Namespace;
        var definitions = needed.Skip(1).Where(element => !element.Ancestors().Any(isNeeded.Contains));
        var style = symbol.Attributes().Where(attribute => attribute.Name.LocalName is not ("id" or "viewBox"));
        return new XElement(root.Name, root.Attributes().Where(attribute => attribute.IsNamespaceDeclaration), symbol.Attribute("viewBox"),
            new XElement(svg + "defs", definitions), new XElement(svg + "g", style, symbol.Elements()));
    }

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
