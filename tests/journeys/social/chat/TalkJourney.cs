using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The base of journeys about what players at a table send one another.</summary>
public abstract class TalkJourney : RummyJourney
{
    protected Company CompanyOf(RummyPlayer player) => Company.Of(World, player.Client.Account)!;

    protected static Account At(RummyPlayer player, int seat) => player.Room.At(seat)!.Account;

    protected static Node SeatOf(RummyPlayer player, int seat) => player.Table.getPlayerSlotAtSitIndex(seat).Node;

    /// <summary>The texts that are showing on or below a node.</summary>
    protected static List<string> TextsOf(Node node) =>
        [.. node.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInTree).Select(label => label.PlainText)];

    protected static ZuvorActionPopup PressSeat(RummyPlayer player, int seat)
    {
        player.Client.ClickAt(SeatOf(player, seat).WorldXY);
        var popup = player.Client.WaitFor<ZuvorActionPopup>();
        player.Client.Wait(0.3);
        return popup;
    }

    protected static List<ZuvorActionItem> InFlight(Player client) => [.. client.App.World.FindAll<ZuvorActionItem>()];
}
