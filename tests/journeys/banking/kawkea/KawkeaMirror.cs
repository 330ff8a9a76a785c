using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>Holds the Kawkea table that a client shows against the server's: seats, chips, stakes, pots and cards.</summary>
internal static class KawkeaMirror
{
    public static bool IsQuiet(Player player) =>
        LineCuts.HasHandledAll(player) && KawkeaTableScene.GetInstance() is { GameLog: not null, IsRotating: false };

    public static void AssertShowsTheServersTable(KawkeaRoom room, Player player)
    {
        var table = KawkeaTableScene.GetInstance()!;
        var game = room.Game;
        for (int number = 1; number <= KawkeaRoom.SeatCount; number++)
        {
            var (seat, slot) = (room.At(number), table.GetPlayerSlot(number)!);
            string where = $"seat {number} (game {game?.Number.ToString() ?? "none"}, turn {game?.Turn})";
            Assert.True((seat?.Account.Uid ?? "") == slot.UID, $"{where}: the server seats {seat?.Account.Name ?? "nobody"}, the client {slot.Username}");
            if (seat == null)
                continue;
            Assert.True(seat.Chips == slot.CurrentChipInGame, $"{where}: {seat.Chips} chips, the client shows {slot.CurrentChipInGame}");
            if (game == null || !game.Takes(seat))
                continue;
            // While bets are made, a stake of the round shows beside the seat; the ante and the winnings use the same stack.
            string stake = slot.BetStack.Node.Active ? slot.BetStack.AmountText : "none";
            if (game.Turn != 0 && game.RoundBet(number) > 0)
                Assert.True(ZuvorHelper.getTextMoneyWithMoreThanTenM(game.RoundBet(number)) == stake,
                    $"{where}: a stake of {game.RoundBet(number)}, the client shows {stake}");
            int cards = game.Hand(number).Count;
            var hand = slot.IsMine ? slot.MyHand.GetCardCount() : slot.RivalHand.GetCardCount();
            Assert.True(cards == hand, $"{where}: {cards} cards, the client shows {hand}");
            if (slot.IsMine)
                Assert.Equal(game.Hand(number).Select(card => card.Value), slot.MyHand.GetAllCard().Select(card => card.Value));
        }
        // The wallet holds what the seats do not.
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.currentChip);
        // Between betting rounds every stake has gone into the pots.
        if (game != null && game.Seats.All(number => game.RoundBet(number) == 0))
            Assert.Equal(KawkeaPots.Amounts(game.Pots()), table.PotAmounts);
    }
}
