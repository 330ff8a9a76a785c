using System.Globalization;

namespace bvx.zuvor;

/// <summary>One page of the older news, and what a press on it does: its values are set in its layout.</summary>
public sealed class ZuvorNews : Component
{
    public NewsOpenType newsType;
    public string defaultSceneNameOrWebURL = "", iOSSceneNameOrWebURL = "", androidSceneNameOrWebURL = "";

    /// <summary>The theme's dialog that a popup action opens.</summary>
    public string defaultPopupName = "";

    /// <summary>The default, else this platform's value: the desktop goes as Android does.</summary>
    public string sceneNameOrWebURL => defaultSceneNameOrWebURL != "" ? defaultSceneNameOrWebURL : androidSceneNameOrWebURL;

    /// <summary>A partner's page, with the player's id on it. Both news dialogs do this.</summary>
    public static void OpenPartnerLink(string address)
    {
        if (WebLink.WithPlayer(address, GameState.m_userUID) is not { } partner)
            return;
        Log.Info("OPEN NEW TAB MOBILE");
        WebLink.Open(partner);
    }

    public static bool OpenShopPoint() => SceneLink.Open(BVXSceneController.ShopZantoPoint);

    /// <summary>Asks the server for a deal again, though its popup has been shown. False for a name that is no deal's id.</summary>
    public static bool OpenDeal(string name)
    {
        if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int deal))
            return false;
        ZuvorAnalytic.GetInstance()?.OpenTargetDealFromLobby(name);
        ZuvorTargetDealController.Instance.RemoveAlreadyShowTargetDealID(deal);
        GameState.Instance.RequestOpenTargetDealPopup(deal);
        return true;
    }

    public void onClickNews()
    {
        switch (newsType)
        {
            case NewsOpenType.OPENONWEB:
                Log.Info("OPEN NEW TAB MOBILE");
                WebLink.Open(sceneNameOrWebURL);
                break;
            case NewsOpenType.OPENONSCENE:
                if (SceneLink.Open(sceneNameOrWebURL))
                    ZuvorNewsPopup.Instance?.closePopup();
                break;
            case NewsOpenType.OPENPOPUP when ZuvorCustomPopup.CreateCustomPopup(defaultPopupName) is { } custom:
                BVXPopUpController.GetInstance().add(custom);
                break;
            case NewsOpenType.OPENIAP:
                ZuvorNewsPopup.Instance?.closePopup();
                ZuvorAnalytic.GetInstance()?.BuyIAPFromNews(sceneNameOrWebURL);
                IAPController.Instance.BuyProductID(sceneNameOrWebURL);
                break;
            case NewsOpenType.PARTNERLINK:
                OpenPartnerLink(sceneNameOrWebURL);
                break;
            case NewsOpenType.SHOPPOINT:
                OpenShopPoint();
                break;
            case NewsOpenType.DEAL:
                OpenDeal(defaultPopupName);
                break;
            case NewsOpenType.MINIGAMEWEBGL:
                MiniGamesPopup.Open();
                break;
        }
    }
}
