using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>Holds the Pokdeng table that a client shows against the server's: seats, bets, cards, chips and the dealer.</summary>
internal static class PokdengMirror
{
    /// <summary>The client has handled all that the server sent it, and nothing is on its way.</summary>
    public static bool IsQuiet(Player player) =>
        LineCuts.HasHandledAll(player) && PokdengTableScene.GetInstance() is { HasStarted: true, IsRotating: false };

    /// <param name="returned">
    /// The table was rebuilt from a return's answer, which tells no more of the house's hand than that it was dealt: two
    /// backs stand for a third card.
    /// </param>
    public static void AssertShowsTheServersTable(PokdengRoom room, Player player, bool returned = false)
    {
        var table = PokdengTableScene.GetInstance()!;
        bool dealt = room.Now is PokdengRoom.Phase.Dealing or PokdengRoom.Phase.Turns or PokdengRoom.Phase.Settling;
        for (int number = 1; number <= PokdengRoom.Chairs; number++)
        {
            var (seat, slot) = (room.At(number), table.GetPlayerSlot(number)!);
            string where = $"seat {number} ({room.Now})";
            Assert.True((seat?.Account.Uid ?? "") == slot.UID, $"{where}: the server seats {seat?.Account.Name ?? "nobody"}, the client {slot.Username}");
            if (seat == null)
                continue;
            Assert.True(seat.Account.Chips == slot.CurrentChip, $"{where}: {seat.Account.Chips} chips, the client shows {slot.CurrentChip}");
            bool inGame = room.Now != PokdengRoom.Phase.Waiting && (seat.IsPlaying || seat == room.Dealer);
            if (inGame && seat != room.Dealer)
                Assert.True(seat.Bet == slot.BetChip, $"{where}: bet {seat.Bet}, the client's {slot.BetChip}");
            int cards = inGame && dealt ? seat.Hand.Count : 0;
            Assert.True(cards == slot.Hand.GetCardCount(), $"{where}: {cards} cards, the client shows {slot.Hand.GetCardCount()}");
            if (seat.Account == player.Account && cards > 0)
                Assert.Equal(seat.Hand.Select(card => card.Value), slot.Hand.GetAllCard().Select(card => card.Value));
        }
        Assert.True((room.Dealer?.Number ?? 0) == table.m_dealerSeatPosition, $"the dealer: seat {room.Dealer?.Number ?? 0}, the client's {table.m_dealerSeatPosition}");
        if (room.Dealer == null)
        {
            int house = dealt ? room.DealerHand.Count : 0;
            Assert.True((returned ? Math.Min(house, 2) : house) == table.BotDealer.Hand.GetCardCount(),
                $"the house: {house} cards, the client shows {table.BotDealer.Hand.GetCardCount()} ({room.Now})");
        }
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.currentChip);
    }
}
