/*
 * Checks jackpot details, the lobby's jackpot list and the exchange of points for tickets. A lobby
 * reply fills the controller's store, and ExchangeJackpotTicket followed by the dialog's OK then
 * sends an order and raises the ticket count before the server answers. The order result either
 * lets that count stand or takes it back. Shop orders wait for the same kind of result, so the
 * last test mixes the two and checks that each answer reaches the right one.
 */
namespace Zuvor.Client.Tests;

public sealed class JackpotMessageTests : IDisposable
{
    /// <summary>
    /// The leading 01 marks full details; a list starts with 00. Jackpot 3 costs 100 points a
    /// ticket, and the player already holds 2, the count that later tests start from.
    /// </summary>
    private const string Detail = "01 u32:3 S:Lobby_Lotus S:บัวทอง S:Popup_Lotus 01 S:100 u32:2 u64:5000000 u64:9000000000";

    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// Fetched at each use, because a new lobby message can replace the entries.
    /// </summary>
    private static IReadOnlyDictionary<int, ZuvorJackpotObject> Stored => ZuvorJackpotController.Instance.GetZuvorJackpot();

    [Fact]
    public void A_jackpot_and_the_games_list_are_asked_for_as_laid_out()
    {
        // An id above 65,535 shows that all four bytes are written.
        wire.Packet.SendRequestJackpot(70_003);
        wire.AssertSent(PacketId.CS_REQUEST_JACKPOT, "u32:70003");
        wire.Packet.SendRequestGetMiniGames();
        wire.AssertSent(PacketId.CS_REQUEST_GET_MINI_GAMES);
        wire.AssertNothingSent();
    }

