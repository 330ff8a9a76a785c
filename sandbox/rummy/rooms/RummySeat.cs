namespace Zuvor.Sandbox;

/// <summary>A player's place in a room.</summary>
public sealed class RummySeat(RummyRoom room, Account account, int number)
{
    public RummyRoom Room => room;

    public Account Account => account;

    /// <summary>1 to 4.</summary>
    public int Number { get; internal set; } = number;

    public bool IsHost => room.Host == this;

    /// <summary>Never set for the host, who starts the game instead.</summary>
    public bool IsReady { get; internal set; }

    /// <summary>The line was lost during the game, or the player left it.</summary>
    public bool IsAway { get; internal set; }

    /// <summary>Left during the game, for good. The seat is still scored and paid.</summary>
    public bool HasLeft { get; internal set; }

    /// <summary>A bot plays in the player's place, and the table shows it.</summary>
    public bool IsTakenOver { get; internal set; }

    /// <summary>A person is there to see what happens, and to answer.</summary>
    public bool IsAttended => !account.IsBot && !IsAway;

    /// <summary>Runs until the player is sent out of a waiting room or replaced in a game.</summary>
    internal Alarm? Patience { get; set; }

    public void Send(FrameWriter frame)
    {
        if (IsAttended) account.Send(frame);
    }
}
