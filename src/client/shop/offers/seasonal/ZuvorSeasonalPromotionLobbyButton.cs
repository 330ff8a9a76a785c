namespace bvx.zuvor;

/// <summary>A lobby button of one pack, placed by the theme. It shows while the catalogue lists its pack.</summary>
public sealed class ZuvorSeasonalPromotionLobbyButton : Component
{
    public string label = "";
    public string popupName = "";
    public int promotionKey;

    [Bind] private BVXButton iconButton = null!;

    protected override void OnCreated() => iconButton.AddEventListener(this, nameof(onClickButton));

    protected override void OnUpdate() =>
        Node.Active = ZuvorSeasonalPromotionManager.Instance.Find(promotionKey) is { } pack
            && ZuvorSeasonalPromotionManager.IsCanBuy(pack.getEndEventTime());

    public void onClickButton(BVXButton button)
    {
        ZuvorAnalytic.GetInstance()?.PackageDealLobbyButton(label);
        if (ZuvorSeasonalPromotionPopup.CreatePromotionPopup(popupName, promotionKey, label) is { } popup)
            BVXPopUpController.GetInstance().add(popup);
    }
}
