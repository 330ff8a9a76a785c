/*
 * Checks that stored settings, the file stores below them and the logger lose and leak nothing
 * when files are damaged, refused, swapped or linked elsewhere. The settings tests mostly work on
 * the host's in-memory files: Open builds a new Preferences over the same files, so a second Open
 * stands for the next start of the program and sees what was saved. The disk tests build a
 * DiskFileStore over a fresh temporary folder, often beside a second folder that must stay
 * untouched, and delete both in a finally block. Tests that race a background task stop and await
 * it before they look at the result.
 */
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json;

namespace Zuvor.Engine.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so files written here are not
    /// seen by another case.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Covers values that are easily lost on the way through a file: text beyond ASCII, the lowest
    /// int, and a float with no exact binary form.
    /// </summary>
    [Fact]
    public void Preferences_outlast_the_run_and_answer_only_in_their_own_kind()
    {
        var first = Open();
        first.SetString("name", "สมชาย");
        first.SetInt("count", int.MinValue);
        first.SetFloat("volume", 0.3f);
        first.Save();

        var second = Open();
        Assert.Equal(("สมชาย", int.MinValue, 0.3f), (second.GetString("name"), second.GetInt("count"), second.GetFloat("volume")));
        // Both keys exist, but as the other kind, so the caller's fallback comes back: "name"
        // holds text and gives 7 when asked for as a number.
        Assert.Equal((7, "none"), (second.GetInt("name", 7), second.GetString("count", "none")));
    }

    /// <summary>
    /// None of the four holds a value that can be kept: one is cut off, one is an array, one has an
    /// object as its value and one refers to a file outside the folder. The next save therefore
    /// holds "fresh" alone, while the old bytes survive unchanged under the new name.
    /// </summary>
    [Theory]
    [InlineData("{\"name\": \"som")]
    [InlineData("[1]")]
    [InlineData("{\"name\": {}}")]
    [InlineData("{\"picture\": {\"file\": \"../../secret\"}}")]
    public void Corrupt_preferences_are_set_aside(string corrupt)
    {
        host.Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(corrupt));

        var preferences = Open();
        preferences.SetInt("fresh", 1);
        preferences.Save();

        Assert.Equal(["fresh"], Open().Keys);
        Assert.Equal(corrupt, Encoding.UTF8.GetString(host.Files.Read("preferences.corrupt-1.json")!));
    }

    /// <summary>
    /// The number in the name goes on rising when old copies are dropped. Five bad starts make 1 to
    /// 5, of which 3, 4 and 5 remain, so the highest number is the newest.
    /// </summary>
    [Fact]
    public void Only_the_last_few_preferences_set_aside_are_kept()
    {
        for (int start = 1; start <= 5; start++)
        {
            // Gives "{ 1" to "{ 5": each is broken JSON, and the number tells at the end which
            // start a copy came from.
            host.Files.Write(Preferences.FileName, Encoding.UTF8.GetBytes($"{{ {start}"));
            Assert.Empty(Open().Keys);
        }

        Assert.Equal(
            ["preferences.corrupt-3.json", "preferences.corrupt-4.json", "preferences.corrupt-5.json"],
            host.Files.List("").Where(name => name.Contains("corrupt")));
        Assert.Equal("{ 5", Encoding.UTF8.GetString(host.Files.Read("preferences.corrupt-5.json")!));
    }

    /// <summary>What a damaged file has in place of its closing brace.</summary>
    private static readonly Dictionary<string, string> Damages = new()
    {
        ["a value of another kind"] = ",\"bad\": [1]}",
        ["a reference out of the folder"] = ",\"picture\": {\"file\": \"../../secret\"}}",
        ["a number too large"] = ",\"count\": 1e999}",
        ["a text that is not UTF-8"] = ",\"name\": \"\xFF\"}",
        ["cut short"] = ",\"name\": \"som",
        ["bytes after the object"] = "} and more",
    };

    /// <summary>
    /// Each damage follows two good values. Those must survive more rounds of damage than there are
    /// copies kept, so they cannot depend on an old copy still being there.
    /// </summary>
    [Theory]
    [InlineData("a value of another kind")]
    [InlineData("a reference out of the folder")]
    [InlineData("a number too large")]
    [InlineData("a text that is not UTF-8")]
    [InlineData("cut short")]
    [InlineData("bytes after the object")]
    public void What_reads_of_damaged_preferences_is_kept_however_often_they_are_set_aside(string damage)
    {
        var first = Open();
        first.SetString("GAMEACCOUNTID", "the guest's key");
        first.SetInt("visits", 1);
        first.Save();

        // Two rounds more than the copies that are kept, so the oldest are dropped while the test
        // runs. At the top of each round "visits" equals start.
        for (int start = 1; start <= DataFile.SetAsideKept + 2; start++)
        {
            var written = host.Files.Read(Preferences.FileName)!;
            // Drops the closing brace and puts the damage in its place, so {"visits":1} cut short
            // becomes {"visits":1,"name":"som. The cast makes one byte of each character: \xFF
            // goes in as the lone byte 0xFF, which UTF-8 forbids, where encoding it would have
            // given two valid bytes.
            host.Files.Write(Preferences.FileName, [.. written[..^1], .. Damages[damage].Select(letter => (byte)letter)]);
            List<string> told = [];
            var log = new Logger(host);
            log.Written += entry => told.Add(entry.Text);

            // Built here and not through Open, because the listener must be on the log before
            // anything is loaded.
            var preferences = new Preferences(host.Files, log);
            Assert.Equal(("the guest's key", start), (preferences.GetString("GAMEACCOUNTID"), preferences.GetInt("visits")));
            // The two are the account key and "visits"; the damaged entry is not counted.
            // Assert.Single also demands that one start reports the damage in one message.
            Assert.Contains("the 2 values that read are kept", Assert.Single(told));
            preferences.SetInt("visits", start + 1);
            preferences.SaveChanges();
        }

        Assert.Equal(DataFile.SetAsideKept, host.Files.List("").Count(name => name.Contains("corrupt")));
        // The last round has start = SetAsideKept + 2 and stores one more than that, hence + 3.
        Assert.Equal(("the guest's key", DataFile.SetAsideKept + 3), (Open().GetString("GAMEACCOUNTID"), Open().GetInt("visits")));
    }

    /// <summary>
    /// Setting a file aside takes it away from its usual name. If the rescued values waited for a
    /// later change to be written, a run that changes nothing would leave the next start with no
    /// values.
    /// </summary>
    [Fact]
    public void What_reads_of_damaged_preferences_is_written_anew_even_if_nothing_changes()
    {
        // A boolean is not a kind that is kept, so "bad" counts as damage and the key beside it is
        // rescued.
        host.Files.Write(Preferences.FileName, "{\"GAMEACCOUNTID\": \"the guest's key\", \"bad\": true}"u8);
        var preferences = Open();
        Assert.True(preferences.Has("GAMEACCOUNTID"));
        preferences.SaveChanges();

        Assert.Equal(["GAMEACCOUNTID"], Open().Keys);
    }

    /// <summary>
    /// The picture matters as well as the number, because it goes to a file of its own and both
    /// writes must be tried again.
    /// </summary>
    [Fact]
    public void Changes_that_the_disk_refused_wait_until_a_write_succeeds()
    {
        var disk = (MemoryFileStore)host.Files;
        var preferences = Open();
        preferences.SetInt("count", 1);
        preferences.SetString(PictureUrl(1), Picture(1));

        disk.IsReadOnly = true;
        Assert.False(preferences.Save());
        // The second refusal shows that the first failed save did not mark the changes as written;
        // otherwise there would be nothing left to do and the answer could be true.
        Assert.False(preferences.Save());
        disk.IsReadOnly = false;
        Assert.True(preferences.Save());

        var again = Open();
        Assert.Equal((1, Picture(1)), (again.GetInt("count"), again.GetString(PictureUrl(1))));
    }

    /// <summary>
    /// Forty pictures of 100,000 characters come to about 4 MB. Writing them again at each small
    /// change would show in the store's count of bytes written.
    /// </summary>
    [Fact]
    public void Pictures_are_written_once_so_that_a_small_change_after_them_writes_little()
    {
        var disk = (MemoryFileStore)host.Files;
        var preferences = Open();
        for (int n = 0; n < 40; n++)
            preferences.SetString(PictureUrl(n), Picture(n));
        // The same content under a second key, which shares the file of picture 3. Deleting that
        // picture's own key later must not take the file away.
        preferences.SetString("copy", Picture(3));
        preferences.Save();

        long before = disk.BytesWritten;
        preferences.SetInt("visited", 1);
        // Sets the value that is already there, which must not cost another 100,000 bytes.
        preferences.SetString(PictureUrl(0), Picture(0));
        preferences.Save();
        // At least one byte, since "visited" has to reach the store, and at most 8 KB, far less
        // than one picture.
        Assert.InRange(disk.BytesWritten - before, 1, 8 << 10);

        // Three ways for a key to let go of its picture: deleted, replaced by a short text, and
        // deleted while "copy" still uses the content.
        preferences.Delete(PictureUrl(1));
        preferences.SetString(PictureUrl(2), "small now");
        preferences.Delete(PictureUrl(3));
        preferences.Save();

        var again = Open();
        // Range takes a start and a count, so this covers 4 to 39, the pictures that nothing above
        // touched.
        Assert.All(Enumerable.Range(4, 36), n => Assert.Equal(Picture(n), again.GetString(PictureUrl(n))));
        Assert.Equal((false, "small now", Picture(3), 1), (again.Has(PictureUrl(1)), again.GetString(PictureUrl(2)), again.GetString("copy"), again.GetInt("visited")));
        // The deleted and the replaced picture took their files with them; the shared one stays for its other key.
        Assert.Equal(38, disk.List(Preferences.Folder).Count);
    }

    /// <summary>
    /// The older layout must load with no step of its own, and the first save then changes it to
    /// the newer one without losing a value.
    /// </summary>
    [Fact]
    public void A_folder_with_its_pictures_inline_loads_and_moves_them_out_at_its_first_write()
    {
        var old = new Dictionary<string, object> { [PictureUrl(1)] = Picture(1), ["name"] = "สมชาย", ["count"] = 3 };
        host.Files.Write(Preferences.FileName, JsonSerializer.SerializeToUtf8Bytes(old, new JsonSerializerOptions { WriteIndented = true }));

        var preferences = Open();
        Assert.Equal((Picture(1), "สมชาย", 3), (preferences.GetString(PictureUrl(1)), preferences.GetString("name"), preferences.GetInt("count")));
        preferences.SetInt("count", 4);
        preferences.Save();

        // The picture alone has 100,000 characters, so a file of at most 1024 bytes proves that it
        // has moved out.
        Assert.InRange(host.Files.Read(Preferences.FileName)!.Length, 1, 1024);
        var again = Open();
        Assert.Equal((Picture(1), "สมชาย", 4), (again.GetString(PictureUrl(1)), again.GetString("name"), again.GetInt("count")));
    }

    /// <summary>
    /// Loss of one picture must stay with its key: it reads as absent, the other value is
    /// untouched, and the next save drops both the key and whatever is left of the file.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("cut")]
    [InlineData("empty")]
    [InlineData("another picture")]
    public void A_picture_whose_file_is_missing_or_damaged_is_no_value_and_costs_nothing_else(string damage)
    {
        var first = Open();
        first.SetString(PictureUrl(1), Picture(1));
        first.SetString("name", "สมชาย");
        first.Save();
        // One file, because the short name stays in the preferences file itself.
        string file = Assert.Single(host.Files.List(Preferences.Folder));
        byte[] bytes = host.Files.Read(file)!;
        if (damage == "missing")
            host.Files.Delete(file);
        else
            host.Files.Write(file, damage switch { "cut" => bytes[..^100], "empty" => [], _ => Encoding.UTF8.GetBytes(Picture(2)) });

        var preferences = Open();
        Assert.Equal((false, "", "สมชาย"), (preferences.Has(PictureUrl(1)), preferences.GetString(PictureUrl(1)), preferences.GetString("name")));
        // Nothing was set since the load, yet this save must clear away the lost key and its file.
        preferences.Save();

        Assert.Equal(["name"], Open().Keys);
        Assert.Empty(host.Files.List(Preferences.Folder));
    }

    /// <summary>
    /// Whatever lies under the file's name must neither hang the start nor be followed elsewhere.
    /// Each kind is renamed as it is, one message is logged, and the preferences begin empty.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("empty")]
    [InlineData("huge")]
    [InlineData("link to itself")]
    [InlineData("folder")]
    [InlineData("link out of the folder")]
    public async Task Only_a_plain_file_of_a_sane_size_is_read_and_anything_else_is_set_aside_unopened(string kind)
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        var outside = Directory.CreateTempSubdirectory("zuvor-outside-").FullName;
        string path = Path.Combine(folder, Preferences.FileName), elsewhere = Path.Combine(outside, "theirs.json");
        File.WriteAllText(elsewhere, "{\"theirs\": \"secret\"}");
        try
        {
            switch (kind)
            {
                case "pipe":
                    // Opening a pipe to read waits until somebody opens it to write, so a loader
                    // that opened it would hang.
                    System.Diagnostics.Process.Start("mkfifo", path)!.WaitForExit();
                    break;
                case "link to itself":
                    File.CreateSymbolicLink(path, path);
                    break;
                case "folder":
                    Directory.CreateDirectory(path);
                    break;
                case "link out of the folder":
                    File.CreateSymbolicLink(path, elsewhere);
                    break;
                default:
                    // The text around the x's takes 8 bytes, {"v":" and "}, so MostBytes - 7 of
                    // them make a file of MostBytes + 1: one byte over the limit and otherwise
                    // valid.
                    File.WriteAllText(path, kind == "huge" ? $"{{\"v\":\"{new string('x', Preferences.MostBytes - 7)}\"}}" : "");
                    break;
            }

            List<string> told = [];
            var log = new Logger(host);
            log.Written += entry => told.Add(entry.Text);
            var preferences = new Preferences(new DiskFileStore(folder), log);
            // Read on another task and raced against 20 seconds, so that a loader stuck on the
            // pipe fails the test instead of stopping the whole run.
            var reading = Task.Run(() => preferences.Keys);
            bool isRead = await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(20))) == reading;
            if (!isRead && kind == "pipe")
                await File.WriteAllTextAsync(path, "{}"); // lets the stuck reader go

            Assert.True(isRead);
            Assert.Empty(await reading);
            // A second look must not load or set aside again; the single entry and the single
            // message below depend on it.
            Assert.Empty(preferences.Keys);
            // Lists folders and links as well as files, so the odd entry itself must have been
            // renamed, with nothing left under the old name.
            Assert.Equal(["preferences.corrupt-1.json"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
            Assert.Contains("set aside as preferences.corrupt-1.json", Assert.Single(told));
            Assert.Equal("{\"theirs\": \"secret\"}", File.ReadAllText(elsewhere));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// A file that exists but cannot be opened may still be renamed. Doing so keeps its content and
    /// frees the name, so the new preferences can be saved.
    /// </summary>
    [Fact]
    public void Preferences_that_the_disk_refuses_to_read_are_set_aside_and_the_start_goes_on()
    {
        var disk = new RefusingReads((MemoryFileStore)host.Files);
        disk.Write(Preferences.FileName, "{\"name\": \"theirs\"}"u8);
        List<string> told = [];
        var log = new Logger(host);
        log.Written += entry => told.Add(entry.Text);

        var preferences = new Preferences(disk, log);
        Assert.Empty(preferences.Keys);
        preferences.SetInt("fresh", 1);
        Assert.True(preferences.Save());

        Assert.Contains("Permission denied", Assert.Single(told));
        Assert.Equal(["preferences.corrupt-1.json", Preferences.FileName], disk.List(""));
    }

    /// <summary>
    /// Checking the size under a name and then opening that name would let a large file slip in
    /// between the two. The limit has to hold for the file that was really opened.
    /// </summary>
    [Fact]
    public async Task A_file_is_read_as_it_was_opened_however_often_its_name_is_swapped()
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        try
        {
            const int Bound = 1 << 10;
            string small = Path.Combine(folder, "small"), large = Path.Combine(folder, "large"), name = Path.Combine(folder, "file");
            var store = new DiskFileStore(folder);
            using var stop = new CancellationTokenSource();
            var swapping = Task.Run(() =>
            {
                for (int turn = 0; !stop.IsCancellationRequested; turn++)
                {
                    // The shift binds tighter than the conditional: 10 bytes on even turns, 8 MB
                    // on odd ones, against a limit of 1024.
                    File.WriteAllBytes(turn % 2 == 0 ? small : large, new byte[turn % 2 == 0 ? 10 : 8 << 20]);
                    // Written under another name and then moved over the shared one, so the reader
                    // meets a complete small or large file and not one half written.
                    File.Move(turn % 2 == 0 ? small : large, name, overwrite: true);
                }
            });

            long mostRead = 0;
            var reading = System.Diagnostics.Stopwatch.StartNew();
            while (reading.Elapsed < TimeSpan.FromSeconds(3))
            {
                try
                {
                    // Null, the answer while the name does not exist yet, counts as 0.
                    mostRead = Math.Max(mostRead, store.ReadWithin("file", Bound)?.Length ?? 0);
                }
                catch (InvalidDataException)
                {
                    // The large one, refused.
                }
            }

            // The task has to end before the folder is deleted, or it would go on making files
            // there.
            stop.Cancel();
            await swapping;
            Assert.InRange(mostRead, 0, Bound);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Here the folder in the name is the link, not the file at its end, so a check of the last
    /// part alone would miss it. Listing may succeed, but shows the link by its own name and
    /// nothing from behind it.
    /// </summary>
    [Theory]
    [InlineData("read")]
    [InlineData("write")]
    [InlineData("add to")]
    [InlineData("move")]
    [InlineData("list")]
    public void Nothing_reaches_through_a_linked_folder_out_of_the_store(string action)
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        var outside = Directory.CreateTempSubdirectory("zuvor-outside-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(outside, "a.txt"), "theirs");
            Directory.CreateSymbolicLink(Path.Combine(folder, "preferences"), outside);
            var store = new DiskFileStore(folder);

            Action act = action switch
            {
                "read" => () => store.ReadWithin("preferences/a.txt", 100),
                "write" => () => store.Write("preferences/a.txt", "ours"u8),
                "add to" => () => store.Append("preferences/a.txt", "ours"u8),
                "move" => () => store.Move("preferences/a.txt", "a.txt"),
                _ => () => Assert.Equal(["preferences"], store.List("")),
            };
            if (action == "list")
                act();
            else
                Assert.ThrowsAny<Exception>(act);

            // "move" must not have taken the file out, and no action may have added one beside it.
            Assert.Equal(["a.txt"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
            Assert.Equal("theirs", File.ReadAllText(Path.Combine(outside, "a.txt")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>A link in the store, to a file or for a folder, is read as nothing, whatever it leads to.</summary>
    [Theory]
    [InlineData("read", "a.txt")]
    [InlineData("read", "preferences/a.txt")]
    [InlineData("read within", "a.txt")]
    [InlineData("read within", "preferences/a.txt")]
    public void Neither_read_follows_a_link_out_of_the_store(string action, string name)
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        var outside = Directory.CreateTempSubdirectory("zuvor-outside-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(outside, "a.txt"), "theirs");
            // A name with a slash has its folder linked; a plain name is itself the link.
            if (name.Contains('/'))
                Directory.CreateSymbolicLink(Path.Combine(folder, "preferences"), outside);
            else
                File.CreateSymbolicLink(Path.Combine(folder, name), Path.Combine(outside, "a.txt"));
            var store = new DiskFileStore(folder);

            // Stays null if the store throws. A refusal and an answer of null both pass; bytes
            // from outside do not.
            byte[]? read = null;
            try
            {
                read = action == "read" ? store.Read(name) : store.ReadWithin(name, 100);
            }
            catch (Exception refused) when (refused is IOException or InvalidDataException)
            {
                // Refused, as a link should be.
            }

            Assert.Null(read);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>A name swapped back and forth for a link while the store writes through it, as another program could.</summary>
    [Theory]
    [InlineData("add to", "log.txt")]
    [InlineData("write", "bundles/a/b.zip")]
    [InlineData("add to", "bundles/a/b.txt")]
    [UnsupportedOSPlatform("windows")]
    public async Task Nothing_is_written_outside_through_a_name_swapped_for_a_link(string action, string name)
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        var outside = Directory.CreateTempSubdirectory("zuvor-outside-").FullName;
        // Read and write for the owner, read for all others (octal 644). This is wider than what
        // the store gives its own files, so a change of mode made through the link would show at
        // the end.
        const UnixFileMode Theirs = (UnixFileMode)0b110_100_100;
        try
        {
            // The file itself, or the folder that it lies in, stands for the one outside by turns.
            bool swapsFolder = name.Contains('/');
            // For "bundles/a/b.zip" the folder "bundles/a" is swapped for a link to the outside
            // folder; for "log.txt" the file itself is swapped for a link to theirs.txt.
            string swapped = Path.Combine(folder, swapsFolder ? Path.GetDirectoryName(name)! : name);
            string target = swapsFolder ? outside : Path.Combine(outside, "theirs.txt");
            File.WriteAllText(Path.Combine(outside, "theirs.txt"), "theirs");
            File.SetUnixFileMode(Path.Combine(outside, "theirs.txt"), Theirs);
            // The parent must exist before the first link can be made in it.
            Directory.CreateDirectory(Path.GetDirectoryName(swapped)!);
            var store = new DiskFileStore(folder);
            using var stop = new CancellationTokenSource();
            var swapping = Task.Run(() =>
            {
                while (!stop.IsCancellationRequested)
                {
                    try
                    {
                        // Whatever the store made goes, the link stands a moment, and the store may make its own again.
                        if (Directory.Exists(swapped) && !File.GetAttributes(swapped).HasFlag(FileAttributes.ReparsePoint))
                            Directory.Delete(swapped, recursive: true);
                        else
                            File.Delete(swapped);
                        // The link stands just until the next line, where File.Delete removes the
                        // link and not what it leads to. The short stay makes it likely to appear
                        // between two steps of the store.
                        File.CreateSymbolicLink(swapped, target);
                        File.Delete(swapped);
                    }
                    catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                    {
                        // The store made or took away something in between.
                    }
                }
            });

            // A single write would rarely meet the link at the wrong moment; thousands of turns
            // give the two tasks many chances to cross.
            for (int turn = 0; turn < 20_000; turn++)
            {
                try
                {
                    if (action == "write")
                        store.Write(name, "ours"u8);
                    else
                        store.Append(name, "ours"u8);
                }
                catch (IOException)
                {
                    // Refused while the link stood.
                }
            }

            stop.Cancel();
            await swapping;
            // Three traces are looked for: a new file, changed bytes and a changed mode.
            Assert.Equal(["theirs.txt"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
            Assert.Equal("theirs", File.ReadAllText(Path.Combine(outside, "theirs.txt")));
            Assert.Equal(Theirs, File.GetUnixFileMode(Path.Combine(outside, "theirs.txt")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// An existing file with wider rights is narrowed when it is added to, and each folder level
    /// that a write has to make gets the owner's rights, not just the last.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void What_the_store_writes_and_adds_to_is_the_owners_only()
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        try
        {
            string log = Path.Combine(folder, "log.txt");
            File.WriteAllText(log, "");
            File.SetUnixFileMode(log, DiskFileStore.OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

            var store = new DiskFileStore(folder);
            store.Append("log.txt", "line"u8);
            store.Write("bundles/a/b.zip", "zip"u8);

            Assert.Equal(DiskFileStore.OwnerOnly, File.GetUnixFileMode(log));
            Assert.Equal(DiskFileStore.OwnerOnlyFolder, File.GetUnixFileMode(Path.Combine(folder, "bundles")));
            Assert.Equal(DiskFileStore.OwnerOnlyFolder, File.GetUnixFileMode(Path.Combine(folder, "bundles", "a")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_write_that_fails_leaves_the_folder_as_it_was()
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        try
        {
            // A folder under the file's name cannot be replaced by a file, so the write fails at
            // its end, when a draft may already exist. The search below must find no such draft.
            Directory.CreateDirectory(Path.Combine(folder, "taken"));
            Assert.ThrowsAny<IOException>(() => new DiskFileStore(folder).Write("taken", "new"u8));
            Assert.Empty(Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A draft's name carries the id of the process that wrote it. It may go if it belongs to the
    /// file being written and that process has ended; both conditions are tried.
    /// </summary>
    [Fact]
    public void A_write_clears_the_drafts_of_its_file_that_stopped_programs_left_behind()
    {
        var folder = Directory.CreateTempSubdirectory("zuvor-").FullName;
        try
        {
            // A program that ends at once yields an id that no longer belongs to a running
            // process, whereas process 1 runs as long as the system does.
            using var ended = System.Diagnostics.Process.Start("true")!;
            ended.WaitForExit();
            string orphan = $"preferences.json.{ended.Id}.tmp", running = "preferences.json.1.tmp", other = $"other.json.{ended.Id}.tmp";
            foreach (var draft in new[] { orphan, running, other })
                File.WriteAllText(Path.Combine(folder, draft), "{\"half\":");

            new DiskFileStore(folder).Write("preferences.json", "{}"u8);

            // In ordinal order "preferences.json" comes before the longer name that begins with
            // it. The orphan is missing, and so is the draft of this very write.
            Assert.Equal([other, "preferences.json", running], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Up at once, from the root, up after going down ("a/../../x" ends one level above the
    /// folder), and with a backslash, which Unix would take as an ordinary character. Assert.Throws
    /// wants exactly ArgumentException, so an error from looking for the file would not pass.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("/etc/x")]
    [InlineData("a/../../x")]
    [InlineData("a\\x")]
    public void A_name_cannot_leave_the_folder(string name) => Assert.Throws<ArgumentException>(() => new DiskFileStore("data").Read(name));

    [Fact]
    public void A_masked_secret_never_reaches_the_log()
    {
        var log = new Logger(host);
        string written = "";
        log.Written += entry => written = entry.Text;

        log.Mask("s3cret+key");
        // Holds the secret plain and as it looks in an address, where "+" becomes %2B. Masking the
        // plain form once must cover both, in written entries and in Redact.
        log.Write(LogLevel.Info, "s3cret+key in ?token=s3cret%2Bkey");

        Assert.Equal("*** in ?token=***", written);
        Assert.Equal("https://games.example/play/***/tarot", log.Redact("https://games.example/play/s3cret%2Bkey/tarot"));
    }

    /// <summary>
    /// Entries made while the log is off are dropped, not held back until it is on. Guard must also
    /// swallow the exception then, or the test would end there.
    /// </summary>
    [Fact]
    public void A_log_switched_off_writes_nothing_until_it_is_on_again()
    {
        var log = new Logger(host);
        List<string> written = [];
        log.Written += entry => written.Add(entry.Text);

        log.IsEnabled = false;
        log.Write(LogLevel.Error, "unseen");
        log.Guard(() => throw new InvalidOperationException("unseen too"));
        log.IsEnabled = true;
        log.Write(LogLevel.Info, "seen");

        Assert.Equal(["seen"], written);
    }

    /// <summary>
    /// The logger here has no listener; tests that check messages build their own.
    /// </summary>
    private Preferences Open() => new(host.Files, new Logger(host));

    /// <summary>A disk on which the preferences are there but cannot be read, as another user's file is.</summary>
    private sealed class RefusingReads(MemoryFileStore files) : IFileStore
    {
        public bool Exists(string name) => files.Exists(name);

        public byte[]? Read(string name) => files.Read(name);

        /// <summary>
        /// Read passes everything through, so the refusal depends on the preferences being loaded
        /// by ReadWithin. Other names, and the move that sets the file aside, work as usual.
        /// </summary>
        public byte[]? ReadWithin(string name, int mostBytes) =>
            name == Preferences.FileName ? throw new IOException($"Permission denied : '{name}'") : files.ReadWithin(name, mostBytes);

        public void Move(string name, string newName) => files.Move(name, newName);

        public void Write(string name, ReadOnlySpan<byte> bytes) => files.Write(name, bytes);

        public void Append(string name, ReadOnlySpan<byte> bytes) => files.Append(name, bytes);

        public void Delete(string name) => files.Delete(name);

        public IReadOnlyList<string> List(string folder) => files.List(folder);

        public string FullPath(string name) => files.FullPath(name);
    }

    private static string PictureUrl(int n) => $"https://pictures.example/{n}.png";

    /// <summary>About 100 KB of base64, as a cached picture is kept.</summary>
    private static string Picture(int seed)
    {
        // Divisible by 3, so the base64 has exactly 100,000 characters and no padding. The seed
        // makes the content repeatable: tests call Picture(n) again to compare, and different
        // seeds stand for different pictures.
        var bytes = new byte[75_000];
        new Random(seed).NextBytes(bytes);
        return Convert.ToBase64String(bytes);
    }
}
