/*
 * Hands the game its clock, chance, disk, network and background work through one object. It makes
 * and disposes only the HTTP client and the sockets; the file store, shell, checker and extra root
 * stay the caller's to release.
 */
using System.Security.Cryptography.X509Certificates;

namespace Zuvor.Desktop;

/// <summary>The real clock, disk and network.</summary>
/// <param name="extraRoot">A root to trust besides the system's.</param>
public sealed class DesktopHost(IFileStore files, IShell shell, IBundleChecker bundleChecker, X509Certificate2? extraRoot = null) : IHost, IDisposable
{
    private readonly DesktopHttp http = new(extraRoot);
    private readonly DesktopSockets sockets = new(extraRoot);

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public Random Random => Random.Shared;

    public IFileStore Files => files;

    public IHttp Http => http;

    public ISockets Sockets => sockets;

    public IShell Shell => shell;

    public IBundleChecker BundleChecker => bundleChecker;

    /// <summary>
    /// Runs on the thread pool; what the work throws surfaces through the task.
    /// </summary>
    public Task<T> InBackground<T>(Func<T> work) => Task.Run(work);

    public void Dispose()
    {
        sockets.Dispose();
        http.Dispose();
    }
}
