using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The base of journeys at the Kawkea table: the way in from the lobby.</summary>
public abstract class KawkeaJourney(int seed = 1) : Journey(seed)
{
    protected KawkeaHall Hall => World.Get<KawkeaHall>();

    /// <summary>From the lobby to a Kawkea table of three cards, set up from the one join that the arrival on the server asks.</summary>
    protected static KawkeaTableScene AtTheTable(Player player)
    {
        player.Click("เก้าเก");
        player.Click("เก้าเก 3 ใบ");
        player.Click("Play");
        player.WaitUntil(() => KawkeaTableScene.GetInstance() is { IsAwaitingJoin: false }, 60, "the table of the join");
        player.Wait(0.5);
        return player.WaitFor<KawkeaTableScene>();
    }
}
