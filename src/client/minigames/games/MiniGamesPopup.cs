namespace bvx.zuvor;

/// <summary>
/// The side games on offer, a button each. It lies over the scene on its own, outside the queue of dialogs, from the news
/// until its close button.
/// </summary>
public sealed class MiniGamesPopup : Component
{
    public const string Layout = "MiniGames_Popup";
    private const string ButtonLayout = "MiniGame_Button";
    private const string FreePlaysPath = "/api/v1/game/permission_free/";

    [Bind] private BVXButton closeButton = null!;
    [Bind] private Node loadingObj = null!, content = null!;
    [Bind] private List<Image> buttonImages = [], headImages = [];
    [Bind] private List<Label> buttonTitles = [];

    /// <summary>The pictures of the buttons and of the panels' heads, by the name of the game; the layout's.</summary>
    public List<MiniGameImages> miniGameImages = [], miniGameHead = [];

    private Layout? miniGameButton;
    private int listing;

    public MiniGame? tempMiniGame { get; private set; }

    public UserPlayGameData? userPlayGameData { get; private set; }

    public static MiniGamesPopup? GetInstance() => Singleton.Find<MiniGamesPopup>();

    /// <summary>Opens the popup over the scene and asks the server for its games; none when the theme has no popup.</summary>
    public static MiniGamesPopup? Open()
    {
        GetInstance()?.Close();
        if (Prefab.TryMake<MiniGamesPopup>(ZuvorResources.THEME_BUNDLE, Layout) is not { } popup)
            return null;
        GameState.Instance.RequestGetMiniGames();
        return popup;
    }

    /// <summary>Lists the games; a second list replaces the first.</summary>
    public void SetData(List<MiniGameData> games, List<UserMiniGamesData> records) => StartTask(List(games, records, ++listing));

    public void StartMiniGame(int gameID, bool isStratGame)
    {
        if (isStratGame && tempMiniGame.OrNull() is { } game)
            game.PlayGame(isPlayAds: true);
    }

    public void TempMiniGame(MiniGame miniGame) => tempMiniGame = miniGame;

    public MiniGameButton? GenerateMiniGameButton(MiniGameData game, UserMiniGamesData record)
    {
        if (miniGameButton?.Instantiate<MiniGameButton>(content) is not { } button)
            return null;
        button.Node.Scale = Vector2.One;
        button.Init(this, game, record);
        return button;
    }

    public Sprite? GetButtonImage(string name) => Find(miniGameImages, name);

    public Sprite? GetHeadImage(string name) => Find(miniGameHead, name);

    /// <summary>A game's name as the player reads it, the layout's; none for a game that it does not name.</summary>
    public string? GetButtonTitle(string name) => buttonTitles.Find(title => title.Node.Name == name)?.Text;

    /// <summary>Whether a game has opened: a time equal to now has.</summary>
    public static bool IsOpenTime(long openTime) => Time.UtcNow.ToUnixTimeSeconds() >= openTime;

    /// <summary>Whether a game has not yet ended: a time equal to now has not.</summary>
    public static bool IsEmdTime(long endTime) => Time.UtcNow.ToUnixTimeSeconds() <= endTime;

    public void Close() => Node.Destroy();

    /// <summary>A path of the mini-games service; an address that is whole already stays as it is.</summary>
    public static string ServiceAddress(string path) =>
        Uri.IsWellFormedUriString(path, UriKind.Absolute) ? path : BVXBuilder.Instance.MiniGamesServiceUrl.TrimEnd('/') + path;

    protected override void OnCreated()
    {
        Singleton.Set(this);
        miniGameButton = BVXDownloadAssetBundleController.GetInstance().Load(ZuvorResources.THEME_BUNDLE.bundleName, ButtonLayout);
        miniGameImages.AddRange(buttonImages.Select(Named));
        miniGameHead.AddRange(headImages.Select(Named));
        Node.BringToFront();

        static MiniGameImages Named(Image image) => new() { name = image.Node.Name, sprite = image.Sprite };
    }

    protected override void OnDestroyed()
    {
        if (GetInstance() == this)
            Singleton.Set<MiniGamesPopup>(null);
    }

    protected override void OnStarted()
    {
        closeButton.Click += Close;
        loadingObj.Active = true;
    }

    private static Sprite? Find(List<MiniGameImages> images, string name) =>
        (images.Find(image => image.name == name) ?? images.FirstOrDefault())?.sprite;

    private IEnumerator List(List<MiniGameData> games, List<UserMiniGamesData> records, int turn)
    {
        loadingObj.Active = true;
        var sorted = games.OrderBy(game => game.gameOrder).ToList();

        // The request's task ends when its first retry starts: the callbacks alone say that it is over.
        bool isDone = false;
        string address = ServiceAddress(FreePlaysPath) + Uri.EscapeDataString(GameState.Instance.API_USER_TOKEN ?? "");
        _ = ApiBVXAdapter.Get(address, text =>
        {
            userPlayGameData = Read(text) ?? userPlayGameData;
            isDone = true;
        }, () => isDone = true);
        yield return Wait.Until(() => isDone);
        if (turn != listing)
            yield break;

        content.DestroyChildren();
        foreach (var game in sorted)
        {
            if (!game.isShow && !IsEmdTime(game.endTime) || !IsOpenTime(game.openTime))
                continue;
            // A game that the service does not name has no free play.
            int free = userPlayGameData?.data.Find(entry => entry.gameName == game.supGameType)?.freeUsageCount ?? 0;
            if (records.Find(record => record.gameID == game.gameID) is { } record)
                record.playFreeCount = free;
            else
                record = new UserMiniGamesData { gameID = game.gameID, playFreeCount = 1 };
            GenerateMiniGameButton(game, record);
        }
        loadingObj.Active = false;
    }

    private static UserPlayGameData? Read(string json)
    {
        try
        {
            return System.Text.Json.JsonSerializer.Deserialize<UserPlayGameData>(json, JsonHelper.Format);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
