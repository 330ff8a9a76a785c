/*
 * Confirming closes the popup and then starts the guided game, if the world holds a director to
 * run it.
 */
namespace bvx.zuvor;

/// <summary>Opens the walkthrough.</summary>
public sealed class ZuvorFastPopup : TutorialPopup
{
    public static ZuvorFastPopup CreatePopup() => Prefab.Make<ZuvorFastPopup>(ZuvorResources.TUTORIAL_FAST_POPUP);

    private void Confirm()
    {
        Dismiss();
        App.World.FindAll<ZuvorTutorialWalkthroughDirector>().FirstOrDefault()?.StartTutorial();
    }
}
