namespace bvx.zuvor;

/// <summary>Congratulates a player who has finished the walkthrough for the first time.</summary>
public sealed class ZuvorTutorialWalkthroughFinishedPopup : TutorialPopup
{
    [Bind] private Particles? particle = null;

    public static ZuvorTutorialWalkthroughFinishedPopup CreatePopup() =>
        Prefab.Make<ZuvorTutorialWalkthroughFinishedPopup>(ZuvorResources.TUTORIAL_FINISHED_WALKTHROUGH);

    public override void onShow() => particle?.Play();

    private void Confirm()
    {
        Dismiss();
        LeaveWalkthrough();
    }
}
