using System.Globalization;

namespace bvx.zuvor;

/// <summary>Reads the server's price texts: an amount in digits, or a pair of store products as "ios,android".</summary>
public static class PriceText
{
    /// <summary>0 for a text that is no amount, such as an empty discount.</summary>
    public static long Amount(string price) => long.TryParse(price, CultureInfo.InvariantCulture, out long amount) ? amount : 0;

    public static string IosProduct(string price) => price.Split(',')[0];

    public static string AndroidProduct(string price) => price.Split(',') is [_, var android, ..] ? android : price;

    /// <summary>What this client pays: the amount, or its own store's product.</summary>
    public static string In(ShopCurrency currency, string price) => currency == ShopCurrency.Iap ? AndroidProduct(price) : price;
}
