/*
 * Plants a pipe, a sparse file over 2 GB or JSON that is cut off or no list where the game expects
 * a file of its own, then checks that it was moved to another name and that the work went on
 * without it. Plant lays it in a temporary folder, and the work runs on a pool thread, since
 * opening a pipe that has no other end blocks. Finished comes before the asserts: it bounds that
 * wait and passes on what the work threw. The backlog test needs no disk; it fills a
 * MemoryFileStore and counts the bytes written to it.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zuvor.Desktop;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>What the game finds in place of its own files: a pipe that nothing writes to, or a file of gigabytes.</summary>
public sealed class HostileDataFileTests : IDisposable
{
    /// <summary>Over 2 GB: read whole, it would not even fit an array. Sparse, so it costs the disk nothing.</summary>
    private const long Huge = (2L << 30) + 1;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case meets the files that another has
    /// set aside.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("zuvor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(LogFile.Name, "pipe")]
    [InlineData(LogFile.Name, "huge")]
    [InlineData(EventFile.FileName, "pipe")]
    [InlineData(EventFile.FileName, "huge")]
    public async Task AnAddedToFileInPlaceOfTheGamesIsPutAsideUnreadAndBegunAfresh(string name, string kind)
    {
        string path = Plant(name, kind);

        // Off the test's own thread, so that a blocked open leaves Finished free to time out.
        var writing = Task.Run(() =>
        {
            var files = new DiskFileStore(folder);
            if (name == LogFile.Name)
            {
                new LogFile(files).Write(new(default, LogLevel.Info, "this run"));
            }
            else
            {
                using var stage = new Stage(Boot.Resources, new HeadlessHost { Files = files });
                new EventFile(stage.App).LogAppEvent("this run");
            }
        });

        await Finished(writing, path);
        Assert.Contains("this run", File.ReadAllText(path));
        string previous = Path.Combine(folder, name == LogFile.Name ? LogFile.PreviousName : EventFile.PreviousName);
        // Checked both ways: a pipe is still a pipe under its new name, and a huge file is an
        // ordinary one, of unchanged length.
        Assert.Equal(kind == "pipe", IsPipe(previous));
        if (kind == "huge")
            Assert.Equal(Huge, new FileInfo(previous).Length);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("huge")]
    [InlineData("damaged")]
    [InlineData("not a list")]
    public async Task AStoreFileThatIsNotTheStoresIsSetAsideUnopenedAndKept(string kind)
    {
        string path = Plant(TestStore.FileName, kind);
        var listener = new Listener();

        var starting = Task.Run(() =>
        {
            using var stage = new Stage(Boot.Resources, new HeadlessHost { Files = new DiskFileStore(folder) });
            new TestStore(stage.App).Initialize(["zuvor.gold.100.thb35"], listener);
            stage.Step();
        });

        await Finished(starting, path);
        Assert.True(listener.IsInitialized);
        // With no purchase to keep, starting the store writes no new file, so the old name stays
        // free.
        Assert.False(File.Exists(path));
        string aside = Path.Combine(folder, "test-store.corrupt-1.json");
        Assert.Equal(kind == "pipe", IsPipe(aside));
        if (kind == "huge")
            Assert.Equal(Huge, new FileInfo(aside).Length);
    }

    [Fact]
    public async Task ACachedBundleThatIsAPipeIsSetAsideUnopenedAndFetchedAgain()
    {
        var bundle = new CachedBundle("https://bundles.example/theme.zip", 3);
        // A real write comes first, to learn the name that the cache gives the file. The bundle is
        // handed no file store; the stage around the call ties it to this folder.
        using (var writer = new Stage(Boot.Resources, new HeadlessHost { Files = new DiskFileStore(folder) }))
            bundle.Write("PK"u8.ToArray());
        string path = Path.Combine(folder, Assert.Single(new DiskFileStore(folder).List("bundles")));
        // mkfifo refuses a name that is taken.
        File.Delete(path);
        Plant(Path.GetRelativePath(folder, path), "pipe");

        var reading = Task.Run(() =>
        {
            using var stage = new Stage(Boot.Resources, new HeadlessHost { Files = new DiskFileStore(folder) });
            return bundle.Read();
        });

        await Finished(reading, path);
        Assert.Null(await reading);
        // ChangeExtension swaps the last extension only: x.zip becomes x.corrupt-1.zip.
        Assert.True(IsPipe(Path.ChangeExtension(path, "corrupt-1.zip")));
    }

    [Fact]
    public async Task APictureToShareThatIsAPipeIsSetAsideUnopenedAndNothingIsShared()
    {
        string path = Plant("screenshot.png", "pipe");

        var sharing = Task.Run(() =>
        {
            using var stage = new Stage(Boot.Resources, new HeadlessHost { Files = new DiskFileStore(folder) });
            SharePanel.ShowImage(path);
            // Copied to a list while the stage still lives; a bare Select would read the log after
            // the stage's disposal.
            return stage.Logged.Select(entry => entry.Text).ToList();
        });

        await Finished(sharing, path);
        Assert.Contains(await sharing, text => text.StartsWith("There is no picture to share", StringComparison.Ordinal));
        Assert.True(IsPipe(Path.Combine(folder, "screenshot.corrupt-1.png")));
    }

    [Fact]
    public void ALongBacklogIsDeliveredASliceAFrameAndAnEntryThatIsNoPurchaseOrFailsCostsOnlyItself()
    {
        var files = new MemoryFileStore();
        var backlog = Enumerable.Range(1, 3 * TestStore.DeliveredAtOnce).Select(Purchase).ToList();
        // The last entry parses as JSON, but its Product is a number and no object, so no purchase
        // can be made of it.
        var entries = backlog.Select(purchase => JsonSerializer.SerializeToNode(purchase)).Append(JsonNodeOf("""{"Product":7}"""));
        files.Write(TestStore.FileName, JsonSerializer.SerializeToUtf8Bytes(entries));
        // Taken after the seeding, so that only the store's own writes count. Three slices that
        // each end in one rewrite leave about two thirds, one third and almost nothing of the
        // backlog: about one backlog in all, within the limit of two.
        long before = files.BytesWritten, backlogBytes = files.Read(TestStore.FileName)!.Length;
        var listener = new Listener { Failing = backlog[1].TransactionId };
        using var stage = new Stage(Boot.Resources, new HeadlessHost { Files = files });
        stage.ExpectError("the game failed on it");

        new TestStore(stage.App).Initialize(["zuvor.gold.100.thb35"], listener);
        stage.Step();
        Assert.Equal(TestStore.DeliveredAtOnce, listener.Delivered.Count);
        // After the first slice two slices and the odd entry remain, three frames at the most; the
        // fourth would show a failed purchase being delivered again.
        for (int frame = 0; frame < 4; frame++)
            stage.Step();

        Assert.Equal(backlog.Select(purchase => purchase.TransactionId), listener.Delivered);
        var left = JsonDocument.Parse(files.Read(TestStore.FileName)!).RootElement.EnumerateArray().ToList();
        // The purchase that failed stays on file, and so does the entry that is none, which has no
        // TransactionId and so reads as null.
        Assert.Equal([backlog[1].TransactionId, null], left.Select(entry => entry.TryGetProperty("TransactionId", out var id) ? id.GetString() : null));
        // Written once a slice: once a delivery, the backlog would be written over and over, at every step a little less of it.
        Assert.InRange(files.BytesWritten - before, 1, 2 * backlogBytes);
    }

    private static JsonNode JsonNodeOf(string json) => JsonNode.Parse(json)!;

    private static StorePurchase Purchase(int n)
    {
        string id = $"TEST.{n}";
        var product = new ProductData("zuvor.gold.100.thb35", "100 โกลด์", "", "฿35.00", 35, "THB");
        return new StorePurchase(product, id, JsonSerializer.Serialize(new ReceiptData("TestStore", id, "{}")), null);
    }

    /// <summary>
    /// Returns the full path. The pipe is there on return, because mkfifo is waited for; the huge
    /// file gets its length without a byte being written.
    /// </summary>
    private string Plant(string name, string kind)
    {
        string path = Path.Combine(folder, name);
        switch (kind)
        {
            case "pipe":
                Process.Start("mkfifo", path)!.WaitForExit();
                break;
            case "huge":
                using (var file = File.Create(path))
                    file.SetLength(Huge);
                break;
            default:
                File.WriteAllText(path, kind == "damaged" ? """[{"Product":""" : """{"items":[]}""");
                break;
        }

        return path;
    }

    /// <summary>Fails, rather than hangs, if the work is stuck on the pipe: its writer comes, and lets it go.</summary>
    private static async Task Finished(Task work, string path)
    {
        // WhenAny gives back whichever task ended first, so this is false only if the delay won.
        bool isDone = await Task.WhenAny(work, Task.Delay(TimeSpan.FromSeconds(20))) == work;
        // Opening the pipe to write releases a reader stuck on it, and closing it ends what is
        // read. The check keeps the write from making an ordinary file where the pipe has been
        // moved away.
        if (!isDone && IsPipe(path))
            await File.WriteAllTextAsync(path, "[]");
        // Settled before the release above, so work that needed it fails the test even if it has
        // ended since.
        Assert.True(isDone);
        await work;
    }

    /// <summary>
    /// Asks stat for the kind of file, as that does not open it: "fifo" for a pipe, "regular file"
    /// for a plain one. A missing file counts as no pipe.
    /// </summary>
    private static bool IsPipe(string path)
    {
        if (!File.Exists(path))
            return false;
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true })!;
        return stat.StandardOutput.ReadToEnd().Contains("fifo");
    }

    private sealed class Listener : IStoreListener
    {
        public bool IsInitialized { get; private set; }

        public string? Failing { get; init; }

        public List<string> Delivered { get; } = [];

        public void OnInitialized(IStoreController controller) => IsInitialized = true;

        public void OnInitializeFailed(string reason, string? message = null) => throw new InvalidOperationException(reason);

        public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
        {
            // Noted before the throw, so Delivered lists attempts, the failed one included.
            Delivered.Add(purchase.TransactionId);
            return purchase.TransactionId == Failing ? throw new InvalidOperationException("the game failed on it") : PurchaseProcessingResult.Complete;
        }

        public void OnPurchaseFailed(string productId, PurchaseFailureReason reason)
        {
        }
    }
}
