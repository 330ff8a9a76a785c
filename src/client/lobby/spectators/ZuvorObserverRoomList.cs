namespace bvx.zuvor;

/// <summary>The tournament's running rooms, for a game master to watch. Pulling it down asks for them again.</summary>
public sealed class ZuvorObserverRoomList : Component
{
    private const double RefreshSeconds = 2;

    [Bind] private Node reloadImg = null!, loadingObj = null!, contentObject = null!, NoRankingImg = null!;
    [Bind] private Layout boardCell = null!;
    [Bind] private ScrollArea scrollRect = null!;
    private readonly List<ZuvorRoomListContent> rows = [];

    public static ZuvorObserverRoomList? GetInstance() => Singleton.Find<ZuvorObserverRoomList>();

    public void SetRoomList()
    {
        var rooms = ZuvorTournamentManager.Instance.getRommList;
        NoRankingImg.Active = rooms.Count == 0;
        while (rows.Count < rooms.Count)
            rows.Add(boardCell.Instantiate<ZuvorRoomListContent>(contentObject));
        rows[rooms.Count..].ForEach(surplus => surplus.Node.Destroy());
        rows.RemoveRange(rooms.Count, rows.Count - rooms.Count);
        foreach (var (row, room) in rows.Zip(rooms))
            row.SetRoomList(room);
    }

    protected override void OnCreated() => Singleton.Set(this);

    // Not sooner: every tournament scene holds one, and only a game master may open it.
    protected override void OnStarted()
    {
        GameState.Instance.sendRequestTournamentRoomList();
        SetRoomList();
    }

    // Closing the panel ends a refresh halfway.
    protected override void OnEnabled() => reloadImg.Active = loadingObj.Active = false;

    private void OnBeginDrag() => loadingObj.Active = true;

    private void OnEndDrag()
    {
        loadingObj.Active = false;
        if (scrollRect.NormalizedPosition.Y >= 1)
            RestartTask(RefreshRoomList());
    }

    private IEnumerator RefreshRoomList()
    {
        reloadImg.Active = true;
        GameState.Instance.sendRequestTournamentRoomList();
        yield return Wait.Seconds(RefreshSeconds);
        reloadImg.Active = false;
        SetRoomList();
    }
}
