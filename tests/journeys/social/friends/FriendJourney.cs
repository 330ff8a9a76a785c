using System.Text;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The steps that the journeys of friends share.</summary>
public abstract class FriendJourney : RummyJourney
{
    protected FriendBook Book => World.Get<FriendBook>();

    /// <summary>A guest without the friends that the sandbox gives every newcomer.</summary>
    protected Player Loner(string name)
    {
        var player = Guest(account => account.Name = name);
        Control("no-friends", player);
        return player;
    }

    protected static Player Open(Player player, params string[] clicks)
    {
        foreach (string click in clicks)
        {
            player.WaitUntil(() => player.CanClick(click));
            player.Click(click);
            player.Wait(0.4);
        }
        return player;
    }

    protected static void Answer(Player player, string question, string button = "ตกลง")
    {
        player.WaitForText(question);
        player.Wait(0.4);
        Open(player, button);
    }

    protected static Node Row(Player player, Account friend) =>
        player.App.World.FindAll<FriendCell>().Single(cell => cell.friendUID == friend.Uid).Node;

    protected static BVXButton ButtonOf(Player player, Account friend, string name) => Row(player, friend).Find(name)!.Require<BVXButton>();

    /// <summary>The forms posted to one of the service's paths, oldest first.</summary>
    protected static string[] Posted(Player player, string path) =>
        [.. player.Network.Requests.Where(request => request.Url.EndsWith(path)).Select(request => Encoding.UTF8.GetString(request.Body!))];
}
