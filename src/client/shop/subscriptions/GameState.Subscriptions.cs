namespace bvx.zuvor;

// The packages that a player holds.
public partial class GameState
{
    /// <summary>Replaces them all; a package's dialog on screen shows the change at once.</summary>
    public void RecvResponseSubscription(Dictionary<string, Subsciptions> subscriptions)
    {
        zuvorUser.Subscriptions = subscriptions;
        if (Popups.currentPopup is ZuvorShopSubscriptionsPopup open)
            open.ReloadSubscription();
    }
}
