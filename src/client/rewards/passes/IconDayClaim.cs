namespace bvx.zuvor;

/// <summary>The three looks of a day's label of one kind: the first day, a middle one or the end.</summary>
public sealed class IconDayClaim : Component
{
    /// <summary>Its node's name: "day_Strat", "day_Center" or "day_End".</summary>
    public string name => Node.Name;

    public Sprite? iconClaimDayTag, iconLockDayTag, iconClaimDayCenterTag;
}
