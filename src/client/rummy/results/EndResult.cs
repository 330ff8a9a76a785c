namespace Brenvale.Dialog;

/// <summary>How a whole game ended. The mode is not on the wire: whoever shows the result takes it from the room.</summary>
public readonly record struct EndResult(int numRound, int exchangeRate, int gameMode, List<PlayerResult> playerResults);

/// <summary>One player's part of an <see cref="EndResult"/>. The best rank is 1, and ties share a rank.</summary>
public readonly record struct PlayerResult(
    string uid, GameAccountTypeID accountTypeID, string name, string guestProfileID, int sitIndex, int rank,
    List<int> roundScores, int totalScore, long chipGain, TournamentResult? tournamentResult = null);

public readonly record struct TournamentResult(int tournamentScoreRound, int tournamentScore, bool isAnyoneKnock);
