using System.Globalization;

namespace Zuvor.Engine;

/// <summary>The named colours and named sets of attributes from all the "*.styles.xml" files of a library.</summary>
public sealed class StyleSheet : IAsset<StyleSheet>
{
    private readonly Dictionary<string, Color> colors = new() { ["white"] = Color.White, ["black"] = Color.Black, ["clear"] = Color.Clear };
    private readonly Dictionary<string, Setting[]> styles = [];
    private readonly StyleSheet? fallback;

    private StyleSheet(StyleSheet? fallback) => this.fallback = fallback;

    /// <summary>A colour by its name, for code that colours what the layout could not.</summary>
    public Color this[string name] => FindColor(name) ?? throw new AssetException(name, "there is no such colour");

    public static StyleSheet Find(AssetLibrary library, string path)
    {
        var sheet = new StyleSheet(library.Fallback?.Styles);
        foreach (var file in library.Files.Where(file => file.Extension == ".styles.xml"))
        {
            foreach (var element in file.ReadXml().Elements())
            {
                string name = (string?)element.Attribute("name") ?? "";
                bool isAdded = element.Name.LocalName switch
                {
                    "Color" => sheet.FindColor((string?)element.Attribute("value") ?? "") is { } color && sheet.colors.TryAdd(name, color),
                    "Style" => sheet.styles.TryAdd(name, [.. Setting.AllOf(element, file).Where(setting => setting.Name != "name")]),
                    _ => false,
                };
                if (!isAdded || name == "")
                    throw new AssetException(file.PlaceOf(element), $"\"{name}\" is not a new Style, nor a new Color with a good value");
            }
        }

        return sheet;
    }

    /// <summary>A name or a hex code, optionally with an opacity: "black/0.4".</summary>
    public Color? FindColor(string text)
    {
        // Code asks for colours every frame: a plain name must cost no allocation.
        int slash = text.IndexOf('/');
        if (slash >= 0 && text.IndexOf('/', slash + 1) < 0)
        {
            return FindColor(text[..slash]) is { } solid && float.TryParse(text.AsSpan(slash + 1), CultureInfo.InvariantCulture, out float alpha)
                ? solid with { A = alpha }
                : null;
        }
        if (colors.TryGetValue(text, out var color) || (text.StartsWith('#') && Color.TryParseHex(text, out color)))
            return color;
        return fallback?.FindColor(text);
    }

    /// <summary>Replaces a "style" attribute by what it stands for, ahead of the others so that they win.</summary>
    internal IEnumerable<Setting> Expand(IReadOnlyList<Setting> settings, int depth = 0)
    {
        var fromStyles =
            from setting in settings
            where setting.Name == "style"
            from name in setting.Words
            from inner in Expand((depth < 8 ? FindStyle(name) : null) ?? throw setting.Error($"there is no style \"{name}\""), depth + 1)
            select inner with { Place = setting.Place };
        return fromStyles.Concat(settings.Where(setting => setting.Name != "style"));
    }

    private Setting[]? FindStyle(string name) => styles.GetValueOrDefault(name) ?? fallback?.FindStyle(name);
}
