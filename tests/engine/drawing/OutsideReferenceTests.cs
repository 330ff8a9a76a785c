using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using SkiaSharp;

namespace Zuvor.Engine.Tests;

/// <summary>A bundle's picture reads nothing beyond its own bytes, however it names an address or a file.</summary>
public sealed class OutsideReferenceTests : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string folder = Directory.CreateTempSubdirectory("zuvor-svg-").FullName;
    private readonly string pipe;
    private readonly SemaphoreSlim markerTaken = new(0);
    private volatile EndPoint? markerAt;
    private int connections;

    public OutsideReferenceTests()
    {
        listener.Start();
        new Thread(Accept) { IsBackground = true }.Start();
        pipe = Path.Combine(folder, "pipe");
        Process.Start("mkfifo", pipe)!.WaitForExit();
    }

    /// <summary>Each names "{0}" for the address or file.</summary>
    private static readonly Dictionary<string, string> Pictures = new()
    {
        ["filter"] = """<rect width="10" height="10" filter="url({0}#a)"/>""",
        ["clip-path"] = """<rect width="10" height="10" clip-path="url({0}#a)"/>""",
        ["mask"] = """<rect width="10" height="10" mask="url({0}#a)"/>""",
        ["marker-end"] = """<path d="M1 1L9 9" stroke="#000" marker-end="url({0}#a)"/>""",
        ["fill"] = """<rect width="10" height="10" fill="url({0}#a) red"/>""",
        ["style"] = """<rect width="10" height="10" style="filter:url({0}#a);fill:url({0}#b)"/>""",
        ["an escaped url in a style"] = """<rect width="10" height="10" style="filter:\75rl({0}#a)"/>""",
        ["a style sheet's url"] = """<style>rect{filter:url({0}#a)}</style><rect width="10" height="10"/>""",
        ["a style sheet's import"] = """<style>@import url({0});@import "{0}";</style><rect width="10" height="10"/>""",
        ["a style sheet's font"] = """<style>@font-face{font-family:F;src:url({0})}text{font-family:F}</style><text y="9">a</text>""",
        ["a linked style sheet"] = """<?xml-stylesheet href="{0}" type="text/css"?><rect width="10" height="10"/>""",
        ["image href"] = """<image width="10" height="10" href="{0}"/>""",
        ["use xlink:href"] = """<use xlink:href="{0}#a"/>""",
        ["a base for what is near"] = """<g xml:base="{0}"><use href="#a"/></g><rect id="a" width="10" height="10"/>""",
        ["a link set by an animation"] = """<rect id="a" width="1" height="1"/><use href="#a"><set attributeName="href" to="{0}#a"/></use>""",
        // The library reads these two past its own policy: only what is stripped, an attribute and an element, holds them.
        ["a filter's image"] = """<filter id="f"><feImage href="{0}"/></filter><rect width="10" height="10" filter="url(#f)"/>""",
        ["a motion's path"] = """<rect width="1" height="1"><animateMotion dur="1s"><mpath href="{0}#a"/></animateMotion></rect>""",
        // Stripping looks for url(), and the library takes a filter, a mask or a marker without: only its policy holds this.
        ["an address written bare"] = """<path d="M1 1L9 9" stroke="#000" filter="{0}#a" mask="{0}#b" marker-end="{0}#c"/>""",
        ["an external entity"] = """<!DOCTYPE svg [<!ENTITY outside SYSTEM "{0}">]><svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">&outside;</svg>""",
    };

    public static TheoryData<string> Kinds => [.. Pictures.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_picture_that_names_an_address_or_a_file_is_drawn_without_reaching_either(string kind)
    {
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        foreach (string outside in new[] { $"http://127.0.0.1:{port}/art", $"file://{pipe}", pipe })
        {
            int opened = 0;
            bool isDrawn = false;
            // Opening a pipe to write waits for a reader: anything that opens the file to read lets this go on, and reads nothing.
            var watcher = new Thread(() =>
            {
                while (!Volatile.Read(ref isDrawn))
                {
                    using (new FileStream(pipe, FileMode.Open, FileAccess.Write))
                    {
                        if (!Volatile.Read(ref isDrawn))
                            Interlocked.Increment(ref opened);
                    }
                }
            });
            watcher.Start();

            Draw(Pictures[kind].Replace("{0}", outside, StringComparison.Ordinal));

            Volatile.Write(ref isDrawn, true);
            // Opened both ways, a pipe waits for nobody: this lets the watcher go.
            using (new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite))
                watcher.Join();
            Assert.Equal((0, 0), (ConnectionsSoFar(), opened));
        }
    }

    [Fact]
    public void What_a_picture_refers_to_within_itself_still_draws()
    {
        var picture = SKBitmap.Decode(Draw("""
            <defs>
              <linearGradient id="red"><stop stop-color="#E0503C"/><stop offset="1" stop-color="#A31F2E"/></linearGradient>
              <clipPath id="left"><rect width="5" height="10"/></clipPath>
              <rect id="square" width="10" height="10" fill="url('#red')"/>
            </defs>
            <use xlink:href="#square" clip-path="url(#left)"/>
            """));

        var (left, right) = (picture.GetPixel(2, 5), picture.GetPixel(8, 5));
        Assert.True(left.Alpha == 255 && left.Red > 150 && left.Green < 100, $"{left}");
        Assert.Equal(0, right.Alpha);
    }

    /// <summary>The connections made to the listener so far. A connection of its own comes last: once it is taken, every earlier one has been.</summary>
    private int ConnectionsSoFar()
    {
        using var marker = new TcpClient(new IPEndPoint(IPAddress.Loopback, 0));
        markerAt = marker.Client.LocalEndPoint;
        marker.Connect((IPEndPoint)listener.LocalEndpoint);
        markerTaken.Wait();
        return connections;
    }

    // Each is closed unanswered, so that a client waiting for a reply goes on.
    private void Accept()
    {
        while (true)
        {
            Socket connection;
            try
            {
                connection = listener.AcceptSocket();
            }
            catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            using (connection)
            {
                if (connection.RemoteEndPoint!.Equals(markerAt))
                    markerTaken.Release();
                else
                    Interlocked.Increment(ref connections);
            }
        }
    }

    private static byte[] Draw(string inside)
    {
        string svg = inside.Contains("<svg")
            ? inside
            : $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 10 10">{inside}</svg>""";
        var library = TestAssets.Of(typeof(Probe).Assembly, ("Art/Picture.svg", svg));
        try
        {
            return Sprite.Find(library, "Art/Picture")!.ToPng();
        }
        catch (AssetException)
        {
            return [];
        }
    }

    public void Dispose()
    {
        listener.Stop();
        Directory.Delete(folder, recursive: true);
    }
}
