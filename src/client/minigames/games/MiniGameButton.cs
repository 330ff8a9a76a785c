namespace bvx.zuvor;

/// <summary>A game of the popup: its picture, and a lock while it cannot be played.</summary>
public sealed class MiniGameButton : Component
{
    [Bind] private Image iconButton = null!, iconLockGame = null!;
    [Bind] private BVXButton button = null!;
    [Bind] private Label? gameTitle = null;

    private MiniGamesPopup miniGamesPopup = null!;
    private UserMiniGamesData userMiniGamesData = null!;

    public bool isPlay { get; private set; }

    public MiniGameData miniGameData { get; private set; } = null!;

    public void Init(MiniGamesPopup popup, MiniGameData game, UserMiniGamesData record)
    {
        (miniGamesPopup, miniGameData, userMiniGamesData) = (popup, game, record);
        button.Click += ClickPlayGame;
        SetData();
    }

    public void SetData()
    {
        isPlay = miniGameData.isUnlock;
        LoadButtonImage();
        SetLockMiniGame();
    }

    public void LoadButtonImage()
    {
        if (miniGamesPopup.GetButtonImage(miniGameData.gameName) is { } sprite)
            iconButton.Sprite = sprite;
        if (gameTitle != null && miniGamesPopup.GetButtonTitle(miniGameData.gameName) is { } title)
            gameTitle.Text = title;
    }

    public void SetLockMiniGame() => iconLockGame.Node.Active = !isPlay;

    /// <summary>Opens the game's panel over the scene, apart from the popup.</summary>
    public void ClickPlayGame()
    {
        if (!isPlay)
            return;
        // The slot machine is a game with bets of its own: it opens as it does from the lobby.
        if (miniGameData.layoutName == ZuvorSlotmachinePopup.LAYOUT)
        {
            ZuvorSlotmachinePopup.Open();
            return;
        }
        Prefab.TryMake<MiniGame>(ZuvorResources.THEME_BUNDLE, miniGameData.layoutName)?.Init(miniGamesPopup, miniGameData, userMiniGamesData);
    }
}
