namespace Zuvor.Sandbox;

/// <summary>Pays out a game in chips, and says what experience it earns. A room that plays for something else has a subclass.</summary>
public class RummyCashier(World world)
{
    /// <summary>The most that the player can lose.</summary>
    public virtual long PurseOf(Account player) => player.Chips;

    /// <summary>The end of a player's entry in the game's result. Clients of the tournament server expect five more bytes.</summary>
    public virtual void WriteGain(FrameWriter frame, GameOutcome outcome) => frame.I64(outcome.Gain);

    public virtual void Pay(GameOutcome outcome)
    {
        var player = outcome.Player;
        if (outcome.Seat.IsAway)
        {
            // The client adds the gain to the chips it logged in with when this dialog is confirmed, so the account waits too.
            world.Get<RummyReturns>().Tell(
                player, PacketId.SC_SHOW_DIALOG_RECONNECT_END_GAME,
                frame => frame.I32(outcome.Gain).S(""), new ChipsOwed(outcome.Gain));
            return;
        }
        player.Add(Balance.Chips, outcome.Gain);
    }

    /// <summary>None for a player whose line was lost, who is paid only when back.</summary>
    public virtual int ExperienceOf(GameOutcome outcome) => outcome.Seat.IsAway ? 0 : outcome.Xp;
}
