namespace Zuvor.Testing;

/// <summary>A host with no window, a manual clock and seeded chance. Unless given them, it has no network and checks no bundle.</summary>
public sealed class HeadlessHost(ManualClock? clock = null) : IHost, IShell
{
    public ManualClock Clock { get; } = clock ?? new ManualClock();

    public DateTimeOffset UtcNow => Clock.UtcNow;

    public Random Random { get; init; } = new(1);

    public IFileStore Files { get; init; } = new MemoryFileStore();

    public IHttp Http { get; set; } = new Offline();

    public ISockets Sockets { get; set; } = new Offline();

    public IShell Shell => this;

    /// <summary>Unless given one, it refuses every bundle unchecked.</summary>
    public IBundleChecker BundleChecker { get; set; } = new Offline();

    public string Clipboard { get; set; } = "";

    /// <summary>The addresses handed to the system's opener.</summary>
    public List<Uri> Opened { get; } = [];

    public int Vibrations { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>How much work has been handed to <see cref="InBackground"/>.</summary>
    public int BackgroundWork { get; private set; }

    /// <summary>At once, so that a test's frames are the same every time.</summary>
    public Task<T> InBackground<T>(Func<T> work)
    {
        BackgroundWork++;
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception fault)
        {
            return Task.FromException<T>(fault);
        }
    }

    public void Open(Uri address) => Opened.Add(address);

    public void Vibrate() => Vibrations++;

    public void Quit() => HasQuit = true;

    private sealed class Offline : IHttp, ISockets, ISocket, IBundleChecker
    {
        public Task<BundleVerdict> Check(byte[] zip, CancellationToken cancellation) => Task.FromResult(new BundleVerdict("is not run on this host"));

        public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) => Task.FromResult(HttpReply.Failure("offline"));

        public ISocket Open(Uri address, ISocketListener listener)
        {
            listener.OnFailed("offline");
            return this;
        }

        public void Send(byte[] message) { }

        public void Close(int status) { }
    }
}
