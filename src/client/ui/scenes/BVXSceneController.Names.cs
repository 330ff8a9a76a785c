/*
 * Holds the names by which scenes are asked for and told apart. Go hands a name to the scene
 * loader and keeps it in GameScene, which the popup queue matches exactly against a popup's
 * comma-separated openOnlyAtScene. Some names also select special handling in Go, OnSceneLoaded or
 * the popup controller, so a changed value has to suit the loader and those lists alike.
 */
namespace bvx.zuvor;

public sealed partial class BVXSceneController
{
    public const string FacebookLoginScene = "FacebookLoginScene";
    public const string LoginScene = "LoginScene";
    public const string LobbyScene = "LobbyScene";
    public const string ShopScene = "ShopScene";
    public const string InboxScene = "Inbox_V2";
    public const string TutorialScene = "TutorialScene";
    public const string TutorialChapterScene = "TutorialChapterScene";
    /// <summary>
    /// Going here marks the queued popups to outlive scene changes, and while it is GameScene,
    /// closing a popup does not bring up the next.
    /// </summary>
    public const string TutorialWalkthrough = "Tutorial_Walkthrough";
    public const string LoginServerBusyScene = "LoginServerBusyScene";
    public const string MultipleLoginScene = "MultipleLoginScene";
    public const string TableScene = "TableScene";
    public const string MaintenanceScene = "MaintenanceScene";
    public const string ServerSelectScene = "ServerSelectScene";
    public const string GuestPolicyScene = "guest_1";
    public const string GuestLoginScene = "guest_2";
    public const string UpgradeGuestAccountScene = "UpgradeGuestScene";
    public const string LottoScene = "LottoScene";
    public const string ForceUpgradeGuestScene = "ForceUpgradeGuestScene";
    public const string WorldCupEventScene = "Event_WorldCup2018";
    public const string ClaimScene = "ClaimScene";
    /// <summary>
    /// Go puts this in place of LobbyScene on a tournament server, loading it through the bundle
    /// controller.
    /// </summary>
    public const string TournamentScene = "TournamentV2";
    public const string TransferUserScene = "UserTransfer";
    public const string RequestTransferScene = "AnotherLogin_TransferUser";
    public const string GachaponScene = "GachaponScene";
    public const string RankingScene = "RankingScene";
    public const string SpecialMissionScene = "SpecialMissionScene";
    public const string PokdengTableScene = "TableScene_Pokdeng";
    /// <summary>
    /// Counts as signing in, like the scenes in BuildOrder: it passes a banking table without
    /// walking out and keeps the remembered way on.
    /// </summary>
    public const string ClearCached = "ClearCached";
    public const string KawkeaTableScene = "TableScene_9Kea";
    public const string ShopZantoPoint = "ShopZantoPoint";
}
