/*
 * Opens the chip-pack dialog and carries its purchase through. The dialog hands its pack to
 * onClickPurchasePersuade, which orders it; the server's verdict comes to
 * onOrderCallbackForPersuade, and a player who cannot pay is led to the gold tab instead.
 */
namespace bvx.zuvor;

// Too few chips for a room or a bet: the chip pack that would cover it.
public partial class GameState
{
    public void recvResponsePersuadeChipToRoom(string title, string message, long needChip)
    {
        var popup = Prefab.Make<ZuvorPersuadeBuyChipPopup>(ZuvorPersuadeBuyChipPopup.Path);
        popup.setPersuadeData(title, message, needChip, new BVXSelector(this, nameof(onClickPurchasePersuade)));
        Popups.add(popup);
    }

    public void onClickPurchasePersuade(ZuvorShopObject shopObject)
    {
        // False means that nothing was sent, so the order callback will not run and the player
        // must be told here.
        if (!order(shopObject, new BVXSelector(this, nameof(onOrderCallbackForPersuade))))
        {
            new ZuvorSimplePopupNotEnough(
                ZuvorSimplePopupNotEnough.NotEnoughType.Gold, new BVXSelector(this, nameof(onNotEnoughGoldCallbackForPersuade))).Queue();
        }
    }

    public void onOrderCallbackForPersuade(bool bResult)
    {
        if (bResult)
            new ZuvorSimplePopUpAlert("สำเร็จ", "เจ้าได้ซื้อไอเท็มนี้เรียบร้อยแล้ว").Queue();
        else
            new ZuvorSimplePopUpAlert("ล้มเหลว", "ขออภัยเจ้าไม่สามารถซื้อไอเท็มนี้ได้").Queue();
    }

    public void onNotEnoughGoldCallbackForPersuade() => ZuvorShopScene.Open(TabSelected.tabGold);
}
