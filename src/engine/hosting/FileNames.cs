/*
 * Judges relative names by their text alone, without looking at the disk.
 */
namespace Zuvor.Engine;

public static class FileNames
{
    /// <summary>Whether a relative name stays inside its folder.</summary>
    public static bool IsSafe(string name) =>
        name.AsSpan().IndexOfAny("\\:\0") < 0 && name.Split('/').All(step => step is not ("" or "." or ".."));

    /// <summary>
    /// Gives the name back unchanged; "/a", "a/" and "a//b" throw, as each splits into an empty
    /// step.
    /// </summary>
    public static string Checked(string name) =>
        IsSafe(name) ? name : throw new ArgumentException($"\"{name}\" is not a name inside the folder.", nameof(name));
}
