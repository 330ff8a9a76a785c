/*
 * Stores the pushed flash-deal version before asking the manager to show it, since
 * showPopupFlashDeal picks the popup by that version.
 */
namespace bvx.zuvor;

public partial class GameState
{
    public void recvFlashDeal(string name)
    {
        ZuvorFlashDealManager.FlashDeal = FlashDealType.FlashDeal1;
        ZuvorFlashDealManager.GetInstance()?.showPopupFlashDeal(name);
    }

    public void recvFlashDealV2()
    {
        ZuvorFlashDealManager.FlashDeal = FlashDealType.FlashDeal2;
        ZuvorFlashDealManager.GetInstance()?.showPopupFlashDeal();
    }
}
