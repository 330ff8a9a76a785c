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

    /// <summary>
    /// Replaces a "style" attribute by what it stands for, ahead of the others so that they win. Each setting that a style
    /// brings is taken from the work left: styles that name each other several times over stand for more at every level.
    /// </summary>
    internal List<Setting> Expand(IReadOnlyList<Setting> settings, ref int work)
    {
        var expanded = new List<Setting>();
        Expand(settings, null, 0, expanded, ref work);
        return expanded;
    }

    private void Expand(IReadOnlyList<Setting> settings, string? place, int depth, List<Setting> expanded, ref int work)
    {
        foreach (var setting in settings.Where(setting => setting.Name == "style"))
        {
            foreach (string name in setting.Words)
            {
                var style = (depth < 8 ? FindStyle(name) : null) ?? throw setting.Error($"there is no style \"{name}\"");
                if ((work -= style.Length + 1) < 0)
                    throw setting.Error($"the style \"{name}\" stands for too much");
                Expand(style, place ?? setting.Place, depth + 1, expanded, ref work);
            }
        }
        expanded.AddRange(settings.Where(setting => setting.Name != "style").Select(setting => place == null ? setting : setting with { Place = place }));
    }

    private Setting[]? FindStyle(string name) => styles.GetValueOrDefault(name) ?? fallback?.FindStyle(name);
}
