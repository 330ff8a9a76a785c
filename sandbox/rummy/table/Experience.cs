namespace Zuvor.Sandbox;

/// <summary>Experience, and the levels and chips that it brings.</summary>
public static class Experience
{
    private const int TopLevel = 99;
    private const int ChipsPerLevel = 500;

    /// <summary>A new level is shown to the whole table if the player has a seat.</summary>
    public static void Give(Account player, int xp, RummySeat? seat)
    {
        FrameWriter About(PacketId id) => new FrameWriter(id).S(player.Uid).S(player.Name).U8(seat?.Number ?? 1);

        // To the player alone: a client takes any experience it hears of for its own.
        player.Send(About(PacketId.SC_GIVE_XP).U16(xp));
        player.Xp += xp;
        while (player.Xp >= player.RequiredXp && player.Level < TopLevel)
        {
            player.Xp -= player.RequiredXp;
            var reward = ++player.Level * ChipsPerLevel;
            player.Add(Balance.Chips, reward);
            var frame = About(PacketId.SC_LEVEL_UP).U8(player.Level).U32(player.Xp).U32(player.RequiredXp).U32(reward);
            if (seat is null) player.Send(frame);
            else seat.Room.Broadcast(frame);
        }
    }
}
