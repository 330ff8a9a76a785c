/*
 * Checks that a small SVG which would cost too much to draw is refused with an AssetException as
 * it is found, and that pictures within the limits still draw. Two budgets are tested: 10,000
 * drawn elements, and 32 passes of filters over each pixel. Dictionaries map a readable kind to
 * its markup; the theories take the keys, look the markup up again and have Library wrap it as
 * Art/Picture.svg. Refusals go no further than Sprite.Find, while accepted pictures are turned
 * into a PNG and one pixel is read. The last test asks a sheet for a symbol and limits the memory
 * used as well.
 */
using SkiaSharp;

namespace Zuvor.Engine.Tests;

/// <summary>A picture whose references to itself would take minutes to draw, or the process's stack, is refused as it loads.</summary>
public sealed class PictureCostTests
{
    /// <summary>Ten uses of ten uses and so on of one square: a kilobyte that draws ten to the power of the levels.</summary>
    private static string UsesOfUses(int levels, string id = "l") =>
        $"""<rect id="{id}0" width="1" height="1"/>"""
        + string.Concat(Enumerable.Range(1, levels).Select(level =>
            $"""<g id="{id}{level}">{string.Concat(Enumerable.Repeat($"""<use href="#{id}{level - 1}"/>""", 10))}</g>"""));

    /// <summary>
    /// The squares lie on one another at the origin and carry no fill, so they take SVG's black or
    /// whatever a group or style sheet gives them.
    /// </summary>
    private static string Squares(int count) => string.Concat(Enumerable.Repeat("""<rect width="1" height="1"/>""", count));

    /// <summary>
    /// The entries cost by multiplying, by depth or by never ending. Five levels of ten uses make
    /// 100,000 squares; 100 points have 98 inner vertices, each with a marker of 1,000 squares, so
    /// 98,000; twenty squares with a mask or pattern of 1,000 make 20,000. The chain ends in a
    /// single square but nests 3,000 uses deep.
    /// </summary>
    private static readonly Dictionary<string, string> Pictures = new()
    {
        ["uses of uses"] = $"""<defs>{UsesOfUses(5)}</defs><use href="#l5"/>""",
        ["a chain of uses"] = $"""
            <defs><rect id="c0" width="1" height="1"/>{string.Concat(Enumerable.Range(1, 3_000).Select(i => $"""<use id="c{i}" href="#c{i - 1}"/>"""))}</defs>
            <use href="#c3000"/>
            """,
        ["a cycle of uses"] = """<use id="a" href="#b"/><use id="b" href="#a"/>""",
        ["a marker at every vertex"] = $"""
            <marker id="m">{UsesOfUses(3)}<use href="#l3"/></marker>
            <polyline points="{string.Join(' ', Enumerable.Range(0, 100).Select(i => $"{i % 10},{i / 10}"))}" marker-mid="url(#m)"/>
            """,
        ["a style sheet's mask on every element"] = $"""
            <style>rect{"{"}mask:url(#k){"}"}</style><mask id="k">{UsesOfUses(3)}<use href="#l3"/></mask>{Squares(20)}
            """,
        ["a pattern that all within inherit"] = $"""
            <pattern id="p" width="1" height="1">{UsesOfUses(3)}<use href="#l3"/></pattern><g fill="url(#p)">{Squares(20)}</g>
            """,
    };

    /// <summary>
    /// Only the names go to the theory, which looks the markup up by key, so an entry added above
    /// is tested with no other change.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Pictures.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_picture_that_would_draw_too_much_is_refused_before_it_is_drawn(string kind)
    {
        var library = Library(Pictures[kind]);

        // Nothing here asks for pixels, so the exception has to come out of Find itself. The
        // message is matched too, as an AssetException for another reason would otherwise pass.
        Assert.Contains("draws more than 10000 elements", Assert.Throws<AssetException>(() => Sprite.Find(library, "Art/Picture")).Message);
    }

    /// <summary>
    /// The shapes must refer to the id f set here. The default square does; a caller with its own
    /// shapes has to put the reference on them or in a style sheet.
    /// </summary>
    private static string Filtered(string primitives, string filtered = """<rect width="10" height="10" filter="url(#f)"/>""") =>
        $"""<filter id="f">{primitives}</filter>{filtered}""";

