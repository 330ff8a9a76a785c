namespace Zuvor.Sandbox;

public enum Goods { Deal = 1, Gold, Chip, Ticket, Sticker, Crown, Frame, Box = 9, Fragment = 11 }

public enum Money { Gold, Chip, Ticket, Baht, Ad }

public enum Badge { None, Hot, Sale, New, Limited, Bonus }

/// <summary>Something that a player can be given.</summary>
/// <param name="Amount">How many; for a sticker set, a crown or a frame, how many days.</param>
public sealed record Prize(Goods Kind, long Amount, int ItemId = 0)
{
    public const int Forever = 999_999;

    /// <summary>The most of one prize: chips that no balance overflows, and counts that leave room in a 32-bit one.</summary>
    public const long MostChips = 1_000_000_000_000, MostCount = 1_000_000_000;

    /// <summary>
    /// This prize, if its kind can hold its amount (a box is one, and an item's days run to <see cref="Forever"/>) and its
    /// item is one that there is.
    /// </summary>
    /// <exception cref="ArgumentException">The amount is not one for its kind, or there is no such item.</exception>
    public Prize Checked()
    {
        bool isKnown = Kind switch
        {
            Goods.Chip or Goods.Gold or Goods.Ticket => true,
            Goods.Crown or Goods.Frame => ProfileItems.Has(Kind, ItemId),
            Goods.Box => RandomBoxes.Find(ItemId) is not null,
            _ => ShopStock.Items.Any(item => item.Kind == Kind && item.Id == ItemId),
        };
        if (!isKnown)
            throw new ArgumentException($"There is no {$"{Kind}".ToLowerInvariant()} {ItemId}.");
        long most = Kind switch
        {
            Goods.Chip => MostChips,
            Goods.Gold or Goods.Ticket or Goods.Fragment => MostCount,
            Goods.Box => 1,
            _ => Forever,
        };
        ControlTable.Within(Amount, 1, most, $"an amount of {Kind}".ToLowerInvariant());
        return this;
    }

    /// <summary>What a player's bag counts of it, as the login tells it: a sticker set is owned once, however long.</summary>
    public long Units => Kind == Goods.Sticker ? 1 : Amount;

    /// <summary>As a player reads it.</summary>
    public string Text() => Kind switch
    {
        Goods.Gold => FormattableString.Invariant($"{Amount:N0} โกลด์"),
        Goods.Chip => FormattableString.Invariant($"{Amount:N0} ชิป"),
        Goods.Ticket => $"ตั๋ว {Amount} ใบ",
        Goods.Fragment => $"{Amount} ชิ้น",
        _ => Amount == Forever ? "ถาวร" : $"{Amount} วัน",
    };
}

/// <summary>One line of the shop.</summary>
public sealed record Offer(Goods Tab, int Id, string Name, Prize Prize, Money Money, long Price)
{
    public long Discount { get; init; }

    public Badge Badge { get; init; }

    /// <summary>How often one player may buy it; 0 for no limit.</summary>
    public int Limit { get; init; }

    /// <summary>A weekly package, which renews.</summary>
    public bool IsSubscription { get; init; }

    /// <summary>A symbol of the shop bundle's Goods sheet: the icon of a pack, the picture of a deal.</summary>
    public string Art { get; init; } = "";

    public string Product => StoreProduct($"{Prize.Kind}".ToLowerInvariant(), Prize.Amount, Price);

    public string PriceText => Money == Money.Baht ? BothStores(Product) : $"{Price}";

    /// <summary>A product id from which the test store can read a title and a price.</summary>
    public static string StoreProduct(string kind, long amount, long baht) => $"zuvor.{kind}.{amount}.thb{baht}";

    public static string BothStores(string product) => $"ios.{product},{product}";

    /// <summary>The baht that a product id names at its end, as the test store reads it; 0 when it names none.</summary>
    public static long BahtOf(string product) =>
        product.LastIndexOf(".thb", StringComparison.Ordinal) is >= 0 and var at
        && long.TryParse(product.AsSpan(at + 4), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long baht)
            ? baht
            : 0;
}

/// <summary>A sticker set or a fragment.</summary>
public sealed record StockItem(int Id, Goods Kind, string Name, int Rarity, string Description);
