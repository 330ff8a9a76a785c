using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;

using System.Globalization;

namespace bvx.zuvor;

/// <summary>
/// A game's panel: a play bought with the first price, the second, or a free play behind a video; then the play itself,
/// in the window or as a web page. The balances are only checked here: the game takes the price, and the wallet shown
/// learns of it when the page closes.
/// </summary>
public abstract class MiniGame : Component
{
    private const string WebviewLayout = "Webview_MiniGame";

    public string NOTI_MINI_GAME_TYPE_ERROR = "", NOTI_LIMIT_PLAY_FREE = "", NOTI_NOT_ENOUGH = "", NOTI_NOT_WATCH_ADS = "";

    [Bind] protected Image iconHead = null!;
    [Bind] protected BVXButton closeButton = null!, playAdsButton = null!, playByGoldButton = null!, playByChipButton = null!;
    [Bind] protected Node playGameButtonsObj = null!, loadingObj = null!;

    public List<Action> OnCloseWebview { get; } = [];

    public MiniGameData miniGameData { get; private set; } = null!;

    public MiniGamePurchaseType miniGamePurchaseType { get; private set; }

    public bool isPlayGameFree { get; private set; }

    protected MiniGamesPopup miniGamesPopup = null!;
    protected UserMiniGamesData userMiniGamesData = null!;
    private string notEnoughText = "", notWatchAdsText = "";

    public virtual void Init(MiniGamesPopup popup, MiniGameData game, UserMiniGamesData record)
    {
        (miniGameData, miniGamesPopup, userMiniGamesData) = (game, popup, record);
        loadingObj.Active = true;
        closeButton.Click += Close;
        playAdsButton.Click += PlayGameByADS;
        playByGoldButton.Click += PlayGameByGold;
        playByChipButton.Click += PlayGameByChip;
        popup.TempMiniGame(this);
        SetIconHead();
        miniGamePurchaseType = MiniGamePurchaseType.none;
        isPlayGameFree = record.playFreeCount >= 1;
        notEnoughText = NOTI_NOT_ENOUGH is "" ? "นายท่านมี {0} ไม่พอ" : NOTI_NOT_ENOUGH;
        notWatchAdsText = NOTI_NOT_WATCH_ADS is "" ? "นายท่านดู ADS ไม่สำเร็จ" : NOTI_NOT_WATCH_ADS;
    }

    public void PlayGameByGold() => AskToBuy(miniGameData.purchasePrice, miniGameData.miniGamePurchaseType, MiniGamePurchaseType.gold);

    public void PlayGameByChip() => AskToBuy(miniGameData.purchaseRightPrice, miniGameData.miniGamePurchaseRightType, MiniGamePurchaseType.chip);

    public void PlayGameByADS()
    {
        if (!isPlayGameFree)
        {
            new ZuvorSimplePopUpAlert("แจ้งเตือน", NOTI_LIMIT_PLAY_FREE).Queue();
            return;
        }
        miniGamePurchaseType = MiniGamePurchaseType.ads;
        StartTask(BVXAdsController.GetInstance().ShowRewardedVideoAd(status => FinishPlayRewardAds(status, onBuyItemConfirmDialogOK)));
    }

    public void ConfirmBuyPlayGame() => onBuyItemConfirmDialogOK(false);

    /// <summary>Plays when the balance covers the price, or when a video was watched to the end; else says what is short.</summary>
    public void onBuyItemConfirmDialogOK(bool rewarded)
    {
        var user = GameState.Instance.zuvorUser;
        bool canPlay = miniGamePurchaseType switch
        {
            MiniGamePurchaseType.chip => Price(miniGameData.purchaseRightPrice) is { } price && user.currentChip >= price,
            MiniGamePurchaseType.gold => Price(miniGameData.purchasePrice) is { } price && user.gold >= price,
            _ => rewarded,
        };
        if (canPlay)
        {
            PlayGame(miniGamePurchaseType == MiniGamePurchaseType.ads);
            return;
        }
        string format = miniGamePurchaseType == MiniGamePurchaseType.ads ? notWatchAdsText : notEnoughText;
        new ZuvorSimplePopUpAlert("แจ้งเตือน", string.Format(CultureInfo.InvariantCulture, format, GetMiniGamePlayByType())).Queue();
    }

