/*
 * Turns the program's arguments into a record by recursion: Parse takes one option with its value,
 * parses the rest, then lays its own value over that result. The first of a repeated option
 * therefore wins: "--settings a --settings b" yields a. Help ends the parsing, so what follows it
 * is not checked.
 */
namespace Zuvor.Desktop;

/// <param name="Link">The link that opened the game.</param>
public sealed record CommandLine(string? SettingsFile = null, string? DataFolder = null, Uri? Link = null, bool WantsHelp = false)
{
    public const string Usage = "Usage: ./run [--settings FILE] [--data-dir DIR] [--link ADDRESS]";

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static CommandLine Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new(),
        ["--help" or "-h", ..] => new(WantsHelp: true),
        ["--settings" or "--data-dir" or "--link", .. [] or ["" or ['-', '-', ..], ..]] =>
            throw new StartupException($"{arguments[0]} needs a value. {Usage}"),
        ["--settings", var file, .. var rest] => Parse(rest) with { SettingsFile = file },
        ["--data-dir", var folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--link", var link, .. var rest] => Parse(rest) with { Link = ParseLink(link) },
        [var unknown, ..] => throw new StartupException($"There is no option \"{unknown}\". {Usage}"),
    };

    /// <summary>
    /// A rooted path such as /tmp/x can parse as an absolute file address, hence the IsFile test.
    /// </summary>
    private static Uri ParseLink(string link) => Uri.TryCreate(link, UriKind.Absolute, out var address) && !address.IsFile
        ? address
        : throw new StartupException($"\"{link}\" is not a link.");
}
