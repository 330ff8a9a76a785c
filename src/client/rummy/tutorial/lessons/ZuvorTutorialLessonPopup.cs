/*
 * Opens each lesson in one of two ways. The walkthrough and the book are scenes of their own and
 * go through LeaveFor, while the rules of the games are popups and go through GiveWayTo. Either
 * way this menu is dismissed afterwards.
 */
namespace bvx.zuvor;

/// <summary>The menu of lessons: the walkthrough, the rules of the three games, and the book.</summary>
public sealed class ZuvorTutorialLessonPopup : TutorialPopup
{
    public static ZuvorTutorialLessonPopup CreateTutorialLessonPopup() =>
        Prefab.Make<ZuvorTutorialLessonPopup>(ZuvorResources.TUTORIAL_LESSON_POPUP);

    private void onClickButtonClose()
    {
        Dismiss();
        // Does something only in the lobby, and only while the walkthrough has not been passed.
        PointToHelpButton();
    }

    private void OpenTutorialFull() => LeaveFor(BVXSceneController.TutorialWalkthrough);

    private void OpenTutorialBook() => LeaveFor(BVXSceneController.TutorialScene);

    private void OpenTutorialMini() => GiveWayTo(ZuvorTutorialMiniPopup.CreateTutorialMiniPopup());

    private void OpenTutorialPokdeng() => GiveWayTo(ZuvorTutorialPokdengMiniPopup.CreateTutorialMiniPopup());

    private void OpenTutorialKawkea() => GiveWayTo(ZuvorTutorialKawkeaMiniPopup.CreateTutorialMiniPopup());

    private void LeaveFor(string scene)
    {
        BVXSceneController.Go(scene);
        Dismiss();
    }

    private void GiveWayTo(BVXPopUp rules)
    {
        Popups.add(rules);
        Dismiss();
    }
}
