namespace Zuvor.StandIns;

/// <summary>What a bundle's check runs on: the real clock, no network, and a folder of its own that it leaves behind.</summary>
internal sealed class CheckHost : IHost, IShell, IHttp, ISockets, ISocket, IBundleChecker, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuvor-check-");

    public CheckHost() => Files = new DiskFileStore(folder.FullName);

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public Random Random { get; } = new(1);

    public IFileStore Files { get; }

    public IHttp Http => this;

    public ISockets Sockets => this;

    public IShell Shell => this;

    public IBundleChecker BundleChecker => this;

    public string Clipboard { get; set; } = "";

    public Task<T> InBackground<T>(Func<T> work) => Task.Run(work);

    public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) => Task.FromResult(HttpReply.Failure("offline"));

    public ISocket Open(Uri address, ISocketListener listener)
    {
        listener.OnFailed("offline");
        return this;
    }

    public Task<BundleVerdict> Check(byte[] zip, CancellationToken cancellation) => Task.FromResult(new BundleVerdict("was met inside a check"));

    public void Open(Uri address)
    {
    }

    public void Send(byte[] message)
    {
    }

    public void Close(int status)
    {
    }

    public void Vibrate()
    {
    }

    public void Quit()
    {
    }

    public void Dispose() => folder.Delete(recursive: true);
}
