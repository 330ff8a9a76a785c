namespace bvx.zuvor;

/// <summary>How a price reads on a shop's button: the store's own text for its products, else the short amount and its coin.</summary>
public static class ShopPrice
{
    /// <summary>Empty while the store has not said what a product costs.</summary>
    public static string Of(ShopCurrency currency, string price) => currency == ShopCurrency.Iap
        ? IAPController.Instance.GetProductData(price)?.PriceText ?? ""
        : ZuvorHelper.getTextMoneyWithIconWithKOrM(price, currency);
}
