using SkiaSharp;
using Zuvor.Desktop;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>This assembly run as a program, for the tests that need a process of its own. It reports on standard output.</summary>
internal static class Probe
{
    public const string Background = "#24407A";
    public const string Heading = "#FFD76A";
    public const string Ink = "#4A3728";
    public const int ValueLength = 1 << 20;

    private const string Scene = $"""
        <Node name="Scene" anchor="center">
          <Box color="{Background}" covers="true" />
          <Label at="0 230" size="900 80" fontSize="48" color="{Heading}" text="ผู้เล่นที่นี่ ป๊อกเด้ง น้ำ 1,234 &lt;sprite=1&gt;" />
          <Label at="0 100" size="420 150" fontSize="26" wrap="true" color="#FFF9EA"
                 text="ผู้เล่นที่ทิ้งไพ่ใบสุดท้ายได้ก่อนจะเป็นผู้ชนะในรอบนั้นและได้รับชิปจากผู้เล่นคนอื่นทุกคนที่นั่งอยู่ในโต๊ะเดียวกัน" />
          <Box with="InputField" at="0 -60" size="420 56" radius="12" color="#FFF9EA" textColor="{Ink}" fontSize="26" />
          <Box with="Button" at="0 -200" size="160 60" radius="14" color="#F2B632">
            <Label fontSize="26" color="{Ink}" text="ส่ง" />
          </Box>
          <AudioSource clip="Sound/BGM/5-1_BGM_Lobby" loop="true" playOnEnable="true" />
        </Node>
        """;

    // Nothing here loads or plays anything on another thread.
    private const string StillScene = $"""
        <Node name="Scene" anchor="center">
          <Box color="{Background}" covers="true" />
          <Image sprite="Art/rays" size="500" rotation="20" />
          <Label at="0 230" size="900 80" fontSize="48" color="{Heading}" text="ผู้เล่นที่นี่ ป๊อกเด้ง น้ำ 1,234" />
          <Box at="0 -200" size="160 60" radius="14" color="#F2B632" />
        </Node>
        """;

    private static void Main(string[] arguments)
    {
        var files = new DiskFileStore(arguments[1]);
        if (arguments[0] == nameof(Buyer))
            Buyer.Run(arguments[1], arguments[2], arguments.ElementAtOrDefault(3));
        else if (arguments[0] == nameof(ShowWindow))
            ShowWindow(files);
        else if (arguments[0] == nameof(OpenWindow))
            OpenWindow();
        else if (arguments[0] == nameof(OpenSound))
            OpenSound(files);
        else if (arguments[0] == nameof(RedrawWindow))
            RedrawWindow(files);
        else if (arguments[0] == nameof(DropRasters))
            DropRasters(int.Parse(arguments[2], System.Globalization.CultureInfo.InvariantCulture), int.Parse(arguments[3], System.Globalization.CultureInfo.InvariantCulture));
        else
            SaveForEver(files);
    }

    /// <summary>Says whether opening a plain window left any part of OpenGL loaded.</summary>
    public static void OpenWindow()
    {
        string[] parts = ["/libGL", "_dri.so", "libgallium", "libLLVM"];
        using var window = new Window("Probe");
        var loaded = File.ReadLines("/proc/self/maps").Any(line => parts.Any(line.Contains));
        Console.WriteLine($"OpenGL {(window.UsesGl ? "used" : "not used")}, loaded: {loaded}");
    }

    /// <summary>Opens the game's loop, and with it the sound, and echoes the log.</summary>
    public static void OpenSound(IFileStore files)
    {
        using var window = new Window("Probe");
        using var host = new DesktopHost(files, window, CheckedHere.Instance);
        using var app = new App(host, new AssetLibrary(Boot.Resources.Files, Boot.Resources.Components));
        app.Log.Written += entry => Console.WriteLine($"{entry.Level}: {entry.Text}");
        using var scope = app.Enter();
        using var loop = new WindowLoop(window, app);
        Console.WriteLine("opened");
    }

