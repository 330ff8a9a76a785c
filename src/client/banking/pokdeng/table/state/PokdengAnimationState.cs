namespace bvx.zuvor;

/// <summary>The table's banners, as the server names them.</summary>
public enum PokdengAnimationState { StartGameState = 0, BetState = 1, WinState = 2, LoseState = 3, TieState = 4 }
