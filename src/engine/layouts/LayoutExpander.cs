using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zuvor.Engine;

/// <summary>Writes out a layout's includes, kit templates, slots, repeats, conditions, parameters and styles.</summary>
internal sealed partial class LayoutExpander(AssetLibrary library)
{
    private const int DeepestNesting = 64, MostNodes = 20_000;

    /// <summary>
    /// The most characters that parameters may write into one layout, and the most settings that its styles may stand for,
    /// each a hundred times what the largest layout needs: a template that passes its parameter on several times over
    /// grows it as fast as an include of itself would, and styles that name each other several times do likewise.
    /// </summary>
    private const int MostText = 1 << 20, MostStyleWork = 1 << 19;

    private int depth, nodes, text, styleWork = MostStyleWork;

    public Markup Expand(LayoutSource source) => Single(Expand(source.Element, new Scope(source.File, [], null)), source);

    private List<Markup> Expand(XElement element, Scope scope)
    {
        string place = scope.File.PlaceOf(element), tag = element.Name.LocalName;
        if (++depth > DeepestNesting || ++nodes > MostNodes)
            throw TooLarge(place);

        var settings = Setting.AllOf(element, scope.File).Select(setting => setting with { Value = Fill(setting, scope) }).ToList();
        bool isWanted = Take(settings, "if") is null or { Value: not ("" or "false") } & Take(settings, "unless") is null or { Value: "" or "false" };
        List<Markup> expanded = !isWanted ? [] : tag switch
        {
            "Slot" => scope.Slot?.Take() ?? [],
            "Repeat" => Repeat(element, settings, scope, place),
            "Include" => [Include(Take(settings, "src")?.Value ?? "", settings, Children(element, scope), place)],
            _ when tag == "Node" || library.Components.Find(tag, place) != null => [new Markup(tag, place, Styled(settings), Children(element, scope))],
            _ => [Include($"Kit/{tag}", settings, Children(element, scope), place)],
        };
        depth--;
        return expanded;
    }

    private List<Markup> Children(XElement element, Scope scope) => [.. element.Elements().SelectMany(child => Expand(child, scope))];

    private List<Markup> Repeat(XElement element, List<Setting> settings, Scope scope, string place)
    {
        int Number(string name) => Take(settings, name) is { } setting ? new ValueReader(library).Read<int>(setting) : 0;

        string variable = Take(settings, "as")?.Value ?? "i";
        string[] values = Take(settings, "each")?.Words ?? Numbers(Number("from"), Math.Clamp(Number("count"), 0, MostNodes), place);
        if (settings is [var unknown, ..])
            throw new AssetException(place, $"Repeat has no attribute \"{unknown.Name}\"");
        // Each pass counts, or repeats of empty repeats would run for minutes and make nothing.
        if ((nodes += values.Length) > MostNodes)
            throw TooLarge(place);
        return [.. values.SelectMany(value => Children(element, scope with { Values = new(scope.Values) { [variable] = value } }))];
    }

    private static string[] Numbers(int from, int count, string place) => (long)from + count - 1 <= int.MaxValue
        ? [.. Enumerable.Range(from, count).Select(number => $"{number}")]
        : throw new AssetException(place, "Repeat counts past the largest number");

    private Markup Include(string path, List<Setting> settings, List<Markup> children, string place)
    {
        var source = library.Resolve<LayoutSource>(path)
            ?? throw new AssetException(place, $"there is no component, template or layout \"{path.Replace("Kit/", "")}\"");

        var values = new Dictionary<string, string>();
        foreach (var parameter in source.IsTemplate ? source.Element.Attributes() : [])
            values[parameter.Name.LocalName] = Take(settings, parameter.Name.LocalName)?.Value ?? parameter.Value;

        var scope = new Scope(source.File, values, new Slot(children));
        var root = Single(source.IsTemplate ? Children(source.Element, scope) : Expand(source.Element, scope), source);
        root.Settings.AddRange(Styled(settings));
        root.Children.AddRange(scope.Slot!.Take());
        return root with { Place = place };
    }

    // An attribute left empty, as by a parameter that nobody gave, sets nothing.
    private List<Setting> Styled(List<Setting> settings) => [.. library.Styles.Expand(settings, ref styleWork).Where(setting => setting.Value != "")];

    private static Markup Single(List<Markup> roots, LayoutSource source) =>
        roots is [var root] ? root : throw new AssetException(source.File.PlaceOf(source.Element), "there must be exactly one root node");

    private static AssetException TooLarge(string place) => new(place, "the layout includes itself or is too large");

    private static Setting? Take(List<Setting> settings, string name)
    {
        var setting = settings.Find(candidate => candidate.Name == name);
        settings.RemoveAll(candidate => candidate.Name == name);
        return setting;
    }

    /// <summary>Writes in the parameters, once their length is known to keep within what the layout may make.</summary>
    private string Fill(Setting setting, Scope scope)
    {
        if (!setting.Value.Contains('{'))
            return setting.Value;
        string Value(Match match) => scope.Values.GetValueOrDefault(match.Groups[1].Value, match.Value);

        var matches = Parameter().Matches(setting.Value);
        long length = setting.Value.Length + matches.Sum(match => (long)Value(match).Length - match.Length);
        if ((text += (int)Math.Min(length, MostText + 1)) > MostText)
            throw TooLarge(setting.Place);
        return Parameter().Replace(setting.Value, Value);
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter();

    private sealed record Scope(AssetFile File, Dictionary<string, string> Values, Slot? Slot);

    /// <summary>The children given to a template, until its slot or else its root takes them.</summary>
    private sealed class Slot(List<Markup> children)
    {
        public List<Markup> Take()
        {
            var taken = children;
            children = [];
            return taken;
        }
    }
}
