/*
 * Fills in the banking menu's choices for Pokdeng: the rules open a tutorial popup, and the others
 * go to the table scene, doing nothing when there is none.
 */
namespace bvx.zuvor;

/// <summary>The Pokdeng table's menu.</summary>
public sealed class PokdengMenuController : BankingMenuController
{
    protected override BVXPopUp Rules() => ZuvorTutorialPokdengMiniPopup.CreateTutorialMiniPopup();

    protected override void StandUp() => PokdengTableScene.GetInstance()?.OnClickButtonStandUp();

    protected override void BackToLobby() => PokdengTableScene.GetInstance()?.OnClickButtonBackToLobby();

    protected override void Settings() => PokdengTableScene.GetInstance()?.OnClickButtonSetting();
}
