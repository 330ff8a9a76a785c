/*
 * Lets the player pick a stake and a room, then asks GameState to join one. OnCreated builds the
 * strip of stakes and OnStarted rests it on the one that suits the user's chips; after that, the
 * end of a move calls RestOn, the one place that changes currentExchangeRate from its initial 100.
 * Play sends that stake together with the mode and turn time in rules, while QuickJoin sends none
 * of the three. The player counts arrive separately, through SetPlayerCounts.
 */
namespace bvx.zuvor;

/// <summary>The older lobby's choice of room, with a strip of stakes that slides under a frame.</summary>
public sealed class ZuvorDialogLobby : Component
{
    private const string CellName = "RoomCellTemplate";
    private const float CellLength = 100, Overshoot = 20;

    [Bind] private RoomRules rules = null!;
    [Bind] private BVXTableView m_tableView = null!;
    [Bind] private Layout m_kRoomCell = null!;
    [Bind] private Label m_numRoomText = null!;
    [Bind] private Node m_normalRoomGroup = null!, m_privateRoomGroup = null!;
    private int m_numPlayingPublicRoom, m_numPlayingPrivateRoom, currentExchangeRate = 100;

    /// <summary>Two blanks at each end let the first and the last stake reach the middle.</summary>
    private List<PickerEntry?> dataExchangeRate = [];

    public static ZuvorDialogLobby? Instance => Singleton.Find<ZuvorDialogLobby>();

    public void SetPlayerCounts(int inPublic, int inPrivate)
    {
        (m_numPlayingPublicRoom, m_numPlayingPrivateRoom) = (inPublic, inPrivate);
        // Passing the current choice back redraws the count without switching rooms.
        ShowRooms(m_privateRoomGroup.Active);
    }

    protected override void OnCreated()
    {
        Singleton.Set(this);
        dataExchangeRate = [null, null, .. ZuvorHelper.getExchangeRateDataProvider(), null, null];
        m_tableView.Init(m_tableView.Node.Height, _ => CellLength, () => 1, _ => dataExchangeRate.Count, CellFor, _ => -40);
        // Inverts the sum in RestOn: an offset of -347 gives 3.27, so the strip snaps to stake 3.
        m_tableView.endMoveCallBack = new BVXSelector(() => RestOn((int)MathF.Round((-m_tableView.GetContentOffset().X - Overshoot) / CellLength)));
        GameState.Instance.lobbyRefreshNumUserPlayingInRoom();
    }

    protected override void OnStarted()
    {
        m_tableView.ReloadData();
        RestOn(ZuvorHelper.getDefaultIndexExchangeRateFromCurrentChip(GameState.Instance.zuvorUser.currentChip));
    }

    private void Play()
    {
        GameState.Instance.quickJoinWithFilter(rules.currentGameMode, rules.currentTurnTime, currentExchangeRate);
        Lobby.playSoundClickButton();
    }

    private void QuickJoin()
    {
        GameState.Instance.quickJoin();
        Lobby.playSoundClickButton();
    }

    private void ShowRooms(bool isPrivate)
    {
        (m_normalRoomGroup.Active, m_privateRoomGroup.Active) = (!isPrivate, isPrivate);
        m_numRoomText.Text = $"{(isPrivate ? m_numPlayingPrivateRoom : m_numPlayingPublicRoom)}";
    }

    /// <summary>
    /// Stake 3 puts the offset at -320 and lies at entry 5, past the two blanks. On a blank, or an
    /// index outside the list, the former stake stays in force.
    /// </summary>
    private void RestOn(int index)
    {
        m_tableView.SetContentOffset(m_tableView.GetContentOffset() with { X = -CellLength * index - Overshoot });
        currentExchangeRate = dataExchangeRate.ElementAtOrDefault(index + 2)?.data ?? currentExchangeRate;
    }

    private Node CellFor(BVXTableIndexPath path)
    {
        var cell = m_tableView.DequeueReusableCellWithName(CellName) ?? m_kRoomCell.Instantiate();
        // Gives the cell the name that the next dequeue looks for.
        cell.Name = CellName;
        cell.GetInChildren<Label>()!.Text = dataExchangeRate[path.row]?.label ?? "";
        return cell;
    }
}
