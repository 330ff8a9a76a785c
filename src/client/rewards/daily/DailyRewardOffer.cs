namespace bvx.zuvor;

/// <summary>What an offer of the daily reward shows: the chips times the multiplier, and the store's pack.</summary>
public sealed record DailyRewardOffer(int Chip, int Multiply, int SaleItemID)
{
    public long Total => (long)Chip * Multiply;

    private ZuvorSaleItemIAP? Pack => ZuvorSaleItemIAPController.GetInstance().zuvorSaleItemIAPs.GetValueOrDefault(SaleItemID);

    public string PriceText => Pack is { } pack ? IAPController.Instance.GetProductData(pack.getPurchasePrice())?.PriceText ?? "" : "";

    public string PackChips => Pack is { } pack ? ZuvorHelper.getTextMoney(pack.getValue()) : "";
}
