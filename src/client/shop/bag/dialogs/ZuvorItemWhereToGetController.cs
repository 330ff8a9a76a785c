/*
 * Sends the player to the place where an item can be had, closing the popup they came from first.
 * Each known source maps to one shop tab, scene, server request or panel; a value without a case
 * does nothing beyond closing the popup.
 */
namespace bvx.zuvor;

/// <summary>Where an item that the player lacks can be had: a shop tab, a scene, or an event.</summary>
public static class ZuvorItemWhereToGetController
{
    /// <summary>
    /// The popup may be null when there is nothing to close. EventID matters for PACKAGE_DEAL and
    /// MISSION, and the other sources ignore it.
    /// </summary>
    public static void GoToWhereToGetItem(ItemWhereToGet itemWhereToGet, BVXPopUp? popup, int EventID)
    {
        if (popup != null)
            BVXPopUpController.GetInstance().close(popup);
        switch (itemWhereToGet)
        {
            case ItemWhereToGet.SHOP_CROWN: ZuvorShopScene.Open(TabSelected.tabCrownButton); break;
            case ItemWhereToGet.SHOP_FRAME: ZuvorShopScene.Open(TabSelected.tabFrameButton); break;
            case ItemWhereToGet.SHOP_DEAL: ZuvorShopScene.Open(TabSelected.tabShopDeal); break;
            case ItemWhereToGet.SHOP_STICKER: ZuvorShopScene.Open(TabSelected.tabSticker); break;
            case ItemWhereToGet.SHOP_RANDOMBOX: ZuvorShopScene.Open(TabSelected.tabRandomBoxButton); break;
            case ItemWhereToGet.TOURNAMENT: GameState.Instance.requestJoinTournamentServer(0); break;
            case ItemWhereToGet.RANKING: BVXSceneController.Go(BVXSceneController.RankingScene); break;
            case ItemWhereToGet.GACHAPON: BVXSceneController.Go(BVXSceneController.GachaponScene); break;
            case ItemWhereToGet.PACKAGE_DEAL:
                // The id is taken off the already shown deals before the popup is requested, so
                // that an earlier showing does not count against this one.
                ZuvorTargetDealController.Instance.RemoveAlreadyShowTargetDealID(EventID);
                GameState.Instance.RequestOpenTargetDealPopup(EventID);
                break;
            case ItemWhereToGet.LOGIN_STAMP: ZuvorDailyLoginStampManager.Instance.ShowMainPanel(setToBeneath: true); break;
            case ItemWhereToGet.MISSION: GameState.Instance.SendRequestSpecialMission(EventID); break;
        }
    }
}
