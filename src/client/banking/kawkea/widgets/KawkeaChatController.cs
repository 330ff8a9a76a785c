namespace bvx.zuvor;

/// <summary>The Kawkea table's chat panel.</summary>
public sealed class KawkeaChatController : BankingChatController;
