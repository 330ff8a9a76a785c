using System.Globalization;
using System.Text.Json;

namespace bvx.zuvor;

// A paid purchase goes to disk, then to the payment service: once when it is made, and after each of the next three starts.
public abstract partial class IAPManager<T>
{
    private const int ReportTimeoutSeconds = 20;

    /// <summary>How long a refused report that only memory holds waits before it goes again.</summary>
    public const int UnkeptReportSeconds = 30;

    public static string SERVER_URL => Game.Settings.PaymentServiceUrl.TrimEnd('/') + "/payment";

    private CoroutineQueue Reports => field ??= new CoroutineQueue(this);

    public virtual PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
    {
        Log.Info($"ProcessPurchaseSuccess : {purchase.TransactionId}");
        if (ReceiptOf(purchase) is not { } receipt)
        {
            // Left with the store, which delivers it again: nothing that was paid for is dropped unreported.
            Log.Warning($"The purchase {purchase.TransactionId} of {purchase.Product.Id} has an unreadable receipt, and is left pending.");
            return PurchaseProcessingResult.Pending;
        }

        var item = new InvalidateItem(purchase.Product.Id, purchase.Product.Price.ToString(CultureInfo.InvariantCulture), "", receipt)
        {
            uid = purchase.AccountId ?? GameState.m_userUID,
        };

        // One that is listed already has been delivered again, and the start's own round of reports has it.
        var pending = InvalidateItemData.Load();
        bool isNew = pending.Find(receipt.TransactionID) is null;
        if (isNew)
            pending.items.Add(item);
        bool isOnDisk = pending.Save();
        // The list is all that keeps a consumed purchase: one that the disk refuses is gone at the next start.
        if (!isOnDisk)
            UnkeptAccountAlert.Show();
        if (isNew)
            Reports.Run(RequestSubmitTransaction(item, isRepeat: false));

        if (item.BelongsTo(GameState.m_userUID))
            App.Log.Guard(() => OnIAPPurchaseSuccess(receipt.TransactionID, item.productID));
        return isOnDisk ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }

    private static ReceiptData? ReceiptOf(StorePurchase purchase)
    {
        try
        {
            return JsonSerializer.Deserialize<ReceiptData>(purchase.Receipt) is { Store: not null, TransactionID: not null, Payload: not null } receipt
                ? receipt
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private IEnumerator RequestSubmitTransactionForInvalidateData()
    {
        foreach (var item in InvalidateItemData.Load().items)
            yield return RequestSubmitTransaction(item, isRepeat: true);
    }

    private IEnumerator RequestSubmitTransaction(InvalidateItem item, bool isRepeat)
    {
        // Asked only now: the account may have changed while the report waited its turn.
        if (item.BelongsTo(GameState.m_userUID))
        {
            string transactionID = item.receiptData.TransactionID;
            Log.Info($"SaveInvalidateData : {item.productID}");
            if (isRepeat)
                ZuvorAnalytic.GetInstance()?.SubmitInvalidateTransaction(transactionID);
            bool isLast = isRepeat && InvalidateItemData.CountReport(transactionID);

            var request = HttpRequest.Form(SERVER_URL, FormOf(item)) with { Timeout = TimeSpan.FromSeconds(ReportTimeoutSeconds) };
            var post = App.Host.Http.Send(request);
            yield return post;

            var reply = post.Outcome();
            if (reply.Status == 200)
            {
                if (!InvalidateItemData.RemoveInvalidateData(transactionID))
                    Log.Warning($"The purchase {transactionID} was accepted, but it stays on the list on disk and is reported again.");
                yield break;
            }
            if (isLast)
            {
                Log.Error($"Gave up reporting the purchase {transactionID} of {item.productID}: {reply.Problem}");
                yield break;
            }
        }

        // No next start will find it: it goes again in this run, until it is accepted or the disk takes the list.
        if (!App.Preferences.Save())
            CallAfter(UnkeptReportSeconds, () => Reports.Run(RequestSubmitTransaction(item, isRepeat: false)));
    }

    private static IEnumerable<(string, string)> FormOf(InvalidateItem item)
    {
        yield return ("UID", GameState.m_userUID);
        yield return ("accountID", AccountID);
        yield return ("platform", item.receiptData.Store);
        yield return ("productID", item.productID);
        yield return ("price", item.productPrice);
        yield return ("mainPayload", item.receiptData.Payload);
        yield return ("googlePayVer", "4");
        if (!string.IsNullOrEmpty(item.optionalPayload))
            yield return ("optionalPayload", item.optionalPayload);
    }
}
