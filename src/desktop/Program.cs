/*
 * Starts the desktop game, or serves as the child process that checks one bundle. Main picks the
 * role, parses the options and turns expected startup failures into one line on standard error and
 * exit code 1. Play prepares settings, data folder, log and fonts before it opens the window, then
 * runs the loop until it ends. Require gives failures along that path their readable message.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Zuvor.StandIns;

namespace Zuvor.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        // A Thai system would otherwise count Buddhist years in what the servers are sent.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        // Comes before the parsing, which would refuse this argument as an unknown option.
        if (arguments is [ChildBundleChecker.Argument])
            return ChildBundleChecker.RunChild();
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.Usage);
            else
                Play(options);
            return 0;
        }
        catch (Exception error) when (error is StartupException or SettingsException)
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    /// <summary>
    /// The order matters: each using is released in reverse, so the loop goes before the app, the
    /// app before its host and window, and the folder's claim after them all.
    /// </summary>
    private static void Play(CommandLine options)
    {
        var settings = options.SettingsFile is { } file ? ClientSettings.Load(file) : new ClientSettings();
        using var extraRoot = settings.ExtraRootCertificate is { } path
            ? Require($"Cannot use the certificate {path}", () => X509CertificateLoader.LoadCertificate(PlainFiles.ReadNamed(path, ClientSettings.MostBytes)))
            : null;
        var folder = options.DataFolder ?? DefaultDataFolder();
        // Claimed before the log is begun, since beginning one moves the log of a game still
        // running aside.
        using var taken = Require($"Cannot use the data folder {folder}", () => DataFolder.Take(folder));
        var files = new DiskFileStore(folder);
        // The folder is the game's, as taking it showed: a log file that cannot be begun is its own trouble alone.
        LogFile? logFile = null;
        try
        {
            logFile = new LogFile(files);
        }
        catch (IOException error)
        {
            Console.WriteLine($"The log cannot be kept in {files.FullPath(LogFile.Name)}: {error.Message}");
        }

        Require("Cannot show text", () =>
        {
            Fonts.Prepare();
            return true;
        });

        using var window = new Window("Zuvor");
        using var host = new DesktopHost(files, window, ChildBundleChecker.OfThisProgram(BundleCheckLimits.Standard), extraRoot);
        using var app = new App(host, Boot.Resources);
        app.Log.Written += entry => Console.WriteLine(entry);
        // Both log handlers are attached before Boot.Start, so that what it logs reaches them.
        if (logFile is not null)
            app.Log.Written += logFile.Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => app.Log.Write(LogLevel.Error, $"{crash.ExceptionObject}");

        using var loop = new WindowLoop(window, app);
        Boot.Start(app, settings, link: options.Link?.OriginalString);
        loop.Run();
    }

    /// <summary>
    /// Without DoNotVerify, a missing application data folder would come back as an empty string,
    /// and the result would be a path relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zuvor");

    /// <summary>
    /// Rewords only the four kinds caught here, using the innermost cause. A StartupException from
    /// make, such as the one for a folder already in use, passes through with its own message.
    /// </summary>
    private static T Require<T>(string failure, Func<T> make)
    {
        try
        {
            return make();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or CryptographicException or InvalidOperationException)
        {
            throw new StartupException($"{failure}: {error.GetBaseException().Message}");
        }
    }
}
