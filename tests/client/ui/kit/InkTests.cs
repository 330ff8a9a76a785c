using System.Text;
using System.Xml.Linq;
using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

/// <summary>
/// Every label of the kit reads on the face that it sits on: its ink stands far enough from the face, or from the shade or
/// the outline that it draws round its letters. A template that takes a face is tried on every face of the kit.
/// </summary>
public sealed class InkTests : IDisposable
{
    /// <summary>What bold text of this size needs against its ground.</summary>
    private const double LeastContrast = 3;

    private static readonly string[] Families = ["-face", "-tile"];

    private readonly Stage stage = new(Boot.Resources);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_label_reads_on_every_face_that_it_can_sit_on()
    {
        var faces = Faces();
        Assert.Contains("plain-face", faces.Keys);
        Assert.Contains("felt-tile", faces.Keys);
        var shown = new HashSet<string>();
        var problems = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (what, make) in Probes(faces.Keys))
        {
            if (make() is not { } root)
                continue;
            foreach (var label in root.GetAllInChildren<Label>())
            {
                if (GroundOf(label.Node) is not { } ground || FacesOf(ground, faces) is not [var face, ..] alike)
                    continue;
                shown.UnionWith(alike.Select(same => same.Key));
                double contrast = Contrast(label, face.Value);
                if (contrast < LeastContrast)
                    problems.Add($"{what}: {label.Node.Path} ({label.Color}) on {face.Key}, {contrast:0.0}:1");
            }
            root.Destroy();
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.Equal(faces.Keys.Order(), shown.Order());
    }

    [Theory]
    [InlineData("color='white' shadow='2'", "plain-face", false)]
    [InlineData("color='white' shadow='1.5'", "green-face", false)]
    [InlineData("color='white' outline='1.5' outlineColor='green-edge'", "green-face", true)]
    [InlineData("color='white' outline='1.5' outlineColor='green-edge/0.1'", "green-face", false)]
    [InlineData("color='ink-soft' shadow='1.5'", "plain-face", true)]
    public void Letters_read_by_what_lies_at_their_edges_and_a_drop_shadow_lies_below_them(string ink, string face, bool reads)
    {
        var label = Make(Boot.Resources, $"<Label text='ปิด' {ink} />").Require<Label>();
        Assert.Equal(reads, Contrast(label, Faces()[face]) >= LeastContrast);
    }

    [Theory]
    [InlineData("#FFFFFF", "#FFFFFF", 1)]
    [InlineData("#000000", "#FFFFFF", 21)]
    [InlineData("#4A2A00", "#F8BD43", 7.6)]
    public void Contrast_is_the_ratio_of_the_lighter_luminance_to_the_darker(string ink, string ground, double expected)
    {
        Color.TryParseHex(ink, out var a);
        Color.TryParseHex(ground, out var b);
        Assert.Equal(expected, Contrast(a, b), 1);
    }

    /// <summary>The faces of buttons and tags, and of tiles: the colour in the middle of each, under its words.</summary>
    private static Dictionary<string, Color> Faces() =>
        Elements(Boot.Resources, ".styles.xml").Where(element => element.Name.LocalName == "Style")
            .Select(element => (string)element.Attribute("name")!).Where(name => Families.Any(family => name.EndsWith(family, StringComparison.Ordinal)))
            .ToDictionary(name => name, name =>
            {
                var box = Make(Boot.Resources, $"<Box style='{name}' />").Require<Box>();
                return Color.Lerp(box.Color, box.ColorTo ?? box.Color, 0.5f);
            });

