namespace bvx.zuvor;

/// <summary>What the store says of a product. <paramref name="PriceText"/> is shown as it stands.</summary>
public sealed record ProductData(string Id, string Title, string Description, string PriceText, decimal Price, string CurrencyCode)
{
    public static ProductData Empty { get; } = new("", "", "", "N/A", 0, "");
}
