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

    /// <summary>
    /// The bytes of a file that holds 1 to <paramref name="mostBytes"/> bytes, or null when there is no such file. A pipe or a
    /// device shows no bytes, so it is refused without being opened, as an empty file is.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is empty, larger, or not a plain file; the message says which.</exception>
    byte[]? ReadWithin(string name, int mostBytes);

    /// <summary>Renames a file without opening it, whatever it is. One of the new name is replaced.</summary>
    void Move(string name, string newName);

    /// <summary>Replaces the file in one step. Files and folders that the store makes or writes are its owner's only.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    void Delete(string name);

    /// <summary>The names of the files at any depth below a folder.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Where a person would find the file.</summary>
    string FullPath(string name);
}