    /// <summary>
    /// Every template, built in or in a bundle: one that wears a face on every face of its family, the others as they are;
    /// and each at every use that gives it a face, with what that use gives it. One that names no face of its own is met
    /// only where it is used, as is one that cannot stand alone.
    /// </summary>
    private static IEnumerable<(string What, Func<Node?> Make)> Probes(IReadOnlyCollection<string> faces)
    {
        var bundles = new DirectoryInfo(Path.Combine(Repository.Root, "bundles")).GetDirectories()
            .Select(bundle => AssetLibrary.FromFolder(bundle.FullName, Boot.Resources.Components, Boot.Resources)).ToList();
        var templates = new Dictionary<(AssetLibrary, string), XElement>();
        foreach (var library in bundles.Prepend(Boot.Resources))
        {
            foreach (var (path, template) in Templates(library))
            {
                templates[(library, path)] = template;
                string face = (string?)template.Attribute("face") ?? "";
                // A face of the same family as the one it wears unless told.
                string? family = face == "" ? null : Families.FirstOrDefault(family => face.EndsWith(family, StringComparison.Ordinal)) ?? "";
                foreach (string worn in family switch { null => [], "" => [""], _ => faces.Where(other => other.EndsWith(family, StringComparison.Ordinal)) })
                    yield return ($"{path} {worn}", () => TryMake(library, worn == "" ? $"<Include src='{path}' />" : $"<Include src='{path}' face='{worn}' />"));
            }
        }

        foreach (var library in bundles.Prepend(Boot.Resources))
        {
            foreach (var file in library.Files.Where(file => file.Extension.EndsWith(".xml", StringComparison.Ordinal) && file.Extension != ".styles.xml"))
            {
                foreach (var use in file.ReadXml().Descendants().Where(use => use.Attribute("face") is { } face && faces.Contains(face.Value)))
                {
                    string path = use.Name.LocalName == "Include" ? (string)use.Attribute("src")! : $"Kit/{use.Name.LocalName}";
                    if ((templates.GetValueOrDefault((library, path)) ?? templates.GetValueOrDefault((Boot.Resources, path))) is not { } template)
                        continue;
                    var given = use.Attributes().Where(given => given.Name != "src" && template.Attribute(given.Name) != null && !given.Value.Contains('{'));
                    string layout = $"<Include src='{path}' {string.Join(' ', given.Select(given => given.ToString()))} />";
                    yield return ($"{file.PlaceOf(use)} {path} {use.Attribute("face")!.Value}", () => TryMake(library, layout));
                }
            }
        }
    }

    /// <summary>The templates of a library by path: those of its sets, and whole files that are one.</summary>
    private static IEnumerable<(string Path, XElement Template)> Templates(AssetLibrary library)
    {
        foreach (var file in library.Files.Where(file => file.Extension.EndsWith(".xml", StringComparison.Ordinal) && file.Extension != ".styles.xml"))
        {
            var root = file.ReadXml();
            if (root.Name.LocalName == "Template")
                yield return (file.Path, root);
            else if (file.Extension == ".set.xml")
            {
                foreach (var template in root.Elements().Where(element => element.Name.LocalName == "Template"))
                    yield return (file.Folder + (string)template.Attribute("id")!, template);
            }
        }
    }

    private static Node? TryMake(AssetLibrary library, string layout)
    {
        try
        {
            return Make(library, layout);
        }
        // A template may need a layout's fields or handlers around it, or parameters given; a face without its ink is a fault.
        catch (AssetException exception) when (!exception.Message.Contains("there is no style", StringComparison.Ordinal))
        {
            return null;
        }
    }

    private static Node Make(AssetLibrary library, string layout) =>
        new AssetLibrary([new AssetFile("Probe.xml", () => Encoding.UTF8.GetBytes(layout))], library.Components, library)
            .Require<Layout>("Probe").Instantiate();

    private static IEnumerable<XElement> Elements(AssetLibrary library, string extension) =>
        library.Files.Where(file => file.Extension == extension).SelectMany(file => file.ReadXml().Elements());

    /// <summary>The nearest box, at the label or above it, that the label's letters are drawn on.</summary>
    private static Box? GroundOf(Node node)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at.Get<Box>() is { Color.A: >= 0.9f } box)
                return box;
        }
        return null;
    }

    /// <summary>The faces that a box wears: several may share their colours.</summary>
    private static List<KeyValuePair<string, Color>> FacesOf(Box ground, Dictionary<string, Color> faces)
    {
        var middle = Color.Lerp(ground.Color, ground.ColorTo ?? ground.Color, 0.5f);
        return [.. faces.Where(face => face.Value == middle)];
    }

    /// <summary>
    /// The best that the letters stand out: from the face, or from an outline laid round them on it. A drop shadow does not
    /// count, as it lies offset below the letters and leaves their edges on the face.
    /// </summary>
    private static double Contrast(Label label, Color face)
    {
        double best = Contrast(label.Color, face);
        if (label.Outline > 0)
            best = Math.Max(best, Contrast(label.Color, Over(label.OutlineColor, face)));
        return best;
    }

    private static Color Over(Color top, Color ground) => Color.Lerp(ground, top with { A = 1 }, top.A) with { A = 1 };

    private static double Contrast(Color a, Color b)
    {
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05) / (darker + 0.05);
    }

    private static double Luminance(Color color)
    {
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
    }
}
