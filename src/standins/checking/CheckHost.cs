/*
 * Implements a whole host in one object, whose service properties all return the object itself.
 * Files live in a dictionary, so whatever the app under check writes vanishes with the host.
 * Network calls fail at once with "offline", and shell actions do nothing. BundleCheck makes a new
 * one for each run, so no run sees another's files.
 */
namespace Zuvor.StandIns;

/// <summary>What a bundle's check runs on: the real clock, no network, and files in memory that go with it.</summary>
internal sealed class CheckHost : IHost, IShell, IHttp, ISockets, ISocket, IBundleChecker, IFileStore
{
    private readonly Dictionary<string, byte[]> files = [];

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    /// <summary>
    /// The fixed seed gives each run the same sequence of random numbers, so a bundle meets the
    /// same conditions each time.
    /// </summary>
    public Random Random { get; } = new(1);

    public IFileStore Files => this;

    public IHttp Http => this;

    public ISockets Sockets => this;

    public IShell Shell => this;

    public IBundleChecker BundleChecker => this;

    public string Clipboard { get; set; } = "";

    public Task<T> InBackground<T>(Func<T> work) => Task.Run(work);

    public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) => Task.FromResult(HttpReply.Failure("offline"));

    /// <summary>
    /// The listener hears of the failure before the caller has the socket, so it must not rely on
    /// the returned value. Send and Close on that socket do nothing.
    /// </summary>
    public ISocket Open(Uri address, ISocketListener listener)
    {
        listener.OnFailed("offline");
        return this;
    }

    /// <summary>
    /// Answers with a reason instead of starting another check from within this one.
    /// </summary>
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

    public bool Exists(string name) => files.ContainsKey(name);

    /// <summary>
    /// Hands out the stored array itself, not a copy, so a caller that changes it changes the file.
    /// </summary>
    public byte[]? Read(string name) => files.GetValueOrDefault(name);

    /// <summary>
    /// A missing file gives null, while one of the wrong size throws. With mostBytes at 10, lengths
    /// 1 to 10 are returned, and 0 or 11 throws.
    /// </summary>
    public byte[]? ReadWithin(string name, int mostBytes) => Read(name) switch
    {
        { } bytes when bytes.Length == 0 || bytes.Length > mostBytes => throw new InvalidDataException($"{name} is empty or too large"),
        var maybe => maybe,
    };

    /// <summary>
    /// A missing source is ignored; an existing file under the new name is replaced.
    /// </summary>
    public void Move(string name, string newName)
    {
        if (files.Remove(name, out var bytes))
            files[newName] = bytes;
    }

    public void Write(string name, ReadOnlySpan<byte> bytes) => files[name] = bytes.ToArray();

    /// <summary>
    /// Appending to a missing file creates it, since the absent content counts as empty.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes) => files[name] = [.. files.GetValueOrDefault(name) ?? [], .. bytes];

    public void Delete(string name) => files.Remove(name);

    /// <summary>
    /// The added slash keeps sibling names apart: "shared" finds "shared/a.png" but not
    /// "shared2/a.png". Names come back in full, with their folder.
    /// </summary>
    public IReadOnlyList<string> List(string folder) => [.. files.Keys.Where(name => folder == "" || name.StartsWith(folder + "/", StringComparison.Ordinal))];

    public string FullPath(string name) => $"(memory)/{name}";
}
