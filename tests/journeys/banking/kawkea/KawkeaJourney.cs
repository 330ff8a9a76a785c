using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The base of journeys at the Kawkea table: the way in from the lobby.</summary>
public abstract class KawkeaJourney(int seed = 1) : Journey(seed)
{
    protected KawkeaHall Hall => World.Get<KawkeaHall>();

    /// <summary>
    /// From the lobby to a Kawkea table of three cards. One join from the arrival on the server, one from the table's own
    /// scene: the server answers the first.
    /// </summary>
    protected static KawkeaTableScene AtTheTable(Player player)
    {
        player.Click("เก้าเก");
        player.Click("เก้าเก 3 ใบ");
        player.Click("Play");
        player.WaitUntil(() => player.Sent.Count(id => id == PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM) == 2, 60, "the second join");
        player.Wait(0.5);
        return player.WaitFor<KawkeaTableScene>();
    }
}
