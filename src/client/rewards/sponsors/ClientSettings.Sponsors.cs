namespace bvx.zuvor;

public sealed partial record ClientSettings
{
    /// <summary>
    /// The key that signs the player's token on a sponsor's link, shared with the partners. None is built in: without it
    /// no such link opens.
    /// </summary>
    public string? SponsorSigningKey { get; init; }
}
