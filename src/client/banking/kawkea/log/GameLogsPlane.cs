namespace bvx.zuvor;

/// <summary>
/// The Kawkea table's game log: it slides up over the table and lists the player's games, newest on top, each expandable
/// to every player's hand. The dealer's tab is kept for the panel's shape; a Kawkea table has no dealer to list.
/// </summary>
public sealed class GameLogsPlane : BVXBasePlane
{
    public const string EntryLayout = CreateUI.Folder + "KawkeaLogEntry";

    private const float Shown = 0, Hidden = -1500;

    [Bind] private float moveSpeedPlane = 0.6f;
    [Bind] private int maxLogSzie = 20;
    [Bind] private Node uiGameLog = null!;
    [Bind] private Node playerLogView = null!, dealerLogView = null!;
    [Bind] private Column playerParentLog = null!;
    [Bind] private Node bgPlaneClose = null!;
    [Bind] private Node emptyLogText = null!;
    [Bind] private GameLogTabButton gameLogTabButton = null!;
    private readonly List<KawkeaLogDataNode> playerLogs = [];
    private List<RoomLogData> tempRoomLogDatas = [];
    private int numberBG = 1;
    private bool m_isMoving;

    public GameLogType tempGameLogType { get; private set; } = GameLogType.None;

    public bool openLog { get; private set; }

    public IReadOnlyList<KawkeaLogDataNode> PlayerLogs => playerLogs;

    public IReadOnlyList<RoomLogData> Games => tempRoomLogDatas;

    /// <summary>The server's list replaces whatever was listed, so a second answer lists nothing twice.</summary>
    public void Init(List<RoomLogData> games)
    {
        tempRoomLogDatas = [.. games.Take(maxLogSzie)];
        ResetLogNode();
        SetUpPlayerData(tempRoomLogDatas);
        ShowLogType(GameLogType.PlayerLog);
        FixUpdateLogNode();
    }

    /// <summary>A finished game goes on top; the oldest beyond the cap goes.</summary>
    public void UpdatePlayerLogNode(RoomLogData game)
    {
        if (tempRoomLogDatas.Count >= maxLogSzie)
            tempRoomLogDatas.RemoveRange(maxLogSzie - 1, tempRoomLogDatas.Count - maxLogSzie + 1);
        ResetLogNode();
        tempRoomLogDatas.Insert(0, game);
        SetUpPlayerData(tempRoomLogDatas);
        FixUpdateLogNode();
    }

    /// <summary>Everyone's records of a game: the entry of that game takes those it does not show yet.</summary>
    public void SetShowPlayersInRoom(RoomLogData game) =>
        playerLogs.Find(entry => entry.roomLogData.roomID == game.roomID && entry.roomLogData.gameNumber == game.gameNumber)?
            .AddPlayersData(game.baseRawLogDatas);

    public void Open()
    {
        ShowLogType(tempGameLogType == GameLogType.None ? GameLogType.PlayerLog : tempGameLogType);
        Slide(Shown, () => (openLog, bgPlaneClose.Active) = (true, true));
    }

    public void Close() => Slide(Hidden, () =>
    {
        (openLog, bgPlaneClose.Active) = (false, false);
        CreateUI.Close(CreateNewUI.KawkeaGameLog);
    });

    public void ShowPlayerLog() => ShowLogType(GameLogType.PlayerLog);

    public void ShowDealerlog() => ShowLogType(GameLogType.DealerLog);

    public void ShowLogType(GameLogType type)
    {
        if (type == tempGameLogType)
            return;
        tempGameLogType = type;
        (playerLogView.Active, dealerLogView.Active) = (false, false);
        if (type is not (GameLogType.PlayerLog or GameLogType.DealerLog))
            Log.Warning($"Unable to show log {type}");
        (type == GameLogType.DealerLog ? dealerLogView : playerLogView).Active = true;
        gameLogTabButton.SwitchButton(type == GameLogType.DealerLog ? GameLogType.DealerLog : GameLogType.PlayerLog);
        ShowEmpty();
    }

    public void SetUpPlayerData(List<RoomLogData> games)
    {
        foreach (var game in games)
        {
            var entry = Prefab.Make<KawkeaLogDataNode>(EntryLayout, playerParentLog.Node);
            entry.Node.Scale = Vector2.One;
            entry.Init(this, game);
            entry.SetNodeBG(numberBG);
            numberBG = numberBG < 2 ? numberBG + 1 : 1;
            playerLogs.Add(entry);
        }
        ShowEmpty();
    }

    /// <summary>Removes every entry; the games stay listed.</summary>
    public void ResetLogNode()
    {
        playerLogs.ForEach(entry => entry.Node.Destroy());
        playerLogs.Clear();
    }

    /// <summary>Collapses every entry.</summary>
    public void CloseLogAll() => playerLogs.ForEach(entry => entry.Collapse());

    /// <summary>Places the entries again at once, so that what changed is read in its new place.</summary>
    public void FixUpdateLogNode() => playerParentLog.Arrange();

    protected override void OnCreated()
    {
        base.OnCreated();
        uiGameLog.Y = Hidden;
        bgPlaneClose.Active = false;
    }

    private void ShowEmpty() => emptyLogText.Active = tempGameLogType == GameLogType.DealerLog || playerLogs.Count == 0;

    private void Slide(float y, Action done)
    {
        if (m_isMoving)
            return;
        m_isMoving = true;
        uiGameLog.MoveTo(uiGameLog.XY with { Y = y }, moveSpeedPlane, Ease.InOutBack).Then(() =>
        {
            m_isMoving = false;
            done();
        });
    }
}

/// <summary>The log's two tabs: the chosen one lit, the other plain.</summary>
public sealed class GameLogTabButton : Component
{
    [Bind] private BVXButton playerLogButton = null!, dealerLogButton = null!;

    public GameLogType Chosen { get; private set; }

    public void SwitchButton(GameLogType type)
    {
        Log.Info($"checkGameLogType: {Node.GetInParents<GameLogsPlane>()?.tempGameLogType}");
        Chosen = type;
        playerLogButton.SetDeselectedButton();
        dealerLogButton.SetDeselectedButton();
        (type == GameLogType.DealerLog ? dealerLogButton : playerLogButton).SetSelectedButton();
    }
}
