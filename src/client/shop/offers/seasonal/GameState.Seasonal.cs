namespace bvx.zuvor;

public partial class GameState
{
    public void sendRequestBuySeasonalPromotion(int promotionKey, bool isOptional) =>
        _Packet.SendRequestBuySeasonalPromotion(promotionKey, isOptional);

    /// <param name="chip">Kept whole: a pack may give more chips than 32 bits hold.</param>
    public void recvBuySeasonalPromotion(string msg, long chip, int gold, int ticket) =>
        ZuvorSeasonalPromotionManager.Instance.RecvResponseBuy(msg, chip, gold, ticket);
}
