namespace bvx.zuvor;

/// <summary>Registers the store's products and starts purchases. It credits nothing: it reports, and the servers credit.</summary>
public abstract partial class IAPManager<T> : Component, IStoreListener where T : IAPManager<T>
{
    private readonly List<string> m_initializedProducts = [];
    private readonly Dictionary<string, ProductData> m_products = [];
    private IStoreController? m_storeController;
    private int m_initializedCheckPointAmount, m_initializedCurrentCheckPoint;
    private Action? m_initSuccessCallback, m_initFailCallback;

    public static T Instance => Singleton.Get<T>();

    /// <summary>The popup in front when the last purchase began, if one was: the player buys from it.</summary>
    protected BVXPopUp? PurchasedFrom { get; private set; }

    public bool IsInitialized => m_storeController != null;

    /// <summary>The account key behind its provider's mark. A secret: never log it.</summary>
    private static string AccountID => GameState.Instance.getUserStringKey() ?? "invalid";

    /// <summary>Begins to collect products. The store starts once so many check points have been passed.</summary>
    public void StartSetup(int checkPointAmount)
    {
        if (checkPointAmount <= 0)
            throw new ArgumentException("Check point amount for initialize IAP must be greater than 0!");
        if (IsInitialized)
            return;
        m_initializedProducts.Clear();
        (m_initializedCheckPointAmount, m_initializedCurrentCheckPoint) = (checkPointAmount, 0);
    }

    public void AddInitializedProduct(string productID)
    {
        if (!IsInitialized && productID != "" && !m_initializedProducts.Contains(productID))
            m_initializedProducts.Add(productID);
    }

    public void CheckPoint()
    {
        if (!IsInitialized && ++m_initializedCurrentCheckPoint == m_initializedCheckPointAmount)
            Singleton.Get<IStore>().Initialize([.. m_initializedProducts], this);
    }

    public void SetInitializeSuccessCallback(Action callback) => m_initSuccessCallback = callback;

    public void SetInitializeFailCallback(Action callback) => m_initFailCallback = callback;

    /// <summary>Null until the store is ready, and for a product that it does not sell.</summary>
    public ProductData? GetProductData(string productID) => IsInitialized ? m_products.GetValueOrDefault(productID) : null;

    public void BuyProductID(string productID)
    {
        Log.Info($"productId : {productID}");
        var popups = BVXPopUpController.GetInstance();
        PurchasedFrom = popups.isPopupOpened ? popups.currentPopup : null;
        if (m_storeController is null)
            OnIAPPurchaseFailed(productID, "IAP need to be initialized.");
        else if (!m_products.ContainsKey(productID))
            OnIAPPurchaseFailed(productID, $"ProductID[{productID}] not found.");
        else
            m_storeController.InitiatePurchase(productID, GameState.m_userUID, AccountID);
    }

    /// <summary>Every product is a consumable, so there is nothing to restore.</summary>
    public void RestorePurchase()
    {
    }

    public virtual void OnInitialized(IStoreController controller)
    {
        m_storeController = controller;
        m_products.Clear();
        foreach (var product in controller.Products.Where(product => product.IsAvailable))
            m_products.TryAdd(product.Data.Id, product.Data);
        Reports.Run(RequestSubmitTransactionForInvalidateData());
        EndSetup(m_initSuccessCallback);
    }

    public virtual void OnInitializeFailed(string reason, string? message = null)
    {
        Log.Warning($"The store did not start: {reason} {message}");
        m_storeController = null;
        EndSetup(m_initFailCallback);
    }

    public virtual void OnPurchaseFailed(string productId, PurchaseFailureReason reason) => OnIAPPurchaseFailed(productId, $"{reason}");

    protected abstract void OnIAPPurchaseSuccess(string transactionID, string productID);

    protected abstract void OnIAPPurchaseFailed(string productID, string error);

    private void EndSetup(Action? callback)
    {
        (m_initSuccessCallback, m_initFailCallback) = (null, null);
        callback?.Invoke();
    }
}
