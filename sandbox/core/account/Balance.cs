namespace Zuvor.Sandbox;

/// <summary>What an account holds and spends. Each changes only through <see cref="Account.Add"/>.</summary>
public enum Balance { Chips, Gold, Tickets, FriendPoints }
