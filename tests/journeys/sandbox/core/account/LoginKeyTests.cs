/*
 * Checks that a uid opens a session only together with its key, both at login and at reconnect.
 * The constructor creates the victim, gets the key from the master's answer as a client would, and
 * signs the victim in on a line that stays open. Each test then greets the game server from new
 * lines and looks at whose session the account holds and whether the victim's line was cut.
 */
using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>A game server takes a uid only with the key that the master gave for it: uids are in order and shown to all.</summary>
public sealed class LoginKeyTests
{
    private readonly World world = new(DateTimeOffset.UnixEpoch, seed: 1, Path.Combine(Repository.Root, "bundles"));
    private readonly Account victim;
    private readonly Line victimsLine = new();

    public LoginKeyTests()
    {
        // The device key must equal the one in `KeyFromTheMaster`, since the master's query finds
        // the account by it.
        victim = world.Accounts.Create(Provider.Guest, "victim-device");
        victim.Name = "เจ้าของ";
        Assert.Equal(SC_LOGGED_IN, victimsLine.LogIn(world, victim.Uid, KeyFromTheMaster()).Id);
    }

    public enum Key { None, Another, Altered }

    [Theory]
    [InlineData(Key.None)]
    [InlineData(Key.Another)]
    [InlineData(Key.Altered)]
    public void AUidWithoutItsKeyNeitherLogsInNorReconnectsNorCutsTheOwner(Key kind)
    {
        // `Another` is a genuine key of a different account, and `Altered` is the victim's own
        // with its last character replaced, so neither a key's being real nor its length is
        // enough.
        string key = kind switch
        {
            Key.None => "",
            Key.Another => Logins.KeyOf(world.Accounts.Create(Provider.Guest, "stranger")),
            _ => Logins.KeyOf(victim)[..^1] + "x",
        };
        var login = new Line();
        var reconnect = new Line();

        Assert.Equal(SC_LOGIN_NOT_ACTIVATED_AC, login.LogIn(world, victim.Uid, key).Id);
        reconnect.Greet(world.Servers[1], new FrameWriter(CS_REQUEST_RECONNECT).S(victim.Uid).U8(3).S(key));

        Assert.All(new[] { login, reconnect }, line => Assert.False(line.Session.IsSignedIn || line.Session.IsOpen));
        Assert.Same(victimsLine.Session, victim.Session);
        Assert.False(victimsLine.IsCut);
        // The token is tried with the wrong key after the dot, then as the bare uid with no dot at
        // all.
        Assert.Null(world.Get<Logins>().HolderOf($"sandbox-token-{victim.Uid}.{key}"));
        Assert.Null(world.Get<Logins>().HolderOf($"sandbox-token-{victim.Uid}"));
    }

    [Fact]
    public void TheOwnersKeyReconnectsAndItsTokenNamesTheOwner()
    {
        var again = new Line();
        again.Greet(world.Servers[1], new FrameWriter(CS_REQUEST_RECONNECT).S(victim.Uid).U8(3).S(Logins.KeyOf(victim)));

        // A successful reconnect moves the account's session to the new line and cuts the one that
        // held it.
        Assert.True(victimsLine.IsCut);
        Assert.Same(again.Session, victim.Session);
        Assert.Same(victim, world.Get<Logins>().HolderOf(Logins.TokenOf(victim)));
    }

    /// <summary>The key is the last field of the master's answer to the owner's query.</summary>
    private string KeyFromTheMaster()
    {
        var answer = new Line().Greet(world.Master, new FrameWriter(CM_USER_SERVER_ID).Z("victim-device").Z("1").U8(3).U8(5).Bool(false).Bool(false));
        // Tuple elements are read left to right, so their order is the order of the fields, with
        // the uid seventh. The list and the key follow, and `Remaining` of 0 proves that the key
        // comes last.
        var (_, _, _, _, _, _, uid, _) = (answer.U8(), answer.Z(), answer.Z(), answer.Bool(), answer.Z(), answer.Bool(), answer.Z(), answer.Bool());
        var (_, key) = (answer.List32(_ => answer.Z()), answer.Z());
        Assert.Equal((victim.Uid, 0), (uid, answer.Remaining));
        return key;
    }

    private sealed class Line : ILine
    {
        private readonly List<FrameReader> heard = [];

        public Session Session { get; private set; } = null!;

        public bool IsCut { get; private set; }

        public FrameReader LogIn(World world, string uid, string key) =>
            Greet(world.Servers[1], new FrameWriter(CS_LOGIN).S(uid).S("").S("ผู้บุกรุก").S("1").U8(3).U8(5).S("0").S(key));

        /// <summary>Opens a line with the greeting, and returns the first answer, or a bare error for none.</summary>
        public FrameReader Greet(Server server, FrameWriter greeting)
        {
            Session = server.Accept(this)!;
            Session.Receive(greeting.ToArray());
            // A server may refuse without sending anything, so silence becomes an error frame that
            // callers can still read an id from.
            return heard.FirstOrDefault() ?? new FrameReader(new FrameWriter(SC_ERROR).ToArray());
        }

        void ILine.Send(byte[] frame) => heard.Add(new FrameReader(frame));

        void ILine.Close() { }

        void ILine.Cut() => IsCut = true;
    }
}
