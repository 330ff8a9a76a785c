namespace bvx.zuvor;

/// <summary>
/// The developers' tools exist only in a developer build (the setting <c>debugBuild</c>): a player's build has no road to
/// any of them, since one of them points sign-in at another master server.
/// </summary>
public static class DeveloperTools
{
    public const string TestAdsScene = "TestAdsScene";
    public const string TestActionScene = "TestActionScene";
    public const string ChooseIPScene = "ChooseIPScene";
    public const string DebugChatScene = "DebugChatScene";
    public const string SkinTestScene = "SkinTestScene";

    public static bool IsOn => BVXBuilder.Instance.DebugBuild;

    /// <summary>Changes to a tool's scene; nothing in a player's build.</summary>
    public static void Go(string scene)
    {
        if (IsOn)
            BVXSceneController.Go(scene);
        else
            Log.Warning($"The developers' scene {scene} exists only in a developer build.");
    }

    /// <summary>A tool's scene that has been reached in a player's build leaves at once.</summary>
    public static bool Refuse(Component tool)
    {
        if (IsOn)
            return false;
        tool.Node.Active = false;
        BVXSceneController.Go(BVXSceneController.LoginScene);
        return true;
    }
}
