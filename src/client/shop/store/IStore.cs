namespace bvx.zuvor;

/// <summary>The app store's purchase service. It answers on the main thread, never during the call.</summary>
public interface IStore
{
    /// <summary>Registers consumable products. Once ready, the store delivers every purchase that was never completed.</summary>
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);
}

/// <summary>A store that is ready.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <param name="accountId">The buyer, which comes back with the purchase.</param>
    /// <param name="profileId">A hint for the store's fraud checks.</param>
    void InitiatePurchase(string productId, string accountId, string profileId);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason, string? message = null);

    PurchaseProcessingResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}

public sealed record StoreProduct(ProductData Data, bool IsAvailable);

/// <param name="Receipt">A <see cref="ReceiptData"/> as JSON.</param>
public sealed record StorePurchase(ProductData Product, string TransactionId, string Receipt, string? AccountId);

/// <summary>A complete purchase is consumed; a pending one is delivered again at the store's next start.</summary>
public enum PurchaseProcessingResult { Complete, Pending }

/// <summary>Why a purchase did not happen. <see cref="PurchasingUnavailable"/>: the store could not take it now, and took no payment.</summary>
public enum PurchaseFailureReason { UserCancelled, PaymentDeclined, ExistingPurchasePending, PurchasingUnavailable }
