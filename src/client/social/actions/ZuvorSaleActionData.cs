/*
 * Describes a throwable thing and derives its icon's name and its unlocking from the stored
 * values.
 */
namespace bvx.zuvor;

/// <summary>Something that can be thrown at another player, for tickets.</summary>
public record ZuvorSaleActionData(
    int id, string name, string layoutName, int ticketPrice,
    bool isNew, bool isSale, bool isHot, bool isLimited, bool isAvailable, string unlockType, int unlockUnit)
{
    /// <summary>
    /// ItemRose becomes IconRose; a name without Item stays as it is.
    /// </summary>
    public string layoutIconName => layoutName.Replace("Item", "Icon");

    private bool UnlocksByLevel => unlockType == "level";

    /// <summary>
    /// The level itself counts: a unit of 5 opens at level 5. Another unlock type stays locked at
    /// every level.
    /// </summary>
    public bool isUnlock(ZuvorUser user) => UnlocksByLevel && user.level >= unlockUnit;

    public string getUnlockText() => UnlocksByLevel ? $"เมื่อเลเวล {unlockUnit}" : "";
}
