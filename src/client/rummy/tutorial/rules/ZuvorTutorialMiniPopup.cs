namespace bvx.zuvor;

/// <summary>The rules of the rummy game in brief, as an accordion.</summary>
public sealed class ZuvorTutorialMiniPopup : TutorialPopup
{
    [Bind] private Toggle firstTopic = null!;

    public static ZuvorTutorialMiniPopup CreateTutorialMiniPopup() => Prefab.Make<ZuvorTutorialMiniPopup>(ZuvorResources.TUTORIAL_MINI_POPUP);

    protected override void OnStarted()
    {
        base.OnStarted();
        firstTopic.IsOn = true;
    }

    private void onClickButtonClose() => Dismiss();
}
