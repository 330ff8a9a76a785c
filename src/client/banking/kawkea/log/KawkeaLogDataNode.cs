namespace bvx.zuvor;

/// <summary>One game of the log: its lines, one under another. Entries alternate two backgrounds.</summary>
public abstract class BaseLogNode : Component
{
    public const string LineLayout = CreateUI.Folder + "KawkeaLogLine";

    protected readonly List<KawkeaScoreNode> scoreLogNodes = [];

    public GameLogsPlane gameLogsPlane { get; private set; } = null!;

    public RoomLogData roomLogData { get; private set; } = new(0, 0, []);

    /// <summary>The lines, the own record's first.</summary>
    public IReadOnlyList<KawkeaScoreNode> Lines => scoreLogNodes;

    public virtual void SetNodeBG(int number) { }

    public virtual void Init(GameLogsPlane plane, RoomLogData room)
    {
        (gameLogsPlane, roomLogData) = (plane, room with { baseRawLogDatas = [.. room.baseRawLogDatas] });
        roomLogData.baseRawLogDatas.ForEach(record => AddLine(record));
    }

    public virtual void AddPlayersData(List<BaseRawLogData> records) { }

    protected KawkeaScoreNode AddLine(BaseRawLogData record)
    {
        var line = Prefab.Make<KawkeaScoreNode>(LineLayout, Node);
        line.Node.Active = true;
        line.Init(record);
        scoreLogNodes.Add(line);
        return line;
    }
}

/// <summary>A game of the Kawkea log: the player's own line, and everyone's once opened.</summary>
public sealed class KawkeaLogDataNode : BaseLogNode
{
    [Bind] private Box bg = null!;
    [Bind] private Label showPlayersAllText = null!;

    public bool openPlayerLogAll { get; private set; }

    public Color Background => bg.Color;

    public override void Init(GameLogsPlane plane, RoomLogData room)
    {
        base.Init(plane, room);
        for (int i = 1; i < scoreLogNodes.Count; i++)
            scoreLogNodes[i].Close();
        ShowState();
    }

    public override void SetNodeBG(int number) => bg.Color = App.Resources.Styles[number % 2 == 1 ? "kawkea-log-row" : "kawkea-log-row-dark"];

    /// <summary>
    /// Opens or closes the game. A game that holds only the player's own line asks the server for the others the first time;
    /// the answer adds them.
    /// </summary>
    public void ShowPlayerslog()
    {
        if (openPlayerLogAll)
        {
            Collapse();
            return;
        }
        if (scoreLogNodes.Count == 1)
            GameState.Instance.SendRequestPlayersPlayKawkeaInRoom(roomLogData.roomID, roomLogData.gameNumber);
        else
            scoreLogNodes.ForEach(line => line.Open());
        openPlayerLogAll = true;
        ShowState();
    }

    public void Collapse()
    {
        for (int i = 1; i < scoreLogNodes.Count; i++)
        {
            scoreLogNodes[i].Close();
            scoreLogNodes[i].CloseIconZoom();
        }
        openPlayerLogAll = false;
        ShowState();
    }

    /// <summary>The server sends every player of the game, or only the others: a player already shown is not added again.</summary>
    public override void AddPlayersData(List<BaseRawLogData> records)
    {
        foreach (var record in records.Where(record => roomLogData.baseRawLogDatas.All(shown => shown.uid != record.uid)))
        {
            roomLogData.baseRawLogDatas.Add(record);
            AddLine(record).Open();
        }
        for (int i = 1; i < scoreLogNodes.Count; i++)
            scoreLogNodes[i].CloseIconZoom();
        ShowState();
    }

    private void ShowState()
    {
        showPlayersAllText.Text = openPlayerLogAll ? "ย่อ" : "ดูทุกคน";
        gameLogsPlane.FixUpdateLogNode();
    }
}
