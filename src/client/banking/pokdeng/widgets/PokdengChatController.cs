namespace bvx.zuvor;

/// <summary>The Pokdeng table's chat panel.</summary>
public sealed class PokdengChatController : BankingChatController;
