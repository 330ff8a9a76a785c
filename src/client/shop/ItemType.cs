namespace bvx.zuvor;

/// <summary>What an order or a reward gives. One byte on the wire.</summary>
public enum ItemType { Other, Deal, Gold, Chip, Ticket, Sticker, Crown, Frame, PackageDeal, TreasureBox, TournamentReward, Fragment }
