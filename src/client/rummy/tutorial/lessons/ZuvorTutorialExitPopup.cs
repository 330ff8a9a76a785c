namespace bvx.zuvor;

/// <summary>Tells where the lessons are kept, after the offer is declined or the walkthrough is played again.</summary>
public sealed class ZuvorTutorialExitPopup : TutorialPopup
{
    public static ZuvorTutorialExitPopup CreateTutorialExitPopup() => Prefab.Make<ZuvorTutorialExitPopup>(ZuvorResources.TUTORIAL_EXIT_LESSON);

    private void onClickButtonClose()
    {
        PointToHelpButton();
        Dismiss();
        LeaveWalkthrough();
    }
}
