/*
 * Checks how layouts, styles, colours, pictures and bundles are read from text held in memory, and
 * how damaged or oversized ones are refused. Tests put their own files beside the shared Kit, load
 * them through a library or a stage, and compare values or the exact error message. Form, at the
 * end, is the component that the layouts bind to: its hooks and handlers write to Probe.Story, and
 * Probe.Told hands back what was written and empties it. Bundles are zips built in memory, and
 * their archive must be closed before the bytes are taken.
 */
using System.IO.Compression;

namespace Zuvor.Engine.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// Layouts reach a symbol by file name and id, so "Art#coin" is the circle here. Renaming a
    /// symbol breaks the tests that draw it.
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs><linearGradient id="g"><stop stop-color="#F2B632"/><stop offset="1" stop-color="#E0503C"/></linearGradient></defs>
          <symbol id="coin" viewBox="0 0 40 40"><circle cx="20" cy="20" r="19" fill="url(#g)"/></symbol>
          <symbol id="frame" viewBox="0 0 40 40"><rect x="2" y="2" width="36" height="36" rx="12" fill="#fff" stroke="#259B45" stroke-width="4"/></symbol>
        </svg>
        """;

    /// <summary>
    /// The template's id becomes a tag, so the Pill here is written as &lt;Pill&gt; in the tests.
    /// Its attributes icon and dot are parameters with defaults, filled in where {icon} and {dot}
    /// stand, and Slot marks where the children of the tag go. Several tests rely on the numbers:
    /// lip 4, size 120 by 48 and the colour of gold.
    /// </summary>
    private static readonly (string, string)[] Kit =
    [
        ("Art.svg", Art),
        ("Kit/Test.styles.xml", """
            <Styles><Color name="gold" value="#FFD76A" /><Style name="raised" color="gold" colorTo="#F0A21C" radius="14" lip="4" shadow="8" gloss="0.6" /></Styles>
            """),
        ("Kit/Kit.set.xml", """
            <Layouts>
              <Template id="Pill" icon="" dot="false">
                <Box with="Button" style="raised" size="120 48"><Image sprite="{icon}" size="32" /><Node name="dot" if="{dot}" /><Node name="inside"><Slot /></Node></Box>
              </Template>
            </Layouts>
            """),
    ];

    /// <summary>
    /// Follows one layout from text to calls. The repeat counts from 1, so {i} makes pill1 and
    /// pill2, and "{i}00" is plain text substitution that gives 100 and 200. Both pills bind to the
    /// same list, hence 2 icons.
    /// </summary>
    [Fact]
    public void A_layout_binds_fields_and_handlers_through_templates()
    {
        using var stage = Probe.NewStage([.. Kit, ("Form.xml", """
            <Form anchor="center" seconds="2.5">
              <Pill bind="ok" icon="Art#coin" radius="3" onClick="Choose(7)" dot="true"><Node name="given" /></Pill>
              <Repeat count="2" from="1"><Pill name="pill{i}" at="0 {i}00" bind="icons" onClick="Pressed" /></Repeat>
            </Form>
            """)]);

        // Fields are bound before OnCreated runs, otherwise the story could not begin with the
        // icon count and the seconds.
        var form = stage.App.Resources.Require<Layout>("Form").Instantiate<Form>();
        stage.Click("ok");
        stage.Click("pill2");

        Assert.Equal("created with 2 icons in 2.5 s, chose 7, pressed pill2", Probe.Told());
        // The first pill has no name of its own and takes "ok" from its bind. The slot leaves no
        // node behind: the given child sits directly under "inside".
        Assert.Equal("Form(Clone)/ok/inside/given", form.Node.Find("given")!.Path);
        // The radius of 3 written on the tag wins over the 14 of the style, while the lip of 4
        // still comes from the style.
        Assert.Equal((3, 4), (form.Node.GetInChildren<Box>()!.Radius, form.Node.GetInChildren<Box>()!.Lip));
        // Only the first pill passes dot as true. In the others the default false makes the if
        // drop the node.
        Assert.Single(form.Node.Subtree(), node => node.Name == "dot");
    }

    /// <summary>
    /// A null hex stands for text that must give no colour: an unknown name, an opacity that is no
    /// number, or a second slash. White is found although the kit's styles do not define it.
    /// </summary>
    [Theory]
    [InlineData("gold", "#FFD76A", 1)]
    [InlineData("gold/0.5", "#FFD76A", 0.5)]
    [InlineData("white/0.25", "#FFFFFF", 0.25)]
    [InlineData("#F0A21C", "#F0A21C", 1)]
    [InlineData("golden", null, 0)]
    [InlineData("gold/half", null, 0)]
    [InlineData("gold/0.5/1", null, 0)]
    public void A_colour_is_a_name_or_a_code_with_an_opacity_and_a_name_costs_nothing(string text, string? hex, float alpha)
    {
        var styles = TestAssets.Of(typeof(Form).Assembly, Kit).Styles;

        Color? expected = hex != null && Color.TryParseHex(hex, out var solid) ? solid with { A = alpha } : null;
        Assert.Equal(expected, styles.FindColor(text));
        // Looked up once before measuring, so that one-time work such as compiling the method is
        // not counted against the lookup that follows.
        styles.FindColor("gold");
        long before = GC.GetAllocatedBytesForCurrentThread();
        styles.FindColor("gold");
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The text begins with a colour, then may name an outline and a shadow in either order, each
    /// with a width and a colour. Refused are a missing colour, a negative width, the same part
    /// given twice and an unknown word.
    /// </summary>
    [Theory]
    [InlineData("white", "#FFFFFF", 0, null, 0, null)]
    [InlineData("gold outline 2 #000000", "#FFD76A", 2, "#000000", 0, null)]
    [InlineData("gold shadow 1.5 white outline 3 gold", "#FFD76A", 3, "#FFD76A", 1.5f, "#FFFFFF")]
    [InlineData("golden", null, 0, null, 0, null)]
    [InlineData("gold outline 2", null, 0, null, 0, null)]
    [InlineData("gold outline -1 white", null, 0, null, 0, null)]
    [InlineData("gold outline 1 white outline 2 white", null, 0, null, 0, null)]
    [InlineData("gold glow 1 white", null, 0, null, 0, null)]
    public void A_text_look_is_a_colour_with_an_outline_and_a_shadow_each_optional(
        string text, string? ink, float outline, string? edge, float shadow, string? drop)
    {
        var values = new ValueReader(TestAssets.Of(typeof(Form).Assembly, Kit));
        // Passes null through, so an absent outline or shadow colour in the data is expected as
        // null and not as some default colour.
        Color? Hex(string? hex) => hex is null ? null : Color.TryParseHex(hex, out var colour) ? colour : null;

        if (ink is null)
        {
            Assert.Throws<AssetException>(() => values.Read<TextLook>(text, "here"));
            return;
        }
        // The arguments keep one order whatever the order in the text: the case that names its
        // shadow first still expects outline 3 before shadow 1.5.
        Assert.Equal(new TextLook(Hex(ink)!.Value, outline, Hex(edge), shadow, Hex(drop)), values.Read<TextLook>(text, "here"));
    }

    [Fact]
    public void A_label_that_wears_a_plainer_look_loses_the_outline_and_shadow_of_the_last()
    {
        using var stage = Probe.NewStage(Kit);
        var label = new Node("text").Add(new Label());
        label.Wear(new TextLook(Color.White, 2, Color.Black, 1, Color.Black));
        // This look names no outline or shadow, so wearing it must write zeros over the 2 and the
        // 1 of the look before. Skipping absent parts would leave the old ones on the label.
        label.Wear(new TextLook(Color.Black));

        Assert.Equal((Color.Black, 0f, 0f), (label.Color, label.Outline, label.Shadow));
    }

    [Theory]
    [InlineData("<Buton bind='ok' />", 2, "Buton")]
    [InlineData("<Node with='Process' />", 2, "Process")]
    [InlineData("<Pill bind='okay' />", 2, "okay")]
    [InlineData("<Box bind='ok' />", 2, "needs a Button")]
    [InlineData("<Pill bind='ok' onClick='Destroy' />", 2, "Destroy")]
    [InlineData("<Pill bind='ok' onClick='Choose(x)' />", 2, "\"x\"")]
    [InlineData("<Pill bind='ok'><Image sprite='Art#nothing' /></Pill>", 2, "Art#nothing")]
    [InlineData("<Pill bind='ok' />\n<AudioSource clip='Sound/nothing' />", 3, "Sound/nothing")]
    [InlineData("<Pill bind='ok' colour='gold' />", 2, "colour")]
    [InlineData("<Pill bind='ok' style='sunken' />", 2, "sunken")]
    [InlineData("<Include src='Bad' />", 1, "includes itself")]
    [InlineData("<Repeat count='1000'><Repeat count='20000' /></Repeat>", 2, "too large")]
    [InlineData("<Repeat from='2147483647' count='2' />", 2, "largest number")]
    [InlineData("<Pill>", 3, "Pill")]
    [InlineData("<Pill />", 1, "Form.ok")]
    public void A_wrong_name_fails_with_file_and_line(string body, int line, string culprit)
    {
        var library = TestAssets.Of(typeof(Form).Assembly, [.. Kit, ("Bad.xml", $"<Form>\n{body}\n</Form>")]);

        // Load alone must throw. Nothing is instantiated here, so bindings, handlers, styles and
        // assets are checked while the layout is read.
        string message = Assert.Throws<AssetException>(() => library.Load<Layout>("Bad")).Message;

        Assert.StartsWith($"Bad.xml:{line}: ", message);
        Assert.Contains(culprit, message);
    }

    /// <summary>A few hundred bytes that would write out gigabytes and take seconds to do it.</summary>
    [Theory]
    [InlineData("a parameter passed on four times a level", "Kit/Four.xml:1: the layout includes itself or is too large")]
    [InlineData("styles that name each other eight times", "Eight.styles.xml:8: the style \"s7\" stands for too much")]
    public void A_layout_that_would_write_out_too_much_is_refused(string kind, string message)
    {
        string styles = "<Styles>" + string.Concat(Enumerable.Range(0, 7).Select(level =>
            $"\n<Style name='s{level}' style='{string.Join(' ', Enumerable.Repeat($"s{level + 1}", 8))}' />")) + "\n<Style name='s7' size='1' /></Styles>";
        // The template uses itself and passes on its parameter four times over, so the text grows
        // as 4, 16, 64 and passes a million characters at the tenth level. A limit on depth alone
        // would let it grow far before stopping it.
        var (file, body) = kind.StartsWith("a parameter", StringComparison.Ordinal)
            ? (("Kit/Four.xml", "<Template p='a'><Four p='{p}{p}{p}{p}' /></Template>"), "<Four />")
            : (("Eight.styles.xml", styles), "<Node style='s0' />");
        var library = TestAssets.Of(typeof(Form).Assembly, [.. Kit, file, ("Bad.xml", body)]);

        Assert.Equal(message, Assert.Throws<AssetException>(() => library.Load<Layout>("Bad")).Message);
    }

    /// <summary>
    /// Nested("g", 3) gives three opening tags and then three closing ones. The root text goes into
    /// the outermost tag only, and levels must be at least 1, because Repeat throws on a negative
    /// count.
    /// </summary>
    private static string Nested(string tag, int levels, string root = "") =>
        $"<{tag}{root}>{string.Concat(Enumerable.Repeat($"<{tag}>", levels - 1))}{string.Concat(Enumerable.Repeat($"</{tag}>", levels))}";

    /// <summary>
    /// The space at the start is part of the string and parts it from the tag name it is appended
    /// to. It brings two attributes, which the attribute test has to count.
    /// </summary>
    private const string SvgRoot = """ xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10" """;

    /// <summary>Its tree would be built in a time that grows with the square of its depth: refused, it costs nothing.</summary>
    [Theory]
    [InlineData("a layout", "Deep.xml")]
    [InlineData("a picture", "Deep.svg")]
    [InlineData("a sheet of pictures", "Deep.svg")]
    [InlineData("an animation", "Deep.anim.xml")]
    [InlineData("styles", "Deep.styles.xml")]
    public void An_asset_nested_deeper_than_any_is_written_is_refused_as_damaged(string kind, string file)
    {
        string text = file.EndsWith(".svg") ? Nested("g", AssetFile.DeepestXml + 1, SvgRoot) : Nested("Node", AssetFile.DeepestXml + 1);
        var library = TestAssets.Of(typeof(Form).Assembly, [.. Kit, (file, text)]);
        // Each kind goes through its own loader, so each has to apply the limit. Styles have no
        // name to load by: reading the Styles property is what parses them, and so what throws.
        Func<object?> load = kind switch
        {
            "a layout" => () => library.Load<Layout>("Deep"),
            "a picture" => () => library.Load<Sprite>("Deep"),
            "a sheet of pictures" => () => library.Load<SpriteSheet>("Deep"),
            "an animation" => () => library.Load<Animation>("Deep"),
            _ => () => library.Styles,
        };

        Assert.Equal($"{file}: it is nested more than 64 deep", Assert.Throws<AssetException>(load).Message);
        // The limit itself is still allowed: DeepestXml levels load, and one more is refused.
        var asDeepAsAllowed = TestAssets.Of(typeof(Form).Assembly, [.. Kit, ("Deep.xml", Nested("Node", AssetFile.DeepestXml))]);
        Assert.NotNull(asDeepAsAllowed.Load<Layout>("Deep"));
    }

    /// <summary>An element of so many attributes, after a comment whose quote a count of quotes must pass over.</summary>
    private static string Wide(string tag, int attributes, string root = "") =>
        $"<!-- it's --><{tag}{root} " + string.Concat(Enumerable.Range(0, attributes).Select(i => $"a{i}=\"\" ")) + "/>";

    /// <summary>The XML reader takes a time that grows with the square of an element's attributes: refused, it costs nothing.</summary>
    [Theory]
    [InlineData("a layout", "Wide.xml")]
    [InlineData("a picture", "Wide.svg")]
    [InlineData("a bundle's layout", "Wide.xml")]
    public void An_asset_with_an_element_of_more_attributes_than_any_is_written_with_is_refused_as_damaged(string kind, string file)
    {
        string text = file.EndsWith(".svg") ? Wide("svg", AssetFile.MostAttributes + 1, SvgRoot) : Wide("Node", AssetFile.MostAttributes + 1);
        var library = TestAssets.Of(typeof(Form).Assembly, [.. Kit, (file, text)]);

        if (kind == "a bundle's layout")
        {
            var zip = new MemoryStream();
            // The writer is closed first, then the archive, which writes its directory only when
            // disposed. Bytes taken earlier would not be a whole zip. ToArray still works after
            // the archive has closed the stream.
            using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
            using (var writer = new StreamWriter(archive.CreateEntry(file).Open()))
                writer.Write(text);
            // OpenBundle refuses the file itself, before any layout is asked for, and with another
            // exception type and wording than a library load.
            Assert.Equal($"{file} has an element of more than 1024 attributes.", Assert.Throws<InvalidDataException>(() => library.OpenBundle(zip.ToArray())).Message);
        }
        else
        {
            Func<object?> load = kind == "a layout" ? () => library.Load<Layout>("Wide") : () => library.Load<Sprite>("Wide");
            Assert.Equal($"{file}: it has an element of more than 1024 attributes", Assert.Throws<AssetException>(load).Message);
        }
        // SvgRoot already brings xmlns and viewBox, so 1022 generated attributes and these 2 make
        // exactly the 1024 allowed.
        var asWideAsAllowed = TestAssets.Of(typeof(Form).Assembly, ("Wide.svg", Wide("svg", AssetFile.MostAttributes - 2, SvgRoot)));
        Assert.NotNull(asWideAsAllowed.Load<Sprite>("Wide"));
    }

    /// <summary>35 KB of zip, that took a minute and a half of the processor to refuse.</summary>
    [Theory]
    [InlineData("Scenes/LobbyScene.xml", "Node", "")]
    [InlineData("Art/Goods.svg", "g", SvgRoot)]
    public void A_bundle_with_a_file_nested_200_000_deep_is_refused_as_damaged(string file, string tag, string root)
    {
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry(file).Open()))
            writer.Write(Nested(tag, 200_000, root));

        using var stage = Probe.NewStage(Kit);
        // The stage's library refuses the bundle on opening, so its deep file never gets as far as
        // being loaded as a scene or a picture.
        Assert.Equal($"{file} is nested more than 64 deep.", Assert.Throws<InvalidDataException>(() => stage.App.Resources.OpenBundle(zip.ToArray())).Message);
    }

    [Fact]
    public void What_loads_allocate_is_counted_once_and_only_while_loading()
    {
        using var stage = Probe.NewStage([.. Kit, ("Form.xml", """<Form><Pill bind="ok" icon="Art#coin" /><Pill bind="icons" /></Form>""")]);

        // Both counters belong to the current thread, so they can be compared only while the load
        // runs on this thread.
        long counted = AssetLibrary.BytesLoadedOnThisThread, allocated = GC.GetAllocatedBytesForCurrentThread();
        var form = stage.App.Resources.Require<Layout>("Form");
        long firstLoad = AssetLibrary.BytesLoadedOnThisThread - counted;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The form loads the kit's template, its styles and its art inside its own load: counted twice, it would exceed
        // what was allocated in all.
        Assert.InRange(firstLoad, 1, allocated);
        counted = AssetLibrary.BytesLoadedOnThisThread;
        // The layout is already loaded, so Require returns the same object, and what Instantiate
        // allocates for the nodes is not loading. The counter must therefore stand still.
        stage.App.Resources.Require<Layout>("Form").Instantiate<Form>();
        Assert.Same(form, stage.App.Resources.Require<Layout>("Form"));
        Assert.Equal(counted, AssetLibrary.BytesLoadedOnThisThread);
    }

    [Fact]
    public void A_bundle_has_its_own_assets_and_borrows_the_kit()
    {
        using var stage = Probe.NewStage(Kit);
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry("Scenes/Gallery.xml").Open()))
        {
            writer.Write("""
                <Node>
                  <Box covers="true" color="#24407A" colorTo="#0C1330" radial="true" />
                  <Pill at="100 500" icon="Art#coin" />
                  <Pill at="260 500" icon="emoji:🐯" interactable="false" />
                  <Image at="100 350" size="128" sprite="emoji:👨‍👩‍👧" rotation="20" />
                  <Image at="300 350" size="200 90" sprite="Art#frame" slice="16" />
                  <Image at="500 350" size="120" sprite="Art#coin" fillMode="radial" fillAmount="0.7" flipX="true" />
                  <Node at="700 350" size="100" clips="true" clipRadius="24"><Image size="150" sprite="emoji:🐼" color="#FFB0B0" /></Node>
                </Node>
                """);
        }

        var bundle = stage.App.Resources.OpenBundle(zip.ToArray());
        // The bundle has to be among the scene bundles before Load, which finds "Gallery" there as
        // Scenes/Gallery.
        stage.App.Scenes.Bundles.Add(bundle);
        stage.App.Scenes.Load("Gallery");
        stage.Screenshot("engine-drawing");

        // Contains answers for the bundle's own files only. Art is not among them, although the
        // scene draws Art#coin and uses Pill, both of which come from the stage's kit.
        Assert.Equal((true, false), (bundle.Contains("Scenes/Gallery"), bundle.Contains("Art")));
        // Captures just the button's node and decodes the picture again: its size must be the 120
        // by 48 set in the kit's template.
        Assert.Equal(new Vector2(120, 48), Sprite.Decode(stage.App.Renderer.CapturePng(stage.Find<Button>()!.Node))!.Size);
        // A zip without a comment ends in a record of 22 bytes that tells where its directory is.
        // Cutting off 30 bytes removes it, so the file can no longer be read as an archive.
        Assert.Throws<InvalidDataException>(() => stage.App.Resources.OpenBundle(zip.ToArray()[..^30]));
    }

    /// <summary>
    /// 4096 files are the most allowed. 70,000 is also more than the 16-bit count of a plain zip
    /// can hold, so there the number has to come from the Zip64 record.
    /// </summary>
    [Theory]
    [InlineData(4096, false)]
    [InlineData(4097, true)]
    [InlineData(70_000, true)]
    public void A_bundle_of_empty_files_is_refused_by_their_number(int files, bool isRefused)
    {
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            // An entry that is created but not opened has no content, so no limit on size could
            // catch these.
            for (int i = 0; i < files; i++)
                archive.CreateEntry($"e{i}");
        }

        using var stage = Probe.NewStage(Kit);
        var opening = () => stage.App.Resources.OpenBundle(zip.ToArray());
        if (isRefused)
            Assert.Equal("The bundle has too many files.", Assert.Throws<InvalidDataException>(opening).Message);
        else
            Assert.Equal(files, opening().Files.Count);
    }
}

/// <summary>
/// The layouts name these fields and methods in bind, onClick and attributes, so renaming one here
/// breaks the XML above.
/// </summary>
public sealed class Form : Component
{
    [Bind] private Button ok = null!;
    [Bind] private List<Image> icons = [];
    [Bind] private float seconds = 0;

    /// <summary>
    /// Formatted in the invariant culture, so that 2.5 keeps its point on a machine set to a
    /// decimal comma.
    /// </summary>
    protected override void OnCreated() => Probe.Story.Add(FormattableString.Invariant($"created with {icons.Count} icons in {seconds} s"));

    /// <summary>
    /// Also checks the order inside a click: the button must have been let go before the handler
    /// runs, or the story would say "still held".
    /// </summary>
    private void Choose(int answer) => Probe.Story.Add(ok.IsHeld ? "still held" : $"chose {answer}");

    private void Pressed(Button sender) => Probe.Story.Add($"pressed {sender.Node.Name}");
}
