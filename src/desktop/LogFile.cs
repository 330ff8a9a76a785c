using System.Text;

namespace Zuvor.Desktop;

/// <summary>Writes the log to the data folder. The run before, or what no longer fits, is kept in a second file.</summary>
public sealed class LogFile
{
    public const string Name = "log.txt", PreviousName = "log.previous.txt";
    public const int MaxBytes = 2 << 20;

    private readonly Lock gate = new();
    private readonly RollingFile file;

    /// <exception cref="IOException">The folder cannot be written to.</exception>
    public LogFile(IFileStore files) => file = new RollingFile(files, Name, PreviousName, MaxBytes);

    public void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes($"{entry}\n");
        lock (gate)
        {
            try
            {
                file.Append(line);
            }
            catch (IOException)
            {
                // A full disk must not end the game, and the terminal still has the line.
            }
        }
    }
}
