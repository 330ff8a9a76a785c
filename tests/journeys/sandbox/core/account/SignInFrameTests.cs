/*
 * Holds the sandbox's sign-in to the byte layouts in `SignInLayouts`, in both directions. The
 * constructor creates a player, signs them in once and hangs up, so each case starts with a known
 * uid and no live line. The tests build frames from the layout text with the player's uid filled
 * in, greet the master or a game server through a `Line`, and compare the ids or whole frames that
 * come back.
 */
using Zuvor.Client.Tests;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// The sandbox's side of sign-in, held to the same hand-written layouts as the client's: it takes exactly those frames,
/// refuses one with a byte more before acting on it, as a server that checks lengths does, and answers in layout.
/// </summary>
public sealed class SignInFrameTests
{
    private readonly World world = new(DateTimeOffset.UnixEpoch, seed: 1, Path.Combine(Repository.Root, "bundles"));
    private readonly Account player;
    private readonly Line earlier = new();

    public SignInFrameTests()
    {
        player = world.Accounts.Create(Provider.GooglePlay, "gp-device");
        Assert.Equal(PacketId.SC_LOGGED_IN, earlier.Greet(world.Servers[1], Frame(PacketId.CS_LOGIN, "login")).Id);
        // Ends this first sign-in. Only the reconnect case opens the line again.
        earlier.Session.HungUp();
    }

    [Theory]
    [MemberData(nameof(SignInLayouts.Sent), MemberType = typeof(SignInLayouts))]
    public void TheServersTakeTheLayoutAndNotAByteMore(string message, PacketId id, string fields)
    {
        var server = id == PacketId.CM_USER_SERVER_ID ? world.Master : world.Servers[1];
        // A reconnect needs a live session to take over, so the earlier line signs in first.
        if (message == "reconnect")
            earlier.Greet(server, Frame(PacketId.CS_LOGIN, "login"));
        var (exact, longer) = (new Line(), new Line());
        string laidOut = fields.Replace("{uid}", player.Uid);

        var answer = exact.Greet(server, Bytes.Frame(id, laidOut));
        // Sent after the exact frame on purpose: the later check that the player's session is
        // still the exact line's also shows that this one took nothing over.
        Assert.Throws<InvalidDataException>(() => longer.Greet(server, Bytes.Frame(id, laidOut + " 00")));

        Assert.Empty(longer.Heard);
        Assert.False(longer.Session.IsSignedIn);
        // A message that is not listed here, such as the reconnect, is not checked by its answer's
        // id, only by its effect on the sessions.
        var expected = new Dictionary<string, PacketId>
        {
            ["query"] = PacketId.MC_USER_SERVER_ID,
            ["query for a transfer"] = PacketId.MC_MAKE_TRANSFER_SCENE,
            ["login"] = PacketId.SC_LOGGED_IN,
        };
        if (expected.TryGetValue(message, out var answered))
            Assert.Equal(answered, answer.Id);
        if (id != PacketId.CM_USER_SERVER_ID)
            Assert.Same(exact.Session, player.Session);
        // Only the exact reconnect takes the line over.
        Assert.Equal(message == "reconnect", earlier.IsCut);
    }

    [Fact]
    public void TheMastersAnswerIsItsLayout()
    {
        var answer = new Line().Greet(world.Master, Frame(PacketId.CM_USER_SERVER_ID, "query"));

        // The expected text is built from the world's own values, so the comparison tests the
        // order and encoding of the fields, not fixed contents.
        string expected = SignInLayouts.ServerId(
            1, world.Host, world.Servers[1].Port, world.Get<Bundles>().List(), player.Uid, world.Get<MasterDesk>().StoreProducts);
        Assert.Equal(Convert.ToHexString(Bytes.Frame(PacketId.MC_USER_SERVER_ID, expected)), Convert.ToHexString(answer.Frame));
    }

    [Theory]
    [InlineData(Refusal.Duplicate, PacketId.SC_LOGIN_DUPLICATED_LOGGED_IN)]
    [InlineData(Refusal.Busy, PacketId.SC_LOGIN_SERVER_BUSY)]
    [InlineData(Refusal.Inactive, PacketId.SC_LOGIN_NOT_ACTIVATED_AC)]
    public void ARefusalIsItsIdAlone(Refusal reason, PacketId refusal)
    {
        // The control is run before the login, which then gets the chosen refusal.
        Assert.Equal("ok", world.Controls.Type($"refuse-login {reason}"));
        var line = new Line();

        var answer = line.Greet(world.Servers[1], Frame(PacketId.CS_LOGIN, "login"));

        // `Bytes.Frame` is given no fields here, so any byte after the id in the answer fails the
        // comparison.
        Assert.Equal(Convert.ToHexString(Bytes.Frame(refusal)), Convert.ToHexString(answer.Frame));
        Assert.False(line.Session.IsOpen);
    }

    /// <summary>
    /// Finds the layout by its name in column 0 and takes its fields from column 2. `Single` throws
    /// if a name is missing or repeated. The player must exist before this is called.
    /// </summary>
    private byte[] Frame(PacketId id, string message) =>
        Bytes.Frame(id, SignInLayouts.Sent.Single(row => (string)row[0] == message)[2].ToString()!.Replace("{uid}", player.Uid));

    /// <summary>
    /// Keeps the raw bytes beside the id, because some tests compare the whole frame.
    /// </summary>
    private sealed record Heard(PacketId Id, byte[] Frame);

    private sealed class Line : ILine
    {
        public List<Heard> Heard { get; } = [];

        public Session Session { get; private set; } = null!;

        public bool IsCut { get; private set; }

        /// <summary>Opens a line with the greeting, and returns the first answer, or a bare error for none.</summary>
        public Heard Greet(Server server, byte[] greeting)
        {
            // Set before the greeting is received, so a test can still inspect the session when
            // `Receive` throws.
            Session = server.Accept(this)!;
            Session.Receive(greeting);
            return Heard.FirstOrDefault() ?? new(PacketId.SC_ERROR, []);
        }

        void ILine.Send(byte[] frame) => Heard.Add(new(new FrameReader(frame).Id, frame));

        void ILine.Close() { }

        void ILine.Cut() => IsCut = true;
    }
}
