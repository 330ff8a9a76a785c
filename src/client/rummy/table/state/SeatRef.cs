namespace bvx.zuvor;

/// <summary>Whom a message of the rummy table is about. Seats run from 1 to 4.</summary>
public readonly record struct SeatRef(string uid, string name, int sitIndex);
