namespace bvx.zuvor;

/// <summary>The bubble at the lobby's help button, for as long as the walkthrough has not been passed.</summary>
public sealed class ZuvorTutorialNotification : Component
{
    private Animator? notiObj;

    public static ZuvorTutorialNotification Instance => Singleton.Get<ZuvorTutorialNotification>();

    public static ZuvorTutorialNotification GetInstance() => Instance;

    public void CreateTutorialNotification(Node parent) => notiObj = Prefab.Make<Animator>(ZuvorResources.TUTORIAL_NOTIFICATION, parent);

    public void AnimateTutorialNofitication() => notiObj.OrNull()?.SetTrigger("Notify");

    /// <summary>A game's page over the lobby hides the bubble, which would lie across the page's top edge.</summary>
    public void Show(bool shown) => notiObj.OrNull()?.Node.Active = shown;
}
