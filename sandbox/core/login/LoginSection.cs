namespace Zuvor.Sandbox;

/// <summary>The sections of the login answer, in the order in which they travel.</summary>
public enum LoginSection
{
    User, Tallies, Preferences, MailboxLimits, TicketPrices, Ads, Inventory, LottoBets, LottoResult, LottoHistory,
    LottoTimers, ZuvorStakes, PokdengStakes, KawkeaStakes, ThrownItems, ProfileItems, ServerRole,

    /// <summary>The round, and after it the player's standing when the server is the tournament server.</summary>
    Tournament,

    ChestSharedToday, SlotMachineOpen,

    /// <summary>Two flags: the lesson is urged, the lesson is passed.</summary>
    Lesson,

    PromotionsBought, Conduct, DealsBought, RankingRewards, PiggyBank, Subscriptions, Music,
}
