using System.Xml.Linq;

namespace Zuvor.Engine;

/// <summary>One attribute of a layout, with the place that it was written.</summary>
internal sealed record Setting(string Name, string Value, string Place)
{
    public string[] Words => Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Setting> AllOf(XElement element, AssetFile file) =>
        element.Attributes().Select(attribute => new Setting(attribute.Name.LocalName, attribute.Value, file.PlaceOf(attribute)));

    public AssetException Error(string problem) => new(Place, problem);
}

/// <summary>One node of a layout once its templates, repeats and styles have been written out.</summary>
internal sealed record Markup(string Tag, string Place, List<Setting> Settings, List<Markup> Children);

/// <summary>The XML of a layout or a template: a file "Name.xml", or an element with that id in a folder's "*.set.xml".</summary>
internal sealed record LayoutSource(AssetLibrary Library, AssetFile File, XElement Element) : IAsset<LayoutSource>
{
    public bool IsTemplate => Element.Name == "Template";

    public static LayoutSource? Find(AssetLibrary library, string path) =>
        library.File(path, ".xml") is { } file
            ? new LayoutSource(library, file, file.ReadXml())
            : LayoutSets.Of(library).GetValueOrDefault(path);
}

/// <summary>The members of all the sets in a library, by path.</summary>
internal sealed class LayoutSets : Dictionary<string, LayoutSource>, IAsset<LayoutSets>
{
    public static LayoutSets Of(AssetLibrary library) => library.Load<LayoutSets>("")!;

    public static LayoutSets Find(AssetLibrary library, string path)
    {
        var members = new LayoutSets();
        foreach (var file in library.Files.Where(file => file.Extension == ".set.xml"))
        {
            foreach (var element in file.ReadXml().Elements())
            {
                if (element.Attribute("id") is not { } id || !members.TryAdd(file.Folder + id.Value, new LayoutSource(library, file, element)))
                    throw new AssetException(file.PlaceOf(element), "each member of a set needs an id of its own");
                id.Remove();
            }
        }

        return members;
    }
}
