namespace Zuvor.Engine;

/// <summary>
/// The files of one folder, named by relative paths with forward slashes. A name that would leave the folder throws
/// <see cref="ArgumentException"/>; a failure of the disk throws <see cref="IOException"/>.
/// </summary>
public interface IFileStore
{
    bool Exists(string name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file in one step, readable by its owner only.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    void Delete(string name);

    /// <summary>The names of the files at any depth below a folder.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Where a person would find the file.</summary>
    string FullPath(string name);
}
