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
