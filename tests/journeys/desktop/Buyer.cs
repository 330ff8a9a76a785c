using System.Diagnostics;
using System.Security.Cryptography.X509Certificates;
using Zuvor.Desktop;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>
/// A whole client without a window on the real clock, disk and network, as a child process: it signs in with what its data
/// folder holds and, if told a step, buys 100 gold in the test store and kills itself at that step.
/// </summary>
internal static class Buyer
{
    /// <summary>The steps from the click to the credit, in order.</summary>
    public const string Sheet = "sheet", Paid = "paid", Reporting = "reporting", Answered = "answered", Credited = "credited";

    private const string Payment = "/payment";

    /// <param name="step">Where to be killed; none only signs in and lets the start's reports go.</param>
    public static void Run(string folder, string settingsFile, string? step)
    {
        var settings = ClientSettings.Load(settingsFile);
        using var root = X509CertificateLoader.LoadCertificateFromFile(settings.ExtraRootCertificate!);
        using var desktop = new DesktopHost(new DiskFileStore(folder), new HeadlessHost(), CheckedHere.Instance, root);
        var host = new HeadlessHost
        {
            Files = desktop.Files,
            Http = new KillingHttp(desktop.Http, step),
            Sockets = desktop.Sockets,
            BundleChecker = CheckedHere.Instance,
        };
        using var stage = new Stage(Boot.Resources, host);
        // Game time runs no faster than the network's, and slower on a busy machine.
        var clock = Stopwatch.StartNew();
        stage.FrameRunner = delta =>
        {
            stage.App.Step(delta);
            if (TimeSpan.FromSeconds(host.Clock.Seconds) - clock.Elapsed is { TotalMilliseconds: > 0 } ahead)
                Thread.Sleep(ahead);
        };
        stage.App.Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Warning)
                Console.WriteLine($"{entry.Level}: {entry.Text}");
        };
        stage.ExpectError("");
        Boot.Start(stage.App, settings, "LoginScene");

        stage.WaitUntil(() => stage.Scene == BVXSceneController.LobbyScene && IAPController.Instance.IsInitialized, 60, "the lobby");
        Console.WriteLine("signed in");
        if (step is null)
        {
            // The start's reports go one after another; what stays on the list is not this account's to report.
            stage.WaitUntil(() => !InvalidateItemData.Load().items.Exists(item => item.BelongsTo(GameState.m_userUID)), 30, "the reports");
            stage.Wait(2);
            Console.WriteLine($"gold {GameState.Instance.zuvorUser.gold}, pending {InvalidateItemData.Load().items.Count}");
            return;
        }

        stage.WaitUntil(() => ZuvorShopManager.Instance.GetShopTab().Count == 8);
        stage.Click("ร้านค้า");
        stage.Click("โกลด์");
        stage.Click("100 โกลด์");
        stage.WaitFor<StorePanel>();
        KillAt(Sheet, step);
        stage.Click("ซื้อ");
        KillAt(Paid, step);
        stage.WaitForText("ได้รับคำสั่งซื้อโกลด์แล้ว");
        stage.WaitUntil(() => InvalidateItemData.Load().items.Count == 0, 30, "the report's answer");
        KillAt(Credited, step);
        throw new InvalidOperationException($"There is no step \"{step}\".");
    }

    private static void KillAt(string here, string? step)
    {
        if (here != step)
            return;
        Console.WriteLine($"killed {here}");
        Process.GetCurrentProcess().Kill();
    }

    /// <summary>The real network, but the report of a purchase can be the last thing that the process does.</summary>
    private sealed class KillingHttp(IHttp http, string? step) : IHttp
    {
        public async Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation)
        {
            bool isReport = request.Url.EndsWith(Payment, StringComparison.Ordinal);
            if (isReport)
                KillAt(Reporting, step);
            var reply = await http.Send(request, cancellation);
            if (isReport)
                KillAt(Answered, step);
            return reply;
        }
    }
}
