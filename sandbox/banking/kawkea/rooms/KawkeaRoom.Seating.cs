namespace Zuvor.Sandbox;

// Coming in, sitting down, buying in, standing up and leaving.
public sealed partial class KawkeaRoom
{
    /// <summary>Chips shown in place of a wallet's are rounded down to this many parts of a stake.</summary>
    public const int ChipMultiplier = 1;

    /// <summary>Lets the player in as a watcher, or gives a returning player the table as it stands.</summary>
    public void Welcome(Session session)
    {
        var player = session.Account;
        if (SeatOf(player) is { } seat && Game?.Takes(seat) == true)
        {
            seat.IsAway = false;
            Broadcast(new FrameWriter(PacketId.SC_KAWKEA_ANOTHER_USER_RECONNECTED).U8(seat.Number));
            session.Send(KawkeaFrames.Reconnected(this, seat));
            return;
        }
        if (SeatOf(player) is null && !watchers.Contains(player)) watchers.Add(player);
        session.Send(KawkeaFrames.Joined(this, SeatOf(player)));
    }

    public void Sit(Account player, int number)
    {
        if (!watchers.Contains(player) || number is < 1 or > SeatCount || seats[number - 1] is not null)
        {
            Hall.Refusals.Add($"{player.Uid} may not sit at seat {number}");
            return;
        }
        watchers.Remove(player);
        Seat(player, number);
        Hall.FillWithBots(this);
    }

    /// <summary>Sits a bot, or a player who was watching, on an empty seat; chips come with a buy-in.</summary>
    internal void Seat(Account player, int number)
    {
        var seat = seats[number - 1] = new KawkeaSeat(this, player, number);
        Broadcast(KawkeaFrames.Sat(this, seat));
        AskForChips(seat);
    }

    /// <summary>
    /// Chips from the wallet, at least a stake and at most what fills the seat to a full buy-in, for a seat that has less
    /// than a stake. One whose wallet holds less than a stake is told so.
    /// </summary>
    public void BuyIn(KawkeaSeat seat, long asked)
    {
        long chips = Math.Min(Math.Max(asked, Stake), Math.Min(MaxBet - seat.Chips, seat.Account.Chips));
        if (seat.Chips >= Stake || chips < Stake || Game?.Takes(seat) == true)
        {
            if (chips < Stake) seat.Account.Session?.Alert("ชิปไม่พอ", "นายท่านมีชิปไม่พอจะนำเข้าโต๊ะนี้");
            Hall.Refusals.Add($"{seat.Account.Uid} may not buy in {asked}");
            return;
        }
        seat.Account.Add(Balance.Chips, -chips);
        seat.Chips += chips;
        Broadcast(new FrameWriter(PacketId.SC_REPONSE_KAWKEA_USER_BUY_IN_CHIP).S(seat.Account.Uid).U8(seat.Number).U64(seat.Chips));
        StartSoon();
    }

    /// <summary>At once between games; a player in the game stands at its end.</summary>
    public void StandUp(KawkeaSeat seat, bool leave = false)
    {
        seat.LeavesAfterGame |= leave;
        if (Game?.Takes(seat) == true)
        {
            seat.StandsAfterGame = true;
            return;
        }
        Vacate(seat);
        if (seat.LeavesAfterGame) Leave(seat.Account);
        else if (!seat.Account.IsBot && !seat.IsAway) watchers.Add(seat.Account);
    }

    /// <summary>Out of the room, and back to a lobby server at the next login.</summary>
    public void Leave(Account player)
    {
        if (SeatOf(player) is { } seat)
        {
            StandUp(seat, leave: true);
            return;
        }
        watchers.Remove(player);
        player.NextServer = world.Servers[1];
        player.Send(new FrameWriter(PacketId.SC_KAWKEA_LEAVE_ROOM));
        if (!Seats.Any(seat => !seat.Account.IsBot) && watchers.Count == 0) Close();
    }

    /// <summary>A player in the game keeps the seat and is played for; anyone else goes.</summary>
    internal void LoseLine(Account player)
    {
        if (SeatOf(player) is { } seat && Game?.Takes(seat) == true)
        {
            seat.IsAway = true;
            Broadcast(new FrameWriter(PacketId.SC_KAWKEA_MAKE_AI_TAKE_PLACE).S(player.Uid).U8(seat.Number));
            return;
        }
        if (SeatOf(player) is { } idle) Vacate(idle);
        watchers.Remove(player);
        if (!Seats.Any(seat => !seat.Account.IsBot) && watchers.Count == 0) Close();
    }

    /// <summary>After a game: those who asked to stand, or are away, stand; those without chips are asked for more.</summary>
    internal void AfterGame()
    {
        Game = null;
        foreach (var seat in Seats.ToList())
        {
            if (seat.StandsAfterGame || seat.IsAway) StandUp(seat);
            else if (seat.Chips < Stake) AskForChips(seat);
        }
        if (!IsClosed) StartSoon();
    }

    private void AskForChips(KawkeaSeat seat)
    {
        if (seat.Account.IsBot) BuyIn(seat, MaxBet);
        else seat.Send(new FrameWriter(PacketId.SC_KAWKEA_BUY_IN_CHIP_IN_GAME).U8(seat.Number));
    }

    /// <summary>The chips go back to the wallet, those of a game that was never paid too, and everyone sees the seat empty.</summary>
    private void Vacate(KawkeaSeat seat)
    {
        seat.Account.Add(Balance.Chips, seat.Account.State<KawkeaPurse>().Empty());
        Broadcast(new FrameWriter(PacketId.SC_RESPONSE_KAWKEA_STAND_UP).S(seat.Account.Uid).S(seat.Account.Name).U8(seat.Number));
        seats[seat.Number - 1] = null;
        if (LastWinner == seat.Number) LastWinner = 0;
    }

    private void StartSoon()
    {
        if (Game is null && !IsClosed && Players().Count >= 2 && starting is null)
            starting = After(Hall.BreakSeconds, () =>
            {
                starting = null;
                if (Game is null && Players() is { Count: >= 2 } players) Game = new KawkeaGame(this, ++GamesDealt, players);
            });
    }

    private Alarm? starting;

    /// <summary>Those who can pay the ante, in seat order.</summary>
    private List<KawkeaSeat> Players() => [.. Seats.Where(seat => seat.Chips >= Stake && !seat.StandsAfterGame)];
}
