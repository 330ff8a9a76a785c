using System.Text;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The friends service takes the client's forms as they are laid out, with no header, and acts for the one they name.</summary>
public sealed class FriendsServiceTests
{
    private readonly World world = new(DateTimeOffset.UnixEpoch, seed: 1, Path.Combine(Repository.Root, "bundles"));
    private readonly Account owner, asker, friend, stranger, target;

    public FriendsServiceTests()
    {
        (owner, asker, friend, stranger, target) = (Human("owner"), Human("asker"), Human("friend"), Human("stranger"), Human("target"));
        Book.Add(asker, owner);
        Book.Add(owner, friend).IsAccepted = true;
    }

    [Theory]
    [InlineData("acceptFriend", true)]
    [InlineData("acceptFriend", false)]
    [InlineData("declineFriend", true)]
    [InlineData("declineFriend", false)]
    [InlineData("sendFriendGift", true)]
    [InlineData("sendFriendGift", false)]
    [InlineData("deleteFriend", true)]
    [InlineData("sendFriendRequest", true)]
    public void AFormChangesTheTiesOfTheOneItNamesAsActingAndOfNobodyElse(string path, bool byOwner)
    {
        var other = path switch { "acceptFriend" or "declineFriend" => asker, "sendFriendRequest" => target, _ => friend };
        var actor = byOwner ? owner : stranger;
        // As the client fills them: the ordered pair and the one who acts, whom a deletion does not name.
        var pair = Book.Between(owner, other);
        (string, string)[] form = pair is null
            ? [("userOneUID", target.Uid), ("userTwoUID", owner.Uid), ("actionUserUID", actor.Uid)]
            : [("userOneUID", pair.UserOne.Uid), ("userTwoUID", pair.Other(pair.UserOne).Uid)];
        if (path is not ("deleteFriend" or "sendFriendRequest"))
            form = [.. form, ("actionUserUID", actor.Uid)];
        string before = Ties();

        int status = Post(path, form);

        Assert.Equal((byOwner ? 200 : 417, byOwner), (status, before != Ties()));
    }

    /// <summary>A request not yet accepted is no friendship: neither of its two may send a gift over it, nor end it as one.</summary>
    [Theory]
    [InlineData("sendFriendGift", "owner")]
    [InlineData("sendFriendGift", "asker")]
    [InlineData("deleteFriend", "owner")]
    public void A_pair_not_yet_accepted_is_refused_what_only_friends_may_do(string path, string actor)
    {
        var me = actor == "owner" ? owner : asker;
        var request = Book.Between(owner, asker)!;
        string before = Ties();

        int status = Post(path, [("userOneUID", request.UserOne.Uid), ("userTwoUID", request.Other(request.UserOne).Uid), ("actionUserUID", me.Uid)]);

        Assert.Equal((417, before), (status, Ties()));
    }

    [Fact]
    public void Each_gift_that_the_service_took_is_paid_once_however_often_the_game_server_is_told()
    {
        var pair = Book.Between(owner, friend)!;
        (string, string)[] form = [("userOneUID", pair.UserOne.Uid), ("userTwoUID", pair.Other(pair.UserOne).Uid), ("actionUserUID", owner.Uid)];
        var giver = new Giver(world, owner);
        int Told() => giver.Tell(friend);

        // Two days' gifts, neither told of yet: the line went each time between the service and the game server.
        Assert.Equal(200, Post("sendFriendGift", form));
        world.Clock.Advance(TimeSpan.FromDays(1).TotalSeconds);
        Assert.Equal(200, Post("sendFriendGift", form));

        Assert.Equal([1, 2, 2, 2], new[] { Told(), Told(), Told(), Told() });
        Assert.Equal([true, true, false, false], giver.Flags);
    }

    private sealed class Giver : FrameLine
    {
        public Giver(World world, Account account) : base(world, account) => LogIn();

        /// <summary>The flag of each answer to a gift.</summary>
        public List<bool> Flags { get; } = [];

        /// <summary>Tells the game server of a gift to a friend, and returns the giver's friend points.</summary>
        public int Tell(Account friend)
        {
            Send(new FrameWriter(PacketId.CS_REQUEST_SEND_FRIEND_GIFT).U64(long.Parse(friend.Uid)).U16(0).U16(1));
            return Account.FriendPoints;
        }

        protected override void Read(FrameReader message)
        {
            if (message.Id == PacketId.SC_RESPONSE_SEND_FRIEND_GIFT)
                Flags.Add(message.Bool());
            message.SkipRest();
        }
    }

    private FriendBook Book => world.Get<FriendBook>();

    private Account Human(string device) => world.Accounts.Create(Provider.Guest, device);

    /// <summary>Every tie of the owner's: with whom, whether accepted, and who has sent a gift.</summary>
    private string Ties() => string.Join("; ", Book.Of(owner).Select(tie =>
        $"{tie.Other(owner).Uid} {tie.IsAccepted} {string.Join(",", tie.GiftDays.Keys.Select(giver => giver.Uid))} {tie.Unpaid.Count}"));

    private int Post(string path, (string, string)[] form)
    {
        var call = new WebCall("POST", new Uri(world.Web.Address($"/friends/{path}")), new Dictionary<string, string>(), Encoding.UTF8.GetBytes(HttpRequest.Query(form)));
        return world.Web.Serve(call).Status;
    }
}
