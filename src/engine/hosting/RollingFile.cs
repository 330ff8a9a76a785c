namespace Zuvor.Engine;

/// <summary>
/// A file of the data folder that the game only adds to, kept to a bounded size across runs: each run begins it afresh and
/// keeps the last run's beside it, and one that outgrows its bound begins again the same way. Neither is ever opened to be
/// read, so a pipe, a device or a huge file left in its place costs nothing: it is renamed, unopened, and then replaced.
/// </summary>
public sealed class RollingFile
{
    private readonly IFileStore files;
    private readonly string name, previousName;
    private readonly int mostBytes;
    private long written;

    /// <exception cref="IOException">The folder cannot be written to.</exception>
    public RollingFile(IFileStore files, string name, string previousName, int mostBytes)
    {
        (this.files, this.name, this.previousName, this.mostBytes) = (files, name, previousName, mostBytes);
        StartAfresh();
    }

    /// <exception cref="IOException">The disk refused it.</exception>
    public void Append(ReadOnlySpan<byte> bytes)
    {
        if (written + bytes.Length > mostBytes)
            StartAfresh();
        files.Append(name, bytes);
        written += bytes.Length;
    }

    private void StartAfresh()
    {
        if (files.Exists(name))
            files.Move(name, previousName);
        files.Write(name, []);
        written = 0;
    }
}
