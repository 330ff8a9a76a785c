namespace bvx.zuvor;

/// <summary>The lobby's row of ways to the developers' tools, made only in a developer build.</summary>
public sealed class LobbyDeveloperTools : Component
{
    public const string Layout = "Prefabs/Developer/LobbyTools";

    public static void PlaceIn(Node lobby)
    {
        if (DeveloperTools.IsOn)
            Prefab.Make(Layout, lobby);
    }

    public void OnClickTestAds() => ZuvorLobbyControllerV2.GetInstance()?.onClickTestAdsButton();

    public void OnClickTestAction() => DeveloperTools.Go(DeveloperTools.TestActionScene);

    public void OnClickChooseServer() => DeveloperTools.Go(DeveloperTools.ChooseIPScene);

    public void OnClickDebugChat() => DeveloperTools.Go(DeveloperTools.DebugChatScene);

    public void OnClickSkins() => DeveloperTools.Go(DeveloperTools.SkinTestScene);

    /// <summary>The overlay's toggle shows at the right edge from now on.</summary>
    public void OnClickLogOverlay() => DebugController.Instance.SetMessage("The overlay is on.");
}
