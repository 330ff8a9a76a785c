namespace bvx.zuvor;

/// <summary>An active store subscription. It ends at <paramref name="ExpiryDate"/>, in Unix seconds.</summary>
public readonly record struct Subsciptions(string SubscriptionKey, long ExpiryDate, bool AutoRenewStatus);
