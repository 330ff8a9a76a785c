namespace bvx.zuvor;

public sealed partial record ClientSettings
{
    /// <summary>The base address of the service that store purchases are reported to.</summary>
    public string PaymentServiceUrl { get; init; } = "https://payment.zuvor.example";
}
