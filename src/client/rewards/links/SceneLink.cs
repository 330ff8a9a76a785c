using System.Globalization;

namespace bvx.zuvor;

/// <summary>A scene that a server's text names, with the tab to open at: "ShopScene,2".</summary>
public static class SceneLink
{
    // Where a mail or a news item may send the player. Never a table, a step of signing in or a developer's scene.
    private static readonly HashSet<string> Places =
    [
        BVXSceneController.LobbyScene, BVXSceneController.ShopScene, BVXSceneController.RankingScene, BVXSceneController.LottoScene,
        BVXSceneController.GachaponScene, BVXSceneController.SpecialMissionScene, BVXSceneController.ShopZantoPoint,
        BVXSceneController.TutorialChapterScene,
    ];

    /// <summary>False, and nothing changes, for a scene that is not a place or a tab that is not a number.</summary>
    public static bool Open(string value)
    {
        var parts = value.Split(',');
        if (parts[0] == "" || !Places.Contains(parts[0]) || !App.Current.Scenes.Exists(parts[0]))
            return false;
        if (parts.Length > 1)
        {
            if (!int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var tab))
                return false;
            BVXSceneController.Instance.moveToTabAtIndex = tab;
        }
        BVXSceneController.Go(parts[0]);
        return true;
    }
}
