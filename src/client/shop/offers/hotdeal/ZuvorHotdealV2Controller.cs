/*
 * Opens the paid-reward popup from a button. If the popup cannot be made, the click does nothing.
 * Unlike a LobbyOfferButton, it does not hide itself.
 */
namespace bvx.zuvor;

/// <summary>The second hot-deal button: the month's paid rewards.</summary>
public sealed class ZuvorHotdealV2Controller : Component
{
    [Bind] private BVXButton hotDealButton = null!;

    protected override void OnCreated() => hotDealButton.AddEventListener(this, nameof(onClickHotdealV2Button));

    public void onClickHotdealV2Button(BVXButton button)
    {
        if (ZuvorPaidUserRewardPopUp.zuvorPaidUserRewardPopup() is { } popup)
            BVXPopUpController.GetInstance().add(popup);
    }
}
