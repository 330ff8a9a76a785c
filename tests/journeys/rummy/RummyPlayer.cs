using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>A client at a rummy table: it plays through the widgets, and can be held against what the server knows.</summary>
public sealed class RummyPlayer(Player client, RummyRoom room)
{
    public Player Client => client;

    public RummyRoom Room => room;

    public ZuvorTableScene Table => client.WaitFor<ZuvorTableScene>();

    /// <summary>0 for a spectator.</summary>
    public int Seat => room.SeatOf(client.Account)?.Number ?? 0;

    public Round Round => room.Table!.Round;

    public bool HasTurn => room.Table?.Turn == Seat && client.Find<ZuvorTableScene>()?.Node.Find("guide")?.Active == true;

    public string Hand => Text(Shown(HandView));

    public string Selected => Text(Shown(HandView, view => view.bSelected));

    public string Pile => Text(Shown(Table.Pile.Display));

    private BVXCardListDisplay HandView => Table.getMyCardListDisplay();

    /// <summary>A seat's melds, as in "7c 7d 7h | 2s 3s 4s".</summary>
    public string Melds(int seat) => string.Join(" | ", MeldViews(seat).Select(meld => Text(Shown(meld))));

    public BVXCardDisplay InHand(string card) => ViewOf(HandView, Card.Parse(card));

    public BVXCardDisplay InPile(string card) => ViewOf(Table.Pile.Display, Card.Parse(card));

    public BVXCardDisplay InMelds(int seat, string card) =>
        MeldViews(seat).SelectMany(meld => meld.cardDisplays).Single(view => view.card.value == Card.Parse(card).Value);

    public void WaitForTurn() => client.WaitUntil(() => HasTurn, seconds: 200);

    public void Draw()
    {
        client.Click(Table.Deck);
        client.WaitUntil(() => Table.ZuvorPlayerState == ZuvorTableScene.ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITTING);
    }

    public void PickUp(string card) => Tap(InPile(card));

    /// <summary>Raises these cards of the hand and lowers the others, as far as the table lets them down.</summary>
    public void Select(string cards)
    {
        var wanted = Card.ParseAll(cards).Select(card => ViewOf(HandView, card)).ToList();
        foreach (var view in HandView.cardDisplays.Where(view => view.bSelected != wanted.Contains(view)).ToList())
            Tap(view);
    }

    /// <summary>Selects cards, presses a button, and waits for the cards to leave the hand.</summary>
    public void Lay(string cards, string button, string? onMeldWith = null)
    {
        Select(cards);
        client.Click(button);
        if (onMeldWith != null)
            Tap(client.WaitFor<ZuvorConsoleFaak>().Offers.SelectMany(meld => meld.cardDisplays)
                .Single(view => view.card.value == Card.Parse(onMeldWith).Value));
        client.WaitUntil(() => !Shown(HandView).Intersect(Card.ParseAll(cards)).Any());
    }

    /// <summary>Plays the turn as a bot would, and comes back when the table shows all of it.</summary>
    public void PlayTurn()
    {
        WaitForTurn();
        while (HasTurn)
            Play(room.Table!.Advice);
    }

    /// <summary>Plays the player's turns until the round's score is up.</summary>
    public void PlayRound(Action? beforeEachTurn = null)
    {
        while (true)
        {
            client.WaitUntil(() => HasTurn || Table.m_isEndGame, seconds: 200);
            if (!HasTurn)
                return;
            beforeEachTurn?.Invoke();
            PlayTurn();
        }
    }

    /// <summary>Shows more melds, pile and marks than a real round could reach. The server knows nothing of it.</summary>
    public void Crowd()
    {
        var cards = Card.Deck.OrderBy(card => card.Suit).ThenBy(card => card.Rank).ToArray();
        (int Seat, int First, int Count)[] melds =
            [(1, 0, 3), (1, 3, 4), (1, 7, 3), (1, 10, 3), (2, 13, 9), (2, 22, 4), (3, 26, 3), (3, 29, 5), (3, 34, 4), (3, 39, 3), (4, 42, 4), (4, 46, 3)];
        client.Enter();
        foreach (var (seat, first, count) in melds)
            Table.MeldAreas[seat - 1].addCardList(new(cards.Skip(first).Take(count).Select(card => card.Value)));
        Table.Pile.Cards.addCardsByValues(Enumerable.Range(20, 19));
        foreach (int seat in new[] { 1, 3 })
        {
            foreach (var mark in new[] { PacketId.SC_ZUVOR_SPECIAL_SPETO_2_CLUB, PacketId.SC_ZUVOR_SPECIAL_SPETO_Q_SPADES })
                client.Push(room.At(seat)!.Frame(mark));
        }
    }

    public void AssertShowsTheServersTable() => AssertShows(ServersTable(), "");

    /// <summary>Both tables whole, since a difference deep in one is hard to place from its neighbourhood alone.</summary>
    private void AssertShows(string servers, string when) =>
        Assert.True(servers == ShownTable(), $"{when}the table shows\n{ShownTable()}\nwhere the server holds\n{servers}");

    /// <summary>
    /// What the server holds that this client may see: its own hand, the pile, the deck's count, whose turn it is, every
    /// meld and hand size. A card laid off on another seat's meld is marked with the seat that laid it, as its tint tells.
    /// </summary>
    public string ServersTable() => Describe(
        Seat == 0 ? "" : Text(Meld.Sorted(Round.Hand(Seat))), Text(Round.Pile), Round.Deck.Count, room.Table!.Turn,
        Round.Seats.Select(seat => (seat, ServersMelds(seat), Round.Hand(seat).Count)));

