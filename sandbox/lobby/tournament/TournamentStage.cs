namespace Zuvor.Sandbox;

/// <summary>The rounds of a tournament, by their numbers on the wire. With <see cref="Off"/> the lobby has no button for it.</summary>
public enum TournamentStage { Closed, Qualify, Resting, Final, Preparing, Off }