    /// <summary>
    /// Redraws a scene that does not change, and says what a frame allocates on all threads together: the least of a few
    /// runs of frames, since work begun once at the start (the icon, the word breaks, the compiler's second pass) may still
    /// be finishing on another thread on a busy machine, and garbage that every frame makes shows in every run.
    /// </summary>
    public static void RedrawWindow(IFileStore files)
    {
        const int WarmUpFrames = 30, Frames = 40, Runs = 4;
        using var window = new Window("Probe");
        using var host = new DesktopHost(files, window, CheckedHere.Instance);
        var scene = new AssetFile("Scenes/Probe.xml", () => System.Text.Encoding.UTF8.GetBytes(StillScene));
        using var app = new App(host, new AssetLibrary([.. Boot.Resources.Files, scene], Boot.Resources.Components));
        using var loop = new WindowLoop(window, app);
        using var scope = app.Enter();
        app.Scenes.Load("Probe");
        for (int frame = 0; frame < WarmUpFrames; frame++)
            Redraw();
        var least = long.MaxValue;
        for (int run = 0; run < Runs; run++)
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            for (int frame = 0; frame < Frames; frame++)
                Redraw();
            least = Math.Min(least, (GC.GetTotalAllocatedBytes(precise: true) - before) / Frames);
        }

        Console.WriteLine($"{(window.UsesGl ? "with" : "without")} OpenGL, a frame allocates {least} bytes");

        void Redraw()
        {
            app.Invalidate();
            loop.RunFrame();
        }
    }

    /// <summary>
    /// Makes 70 MB of rasters of a size, each followed by a small one that stays, as art is rasterised when screens open,
    /// then drops the large ones, and says how much more the process holds than before.
    /// </summary>
    public static void DropRasters(int width, int height)
    {
        var rasters = 70 * 1024 * 1024 / (width * height * 4);
        using var window = new Window("Probe");
        // One raster made and dropped first, as the first screen left does.
        SKSurface.Create(new SKImageInfo(1280, 720)).Dispose();
        var before = ResidentAnonymousKilobytes();
        List<SKBitmap> large = [], small = [];
        for (var i = 0; i < rasters; i++)
        {
            large.Add(new SKBitmap(width, height));
            large[^1].Erase(SKColors.Red);
            small.Add(new SKBitmap(32, 32));
        }

        large.ForEach(bitmap => bitmap.Dispose());
        Console.WriteLine($"after dropping the rasters the process holds {(ResidentAnonymousKilobytes() - before) / 1024} MB more");
        small.ForEach(bitmap => bitmap.Dispose());
    }

    private static long ResidentAnonymousKilobytes() => long.Parse(
        File.ReadLines("/proc/self/status").First(line => line.StartsWith("RssAnon:", StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
        System.Globalization.CultureInfo.InvariantCulture);

    public static void SaveForEver(IFileStore files)
    {
        var preferences = new Preferences(files, new Logger(new HeadlessHost()));
        for (var round = 0; ; round++)
        {
            preferences.SetString("value", new string((char)('a' + round % 26), ValueLength));
            preferences.Save();
            Console.WriteLine("saved");
        }
    }

    public static void ShowWindow(IFileStore files)
    {
        using var window = new Window("Probe", takesEmulatedGl: true);
        using var host = new DesktopHost(files, window, CheckedHere.Instance);
        var scene = new AssetFile("Scenes/Probe.xml", () => System.Text.Encoding.UTF8.GetBytes(Scene));
        using var app = new App(host, new AssetLibrary([.. Boot.Resources.Files, scene], Boot.Resources.Components));
        app.Log.Written += entry => Console.WriteLine($"{entry.Level}: {entry.Text}");
        using var loop = new WindowLoop(window, app);
        using var scope = app.Enter();
        window.Clipboard = "วาง";
        app.Scenes.Load("Probe");
        loop.RunFrame();

        var field = app.World.FindAll<InputField>().Single();
        field.Submit += text => Console.WriteLine($"typed {text}");
        field.Submit += _ => app.Invalidate();
        app.World.FindAll<Button>().Single().Click += () => Console.WriteLine($"clicked at width {app.Viewport.PixelWidth}");
        var (wasFocused, drew) = (false, true);
        while (!loop.IsClosed)
        {
            var drewBefore = drew;
            drew = loop.RunFrame();
            if (drewBefore && !drew)
                Console.WriteLine($"still at width {app.Viewport.PixelWidth}");
            if (field.IsFocused && !wasFocused)
                Console.WriteLine("focused");
            wasFocused = field.IsFocused;
            Thread.Sleep(5);
        }

        Console.WriteLine("closed");
    }
}
