using System.Text.Json.Serialization;

namespace bvx.zuvor;

/// <summary>A purchase that the payment service has not yet accepted. The members are the stored keys, in their order.</summary>
public sealed record InvalidateItem(string productID, string productPrice, string? optionalPayload, ReceiptData receiptData)
{
    /// <summary>How often it has been reported again after a start.</summary>
    public int requestTimes { get; set; }

    /// <summary>The buyer. Entries that older versions wrote have none, and are reported for whoever signs in.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? uid { get; init; }

    public bool BelongsTo(string user) => uid is null || uid == user;

    public override string ToString() => $"ProductID : {productID}, Product Price : {productPrice}, ReceiptData : {receiptData}";
}

/// <summary>The store's proof of a purchase. The payload is forwarded unread.</summary>
public sealed record ReceiptData(string Store = "", string TransactionID = "", string Payload = "")
{
    public override string ToString() => $"Store : {Store}, TransactionID : {TransactionID}, Payload : {Payload}";
}
