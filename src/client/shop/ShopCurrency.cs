namespace bvx.zuvor;

/// <summary>What an order is paid with.</summary>
public enum ShopCurrency
{
    Gold, Chip, Ticket, Iap, VideoAds, StepupPack, Link,
    PointDeal, PointAllNew, JasminePoint, OlympicPoint, KrathongPoint, CandyPoint, PaymentPoint, Bingo,
}