    [Fact]
    public void A_list_after_the_details_leaves_only_the_id_and_the_button_and_an_end_no_calendar_holds_drops_the_details()
    {
        wire.Receive(PacketId.SC_RESPONSE_JACKPOT_LOBBY, Detail);
        var full = Stored[3];
        Assert.Equal(("บัวทอง", "Popup_Lotus", PointCurrency.PointDeal, 100L, 2, 5_000_000L),
            (full.JackpotName, full.PopupLayoutName, full.ExchangeCurrency, full.Rate, full.UserTotalTicket, full.TotalChipInPot));

        wire.Receive(PacketId.SC_RESPONSE_JACKPOT_LOBBY, "00 u32:2 u32:3 S:Lobby_Lotus u32:4 S:Lobby_Other");
        // The list replaces the full entry for 3 and does not merge with it, so the rate it had is
        // now empty.
        Assert.Equal([(3, "Lobby_Lotus", ""), (4, "Lobby_Other", "")], Stored.Values.Select(jackpot => (jackpot.ID, jackpot.LobbyLayoutName, jackpot.ExchangeRate)));

        wire.ExpectError("is not a time");
        wire.Receive(PacketId.SC_RESPONSE_JACKPOT_LOBBY, Detail.Replace("u64:9000000000", "u64:-5"));
        // Had the details with the end of -5 been stored, the rate would be 100 again.
        Assert.Equal("", Stored[3].ExchangeRate);

        // The controller outlives a game state, so a reset has to empty its store as well.
        GameState.resetGameState();
        Assert.Empty(Stored);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void A_ticket_needs_the_whole_rate_shows_at_once_and_a_refusal_takes_it_back(long points, bool sent)
    {
        wire.Receive(PacketId.SC_RESPONSE_JACKPOT_LOBBY, Detail);
        var jackpot = Stored[3];
        // The points are held under 1, the currency byte in the details.
        wire.State.playerPlayPoints[1] = new ZuvorUserZantoPointsData { point = points };
        int callbacks = 0;
        using (wire.App.Enter())
        {
            ZuvorJackpotController.Instance.ExchangeJackpotTicket(jackpot, new BVXSelector(() => callbacks++));
            // The exchange only opens the question; this call stands for the player's OK, which is
            // where the order is made.
            ZuvorJackpotController.Instance.onExchangeTicketConfirmDialogOK();
        }

        if (!sent)
        {
            wire.AssertNothingSent();
            // With 99 points the confirmation ends quietly: nothing is sent, the count stays at 2
            // and the selector is not called.
            Assert.Equal((2, 0), (jackpot.UserTotalTicket, callbacks));
            return;
        }
        wire.AssertSent(PacketId.CS_REQUEST_MAKE_ORDER_JACKPOT_TICKET, "u32:3");
        // The third ticket and the callback both come before any reply. The refusal below then
        // brings the count back to 2.
        Assert.Equal((3, 1), (jackpot.UserTotalTicket, callbacks));
        wire.Receive(PacketId.SC_ORDER_RESULT, "00");
        Assert.Equal(2, jackpot.UserTotalTicket);
    }

    [Fact]
    public void An_accepted_ticket_keeps_its_count_and_the_order_sets_the_points()
    {
        wire.Receive(PacketId.SC_RESPONSE_JACKPOT_LOBBY, Detail);
        var jackpot = Stored[3];
        wire.State.playerPlayPoints[1] = new ZuvorUserZantoPointsData { point = 250 };
        using (wire.App.Enter())
        {
            ZuvorJackpotController.Instance.ExchangeJackpotTicket(jackpot, new BVXSelector(() => { }));
            ZuvorJackpotController.Instance.onExchangeTicketConfirmDialogOK();
        }

        // The accepted order carries the new point balance, 150, for currency 1.
        wire.Receive(PacketId.SC_ORDER_RESULT, "01 u64:0 u32:0 u32:0 01 01 u64:150 00");
        Assert.Equal((3, 150L), (jackpot.UserTotalTicket, wire.State.playerPlayPoints[1].point));
        Assert.Equal(150, ZuvorJackpotController.PointBalance(1));
        // A currency with no entry reads as a balance of 0.
        Assert.Equal(0, ZuvorJackpotController.PointBalance(2));
    }

    // Order results name no request: each goes to the oldest asker, whichever kind it is.
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void A_shop_order_and_a_ticket_waiting_together_each_get_their_own_answer(bool ticketFirst, bool firstAccepted, bool secondAccepted)
    {
        wire.Receive(PacketId.SC_RESPONSE_JACKPOT_LOBBY, Detail);
        var (jackpot, box) = (Stored[3], new Box());
        wire.State.playerPlayPoints[1] = new ZuvorUserZantoPointsData { point = 500 };
        wire.State.zuvorUser.gold = 100;
        var shopAnswers = new List<bool>();
        using (wire.App.Enter())
        {
            void Ticket()
            {
                ZuvorJackpotController.Instance.ExchangeJackpotTicket(jackpot, new BVXSelector(() => { }));
                ZuvorJackpotController.Instance.onExchangeTicketConfirmDialogOK();
            }
            void Order() => Assert.True(wire.State.order(box, new BVXSelector((bool accepted) => shopAnswers.Add(accepted))));
            (ticketFirst ? (Action)Ticket : Order)();
            (ticketFirst ? (Action)Order : Ticket)();
        }
        // Both are counted at once, before either is answered.
        Assert.Equal((3, 1), (jackpot.UserTotalTicket, wire.State.buyShopDeal[Box.Id].buyCount));

        foreach (bool accepted in new[] { firstAccepted, secondAccepted })
            wire.Receive(PacketId.SC_ORDER_RESULT, accepted ? "01 u64:0 u32:90 u32:0 00 00" : "00");

        // The first answer belongs to whichever asked first. With the ticket first and answers of
        // yes then no, the ticket stays at 3 and the shop's count falls back to 0.
        var (ticketAccepted, shopAccepted) = ticketFirst ? (firstAccepted, secondAccepted) : (secondAccepted, firstAccepted);
        Assert.Equal([shopAccepted], shopAnswers);
        Assert.Equal(ticketAccepted ? 3 : 2, jackpot.UserTotalTicket);
        Assert.Equal(shopAccepted ? 1 : 0, wire.State.buyShopDeal[Box.Id].buyCount);
        // An answer must also remove its request from the queue, or the next result would go to
        // the wrong asker.
        Assert.Equal(0, wire.State.UnansweredOrderCount);
    }

    /// <summary>
    /// The least a shop order needs: 10 gold out of the player's 100, which matches the 90 in the
    /// accepted reply.
    /// </summary>
    private sealed class Box : IShopOrder
    {
        public const int Id = 901;

        public int ID => Id;

        public string Name => "หีบหยก";

        public ShopCurrency Currency => ShopCurrency.Gold;

        public ItemType ShopItemType => ItemType.TreasureBox;

        public string TotalPrice => "10";
    }
}
