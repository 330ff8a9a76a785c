using System.Text.Json.Serialization;

namespace Zuvor.Sandbox;

/// <summary>A player's boards. A board that has ended gives way to a fresh one when it is next looked at.</summary>
[Kept]
public sealed class MissionProgress
{
    public Dictionary<int, BoardState> Boards { get; init; } = [];

    /// <summary>The board that the player has open, which a claim's mission number refers to.</summary>
    [JsonIgnore] public int Open { get; set; }
}

public sealed class BoardState
{
    public DateTimeOffset Ends { get; set; }

    public bool Unlocked { get; set; }

    public List<MissionState> Missions { get; init; } = [];
}

public sealed class MissionState
{
    public required MissionPlan Plan { get; set; }

    public bool IsSpecial { get; init; }

    public int Progress { get; set; }

    public bool PrizeTaken { get; set; }

    public bool BigPrizeTaken { get; set; }

    public int ChangesLeft { get; set; } = 2;

    public bool IsFinished => Progress >= Plan.Times;
}
