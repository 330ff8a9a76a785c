using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuvor.StandIns;

/// <summary>
/// An app store that takes no money. It has no listing, so it reads one out of each product id: "zuvor.gold.100.thb35" is
/// 100 gold for 35 baht. What was paid for stays in a file until the game has completed it.
/// </summary>
public sealed class TestStore(App app) : IStore, IStoreController
{
    public const string FileName = "test-store.json";

    /// <summary>Far more than a few purchases waiting: a larger file was not written by the store, and is set aside.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>A backlog is delivered so many a frame, and the file written once for each such slice.</summary>
    public const int DeliveredAtOnce = 16;

    private const decimal UsualPrice = 35;

    private IStoreListener? listener;
    private StorePanel? panel;

    /// <summary>Entries that are not purchases: kept as they stand, for nothing paid for may be erased.</summary>
    private List<JsonNode> unreadable = [];

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    private DataFile File => field ??= new(app.Host.Files, app.Log, FileName, MostBytes, "The test store's purchases");

    private List<StorePurchase> Uncompleted => field ??= ReadUncompleted();

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener) => app.Post(() =>
    {
        this.listener = listener;
        Products = [.. productIds.Select(id => new StoreProduct(Describe(id), IsAvailable: true))];
        listener.OnInitialized(this);
        Singleton.Get<StoreBacklog>().StartTask(DeliverSlices(new Queue<StorePurchase>(Uncompleted)));
    });

    public void InitiatePurchase(string productId, string accountId, string profileId)
    {
        void Fail(PurchaseFailureReason reason) => app.Post(() => listener?.OnPurchaseFailed(productId, reason));
        if (panel.IsAlive())
        {
            Fail(PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        var product = Describe(productId);
        var sheet = panel = Prefab.Make<StorePanel>("StandIns/Store");
        sheet.Offer(product);
        sheet.Dismissed += () => Fail(PurchaseFailureReason.UserCancelled);
        sheet.Declined += () => Fail(PurchaseFailureReason.PaymentDeclined);
        sheet.Paid += () =>
        {
            if (Charge(product, accountId) is { } purchase)
                sheet.Settled += () => Deliver(purchase);
            else
                sheet.Settled += () => Fail(PurchaseFailureReason.PurchasingUnavailable);
        };
    }

    private static ProductData Describe(string id)
    {
        string[] words = id.Split('.');
        decimal price = words[^1] is ['t', 'h', 'b', .. var baht] && int.TryParse(baht, out int given) ? given : UsualPrice;
        string title = words is [_, var kind, var count, _] && long.TryParse(count, out long amount) && NameOf(kind) is { } name
            ? $"{ZuvorHelper.getTextMoney(amount)} {name}"
            : id;
        return new ProductData(id, title, "สินค้าในเกม", price.ToString("฿#,0.00", CultureInfo.InvariantCulture), price, "THB");
    }

    private static string? NameOf(string kind) => kind switch
    {
        "gold" => "โกลด์",
        "chip" => "ชิป",
        "credit" => "เครดิต",
        "pass" => "บัตรผ่านพรีเมียม",
        _ => null,
    };

    /// <summary>Null when the order cannot be written down: a store takes no payment that it could lose before delivery.</summary>
    private StorePurchase? Charge(ProductData product, string accountId)
    {
        string orderId = $"TEST.{app.Host.UtcNow.ToUnixTimeSeconds()}.{ZuvorHelper.RandomString(8)}";
        string payload = JsonSerializer.Serialize(new { orderId, productId = product.Id });
        var purchase =
            new StorePurchase(product, orderId, JsonSerializer.Serialize(new ReceiptData("TestStore", orderId, payload)), accountId);
        Uncompleted.Add(purchase);
        if (WriteUncompleted())
            return purchase;
        Uncompleted.Remove(purchase);
        return null;
    }

    private void Deliver(StorePurchase purchase)
    {
        if (Completes(purchase))
            WriteUncompleted();
    }

    /// <summary>A slice of the backlog in each frame: the game goes on meanwhile.</summary>
    private IEnumerator DeliverSlices(Queue<StorePurchase> backlog)
    {
        while (backlog.Count > 0)
        {
            bool isChanged = false;
            for (int i = 0; i < DeliveredAtOnce && backlog.TryDequeue(out var purchase); i++)
                isChanged |= Completes(purchase);
            if (isChanged)
                WriteUncompleted();
            yield return null;
        }
    }

    /// <summary>Whether the game completed it. One that the game fails on stays, and costs no other its turn.</summary>
    private bool Completes(StorePurchase purchase)
    {
        var result = PurchaseProcessingResult.Pending;
        app.Log.Guard(() => result = listener?.ProcessPurchase(purchase) ?? PurchaseProcessingResult.Pending);
        return result == PurchaseProcessingResult.Complete && Uncompleted.Remove(purchase);
    }

    private List<StorePurchase> ReadUncompleted()
    {
        try
        {
            return File.Read(bytes => JsonNode.Parse(bytes)?.AsArray()) is { } entries ? Sorted(entries) : [];
        }
        catch (IOException e)
        {
            Log.Warning($"The test store could not read {FileName}: {e.Message}");
            return [];
        }
    }

    private List<StorePurchase> Sorted(JsonArray entries)
    {
        var purchases = new List<StorePurchase>();
        foreach (var entry in entries)
        {
            if (Purchase(entry) is { } purchase)
                purchases.Add(purchase);
            else if (entry != null)
                unreadable.Add(entry.DeepClone());
        }

        if (unreadable.Count > 0)
            Log.Warning($"The test store keeps {unreadable.Count} entries of {FileName} that are not purchases, and delivers the others.");
        return purchases;
    }

    private static StorePurchase? Purchase(JsonNode? entry)
    {
        try
        {
            return entry.Deserialize<StorePurchase>() is { Product.Id: not null, TransactionId: not null, Receipt: not null } purchase
                ? purchase
                : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private bool WriteUncompleted()
    {
        try
        {
            var entries = new JsonArray([.. Uncompleted.Select(purchase => JsonSerializer.SerializeToNode(purchase)), .. unreadable.Select(entry => entry.DeepClone())]);
            app.Host.Files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(entries));
            return true;
        }
        catch (IOException e)
        {
            Log.Warning($"The test store could not write {FileName}: {e.Message}");
            return false;
        }
    }
}
