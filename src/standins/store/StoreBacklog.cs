namespace Zuvor.StandIns;

/// <summary>Carries the delivery of the test store's backlog from frame to frame.</summary>
public sealed class StoreBacklog : Component;
