namespace bvx.zuvor;

/// <summary>The lobby's way to the first-purchase offer, placed while the player has bought nothing in the store.</summary>
public sealed class ZuvorLobbyFirstPurchaseButton : LobbyOfferButton
{
    [Bind] private Node m_button = null!;

    protected override Node OfferButton => m_button;

    // A purchase made while the lobby is open takes the offer away at once.
    protected override bool IsOffered => !GameState.Instance.zuvorUser.IsBuyIAP;

    private void OnClickButton()
    {
        ZuvorAnalytic.GetInstance()?.FirstPurchaseLobbyButton();
        if (ZuvorFirstPurchasePopup.CreatePopup() is { } popup)
            BVXPopUpController.GetInstance().add(popup);
    }
}
