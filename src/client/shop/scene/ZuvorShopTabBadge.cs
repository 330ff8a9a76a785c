namespace bvx.zuvor;

/// <summary>The dot on a way into the shop while one of its tabs has something that the player has not seen.</summary>
public sealed class ZuvorShopTabBadge : Component
{
    [Bind] private Node m_notificationDot = null!;

    // The catalogue may arrive after the lobby, and a visit to the shop clears what it marks.
    protected override void OnUpdate() => m_notificationDot.Active = ZuvorShopManager.Instance.IsHaveAnyHilightIcon();
}
