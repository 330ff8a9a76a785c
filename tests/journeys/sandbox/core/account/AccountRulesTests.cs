/*
 * Exercises the sandbox's account rules by sending raw frames to its master and game servers. The
 * class is itself the line behind each session it opens, so answers to all of them land in one
 * list, and `Ask` empties that list before each frame to pair a question with its first answer.
 * The tests check the answers' ids and fields, then look at the world's accounts directly to see
 * what was really moved, renamed, charged or deleted. Step order matters in them, since a query or
 * an approval changes what a later request may do.
 */
using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>The sandbox's rules for changing an account, spoken to in bare frames.</summary>
public sealed class AccountRulesTests : ILine
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts with an empty world of
    /// its own.
    /// </summary>
    private readonly World world = new(DateTimeOffset.UnixEpoch, seed: 1, Path.Combine(Repository.Root, "bundles"));
    private readonly List<FrameReader> heard = [];

    void ILine.Send(byte[] frame) => heard.Add(new FrameReader(frame));

    void ILine.Close() { }

    void ILine.Cut() { }

    [Fact]
    public void AnOlderAccountMovesWholeOnlyOnceAndOnlyWhereTheCheckApprovedIt()
    {
        // Three accounts take part: `older` is to be moved, `current` is the owner's new one, and
        // `stranger` has a valid key but no claim to it.
        var older = world.Get<Transfers>().CreateOlder();
        var (current, stranger) = (world.Accounts.Create(Provider.Line, "new"), world.Accounts.Create(Provider.Line, "stranger"));
        var (owners, strangers) = (world.Master.Accept(this)!, world.Master.Accept(this)!);
        var game = world.Servers[1].Accept(this)!;
        Ask(game, new FrameWriter(CS_LOGIN).S(current.Uid).S("").S("ใหม่").S("1").U8(3).U8(6).S("0"));
        bool MoveTo(Session master, string key) =>
            Ask(master, new FrameWriter(CM_UPGRADE_TRANSFER_USER).Z(older.Uid).Z(key).U8(6)).Bool();
        // The uid and key of each account that the master offers to a query for a transfer from the older one.
        List<(string Uid, string Key)> Offer(Session master, string key) => Ask(
            master, new FrameWriter(CM_USER_SERVER_ID).Z(key).Z("1").U8(3).U8(6).Bool(false).Bool(true).Z(older.Uid)).List8(record =>
        {
            // A record goes on with eleven more strings after its uid and key. They must be read
            // past, or `List8` would begin the next record in the middle of this one.
            var (uid, itsKey) = (record.Z(), record.Z());
            record.Repeat(11, _ => record.Z());
            return (uid, itsKey);
        });

        // Before the game server's check, even the owner's own key moves nothing, and the offer
        // lists only the current account.
        Assert.False(MoveTo(strangers, "stranger"));
        Assert.Equal([(current.Uid, "new")], Offer(owners, "new"));
        Assert.False(MoveTo(owners, "new"));
        // The check is sent on the game line where `current` is signed in, and states the chips
        // and gold that the older account really holds.
        var approval = Ask(game, new FrameWriter(CS_REQUEST_CHECK_TRANSFER_DATA).S(older.Uid).U64(older.Chips).U32(older.Gold));
        Assert.Equal((SC_USER_MAKE_TRANFER_SCENE, older.Uid), (approval.Id, approval.S()));

        // Approved for the owner's sign-in: neither another sign-in nor another line of the owner's may move it.
        Assert.Equal([(stranger.Uid, "stranger")], Offer(strangers, "stranger"));
        Assert.False(MoveTo(strangers, "stranger"));
        Assert.False(MoveTo(world.Master.Accept(this)!, "new"));
        // Named by its uid: its key would sign anyone in as it.
        Assert.Equal([(older.Uid, older.Uid), (current.Uid, "new")], Offer(owners, "new"));
        Assert.True(MoveTo(owners, "new"));
        // The approval is spent by the first move, so the same request on the same line now fails.
        Assert.False(MoveTo(owners, "new"));

        // The older account survives with its uid and takes over the key "new", while `current` is
        // gone from the list.
        Assert.Equal([older, stranger], world.Accounts.People);
        Assert.Same(older, world.Accounts.Find(Provider.Line, "new"));
    }

    [Fact]
    public void AGuestProfileKeepsItsAccountThroughAForcedUpgrade()
    {
        var master = world.Master.Accept(this)!;
        // The same query is sent twice: first it creates the guest account, then, once the control
        // has run, it is answered with the forced upgrade.
        var query = new FrameWriter(CM_USER_SERVER_ID).Z(GuestUpgrade.ProfileKey).Z("1").U8(3).U8(8).Bool(true).Bool(false);
        Assert.Equal(MC_USER_SERVER_ID, Ask(master, query).Id);
        var guest = Assert.Single(world.Accounts.People);

        world.Controls.Run("guest-upgrade");
        Assert.Equal((MC_FORCE_UPGRADE_GUEST_SYSTEM, 0), Bare(Ask(master, query)));
        var upgrade = new FrameWriter(CM_UPGRADE_GUEST_SYSTEM).Z("fb").U8(1).Z(GuestUpgrade.ProfileKey).Z("1").U8(3);
        Assert.Equal((MC_UPGRADE_GUEST_SYSTEM_COMPLETE, 0), Bare(Ask(master, upgrade)));
        Assert.Same(guest, world.Accounts.Find(Provider.Facebook, "fb"));
    }

    [Fact]
    public void OneRenameIsFreeAndDeletionNeedsTheRightUid()
    {
        var account = world.Accounts.Create(Provider.Guest, "key");
        // Read before the renames, so that the last sum shows two successful renames but only one
        // price paid.
        int gold = account.Gold;
        var game = world.Servers[1].Accept(this)!;
        Ask(game, new FrameWriter(CS_LOGIN).S(account.Uid).S("").S("first").S("1").U8(3).U8(5).S("0"));
        PacketId Rename(PacketId how, string name) => Ask(game, new FrameWriter(how).S(name)).Id;
        FrameReader Delete(string uid) => Ask(game, new FrameWriter(CS_REQUEST_NEW_DELETE_ACCOUNT).S("key").U8(5).S(uid));

        Assert.Equal(SC_RESULT_CHANGE_NAME, Rename(CS_USER_REQUEST_CHANGE_FREE_NAME, "second"));
        Assert.Equal(SC_ERROR, Rename(CS_USER_REQUEST_CHANGE_FREE_NAME, "third"));
        Assert.Equal(SC_RESULT_CHANGE_NAME, Rename(CS_USER_REQUEST_CHANGE_NAME, "third"));
        Assert.Equal(("third", gold - AccountCare.RenameGold), (account.Name, account.Gold));

        Assert.Equal(SC_ERROR, Delete("1").Id);
        Assert.Equal((SC_RESPONSE_DELETE_ACCOUNT, 0), Bare(Delete(account.Uid)));
        Assert.Empty(world.Accounts.People);
    }

    /// <summary>A price is taken whole or not at all: never in part, and a price below 0 pays nothing in.</summary>
    [Theory]
    [InlineData(Balance.Chips, 500, 300, true, 200)]
    [InlineData(Balance.Chips, 500, 500, true, 0)]
    [InlineData(Balance.Chips, 500, 501, false, 500)]
    [InlineData(Balance.Chips, 500, -200, false, 500)]
    [InlineData(Balance.Chips, 500, long.MinValue, false, 500)]
    [InlineData(Balance.Gold, 40, 41, false, 40)]
    [InlineData(Balance.Gold, 40, -1, false, 40)]
    [InlineData(Balance.Tickets, 3, 2, true, 1)]
    public void A_charge_takes_its_price_whole_or_nothing(Balance balance, long held, long price, bool isTaken, long left)
    {
        var account = world.Accounts.Create(Provider.Guest, "payer");
        // A new account may open with a balance of its own, so the difference is added to bring it
        // to exactly `held`.
        account.Add(balance, held - account.Held(balance));

        // The tuple is evaluated left to right, so the charge is tried before the balance is read.
        // The `long.MinValue` row matters because 500 minus that price wraps round to a negative
        // number.
        Assert.Equal((isTaken, left), (account.TryCharge(balance, price), account.Held(balance)));
    }

    /// <summary>An answer that its layout gives no fields: its id and what follows it.</summary>
    private static (PacketId, int) Bare(FrameReader answer) => (answer.Id, answer.Remaining);

    /// <summary>
    /// Relies on the session answering within `Receive`. Later frames of the same answer are
    /// ignored, and a frame that gets no answer fails the test at the index.
    /// </summary>
    private FrameReader Ask(Session session, FrameWriter frame)
    {
        heard.Clear();
        session.Receive(frame.ToArray());
        return heard[0];
    }
}
