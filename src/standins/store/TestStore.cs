using System.Globalization;
using System.Text.Json;

namespace Zuvor.StandIns;

/// <summary>
/// An app store that takes no money. It has no listing, so it reads one out of each product id: "zuvor.gold.100.thb35" is
/// 100 gold for 35 baht. What was paid for stays in a file until the game has completed it.
/// </summary>
public sealed class TestStore(App app) : IStore, IStoreController
{
    public const string FileName = "test-store.json";

    private const decimal UsualPrice = 35;

    private IStoreListener? listener;
    private StorePanel? panel;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    private List<StorePurchase> Uncompleted => field ??= ReadUncompleted();

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener) => app.Post(() =>
    {
        this.listener = listener;
        Products = [.. productIds.Select(id => new StoreProduct(Describe(id), IsAvailable: true))];
        listener.OnInitialized(this);
        Uncompleted.ToList().ForEach(Deliver);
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
            var purchase = Charge(product, accountId);
            sheet.Settled += () => Deliver(purchase);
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

    private StorePurchase Charge(ProductData product, string accountId)
    {
        string orderId = $"TEST.{app.Host.UtcNow.ToUnixTimeSeconds()}.{ZuvorHelper.RandomString(8)}";
        string payload = JsonSerializer.Serialize(new { orderId, productId = product.Id });
        var purchase =
            new StorePurchase(product, orderId, JsonSerializer.Serialize(new ReceiptData("TestStore", orderId, payload)), accountId);
        Uncompleted.Add(purchase);
        WriteUncompleted();
        return purchase;
    }

    private void Deliver(StorePurchase purchase)
    {
        if (listener?.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete && Uncompleted.Remove(purchase))
            WriteUncompleted();
    }

    private List<StorePurchase> ReadUncompleted()
    {
        try
        {
            return app.Host.Files.Read(FileName) is { } bytes ? JsonSerializer.Deserialize<List<StorePurchase>>(bytes) ?? [] : [];
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning($"The test store could not read {FileName}: {e.Message}");
            return [];
        }
    }

    private void WriteUncompleted()
    {
        try
        {
            app.Host.Files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Uncompleted));
        }
        catch (IOException e)
        {
            Log.Warning($"The test store could not write {FileName}: {e.Message}");
        }
    }
}
