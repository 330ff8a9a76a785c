namespace bvx.zuvor;

/// <summary>Asks whether to give the walkthrough up. It is shown outside the queue, and kept for the next time.</summary>
public sealed class ZuvorTutorialWalkthroughSkipPopup : TutorialPopup
{
    private Action? _callbackResume, _callbackSkip;

    public static ZuvorTutorialWalkthroughSkipPopup GetInstance() => Singleton.Find<ZuvorTutorialWalkthroughSkipPopup>() ?? CreatePopup();

    public static ZuvorTutorialWalkthroughSkipPopup CreatePopup() =>
        Prefab.Make<ZuvorTutorialWalkthroughSkipPopup>(ZuvorResources.TUTORIAL_SKIP_WALKTHROUGH);

    public void SetCallbackResume(Action action) => _callbackResume = action;

    public void SetCallbackSkip(Action action) => _callbackSkip = action;

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
    }

    private void Resume() => _callbackResume?.Invoke();

    private void Skip() => _callbackSkip?.Invoke();
}
