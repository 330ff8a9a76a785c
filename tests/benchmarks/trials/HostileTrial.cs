using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Xml.Linq;
using bvx.zuvor;
using Zuvor.Desktop;
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Benchmarks;

/// <summary>
/// A fresh guest on the real network, clock and window, against a sandbox whose theme bundle a hostile host has written:
/// the time to the lobby's first picture, the longest frame on the way and for a while after, the most resident memory
/// of this process and of any child that it starts, and the warnings logged: a case is met with one, naming the theme.
/// Each case runs in a process of its own, so that its peak is its own; the sandbox shares it, which the shipped case
/// measures.
/// </summary>
internal static class HostileTrial
{
    public const string RowArgument = "--hostile-row";

    private const double LobbySeconds = 60, FrameMilliseconds = 2000, MostMegabytes = 1024;
    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(150), KillAfter = TimeSpan.FromSeconds(240), AfterLobby = TimeSpan.FromSeconds(5);

    /// <param name="Files">What the host writes into the theme, by path; none for the shipped bundles.</param>
    /// <param name="IsCached">The client finds the bundle in its cache, as an earlier run left it, with no more than the bytes.</param>
    /// <param name="IsAlone">The files are the whole theme, with none of ours beside them.</param>
    private sealed record Row(string Id, Func<Dictionary<string, byte[]>>? Files, bool IsCached = false, bool IsAlone = false);

    private static readonly Row[] Rows =
    [
        new("shipped", null),
        new("set", Case("a damaged set")),
        // A set member, a picture or a template costs only once the lobby's backdrop uses it.
        new("colors", InLobby(Case("a list of 10,000 words in a repeat of 1,000"), _ => Set("Hostile"))),
        new("scenes", Case("300 scenes that each spend the whole layout budget")),
        new("members", Members, IsAlone: true),
        new("template", Case("a template of 1,000 parameters included 1,000 times")),
        new("symbols", InLobby(Case("300 symbols that each use a group of 4,500 rects"),
            _ => string.Concat(Enumerable.Range(2, 298).Select(i => $"<Image sprite=\"Lobby/bulbs#s{i}\" size=\"96 96\" />")))),
        new("sibling", Case("a sibling rule over 60 rects in the garland")),
        new("masks", Case("2,500 masked rects in the garland")),
        new("pictures", HostileBundles.All["40 pictures of 4096 x 4096 shown at 8 x 8"]),
        new("cached", InLobby(Case("40 templates of a megabyte"), files => string.Concat(files.Keys.Select(file => $"<Include src=\"{file[..^4]}\" />"))),
            IsCached: true),
    ];

    /// <summary>A set member named like each layout of the shipped theme, each as large as a scene of the case that follows.</summary>
    private static Dictionary<string, byte[]> Members()
    {
        string spent = Encoding.UTF8.GetString(HostileBundles.All["300 scenes that each spend the whole layout budget"]().Values.First());
        var ids = Directory.EnumerateFiles(Path.Combine(Repository.Root, "bundles", HostileBundles.Bundle), "*.set.xml")
            .SelectMany(set => XDocument.Load(set).Root!.Elements().Select(member => (string?)member.Attribute("id")).OfType<string>()).Distinct();
        string members = string.Concat(ids.Select(id => spent.Replace("<Node>", $"<Node id=\"{id}\">", StringComparison.Ordinal)));
        return new() { ["Members.set.xml"] = Encoding.UTF8.GetBytes($"<Layouts>{members}</Layouts>") };
    }

    private static Func<Dictionary<string, byte[]>> Case(string name) => HostileBundles.All[name];

    private static string Set(string id) => $"<Include src=\"{id}\" />";

    /// <summary>The case's files, with the shipped lobby's backdrop using them first.</summary>
    private static Func<Dictionary<string, byte[]>> InLobby(Func<Dictionary<string, byte[]>> files, Func<Dictionary<string, byte[]>, string> uses) => () =>
    {
        var planted = files();
        const string Backdrop = "<Node id=\"lobby_bg\">";
        string lobby = File.ReadAllText(Path.Combine(Repository.Root, "bundles", HostileBundles.Bundle, "Lobby.set.xml"));
        planted["Lobby.set.xml"] = Encoding.UTF8.GetBytes(lobby.Replace(Backdrop, Backdrop + uses(planted), StringComparison.Ordinal));
        return planted;
    };

