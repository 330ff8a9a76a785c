namespace Zuvor.Sandbox;

/// <summary>
/// The bots of the Pokdeng tables: they come to sit where someone is, bet, draw on 4 points or fewer, and play in the place
/// of one whose line is lost, each after a human's pause.
/// </summary>
public sealed class PokdengBots(World world, PokdengHall hall)
{
    /// <summary>Bots fill a table up to this many seats, so that people find a chair.</summary>
    private const int Company = 4;

    public bool IsOn { get; set; } = true;

    /// <summary>Multiplies the time that a bot takes over anything.</summary>
    public double Pace { get; set; } = 1;

    /// <summary>A bot asks to deal when the house offers it.</summary>
    public bool Volunteers { get; set; }

    /// <summary>Brings bots to a table, one after another.</summary>
    public void Fill(PokdengRoom room)
    {
        if (IsOn && room.Seats.Count < Company)
            After(room, 2, 4, () =>
            {
                Seat(room, 1);
                Fill(room);
            });
    }

    /// <summary>Seats bots at once, at the free chairs in order.</summary>
    public void Seat(PokdengRoom room, int count)
    {
        foreach (int chair in Enumerable.Range(1, PokdengRoom.Chairs).Where(chair => room.At(chair) is null).Take(count).ToList())
        {
            var bot = FreeBot(room.Stake * PokdengRoom.SitStakes * 4);
            room.Sit(bot, chair);
        }
    }

    public void OfferToDeal(PokdengRoom room)
    {
        if (Volunteers && room.Seats.FirstOrDefault(seat => seat.Account.IsBot && room.CanDeal(seat)) is { } bot)
            After(room, 0.5, 1.5, () => room.AskToDeal(bot.Account));
    }

    public void Bet(PokdengRoom room)
    {
        foreach (var seat in room.Players.Where(seat => !seat.IsAttended))
            After(room, PokdengRoom.BetBannerSeconds + 0.5, PokdengRoom.BetBannerSeconds + 3.5,
                () => room.PlaceBet(seat.Account, room.Stake * world.Random.Next(1, 11)));
    }

    /// <summary>A bot draws on 4 points or fewer, as the house does.</summary>
    public void Play(PokdengRoom room, PokdengSeat seat) => After(room, 1.5, 3.5, () =>
    {
        if (seat.Score.Points <= 4)
            room.Draw(seat.Account);
        else
            room.Stay(seat.Account);
    });

    /// <summary>Between games a bot that can no longer pay goes, and the table is filled again.</summary>
    public void Stir(PokdengRoom room)
    {
        foreach (var seat in room.Seats.Where(seat => seat.Account.IsBot && seat.Account.Chips < room.Stake * PokdengRoom.SitStakes).ToList())
            room.StandUp(seat.Account);
        Fill(room);
    }

    private Account FreeBot(long leastChips)
    {
        Account[] free = [.. world.Accounts.All.Where(bot => bot.IsBot && hall.RoomOf(bot) is null && world.Get<RummyHall>().RoomOf(bot) is null)];
        var bot = free.Length > 0 ? free[world.Random.Next(free.Length)] : world.Accounts.CreateBot($"ขาจร {world.Accounts.All.Count()}");
        bot.TopUp(Balance.Chips, leastChips);
        return bot;
    }

    private void After(PokdengRoom room, double least, double most, Action act) =>
        world.Clock.After((least + world.Random.NextDouble() * (most - least)) * Pace, () =>
        {
            if (hall.Rooms.Contains(room))
                act();
        });
}
