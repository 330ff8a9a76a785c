using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The base of journeys at the Pokdeng table: the way in from the lobby, and the table's seats.</summary>
public abstract class PokdengJourney(int seed = 1) : Journey(seed)
{
    protected static PokdengTableScene Table => PokdengTableScene.GetInstance()!;

    protected PokdengHall Hall => World.Get<PokdengHall>();

    /// <summary>Signs a guest in and takes them to an empty table at stake 100, the bots kept away.</summary>
    protected Player Join(long chips = 50_000, Action<Account>? arrange = null)
    {
        Control("pokdeng-bots", false);
        var player = Guest(account =>
        {
            account.Hold(chips: chips);
            arrange?.Invoke(account);
        });
        player.EnterPokdengTable();
        return player;
    }

    protected static PokdengSeatButton SeatButton(int seat) =>
        Table.Node.GetAllInChildren<PokdengSeatButton>().Single(button => button.SeatPosition == seat && button.Node.IsActiveInTree);

    protected static void Sit(Player player, int seat)
    {
        player.Click(SeatButton(seat).Node.Children[0]);
        player.WaitUntil(() => Table.m_mySeatPosition == seat && !Table.IsRotating, 5, "the seat");
    }

    /// <summary>The texts showing on or below a node.</summary>
    protected static List<string> TextsOf(Node node) =>
        [.. node.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.PlainText)];
}
