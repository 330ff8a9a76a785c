namespace Zuvor.Engine;

/// <summary>Everything outside the process. Time, chance, files and the network reach an app only through here.</summary>
public interface IHost
{
    /// <summary>The wall clock. Game time is <see cref="Time"/>.</summary>
    DateTimeOffset UtcNow { get; }

    Random Random { get; }

    /// <summary>The data folder.</summary>
    IFileStore Files { get; }

    IHttp Http { get; }

    ISockets Sockets { get; }

    IShell Shell { get; }

    IBundleChecker BundleChecker { get; }

    /// <summary>Runs work off the main thread, which waits for it by yielding the task. Its fault is the task's.</summary>
    Task<T> InBackground<T>(Func<T> work);
}