    public void PlayGame(bool isPlayAds)
    {
        switch (miniGameData.miniGameType)
        {
            case MiniGameType.WebGL:
                PlayWebGL(isPlayAds);
                break;
            case MiniGameType.InGame:
                PlayInGame(isPlayAds);
                break;
            default:
                new ZuvorSimplePopUpAlert("แจ้งเตือน", NOTI_MINI_GAME_TYPE_ERROR).Queue();
                break;
        }
    }

    public void PlayInGame(bool isPlayAds) => Prefab.TryMake<Node>(ZuvorResources.THEME_BUNDLE, miniGameData.gamePath);

    public void PlayWebGL(bool isPlayAds)
    {
        // The token goes into the page's path: only a secure page, or the sandbox on this machine, may be given it.
        if (PlayAddress(miniGameData.gamePath, GameState.Instance.API_USER_TOKEN ?? "", miniGameData.supGameType) is not { } start)
        {
            Log.Warning($"Refused to send the user's token to the page of game {miniGameData.gameID}: it is not a secure address.");
            new ZuvorSimplePopUpAlert("แจ้งเตือน", "ไม่สามารถเปิดเกมนี้ได้ในขณะนี้").Queue();
            return;
        }
        if (Prefab.TryMake<MiniGameWebviewDialog>(ZuvorResources.THEME_BUNDLE, WebviewLayout) is not { } dialog)
            return;
        if (isPlayGameFree && isPlayAds)
        {
            dialog.URL_MINI_GAME = start + "ads";
            isPlayGameFree = false;
        }
        else
        {
            dialog.URL_MINI_GAME = start + GetMiniGamePlayByType();
        }
        dialog.onCloseWebview = CloseWebview;
        StartTask(dialog.Show());
        dialog.ShowUrlPopupMiniGame();
    }

    public string GetMiniGamePlayByType() =>
        (miniGamePurchaseType == MiniGamePurchaseType.gold ? miniGameData.miniGamePurchaseType : miniGameData.miniGamePurchaseRightType).ToString();

    public static void FinishPlayRewardAds(OnClosedStatus status, Action<bool> callback)
    {
        GameState.Instance.hideLoading();
        switch (status)
        {
            case OnClosedStatus.Rewarded:
                callback(true);
                break;
            case OnClosedStatus.NoAdsAvailable:
                NativeDeviceController.Instance.ToastLengthShort(BVXAdsRewarded.GetOnCloseWarningText(OnClosedStatus.NoAdsAvailable));
                callback(false);
                break;
            case OnClosedStatus.Fail or OnClosedStatus.Skip or OnClosedStatus.Cooldown:
                callback(false);
                break;
        }
    }

    /// <summary>The page may have taken its price, which the server tells nobody: the wallet is asked for again.</summary>
    public void CloseWebview()
    {
        miniGamePurchaseType = MiniGamePurchaseType.none;
        GameState.Instance.RefreshOwnProfile();
        OnCloseWebview.ToList().ForEach(callback => callback());
    }

    public void Close()
    {
        OnCloseWebview.Clear();
        Node.Destroy();
    }

    public void SetIconHead()
    {
        if (miniGamesPopup.GetHeadImage(miniGameData.gameName) is { } sprite)
            iconHead.Sprite = sprite;
    }

    /// <summary>A game's page for the player, up to the way it is paid for; null where the token would not stay on that page.</summary>
    public static string? PlayAddress(string gamePath, string token, string subGameType) =>
        TokenLink.Append(gamePath, token, "/" + Uri.EscapeDataString(subGameType) + "/");

    private void AskToBuy(string price, MiniGamePurchaseType kind, MiniGamePurchaseType paidWith)
    {
        string message = "นายทานต้องการใช้ \n" + price + " " + kind + " ในการเล่นเกม\n ใช่หรือไม่ ";
        miniGamePurchaseType = paidWith;
        var confirm = new ZuvorSimplePopUpConfirm("ยืนยัน", message, new BVXSelector(ConfirmBuyPlayGame));
        BVXPopUpController.GetInstance().swap(confirm.getBVXPopUp());
    }

    // A price that is not a number buys nothing.
    private static long? Price(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int price) ? price : null;
}