    public string ShownTable() => Describe(
        Seat == 0 ? "" : Text(Meld.Sorted(Shown(HandView))), Pile, Table.Deck.Count,
        ShownTurn(),
        Round.Seats.Select(seat => (seat, ShownMelds(seat), Table.getPlayerSlotAtSitIndex(seat).cardList.numCard)));

    /// <summary>
    /// From now on, holds the server's table as each turn begins, before its seat moves, against the client's as that turn's
    /// clock appears. Returns how many turns have been held so far, and how many the client has yet to show.
    /// </summary>
    public Func<(int Held, int Pending)> HoldEveryTurn()
    {
        var (begun, held) = (new Queue<string>(), 0);
        var (lastTurn, shown) = (0, (ZuvorTimer?)null);
        client.FrameRunner = delta =>
        {
            client.App.Step(delta);
            if (room.Table is not { } table)
                return;
            if (table.Turn != lastTurn && table.Turn != 0)
                begun.Enqueue(ServersTable());
            lastTurn = table.Turn;
            if (client.Find<ZuvorTimer>() is { } timer && timer != shown)
            {
                shown = timer;
                AssertShows(begun.Dequeue(), $"As turn {held + 1} begins, ");
                held++;
            }
        };
        return () => (held, begun.Count);
    }

    private static string Describe(string hand, string pile, int deck, int turn, IEnumerable<(int Seat, string Melds, int Held)> seats) =>
        string.Join('\n', [$"hand {hand}", $"pile {pile}", $"deck {deck}", $"turn {turn}", .. seats.Select(seat => $"seat {seat.Seat} holds {seat.Held}: {seat.Melds}")]);

    /// <summary>Between turns the server tells nothing until the next begins, so the client may still mark the last to move.</summary>
    private int ShownTurn() => room.Table!.Turn == 0 ? 0 : Round.Seats.FirstOrDefault(seat => Table.getPlayerSlotAtSitIndex(seat).isTurn);

    private string ServersMelds(int seat) => string.Join(" | ", Round.Melds.Where(meld => meld.Seat == seat).Select(meld =>
        string.Join(' ', Meld.Sorted(meld.Cards).Select(card => Marked(card, seat, Round.LaidBy(card))))));

    private string ShownMelds(int seat) => string.Join(" | ", MeldViews(seat).Select(meld =>
        string.Join(' ', Meld.Sorted(Shown(meld)).Select(card => Marked(card, seat, TintedBy(ViewOf(meld, card).Tint))))));

    /// <summary>
    /// Marks a card of a seat's meld that another seat laid. The owner's own cards count as plain: the server does not tell
    /// its lay-off on its own meld from the meld, which shows that card in the owner's colour only until it is rebuilt.
    /// </summary>
    private static string Marked(Card card, int owner, int laidBy) => laidBy == 0 || laidBy == owner ? Text([card]) : $"{Text([card])}@{laidBy}";

    /// <summary>The seat whose colour a card shows; 0 for none, -1 for a colour that is no seat's.</summary>
    private int TintedBy(Color tint) => tint == Color.White ? 0
        : Round.Seats.FirstOrDefault(seat => Table.getPlayerSlotAtSitIndex(seat).PlayerColor == tint, -1);

    private static string Text(IEnumerable<Card> cards) =>
        string.Join(' ', cards).Replace('♣', 'c').Replace('♦', 'd').Replace('♥', 'h').Replace('♠', 's');

    private static IEnumerable<Card> Shown(BVXCardListDisplay list, Func<BVXCardDisplay, bool>? filter = null) =>
        list.cardDisplays.Where(filter ?? (_ => true)).Select(view => new Card(view.card.value));

    private static BVXCardDisplay ViewOf(BVXCardListDisplay list, Card card) => list.cardDisplays.Single(view => view.card.value == card.Value);

    private IEnumerable<BVXCardListDisplay> MeldViews(int seat) => Table.MeldAreas[seat - 1].Node.GetAllInChildren<BVXCardListDisplay>();

    /// <summary>Taps a card's corner, which shows however tightly the cards are fanned.</summary>
    private void Tap(BVXCardDisplay view)
    {
        Vector2 Corner() => view.Node.ToWorld(new Vector2(6, 70));
        client.WaitUntil(() => !view.Node.IsTweening() && !view.HasJustMoved && client.App.Input.HitTest(Corner())?.Node == view.Node, 6,
            $"{view.card} to be in reach");
        client.ClickAt(Corner());
    }

    private void Play(RummyMove move)
    {
        switch (move)
        {
            case RummyMove.Draw:
                Draw();
                break;
            case RummyMove.Lay lay:
                if (lay.PickUpFrom is { } start)
                    PickUp($"{start}");
                Select(Text(lay.Cards));
                client.WaitUntil(() => client.CanClick("เกิด") || client.CanClick("ลง"));
                Lay(Text(lay.Cards), client.CanClick("เกิด") ? "เกิด" : "ลง");
                break;
            case RummyMove.LayOff layOff:
                Lay(Text(layOff.Cards), "ฝาก", onMeldWith: $"{layOff.Target[0]}");
                break;
            case RummyMove.Discard discard:
                var last = HandView.cardDisplays.Count == 1;
                Lay($"{discard.Card}", last ? "ปิด" : "ทิ้ง");
                break;
            case RummyMove.Pass:
                client.Click("จบ");
                client.WaitUntil(() => room.Table!.Turn != Seat);
                break;
            case RummyMove.GoOut goOut:
                Array.ForEach(goOut.Steps, Play);
                break;
        }
    }
}
