namespace bvx.zuvor;

// The point currencies: their balances, the games that earn them, and the point shop's menu and items.
public partial class GameState
{
    /// <summary>Stores a balance, and the counters of its games among those given.</summary>
    /// <param name="serverUpdate">The server's own word, which an open point shop answers by asking for its menu again.</param>
    public void UpdatePlayerPoint(int pointId, long point, List<ZantoPointCounter>? newData, bool serverUpdate)
    {
        var counters = newData?.Where(counter => counter.pointID == pointId).ToList() ?? [];
        if (playerPlayPoints.TryGetValue(pointId, out var known))
        {
            known.point = point;
            foreach (var counter in counters)
            {
                int index = known.pointCounter.FindIndex(stored => stored.gameType == counter.gameType);
                if (index >= 0)
                    known.pointCounter[index].playCount = counter.playCount;
                else
                    known.pointCounter.Add(counter);
            }
        }
        else
        {
            playerPlayPoints[pointId] = new ZuvorUserZantoPointsData { point = point, pointCounter = counters };
        }

        if (serverUpdate && App.Scenes.Current == BVXSceneController.ShopZantoPoint)
            ShopZantoPointPanel.GetInstance()?.LoadUserPointCompleted();
    }

    /// <summary>The balance of a point; for one never received, nothing with a counter that never fills, not stored.</summary>
    public ZuvorUserZantoPointsData GetPlayerPlayPoint(int pointId) => playerPlayPoints.GetValueOrDefault(pointId) ?? new()
    {
        pointCounter = [new ZantoPointCounter { maxGame = 9_999_999, gameType = PointGameType.None }],
    };

    public void SendRequestUserZantoPoint() => _Packet.SendRequestUserZantoPoint();

    public void SendRequestMenuShopPoint() => _Packet.SendRequestGetShopPointMenu();

    public void SendRequestItemShopPointById(int pointId) => _Packet.SendRequestGetItemsPointByPointID(pointId);

    public void SendRequestBuyItemPointId(int itemId) => _Packet.SendRequestBuyItemPointId(itemId);

    public void recvMenuShopPoint(List<ZantoPointData> tabs) => ShopZantoPointPanel.GetInstance()?.SetMenuZantoPointData(tabs);

    public void recvItemShopPoint(int pointID, List<ZantoPointItem> items) => ShopZantoPointPanel.GetInstance()?.AddItemsShopPoint(pointID, items);
}