    /// <summary>Each is a few hundred bytes that would hold the drawing for seconds.</summary>
    private static readonly Dictionary<string, string> DearFilters = new()
    {
        ["a morphology of a wide radius"] = Filtered("""<feMorphology radius="1000"/>"""),
        ["a morphology's radius as an exponent"] = Filtered("""<feMorphology radius="1e3 1"/>"""),
        ["a narrow morphology that a scale widens"] = Filtered("""<feMorphology radius="0.1"/>""",
            """<rect width="1" height="1" transform="scale(1000)" filter="url(#f)"/>"""),
        ["a convolution of order 16"] = Filtered($"""<feConvolveMatrix order="16" kernelMatrix="{string.Join(' ', Enumerable.Repeat(1, 256))}"/>"""),
        ["noise of many octaves"] = Filtered("""<feTurbulence baseFrequency="0.1" numOctaves="64"/>"""),
        ["a blur that many uses draw"] = Filtered("""<feGaussianBlur stdDeviation="1"/>""",
            $"""<rect id="r" width="10" height="10" filter="url(#f)"/>{string.Concat(Enumerable.Repeat("""<use href="#r"/>""", 10))}"""),
        ["a style sheet's blur on eleven shapes"] = Filtered("""<feGaussianBlur stdDeviation="1"/>""", $"""<style>rect{"{"}filter:url(#f){"}"}</style>{Squares(11)}"""),
        ["a style sheet's shadow on a class of seven"] = Shadowed(".lifted", string.Concat(Enumerable.Repeat(Lifted, 7))),
        ["a style sheet's shadow through a descendant selector"] = Shadowed("g > rect", $"""<g>{Squares(7)}</g>"""),
        ["a style sheet's shadow on an id that uses copy"] = Shadowed("#card", $"""<rect id="card" width="1" height="1"/>{string.Concat(Enumerable.Repeat("""<use href="#card"/>""", 6))}"""),
        ["a selector not read, on eleven shapes"] = Filtered("""<feGaussianBlur stdDeviation="1"/>""", $"""<style>rect:not(.plain){"{"}filter:url(#f){"}"}</style>{Squares(11)}"""),
        ["filter functions in a style sheet"] = $"""<style>rect{"{"}filter:blur(1px){"}"}</style>{Squares(11)}""",
        ["filter functions"] = $"""<rect width="10" height="10" filter="{string.Concat(Enumerable.Repeat("blur(1) ", 11))}"/>""",
        ["filter functions in a style"] = $"""<rect width="10" height="10" style="fill:red;filter:{string.Concat(Enumerable.Repeat("drop-shadow(1px 1px 1px) ", 7))}"/>""",
    };

    public static TheoryData<string> DearFilterKinds => [.. DearFilters.Keys];

    /// <summary>
    /// The repeated filters land just over 32. Seven shadows of five passes make 35, and the card
    /// with its six uses is also drawn seven times. Eleven blurs go over only if each counts for at
    /// least three; the blurred square with its ten uses makes eleven as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(DearFilterKinds))]
    public void A_picture_whose_filters_would_work_too_long_is_refused_before_it_is_drawn(string kind)
    {
        var library = Library(DearFilters[kind]);

        Assert.Contains("filters pass over each pixel more than 32 times", Assert.Throws<AssetException>(() => Sprite.Find(library, "Art/Picture")).Message);
    }

    /// <summary>
    /// This has to stay a constant: DearFilters, higher up, uses it, and static fields are set in
    /// the order they are written, so a static readonly string here would still be null at that
    /// point.
    /// </summary>
    private const string Lifted = """<rect class="lifted" width="5" height="5"/>""";

    /// <summary>A drop shadow, five passes, on what a style sheet's selector chooses.</summary>
    private static string Shadowed(string selector, string shapes) => Filtered(
        """<feDropShadow dx="1" dy="1" stdDeviation="1"/>""", $"""<style>{selector}{"{"}filter:url(#f){"}"}</style>{shapes}""");

    /// <summary>A style sheet's filter works once for each element that its rule chooses, not once for every element of the picture.</summary>
    private static readonly Dictionary<string, string> HonestFilters = new()
    {
        ["a shadow on one class beside twelve plain shapes"] = Shadowed(".lifted", Lifted + Squares(12)),
        ["a shadow on one id beside many plain shapes"] = Shadowed("#card", $"""<rect id="card" width="5" height="5"/>{Squares(40)}"""),
        ["shadows on six of a class among others, by type and class"] = Shadowed("rect.lifted", string.Concat(Enumerable.Repeat(Lifted, 6)) + Squares(40)),
    };

    public static TheoryData<string> HonestFilterKinds => [.. HonestFilters.Keys];

