/*
 * Offers one seasonal pack in the lobby by its promotionKey and, when pressed, hands a popup made
 * from the layout popupName to the popup controller.
 */
namespace bvx.zuvor;

/// <summary>A lobby button of one pack, placed by the theme. It shows while the catalogue lists its pack.</summary>
public sealed class ZuvorSeasonalPromotionLobbyButton : LobbyOfferButton
{
    public string label = "";
    public string popupName = "";
    public int promotionKey;

    [Bind] private BVXButton iconButton = null!;

    protected override Node OfferButton => iconButton.Node;

    /// <summary>
    /// Being listed is not enough: a pack past its end time is not offered. Whether the player has
    /// bought it is not asked here.
    /// </summary>
    protected override bool IsOffered =>
        ZuvorSeasonalPromotionManager.Instance.Find(promotionKey) is { } pack && ZuvorSeasonalPromotionManager.IsCanBuy(pack.getEndEventTime());

    protected override void OnCreated() => iconButton.AddEventListener(this, nameof(onClickButton));

    public void onClickButton(BVXButton button)
    {
        ZuvorAnalytic.GetInstance()?.PackageDealLobbyButton(label);
        if (ZuvorSeasonalPromotionPopup.CreatePromotionPopup(popupName, promotionKey, label) is { } popup)
            BVXPopUpController.GetInstance().add(popup);
    }
}
