using System.Text.RegularExpressions;
using bvx.zuvor;
using Zuvor.StandIns;

namespace Zuvor.Desktop;

/// <summary>
/// What the game itself makes in its data folder, by place. A player may name a folder of their own as the data folder:
/// what is there besides is theirs, and the game changes nothing of it.
/// </summary>
public static partial class GameFiles
{
    /// <summary>Whether a file, relative to the data folder, is one that the game makes there.</summary>
    public static bool IsFile(string path)
    {
        string made = Original(path);
        return made is Preferences.FileName or LogFile.Name or LogFile.PreviousName or TestStore.FileName
                   or EventFile.FileName or EventFile.PreviousName
               || LongText().IsMatch(made) || Bundle().IsMatch(made);
    }

    /// <summary>Whether a folder, relative to the data folder, is one that the game makes there.</summary>
    public static bool IsFolder(string path) => path is Preferences.Folder or CachedBundle.Root || BundleFolder().IsMatch(path);

    /// <summary>The name that a draft left by a stopped write, or a file set aside as unreadable, was made for.</summary>
    private static string Original(string path) => Variant().Replace(path, "$1");

    [GeneratedRegex(@"\.corrupt-[0-9]+(\.[a-z]+)$|(?<=\.[a-z]+)\.[0-9]+\.tmp$")]
    private static partial Regex Variant();

    [GeneratedRegex($"^{Preferences.Folder}/[0-9a-f]+\\.txt$")]
    private static partial Regex LongText();

    [GeneratedRegex($"^{CachedBundle.Root}/[0-9a-f]{{32}}/[0-9a-f]{{32}}\\.(zip|verdict)$")]
    private static partial Regex Bundle();

    [GeneratedRegex($"^{CachedBundle.Root}/[0-9a-f]{{32}}$")]
    private static partial Regex BundleFolder();
}