    /// <summary>
    /// Six shadows of five passes make 30, within the 32. Were the rule charged to all 46 shapes of
    /// that picture, it would make 230 and the picture would be refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(HonestFilterKinds))]
    public void A_picture_whose_style_sheet_filters_a_few_of_its_shapes_draws(string kind)
    {
        var library = Library(HonestFilters[kind]);

        var picture = SKBitmap.Decode(Sprite.Find(library, "Art/Picture")!.ToPng(40, 40));

        // At 40 pixels for 10 units, pixel (2, 2) lies near 0.6 units, inside even the squares of
        // one unit, so it is opaque once the shapes are drawn.
        Assert.Equal(255, picture.GetPixel(2, 2).Alpha);
    }

    /// <summary>A shadow on a group works once for the group, not once for each of its shapes.</summary>
    [Fact]
    public void A_picture_with_a_shadow_on_a_group_draws()
    {
        // Forty squares would multiply the cost of this chain of filters if it were charged to
        // each of them; on the group it is charged once.
        var library = Library(Filtered(
            """
            <feMorphology in="SourceAlpha" operator="dilate" radius="1"/><feGaussianBlur stdDeviation="1"/><feOffset dx="1" dy="1"/><feFlood flood-color="#000"/>
            <feComposite operator="in" in2="SourceAlpha"/><feMerge><feMergeNode/><feMergeNode in="SourceGraphic"/></feMerge>
            """,
            $"""<g fill="#C1272D" filter="url(#f)">{Squares(40)}</g>"""));

        var square = SKBitmap.Decode(Sprite.Find(library, "Art/Picture")!.ToPng()).GetPixel(0, 0);

        // The fill has red 193 and green 39. The bounds leave room for the filter to shift the
        // channels, yet fail if the black shadow covers the square, which would bring red near 0.
        Assert.True(square.Alpha == 255 && square.Red > 150 && square.Green < 100, $"{square}");
    }

    [Fact]
    public void A_picture_of_a_thousand_uses_draws()
    {
        // Three levels make 1,000 squares, a tenth of the limit. They have no fill of their own,
        // so they inherit the one on the outer use.
        var library = Library($"""<defs>{UsesOfUses(3)}</defs><use href="#l3" fill="#C1272D"/>""");

        var picture = SKBitmap.Decode(Sprite.Find(library, "Art/Picture")!.ToPng());

        Assert.Equal(new SKColor(0xC1, 0x27, 0x2D), picture.GetPixel(0, 0));
    }

    /// <summary>
    /// A symbol of a sheet that names 50,000 squares, a megabyte and a half: taken out of the sheet before it was refused,
    /// it held the frame for seconds and allocated four times what reading the whole sheet does.
    /// </summary>
    [Fact]
    public void A_symbol_that_would_draw_too_much_is_refused_before_it_is_taken_out_of_its_sheet()
    {
        // Within this test the name means this number and hides the method that makes squares.
        const int Squares = 50_000;
        var library = TestAssets.Of(typeof(Probe).Assembly, ("Art/Sheet.svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg">
              <defs>{string.Concat(Enumerable.Range(0, Squares).Select(i => $"""<rect id="r{i}" width="1" height="1"/>"""))}</defs>
              <symbol id="s" viewBox="0 0 10 10">{string.Concat(Enumerable.Range(0, Squares).Select(i => $"""<use href="#r{i}"/>"""))}</symbol>
            </svg>
            """));
        // Counts what this thread has allocated in all, which a collection does not lower and
        // tests on other threads do not move. The load and the lookup must both run on this thread
        // for the figures to compare.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // The sheet itself has to load: its 50,000 uses are over the limit, but the refusal is
        // expected only when the symbol is asked for.
        var sheet = library.Load<SpriteSheet>("Art/Sheet")!;
        long read = GC.GetAllocatedBytesForCurrentThread() - allocated;

        allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Contains("draws more than 10000 elements", Assert.Throws<AssetException>(() => sheet["s"]).Message);
        // Reading the whole sheet sets the allowance, so the bound follows the size of the input
        // and needs no fixed number of bytes. The exception and its message count towards it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, read);
    }

    /// <summary>
    /// The view box of 10 by 10 is the space that the shapes of each test are placed in. The file
    /// is stored with its extension but found without it.
    /// </summary>
    private static AssetLibrary Library(string inside) => TestAssets.Of(typeof(Probe).Assembly,
        ("Art/Picture.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">{inside}</svg>"""));
}
