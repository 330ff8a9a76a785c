namespace bvx.zuvor;

/// <summary>The lobby's way to the first-purchase offer, placed while the player has bought nothing in the store.</summary>
public sealed class ZuvorLobbyFirstPurchaseButton : Component
{
    // A purchase made while the lobby is open takes the offer away at once.
    protected override void OnUpdate() => Node.Active = !GameState.Instance.zuvorUser.IsBuyIAP;

    private void OnClickButton()
    {
        ZuvorAnalytic.GetInstance()?.FirstPurchaseLobbyButton();
        if (ZuvorFirstPurchasePopup.CreatePopup() is { } popup)
            BVXPopUpController.GetInstance().add(popup);
    }
}
