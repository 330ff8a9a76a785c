namespace bvx.zuvor;

/// <summary>A game server of the server list, and how many users are on it.</summary>
public record ZuvorServer(int serverID, int userCCU);
