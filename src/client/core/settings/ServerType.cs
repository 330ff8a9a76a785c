namespace bvx.zuvor;

/// <summary>The set of servers that the client talks to.</summary>
public enum ServerType { BrenvoCloud, Beta, Release }
