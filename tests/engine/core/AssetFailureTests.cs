/*
 * Feeds a library assets that cannot be used and checks what asking again costs. For damaged files
 * the measure is how often their bytes are read; for a refused symbol, whose sheet has loaded, it
 * is the memory allocated. In both, IsRepeat tells the first failure from later ones, and the
 * message stays the same.
 */
using System.Text;

namespace Zuvor.Engine.Tests;

/// <summary>An asset that fails to load fails once: later lookups are told so again without a byte of it read.</summary>
public sealed class AssetFailureTests
{
    /// <summary>
    /// The comment never closes, so this is over 1 MiB of XML that cannot be parsed.
    /// </summary>
    private static readonly string Damaged = "<Layouts><!--" + new string('a', 1 << 20);

    public static TheoryData<string, string> Lookups => new()
    {
        { "Kit/Broken.set.xml", "layouts" },
        { "Kit/Broken.styles.xml", "styles" },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void A_damaged_file_is_read_once_however_often_what_it_holds_is_looked_up(string damaged, string lookup)
    {
        var reads = new Dictionary<string, int>();
        (string Name, string Text)[] files =
        [
            ("Prefabs/One.xml", "<Node />"),
            (damaged, Damaged),
        ];
        var library = new AssetLibrary(
            files.Select(file => new AssetFile(file.Name, () =>
            {
                // Counting inside the delegate catches each time the library asks for bytes,
                // whichever lookup caused it.
                reads[file.Name] = reads.GetValueOrDefault(file.Name) + 1;
                return Encoding.UTF8.GetBytes(file.Text);
            })),
            new ComponentCatalog(typeof(Probe).Assembly));
        // No file is named after Kit/Two, so the library has to look into the set, which is
        // damaged.
        Action look = lookup == "layouts" ? () => library.Load<Layout>("Kit/Two") : () => _ = library.Styles;

        // ToList runs the five lookups here, once; a lazy query would repeat them each time it was
        // enumerated.
        var failures = Enumerable.Range(0, 5).Select(_ => Assert.Throws<AssetException>(look)).ToList();
        if (lookup == "layouts")
            failures.Add(Assert.Throws<AssetException>(() => library.Load<Layout>("Kit/Three")));

        Assert.Equal(1, reads[damaged]);
        // Only the first failure is new: even Kit/Three, a name not asked for before, is a repeat,
        // since it is the file that failed.
        Assert.Equal([false, .. Enumerable.Repeat(true, failures.Count - 1)], failures.Select(failure => failure.IsRepeat));
        Assert.All(failures, failure => Assert.Equal(failures[0].Message, failure.Message));
    }

    /// <summary>A symbol taken out of its sheet and refused is not taken out again when code asks the sheet itself.</summary>
    [Fact]
    public void A_refused_symbol_is_refused_again_without_being_taken_out_again()
    {
        var library = TestAssets.Of(typeof(Probe).Assembly, ("Art/Sheet.svg", TooManySquares));
        var sheet = library.Load<SpriteSheet>("Art/Sheet")!;

        var first = Assert.Throws<AssetException>(() => sheet["s"]);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var again = Assert.Throws<AssetException>(() => sheet["s"]);

        Assert.Equal((false, true, first.Message), (first.IsRepeat, again.IsRepeat, again.Message));
        // 64 KiB is about 3 bytes for each of the 20,000 squares, too little to build the symbol
        // again, but it leaves room for the exception and the comparison above.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 << 10);
    }

    private static readonly string TooManySquares = $"""
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs>{string.Concat(Enumerable.Range(0, 20_000).Select(i => $"""<rect id="r{i}" width="1" height="1"/>"""))}</defs>
          <symbol id="s" viewBox="0 0 10 10">{string.Concat(Enumerable.Range(0, 20_000).Select(i => $"""<use href="#r{i}"/>"""))}</symbol>
        </svg>
        """;
}
