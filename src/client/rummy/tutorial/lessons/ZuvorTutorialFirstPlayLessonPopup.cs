/*
 * Offers the walkthrough and counts the offer as seen once it is shown, whichever button follows.
 * Later swaps in the popup that tells where the lessons are; learning goes to the walkthrough
 * scene. Both report the choice to analytics first.
 */
namespace bvx.zuvor;

/// <summary>Offers a newcomer the walkthrough, once.</summary>
public sealed class ZuvorTutorialFirstPlayLessonPopup : TutorialPopup
{
    public static ZuvorTutorialFirstPlayLessonPopup CreatPopup() =>
        Prefab.Make<ZuvorTutorialFirstPlayLessonPopup>(ZuvorResources.TUTORIAL_LEARN_POPUP);

    public override void onShow()
    {
        GameState.Instance.sendHaveSeenPersuadeTutorial();
        // The local flag is set along with the message, without waiting for an answer from the
        // server.
        GameState.Instance.zuvorUser.isPersuadeLesson = true;
    }

    private void onClickButtonLater()
    {
        ZuvorAnalytic.GetInstance()?.IgnoreTutorialWalkthrough();
        AttributionController.Instance.AFFinishTutorial(false);
        Popups.swap(ZuvorTutorialExitPopup.CreateTutorialExitPopup());
        Dismiss();
    }

    private void onClickButtonLearnFull()
    {
        ZuvorAnalytic.GetInstance()?.PlayTutorialWalkthroughFirstTime();
        BVXSceneController.Go(BVXSceneController.TutorialWalkthrough);
        GameState.Instance.showLoading();
        Dismiss();
    }
}
