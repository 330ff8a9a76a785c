/*
 * Passes the menu's stand-up, lobby and settings choices to the current Kawkea table, doing
 * nothing when there is none; the rules popup needs no table.
 */
namespace bvx.zuvor;

/// <summary>The Kawkea table's menu.</summary>
public sealed class KawkeaMenuController : BankingMenuController
{
    protected override BVXPopUp Rules() => ZuvorTutorialKawkeaMiniPopup.CreateTutorialMiniPopup();

    protected override void StandUp() => KawkeaTableScene.GetInstance()?.OnClickButtonStandUp();

    protected override void BackToLobby() => KawkeaTableScene.GetInstance()?.OnClickButtonBackToLobby();

    protected override void Settings() => KawkeaTableScene.GetInstance()?.OnClickButtonSetting();
}