    /// <summary>Each case in a child, one after another; a child that runs past the time given is ended and said to.</summary>
    public static void Run()
    {
        int missed = 0;
        List<string> table = [];
        foreach (var row in Rows)
        {
            var values = RunChild(row.Id);
            double Value(string name) => values.GetValueOrDefault(name, double.NaN);
            var (lobby, frame, peak, checkPeak, leftOut, warnings) =
                (Value("lobby"), Value("frame"), Value("peak"), Value("check peak"), Value("left out"), Value("warnings"));
            bool met = lobby <= LobbySeconds && frame <= FrameMilliseconds && peak < MostMegabytes && checkPeak < MostMegabytes
                && (row.Files == null ? warnings == 0 : warnings == 1 && leftOut == 1);
            missed += met ? 0 : 1;
            table.Add(string.Create(CultureInfo.InvariantCulture,
                $"{row.Id,-10}{lobby,10:0.0}{frame,10:0}{peak,10:0}{checkPeak,10:0}{leftOut,9}{warnings,9}  {(met ? "met" : "MISSED")}"));
            foreach (var (name, value) in values)
                Figures.Tell($"hostile {row.Id} {name}", value);
        }

        Console.Error.WriteLine($"{"bundle",-10}{"lobby s",10}{"frame ms",10}{"peak MB",10}{"check MB",10}{"theme",9}{"warned",9}");
        table.ForEach(Console.Error.WriteLine);
        Figures.Tell("hostile missed", missed);
    }

