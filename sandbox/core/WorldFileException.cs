namespace Zuvor.Sandbox;

/// <summary>A world file that cannot be used. The message is one line: the file, what is wrong, and what to do.</summary>
public sealed class WorldFileException(string path, string problem, string advice, Exception? cause = null)
    : IOException($"{path} {problem}{(cause is null ? "" : $" ({cause.Message.ReplaceLineEndings(" ").TrimEnd('.')})")}; {advice}.", cause);
