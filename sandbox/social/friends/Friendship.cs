using System.Text.Json.Serialization;

namespace Zuvor.Sandbox;

/// <summary>Two players of whom one has asked the other to be friends.</summary>
public sealed class Friendship(Account asker, Account asked, DateTimeOffset since)
{
    public Account Asker => asker;

    public Account Asked => asked;

    /// <summary>When it was asked for or, once accepted, when it began.</summary>
    public DateTimeOffset Since { get; set; } = since;

    public bool IsAccepted { get; set; }

    /// <summary>The day in Thailand on which each last sent a gift.</summary>
    public Dictionary<Account, DateTime> GiftDays { get; init; } = [];

    /// <summary>
    /// Those whose gift the service has taken and the game server has not yet paid for, once for each such gift: one a day
    /// may wait while the next day's is given.
    /// </summary>
    public List<Account> Unpaid { get; init; } = [];

    [JsonIgnore]
    public Account UserOne => ulong.Parse(asker.Uid) < ulong.Parse(asked.Uid) ? asker : asked;

    public bool Has(Account player) => player == asker || player == asked;

    public Account Other(Account player) => player == asker ? asked : asker;
}
