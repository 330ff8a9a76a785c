using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zuvor.Engine;

/// <summary>An SVG file whose symbols, each with an id and a view box, are sprites that can share definitions.</summary>
public sealed partial class SpriteSheet : IAsset<SpriteSheet>
{
    private readonly Dictionary<string, XElement> elementsById = [];
    /// <summary>Each symbol taken out, or the failure of one refused, which is not taken out again.</summary>
    private readonly Dictionary<string, object> sprites = [];
    private readonly XElement root;

    private SpriteSheet(XElement root)
    {
        this.root = root;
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
                if (sprites.TryGetValue(name, out object? known))
                    return known is Exception failure ? throw AssetException.Again(failure) : (Sprite)known;
                if (!elementsById.TryGetValue(name, out var symbol) || !IsSymbol(symbol))
                    return null;
                try
                {
                    var sprite = new VectorSprite(name, Extract(name, symbol));
                    sprites[name] = sprite;
                    return sprite;
                }
                catch (AssetException failure)
                {
                    sprites[name] = failure;
                    throw;
                }
            }
        }
    }

    public static SpriteSheet? Find(AssetLibrary library, string path) =>
        library.File(path, ".svg") is { } file ? new SpriteSheet(file.ReadXml()) : null;

    private static bool IsSymbol(XElement element) => element.Name.LocalName == "symbol";

    /// <summary>A document of one symbol and only the definitions that it needs.</summary>
    /// <exception cref="AssetException">It would hold more elements than a picture may draw: it is refused before it is copied.</exception>
    private XElement Extract(string name, XElement symbol)
    {
        var needed = new List<XElement> { symbol };
        var isNeeded = new HashSet<XElement> { symbol };
        // Each element needed is copied, and drawn once at least: a symbol that names 50,000 is refused at the 10,001st.
        for (int i = 0; i < needed.Count && needed.Count <= SelfContainedSvg.MostDrawn + 1; i++)
        {
            var references = needed[i].DescendantsAndSelf().Attributes().SelectMany(attribute => Reference().Matches(attribute.Value));
            foreach (var reference in references.TakeWhile(_ => needed.Count <= SelfContainedSvg.MostDrawn + 1))
            {
                if (elementsById.TryGetValue(reference.Groups[1].Value, out var element) && isNeeded.Add(element))
                    needed.Add(element);
            }
        }

        var svg = root.Name.Namespace;
        List<XElement> definitions = [.. needed.Skip(1).Where(element => !element.Ancestors().Any(isNeeded.Contains))];
        if (symbol.Descendants().Concat(definitions.SelectMany(definition => definition.DescendantsAndSelf())).Skip(SelfContainedSvg.MostDrawn).Any())
            throw new AssetException(name, SelfContainedSvg.DrawsTooMuch);
        var style = symbol.Attributes().Where(attribute => attribute.Name.LocalName is not ("id" or "viewBox"));
        return new XElement(root.Name, root.Attributes().Where(attribute => attribute.IsNamespaceDeclaration), symbol.Attribute("viewBox"),
            new XElement(svg + "defs", definitions), new XElement(svg + "g", style, symbol.Elements()));
    }

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
