namespace bvx.zuvor;

/// <summary>Which banking game a shared widget plays by.</summary>
public enum BankingGame { Other, Pokdeng, Kawkea }

public static class BankingGameOf
{
    /// <summary>The game of the scene asked for last, as the widgets made in it see it.</summary>
    public static BankingGame Scene => BVXSceneController.Instance.GameScene switch
    {
        BVXSceneController.PokdengTableScene => BankingGame.Pokdeng,
        BVXSceneController.KawkeaTableScene => BankingGame.Kawkea,
        _ => BankingGame.Other,
    };
}
