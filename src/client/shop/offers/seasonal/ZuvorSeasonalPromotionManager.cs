namespace bvx.zuvor;

/// <summary>The season's packs, as the last catalogue listed them, and the purchase of one.</summary>
public sealed class ZuvorSeasonalPromotionManager
{
    public List<ZuvorSeasonalPromotionPack> zuvorSeasonalPromotions { get; private set; } = [];

    /// <summary>A store purchase of the pack <see cref="Key"/> is under way.</summary>
    public bool IsAttemptBuyPromotion { get; set; }

    public int Key { get; set; }

    /// <summary>The pack whose price in gold or chips the server has been asked for, until it answers.</summary>
    private int? asked;

    public static ZuvorSeasonalPromotionManager Instance => Singleton.Get<ZuvorSeasonalPromotionManager>();

    public static ZuvorSeasonalPromotionManager GetInstance() => Instance;

    public void Initialization(List<ZuvorSeasonalPromotionPack> packs) => zuvorSeasonalPromotions = packs;

    /// <summary>Asked every frame by the lobby's buttons, so it makes nothing.</summary>
    public ZuvorSeasonalPromotionPack? Find(int promotionKey)
    {
        foreach (var pack in zuvorSeasonalPromotions)
        {
            if (pack.m_id == promotionKey)
                return pack;
        }
        return null;
    }

    public static bool IsCanBuy(long endTime) => endTime >= Time.UtcNow.ToUnixTimeSeconds();

    public static bool IsBought(int promotionKey) => GameState.Instance.zuvorUser.PurchasePromoIDs.Contains(promotionKey);

    /// <summary>
    /// Refuses a pack that is bought or whose sale is over before anything is paid. A pack is marked bought only once it
    /// has been paid for, so that a cancelled purchase leaves it for another try.
    /// </summary>
    public void BuySeasonalPromotion(bool isCanBuy, int promotionKey, BVXPopUp popup, bool isOptional, string label)
    {
        if (!isCanBuy)
        {
            new ZuvorSimplePopUpAlert("ขออภัย", "นายท่านได้ซื้อดีลนี้ไปแล้ว").Queue();
            popup.Dismiss();
            return;
        }
        if (Find(promotionKey) is not { } pack)
            return;
        if (!IsCanBuy(pack.getEndEventTime()))
        {
            new ZuvorSimplePopUpAlert("ขออภัย", "หมดช่วงเวลาซื้อดีลนี้แล้วขอรับ").Queue();
            popup.Dismiss();
            return;
        }

        ZuvorAnalytic.GetInstance()?.PackageDealPurchaseButton(label, isOptional);
        if (pack.getPurchaseType() is SeasonalPromotionPurchaseType.Chip or SeasonalPromotionPurchaseType.Gold
            or SeasonalPromotionPurchaseType.ChipGold)
        {
            asked = pack.m_id;
            GameState.Instance.sendRequestBuySeasonalPromotion(pack.m_id, isOptional);
        }
        else
        {
            (IsAttemptBuyPromotion, Key) = (true, pack.m_id);
            IAPController.Instance.BuyProductID(pack.getPurchasePrice());
        }
        popup.Dismiss();
    }

    /// <summary>The server has sold the pack asked for: its goods, and its mark.</summary>
    public void RecvResponseBuy(string msg, long chip, int gold, int ticket)
    {
        if (asked is { } bought)
            MarkBought(bought);
        asked = null;
        var user = GameState.Instance.zuvorUser;
        user.Gain(chip);
        user.Gain(gold, Wallet.Gold);
        user.Gain(ticket, Wallet.Ticket);
        new ZuvorSimplePopUpAlert("ซื้อสำเร็จ", msg).Queue();
    }

    /// <summary>The store has taken the payment for the pack under way.</summary>
    public void OnStorePurchased()
    {
        if (IsAttemptBuyPromotion)
            MarkBought(Key);
    }

    private static void MarkBought(int promotionKey)
    {
        var bought = GameState.Instance.zuvorUser.PurchasePromoIDs;
        if (!bought.Contains(promotionKey))
            bought.Add(promotionKey);
    }
}
