using System.Collections.Immutable;
using System.Globalization;

namespace Zuvor.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(DateTimeOffset At, LogLevel Level, string Text)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{At:yyyy-MM-dd HH:mm:ss.fff} {Level,-7} {Text}");
}

/// <summary>Hands log entries to whoever listens, with secrets masked. Safe on any thread.</summary>
public sealed class Logger(IHost host)
{
    private const int ShortestSecret = 4;

    private ImmutableHashSet<string> secrets = [];

    public event Action<LogEntry>? Written;

    /// <summary>Off, nothing more is written, errors included, until it is switched on again.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>From now on this text never appears in the log, whoever writes it.</summary>
    public void Mask(string? secret)
    {
        if (secret?.Length >= ShortestSecret)
            ImmutableInterlocked.Update(ref secrets, known => known.Add(secret).Add(Uri.EscapeDataString(secret)));
    }

    public void Write(LogLevel level, string text)
    {
        if (IsEnabled)
            Written?.Invoke(new LogEntry(host.UtcNow, level, Redact(text)));
    }

    /// <summary>The text with every secret masked, for whatever shows it: the log, or a screen.</summary>
    public string Redact(string text)
    {
        foreach (string secret in secrets)
            text = text.Replace(secret, "***", StringComparison.Ordinal);
        return text;
    }

    /// <summary>Runs an action; an exception in it is logged and ends only that action.</summary>
    public void Guard(Action action) => Guard(static action => action(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<TState>(Action<TState> action, TState state)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Write(LogLevel.Error, exception.ToString());
        }
    }
}
