/*
 * Carries the card type and the remaining benefits as plain values, which are neither counted down
 * nor checked here.
 */
namespace bvx.zuvor.vip;

/// <summary>A VIP card and what is left of its benefits.</summary>
public class ZuvorVIPCard(int vipCardTypeID)
{
    public const int VIP_CARD_TYPE_STANDARD = 1;
    public const int VIP_CARD_TYPE_BRONZE = 2;
    public const int VIP_CARD_TYPE_SILVER = 3;
    public const int VIP_CARD_TYPE_GOLD = 4;

    public int vipCardTypeID { get; set; } = vipCardTypeID;
    /// <summary>
    /// Worked out once, from the constructor's argument: other types start with null, and changing
    /// vipCardTypeID later leaves the name as it was.
    /// </summary>
    public string? vipCardTypeName { get; set; } = vipCardTypeID == VIP_CARD_TYPE_STANDARD ? "Standard Card" : null;
    public uint instantRewardChip { get; set; }
    public uint reserveChip { get; set; }
    public int reserveChipNumRemain { get; set; }
    public int kickPlayerNumRemain { get; set; }
    public int loginChipNumRemain { get; set; }
    public string purchasedDatetime { get; set; } = "";
}
