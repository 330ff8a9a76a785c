namespace Zuvor.Journeys;

/// <summary>What the slot machine's journeys read of a client: its machine and its chips.</summary>
public abstract class SlotJourney : Journey
{
    protected static ZuvorSlotmachineManager Machine(Player player) => player.Read(() => ZuvorSlotmachineManager.Instance);

    protected static long Chips(Player player) => player.Read(() => GameState.Instance.zuvorUser.currentChip);
}
