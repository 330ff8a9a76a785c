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
            case NewsOpenType.PARTNERLINK when WebLink.WithPlayer(sceneNameOrWebURL, GameState.m_userUID) is { } partner:
                Log.Info("OPEN NEW TAB MOBILE");
                WebLink.Open(partner);
                break;
            case NewsOpenType.SHOPPOINT:
                SceneLink.Open(BVXSceneController.ShopZantoPoint);
                break;
            case NewsOpenType.DEAL when int.TryParse(defaultPopupName, NumberStyles.None, CultureInfo.InvariantCulture, out int deal):
                ZuvorAnalytic.GetInstance()?.OpenTargetDealFromLobby(defaultPopupName);
                ZuvorTargetDealController.Instance.RemoveAlreadyShowTargetDealID(deal);
                GameState.Instance.RequestOpenTargetDealPopup(deal);
                break;
            case NewsOpenType.MINIGAMEWEBGL:
                MiniGamesPopup.Open();
                break;
        }
    }
}