    private static Dictionary<string, double> RunChild(string id)
    {
        using var child = Program.Dotnet(typeof(Program).Assembly.Location, RowArgument, id);
        var values = new Dictionary<string, double>();
        var reading = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                if (line.Split(" = ") is [var name, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out double number))
                    values[name] = number;
                else
                    Console.Error.WriteLine($"  {id}: {line}");
            }
        });
        if (!child.WaitForExit(KillAfter))
        {
            Console.Error.WriteLine($"  {id}: still running after {KillAfter.TotalSeconds} s, ended");
            child.Kill(entireProcessTree: true);
        }
        child.WaitForExit();
        reading.Wait();
        return values;
    }

    /// <summary>One case, in this process.</summary>
    public static void RunRow(string id)
    {
        var row = Rows.Single(row => row.Id == id);
        var folder = Directory.CreateTempSubdirectory("zuvor-hostile-");
        try
        {
            string bundles = Path.Combine(Repository.Root, "bundles");
            if (row.Files != null)
                Plant(row.Files(), bundles = Path.Combine(folder.FullName, "bundles"), row.IsAlone);
            Measure(row, bundles, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Measure(Row row, string bundles, string folder)
    {
        var world = new World(DateTimeOffset.UtcNow, seed: 1, bundles);
        world.Get<BotTalk>().IsOn = false;
        world.Get<Newsroom>().IsOn = world.Get<DailyReward>().IsOn = world.Get<LoginStamps>().IsOn = world.Get<FreeChips>().IsOn = world.Get<TargetDeals>().IsOn = false;
        world.Get<Lessons>().AreWaived = true;
        world.Get<FlashDeals>().Offered = FlashDeals.Version.Off;
        var guest = world.Accounts.Create(Provider.Guest, "hostile-device");
        guest.Name = "แขก";

        var servers = new LoopbackHost(world);
        using var children = new ChildPeaks();
        List<LogEntry> log = [];
        try
        {
            var settings = ClientSettings.Load(servers.WriteSettings(folder));
            string data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
            File.WriteAllBytes(Path.Combine(data, Preferences.FileName), Journey.DataFolderOf(guest).Read(Preferences.FileName)!);

            using var window = new Window("Hostile");
            window.Resize(Floor.Width, Floor.Height);
            using var host = new DesktopHost(new DiskFileStore(data), window, Checker, servers.Certificates.Root);
            using var app = new App(host, Boot.Resources);
            app.Log.Written += entry =>
            {
                lock (log)
                    log.Add(entry);
            };
            if (row.IsCached)
                PutInCache(app, servers.Do(() => world.Get<Bundles>().List()), bundles);

            using var loop = new WindowLoop(window, app);
            var watch = Stopwatch.StartNew();
            Boot.Start(app, settings, "LoginScene");
            double longest = 0;
            TimeSpan? lobby = null;
            while (watch.Elapsed < (lobby + AfterLobby ?? GiveUp))
            {
                long start = Stopwatch.GetTimestamp();
                bool drew = loop.RunFrame();
                var spent = Stopwatch.GetElapsedTime(start);
                longest = Math.Max(longest, spent.TotalMilliseconds);
                if (lobby == null && drew && app.Scenes.Current == "LobbyScene")
                    lobby = watch.Elapsed;
                Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 16 - spent.TotalMilliseconds)));
            }

            Figures.Tell("lobby", lobby?.TotalSeconds ?? double.PositiveInfinity);
            Figures.Tell("frame", longest);
        }
        finally
        {
            servers.DisposeAsync().AsTask().Wait();
        }

        Figures.Tell("peak", PeakMegabytes(Environment.ProcessId));
        Figures.Tell("check peak", children.Megabytes);
        lock (log)
        {
            var warned = log.Where(entry => entry.Level != LogLevel.Info).ToList();
            Figures.Tell("warnings", warned.Count);
            Figures.Tell("left out", warned.Count(entry => entry.Text.Contains($"\"{HostileBundles.Bundle}\"", StringComparison.Ordinal)));
            foreach (var entry in log.Where(entry => entry.Level != LogLevel.Info || entry.Text.Contains("check", StringComparison.Ordinal)))
                Console.WriteLine($"{entry.Level}: {Shortened(entry.Text)}");
        }
    }

    /// <summary>The game's own program, built beside this one, as the game starts it.</summary>
    private static ChildBundleChecker Checker => new(Path.Combine(Repository.Root, "artifacts", "bin", "Zuvor.Desktop", "release", "Zuvor.Desktop"),
        [ChildBundleChecker.Argument], BundleCheckLimits.Standard);

    /// <summary>The repository's bundles, with these files written into the theme.</summary>
    private static void Plant(Dictionary<string, byte[]> files, string folder, bool isAlone)
    {
        string shipped = Path.Combine(Repository.Root, "bundles");
        string theme = Path.Combine(shipped, HostileBundles.Bundle) + Path.DirectorySeparatorChar;
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories).Where(file => !isAlone || !file.StartsWith(theme, StringComparison.Ordinal)))
            Write(Path.Combine(folder, Path.GetRelativePath(shipped, file)), File.ReadAllBytes(file));
        foreach (var (path, bytes) in files)
            Write(Path.Combine(folder, HostileBundles.Bundle, path), bytes);

        static void Write(string path, byte[] bytes)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>The theme as the client would have kept it from an earlier run, with no more than the bytes.</summary>
    private static void PutInCache(App app, string list, string bundles)
    {
        using var scope = app.Enter();
        var theme = BundleList.Parse(list, Game.OS_TYPE)!.Single(bundle => bundle.bundleInGame == HostileBundles.Bundle);
        theme.cachedAssetBundle.Write(BundlePack.Of(Path.Combine(bundles, HostileBundles.Bundle)).Zip);
    }

    private static string Shortened(string text)
    {
        string line = text.ReplaceLineEndings(" ").Replace(" = ", " is ", StringComparison.Ordinal);
        return line.Length <= 240 ? line : $"{line[..240]}... ({text.Length} characters)";
    }

    private static double PeakMegabytes(int process)
    {
        try
        {
            string? line = File.ReadLines($"/proc/{process}/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
            return line == null ? 0 : long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024d;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>The most resident memory of any child of this process, glanced at until disposed.</summary>
    private sealed class ChildPeaks : IDisposable
    {
        private readonly CancellationTokenSource stop = new();
        private readonly Task watching;
        private double peak;

        public ChildPeaks() => watching = Task.Run(Watch);

        public double Megabytes
        {
            get
            {
                stop.Cancel();
                watching.Wait();
                return peak;
            }
        }

        public void Dispose()
        {
            stop.Cancel();
            watching.Wait();
            stop.Dispose();
        }

        private void Watch()
        {
            while (!stop.IsCancellationRequested)
            {
                foreach (string thread in Directory.EnumerateDirectories("/proc/self/task"))
                {
                    try
                    {
                        foreach (string child in File.ReadAllText(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                            peak = Math.Max(peak, PeakMegabytes(int.Parse(child, CultureInfo.InvariantCulture)));
                    }
                    catch (IOException)
                    {
                        // The thread ended between the listing and the reading.
                    }
                }
                Thread.Sleep(10);
            }
        }
    }
}
