/*
 * Lists the known servers by number and asks for a move to the one tapped. OnStarted takes the
 * list from GameState and feeds the table, CellFor fills the rows, and onClickSelectServer reads
 * the number back from the tapped button before changeServer checks that the server is not full.
 */
namespace bvx.zuvor;

/// <summary>The game servers and how full they are. Choosing one moves the player there.</summary>
public sealed class ZuvorServerScene : Component
{
    private const string CellName = "ServerCellExpandTemplate";
    private const float RowHeight = 120;

    [Bind] private BVXTableView m_tableView = null!;
    [Bind] private Layout m_serverCell = null!;
    private List<ZuvorServer> servers = [];

    private static int OwnServer => GameState.Instance.zuvorUser.serverID;

    public void onClickButtonBackToLobby() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    public void onClickSelectServer(BVXButton button)
    {
        int id = int.Parse(button.Node.Name);
        if (id == OwnServer)
            new ZuvorSimplePopUpAlert("แจ้งเตือน", $"ขณะนี้นายท่านอยู่เซิร์ฟเวอร์ {id}").Queue();
        else
            changeServer(id);
    }

    protected override void OnStarted()
    {
        // A sorted copy, taken once: the row indexes and the check for a full server both rely on
        // it.
        servers = [.. GameState.Instance.serverList.Values.OrderBy(server => server.serverID)];
        m_tableView.Init(m_tableView.Node.Width, _ => RowHeight, () => 1, _ => servers.Count, CellFor, _ => 0);
        m_tableView.ReloadData();
    }

    private void changeServer(int id)
    {
        // Compares with the user counts in the list taken when the scene started. A server exactly
        // at the limit counts as full.
        if (servers.Exists(server => server.serverID == id && server.userCCU >= Game.MAX_NUM_USER_IN_CHANNEL))
            new ZuvorSimplePopUpAlert("คำเตือน", "ขออภัยเซิร์ฟเวอร์ \nที่นายท่านเลือกเต็ม \nไม่สามารถเปลี่ยน \nเซิร์ฟเวอร์ได้ในขณะนี้").Queue();
        else
            GameState.Instance.changeServer(id, 0, 0);
    }

    private Node CellFor(BVXTableIndexPath path)
    {
        var cell = m_tableView.DequeueReusableCellWithName(CellName) ?? m_serverCell.Instantiate();
        // Names a new cell so that it can be dequeued under CellName later.
        cell.Name = CellName;
        var (row, server) = (cell.Require<ZuvorServerDisplay>(), servers[path.row]);
        row.setButtonSelectServer(this, nameof(onClickSelectServer));
        // A reused cell may still show another server, so its contents are written anew.
        row.updateDisplay(server, isOwn: server.serverID == OwnServer);
        return cell;
    }
}
