/*
 * Starts the game, or a probe of it, as a child process and judges it by the lines it prints, its
 * exit code, the pixels on the screen and the files it leaves; the later tests call the data
 * folder and the log in this process instead. A test with a window first starts an X server, reads
 * the display number that it prints, and passes it to the game. From then on the test keeps in
 * step by waiting for the game's next line before it clicks, types or reads the screen. The game
 * goes down before its server, and output is judged as a whole after the process has ended.
 */
using System.Globalization;
using SkiaSharp;
using Zuvor.Desktop;

namespace Zuvor.Journeys;

/// <summary>What only a real process shows: the window, a kill, an exit code.</summary>
public sealed class ProcessTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds another's files here, not
    /// even two rows of one theory.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("zuvor-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already ended the
    /// children that had files open here.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("+extension", "with")]
    [InlineData("-extension", "without")]
    public async Task TheWindowDrawsThaiAndTakesClicksAndTyping(string glx, string drawing)
    {
        // With -displayfd 1 the server picks a free display and prints its number, so tests can
        // run side by side. -fbdir puts the screen in the file that ReadScreen opens. -noreset
        // matters because setxkbmap is the first client to come and go: without it the server
        // would reset then and forget the layout.
        using var server = new Child(
            null, "Xvfb", "-displayfd", "1", "-screen", "0", "960x640x24", "-fbdir", folder, "-noreset", glx, "GLX");
        var display = $":{await server.Hear()}";
        // Comes before the game starts, so that the key codes sent below already mean Thai
        // letters.
        await Run("setxkbmap", "th");
        using var game = Child.Dotnet(display, typeof(Probe), nameof(Probe.ShowWindow), folder);
        Assert.Equal($"Info: Drawing {drawing} OpenGL.", await game.Hear("Info: Drawing"));
        await game.Hear("still");

        // One xdotool command chain: --sync holds the click back until the window has the focus.
        // The point 480, 380 lies inside the area where the typed ink is counted further down.
        await Run("xdotool", "search --name Probe windowfocus --sync mousemove 480 380 click 1");
        await game.Hear("focused");
        // The keys of น ้ ำ ก by their places, then Backspace, Ctrl+V and Enter.
        await Run("xdotool", "key 32 43 26 40 BackSpace ctrl+55 Return");
        // The fourth letter is gone by Backspace, and วาง was not typed at all, so it shows that
        // the paste came through.
        Assert.Equal("typed น้ำวาง", await game.Hear("typed"));
        // Without this wait the screen could be read before the frame with the typed text is on
        // it.
        await game.Hear("still");
        using (var screen = ReadScreen($"window-{drawing}-gl"))
        {
            // A corner far from all text: it shows that the window was painted, and that the
            // colours are read in the right order.
            Assert.Equal(SKColor.Parse(Probe.Background), screen.GetPixel(5, 5));
            // Letters are drawn where the heading and the typed text are, in their own colours.
            Assert.True(CountOf(screen, Probe.Heading, new SKRectI(0, 50, 960, 130)) > 1000);
            // The bounds are low on purpose of the areas: 100 of 420 x 50 = 21,000 pixels here,
            // 1000 of 960 x 80 = 76,800 for the heading. Changed fonts may pass, an empty area may
            // not.
            Assert.True(CountOf(screen, Probe.Ink, new SKRectI(270, 355, 690, 405)) > 100);
        }

        await Run("xdotool", "search --name Probe windowsize 600 320");
        await game.Hear("still at width 600");
        // Inside the new 600 by 320. The earlier point would miss, as its 380 is below the new
        // bottom edge.
        await Run("xdotool", "mousemove 300 260 click 1");
        await game.Hear("clicked at width 600");

        // Being asked to end counts as a normal end, hence 0. The line "closed" is looked for
        // afterwards, since lines printed before the exit can still be heard.
        Assert.Equal(0, (await game.Terminate()).Code);
        await game.Hear("closed");
        Assert.DoesNotContain(game.Said, line => line.StartsWith("Error") || line.Contains("No sound"));
        await server.Terminate();

        // Splits at spaces, so no single argument may contain one. The tool must exit with 0 and
        // write no errors; otherwise the test stops here and not at a later wait for the game.
        async Task Run(string program, string arguments)
        {
            using var tool = new Child(display, program, arguments.Split(' '));
            Assert.Equal((0, ""), await tool.End());
        }
    }

    /// <summary>OpenGL that runs on the processor is declined, and where nothing else can answer it is not even loaded.</summary>
    [Fact]
    public async Task AWindowWithNoGraphicsDeviceLoadsNoOpenGl()
    {
        // The server does offer GLX, so it is the game that has to turn OpenGL down.
        using var server = new Child(null, "Xvfb", "-displayfd", "1", "-screen", "0", "960x640x24", "-noreset", "+extension", "GLX");
        using var game = Child.Dotnet($":{await server.Hear()}", typeof(Probe), nameof(Probe.OpenWindow), folder);
        // Any one of these device paths means that a graphics device might answer, and then the
        // library may be loaded to ask it. With none of them the expected line ends in "loaded:
        // False".
        var hasDevice = Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");
        Assert.Equal($"OpenGL not used, loaded: {hasDevice}", await game.Hear("OpenGL"));
        Assert.Equal(0, (await game.End()).Code);
        await server.Terminate();
    }

    /// <summary>
    /// Drawn on the processor, every frame made a surface, a canvas and their bookkeeping for each band of the window:
    /// garbage that soon had a collection stop the game in the middle of a frame.
    /// </summary>
    [Fact]
    public async Task AFrameDrawnWithoutOpenGlLeavesLittleGarbage()
    {
        // Without GLX the window has to be drawn on the processor, which is the path measured
        // here.
        using var server = new Child(null, "Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-extension", "GLX");
        using var game = Child.Dotnet($":{await server.Hear()}", typeof(Probe), nameof(Probe.RedrawWindow), folder);
        var said = await game.Hear("without OpenGL, a frame allocates");
        Assert.Equal(0, (await game.End()).Code);
        await server.Terminate();
        // The number is the last word but one of the line. A frame may allocate up to 8192, which
        // leaves no room for objects made anew for each band.
        Assert.InRange(int.Parse(said.Split(' ')[^2], CultureInfo.InvariantCulture), 0, 8192);
    }

    /// <summary>
    /// The C allocator kept the pixels of dropped rasters on its heap, resident, as much again as those kept: a window's,
    /// and a label's of 88 KB, which was too small to be mapped on its own.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(150, 150)]
    public async Task RastersThatAreDroppedGiveTheirMemoryBack(int width, int height)
    {
        using var server = new Child(null, "Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-extension", "GLX");
        // The size travels as text arguments. At four bytes a pixel, 150 x 150 is 90,000 bytes,
        // the label of 88 KB, and 1280 x 720 is 3,686,400.
        using var game = Child.Dotnet($":{await server.Hear()}", typeof(Probe), nameof(Probe.DropRasters), folder, $"{width}", $"{height}");
        // The number in this line is followed by two more words, hence [^3] below. It may be
        // negative, when less memory is held at the end than at the start.
        var said = await game.Hear("after dropping the rasters");
        Assert.Equal(0, (await game.End()).Code);
        await server.Terminate();
        // They were 70 MB; the small ones that stay, one after each, are up to 800 and take some of it.
        Assert.InRange(int.Parse(said.Split(' ')[^3], CultureInfo.InvariantCulture), -100, 16);
    }

    /// <summary>A sound library that finds no card writes a line for every step that fails, past the game's log.</summary>
    [Fact]
    public async Task WithoutASoundCardOneLineSaysSo()
    {
        // Points ALSA's default device at a card that does not exist, so the sound fails to open
        // even on a machine that has a card.
        var config = Path.Combine(folder, "asound.conf");
        File.WriteAllText(config, "pcm.!default { type hw card \"none\" }\n");
        using var server = new Child(null, "Xvfb", "-displayfd", "1", "-screen", "0", "960x640x24", "-noreset");
        // Built by hand and not with Child.Dotnet, because this child needs environment variables:
        // one makes SDL choose ALSA, the other makes ALSA read the file above in place of the
        // system's.
        using var game = new Child(
            $":{await server.Hear()}", new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CONFIG_PATH"] = config },
            "dotnet", typeof(Probe).Assembly.Location, nameof(Probe.OpenSound), folder);
        // Heard although there is no sound: the failure must not stop the game.
        await game.Hear("opened");
        var (code, errors) = await game.End();

        // The sound library writes its complaints to the error output, so an empty one shows that
        // none got past the log.
        Assert.Equal((0, ""), (code, errors));
        // Single fails on a second line about sound as well as on none, whatever the case of its
        // letters.
        Assert.StartsWith("Info: No sound: ", Assert.Single(game.Said, line => line.Contains("sound", StringComparison.OrdinalIgnoreCase)));
        await server.Terminate();
    }

    [Fact]
    public async Task AProcessKilledWhileItSavesLeavesWholePreferences()
    {
        // The rounds share the folder, so from the second on the saver starts with what a kill
        // left behind.
        for (var round = 0; round < 5; round++)
        {
            // SaveForEver does not end by itself; leaving this block is what kills it, in the
            // middle of whatever it was writing.
            using (var saver = Child.Dotnet(null, typeof(Probe), nameof(Probe.SaveForEver), folder))
            {
                // What a kill leaves is what a reader sees at that instant, so look at many instants first.
                await saver.Hear("saved");
                for (var look = 0; look < 20; look++)
                    AssertWhole(isWriting: true);
            }

            AssertWhole(isWriting: false);
        }

        // Whole means the full length and one letter repeated. While a writer runs, an empty value
        // is tried again, up to ten times, but only if the file has changed meanwhile; after a
        // kill the first look decides.
        void AssertWhole(bool isWriting)
        {
            string file = Path.Combine(folder, Preferences.FileName);
            for (var attempt = 1; ; attempt++)
            {
                // Read before the preferences are loaded, to be compared with the file afterwards:
                // a difference means that the writer saved in between.
                byte[] named = File.ReadAllBytes(file);
                var value = new Preferences(new DiskFileStore(folder), new Logger(new HeadlessHost())).GetString("value");
                // The value is a file of its own: a running writer may replace the one that the reader found named
                // before the reader gets to it. A kill cannot, so the file must then have changed between the reads.
                if (value.Length == 0 && isWriting && attempt < 10 && !File.ReadAllBytes(file).AsSpan().SequenceEqual(named))
                    continue;
                // An empty value fails here if nothing is writing, if the file did not change, or
                // on the tenth attempt. The check also has to come before value[0] is used.
                Assert.Equal(Probe.ValueLength, value.Length);
                // One differing letter is enough to fail, as in a value pieced together from two
                // saves.
                Assert.False(value.AsSpan().ContainsAnyExcept(value[0]));
                return;
            }
        }
    }

    [Theory]
    [InlineData("--fullscreen", "There is no option \"--fullscreen\"")]
    [InlineData("--settings", "--settings needs a value")]
    [InlineData("--link nonsense", "is not a link")]
    [InlineData("--settings {0}/absent.json", "absent.json")]
    [InlineData("--settings {0}/settings.json", "Cannot use the certificate")]
    [InlineData("--settings {0}/piped-root.json", "Cannot use the certificate")]
    [InlineData("--data-dir {0}/settings.json", "Cannot use the data folder")]
    [InlineData("--data-dir {0}", "There is no display")]
    public async Task AStartThatCannotSucceedSaysWhyInOneLine(string arguments, string reason)
    {
        // Names itself as the certificate, and being JSON it cannot be read as one. The same file
        // also serves as a data folder that is not a folder.
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "extraRootCertificate": "settings.json" }""");
        File.WriteAllText(Path.Combine(folder, "piped-root.json"), """{ "extraRootCertificate": "root.pem" }""");
        // Opening a pipe that has no writer blocks, so a game that simply read its certificate
        // would hang here instead of refusing it. The wait makes sure that the pipe exists before
        // the game starts.
        System.Diagnostics.Process.Start("mkfifo", Path.Combine(folder, "root.pem"))!.WaitForExit();
        // The folder is put in after the split, so a space in its path cannot break an argument in
        // two. There is no display, which is what stops the last case, whose arguments are all
        // good.
        using var game = Child.Dotnet(null, typeof(Window), arguments.Split(' ').Select(word => string.Format(word, folder)));
        var (code, errors) = await game.End();
        Assert.Equal(1, code);
        // Single allows one line of errors, so a stack trace under the right message fails too.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public async Task ALogThatCannotBeBegunCostsTheStartNothingButALine()
    {
        File.WriteAllText(Path.Combine(folder, LogFile.Name), "the last run's\n");
        // Blocks the name that the old log would be moved to: a folder with something in it cannot
        // be replaced by a file.
        Directory.CreateDirectory(Path.Combine(folder, LogFile.PreviousName, "theirs"));
        using var game = Child.Dotnet(null, typeof(Window), ["--data-dir", folder]);

        // This line comes on the output and not among the errors, where the test below allows a
        // single line. The start then goes on until it misses a display.
        Assert.Contains(LogFile.Name, await game.Hear("The log cannot be kept"));
        var (code, errors) = await game.End();
        Assert.Equal(1, code);
        Assert.Contains("There is no display", Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public async Task ASecondGameOnTheSameDataFolderSaysSoAndEndsLosingNothing()
    {
        File.WriteAllText(Path.Combine(folder, LogFile.Name), "the first game's log\n");
        // Held by this process until the test ends, so the lock has to be seen across processes.
        using var first = DataFolder.Take(folder);

        using var second = Child.Dotnet(null, typeof(Window), ["--data-dir", folder]);
        var (code, errors) = await second.End();

        Assert.Equal(1, code);
        Assert.Contains("already open with the data folder", Assert.Single(errors.TrimEnd().Split('\n')));
        // Beginning a log moves the old one aside, so the second game must find the folder taken
        // before it touches the log.
        Assert.Equal("the first game's log\n", File.ReadAllText(Path.Combine(folder, LogFile.Name)));
        Assert.False(File.Exists(Path.Combine(folder, LogFile.PreviousName)));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheDataFolderAndAllInItAreTheOwnersOnly()
    {
        const UnixFileMode Open = UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // The shape of a bundle that the game stores: a folder and a zip, each named with 32 hex
        // digits. Nothing foreign lies in the data folder, unlike in the next test, so the folders
        // are narrowed as well.
        string bundles = Path.Combine(folder, "bundles"), file = Path.Combine(bundles, Hex('a'), $"{Hex('b')}.zip");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "");
        // Each path gets a different set of extra rights, so that clearing just one kind of bit
        // would not pass.
        File.SetUnixFileMode(folder, DiskFileStore.OwnerOnlyFolder | Open | UnixFileMode.GroupExecute);
        File.SetUnixFileMode(bundles, DiskFileStore.OwnerOnlyFolder | Open | UnixFileMode.OtherExecute);
        File.SetUnixFileMode(file, DiskFileStore.OwnerOnly | Open);

        using (DataFolder.Take(folder))
        {
            Assert.Equal(
                [DiskFileStore.OwnerOnlyFolder, DiskFileStore.OwnerOnlyFolder, DiskFileStore.OwnerOnly],
                new[] { folder, bundles, file }.Select(File.GetUnixFileMode));
        }
    }

    /// <summary>A folder of the player's own, named as the data folder: only the game's files in it are narrowed.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ThePlayersOwnFilesInANamedDataFolderKeepTheirModes()
    {
        // In octal these are 2775, with the set-group-ID bit that a careless rewrite of the mode
        // would lose, then 755 and 644.
        const UnixFileMode Shared = (UnixFileMode)0b010_111_111_101, Runs = (UnixFileMode)0b111_101_101, Open = (UnixFileMode)0b110_100_100;
        string tool = Path.Combine(folder, "tool.sh"), team = Path.Combine(folder, "team"), notes = Path.Combine(team, "notes.txt");
        // mine.zip lies directly in bundles and has no hex name, so it counts as the player's,
        // though its folder and ending are the game's.
        string bundles = Path.Combine(folder, "bundles"), theirs = Path.Combine(bundles, "mine.zip"), zip = Path.Combine(bundles, Hex('a'), $"{Hex('b')}.zip");
        string key = Path.Combine(folder, Preferences.FileName), log = Path.Combine(folder, LogFile.Name);
        Directory.CreateDirectory(team);
        Directory.CreateDirectory(Path.GetDirectoryName(zip)!);
        foreach (string file in new[] { tool, notes, theirs, zip, key, log })
            File.WriteAllText(file, "");
        // Set explicitly, because the modes of new files depend on the umask of whoever runs the
        // tests.
        foreach (var (path, mode) in new[] { (folder, Runs), (tool, Runs), (team, Shared), (notes, Open), (bundles, Runs), (theirs, Open), (zip, Open), (key, Open), (log, Open) })
            File.SetUnixFileMode(path, mode);

        using (DataFolder.Take(folder))
        {
            // In the order of the paths below: the first six keep their modes, and the bundle, the
            // preferences and the log become the owner's only.
            Assert.Equal(
                [Runs, Runs, Shared, Open, Runs, Open, DiskFileStore.OwnerOnly, DiskFileStore.OwnerOnly, DiskFileStore.OwnerOnly],
                new[] { folder, tool, team, notes, bundles, theirs, zip, key, log }.Select(File.GetUnixFileMode));
        }
    }

    [Fact]
    public void DeletingWhatIsInTheDataFolderLetsNoSecondGameIn()
    {
        File.WriteAllText(Path.Combine(folder, "game.lock"), "");
        using var first = DataFolder.Take(folder);
        // A lock held through a file in the folder would be lost here: the next Take would make a
        // new file of that name and lock it without trouble.
        foreach (string entry in Directory.GetFileSystemEntries(folder))
            File.Delete(entry);

        Assert.Contains("already open with the data folder", Assert.Throws<StartupException>(() => DataFolder.Take(folder)).Message);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task LinksInTheDataFolderAreNeitherWalkedThroughNorChanged()
    {
        const UnixFileMode Shared = (UnixFileMode)0b111_101_101;
        // Outside the test's folder, so Dispose does not reach it; the finally block deletes it.
        string outside = Directory.CreateTempSubdirectory("zuvor-outside-").FullName, script = Path.Combine(outside, "run.sh");
        try
        {
            File.WriteAllText(script, "#!/bin/sh\n");
            Directory.CreateDirectory(Path.Combine(outside, "sub"));
            foreach (string mine in new[] { outside, script, Path.Combine(outside, "sub") })
                File.SetUnixFileMode(mine, Shared);
            // This link and the next lead back to the folder itself, so a walk that followed them
            // would go round in circles.
            Directory.CreateSymbolicLink(Path.Combine(folder, "loop"), ".");
            Directory.CreateSymbolicLink(Path.Combine(folder, "loop2"), folder);
            Directory.CreateSymbolicLink(Path.Combine(folder, "theirs"), outside);
            // The target does not exist. Opening the link to create a lock file would make "made"
            // outside, and the listing of that folder below would show it.
            File.CreateSymbolicLink(Path.Combine(folder, "game.lock"), Path.Combine(outside, "made"));

            // On a thread of its own, so that an endless walk fails the test after 30 seconds
            // instead of hanging it.
            var taking = Task.Run(() =>
            {
                using var taken = DataFolder.Take(folder);
                return new DiskFileStore(folder).List("");
            });
            Assert.Same(taking, await Task.WhenAny(taking, Task.Delay(TimeSpan.FromSeconds(30))));

            // The links are listed by their own names, with nothing from behind them.
            Assert.Equal(["game.lock", "loop", "loop2", "theirs"], await taking);
            Assert.Equal(["run.sh", "sub"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName).Order());
            // Changing the mode of a link changes its target, so a narrowed link would show here.
            Assert.All(new[] { outside, script, Path.Combine(outside, "sub") }, mine => Assert.Equal(Shared, File.GetUnixFileMode(mine)));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void TheLogKeepsTheRunBeforeAndStaysBounded()
    {
        var files = new MemoryFileStore();
        new LogFile(files).Write(new(default, LogLevel.Info, "first run"));
        // Each LogFile on the same store stands for one run. Making the second is enough to move
        // the first one's log to the previous name, as nothing has been written to it yet.
        var log = new LogFile(files);
        Assert.Contains("first run", System.Text.Encoding.UTF8.GetString(files.Read(LogFile.PreviousName)!));

        // Ten messages of a quarter of the bound are two and a half times what one file may hold.
        for (var i = 0; i < 10; i++)
            log.Write(new(default, LogLevel.Error, new string('x', LogFile.MaxBytes / 4)));
        Assert.All(files.List(""), name => Assert.InRange(files.Read(name)!.Length, 1, LogFile.MaxBytes));
    }

    private static string Hex(char digit) => new(digit, 32);

    /// <summary>
    /// Right and Bottom are outside the area. Only exact matches count, so the blended pixels at
    /// the edges of letters do not.
    /// </summary>
    private static int CountOf(SKBitmap screen, string color, SKRectI area)
    {
        var wanted = SKColor.Parse(color);
        var count = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
                count += screen.GetPixel(x, y) == wanted ? 1 : 0;
        }

        return count;
    }

    /// <summary>What the X server shows, from the end of its frame-buffer file; saved with the other screens.</summary>
    private SKBitmap ReadScreen(string name)
    {
        // The file begins with a header of its own. Taking the last 960 x 640 x 4 = 2,457,600
        // bytes skips it without parsing, but holds only while this size and the server's -screen
        // argument agree.
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var screen = new SKBitmap(960, 640, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = screen.GetPixelSpan();
        dump.AsSpan(^pixels.Length..).CopyTo(pixels);
        // At a depth of 24 the fourth byte of a pixel carries no colour. It is made opaque because
        // comparing colours includes alpha.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;

        using var png = screen.Encode(SKEncodedImageFormat.Png, 100);
        // Written before the caller checks anything, so a failed test leaves its picture too. The
        // caller disposes of the bitmap.
        new DiskFileStore(Path.Combine(Repository.Root, "artifacts", "screens")).Write($"{name}.png", png.AsSpan());
        return screen;
    }
}
