namespace bvx.zuvor;

/// <summary>A row as the leaderboard service names it: uid, name, rank, level, points, picture and account type.</summary>
public readonly record struct TournamentLeaderboardData(string? i, string? n, int r, int l, int pt, string? p, int a);
