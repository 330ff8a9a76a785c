namespace bvx.zuvor;

public enum UIloadingType { MiniLoading, InboxLoading }

/// <summary>The spinner that blocks input while an answer is awaited. It is shown outside the popup queue.</summary>
public sealed class ZuvorMiniLoading : Component
{
    private BVXPopUp? popup;
    private ZuvorLoadingInboxCount? zuvorLoadingInboxCount;

    public static ZuvorMiniLoading GetInstance() => Singleton.Get<ZuvorMiniLoading>();

    public static string GetAnimatorLoading(UIloadingType uiloadingType) =>
        uiloadingType == UIloadingType.InboxLoading ? ZuvorResources.ANIMATION_LOADING_INBOX : ZuvorResources.ANIMATION_MINI_LOADING;

    /// <summary>Shows a spinner in place of any that is showing.</summary>
    public void show(UIloadingType uiloadingType = UIloadingType.MiniLoading)
    {
        // The old one would otherwise give back, as the frame ends, the input that the new one has just taken.
        popup?.GivesInputBack = false;
        hide();
        var miniloadingAnimationObject = BVXAnimateController.GetInstance().playAnimator(GetAnimatorLoading(uiloadingType), Vector3.Zero);
        zuvorLoadingInboxCount = miniloadingAnimationObject.GetInChildren<ZuvorLoadingInboxCount>();
        popup = miniloadingAnimationObject.Require<BVXPopUp>();
        popup.autoHide = false;
        popup.Node.Active = true;
        popup.StartTask(popup.Show());
    }

    public void UpdateInboxCount(string inboxCountText) => zuvorLoadingInboxCount.OrNull()?.inboxCountText.Text = inboxCountText;

    public void hide() => popup.OrNull()?.DestroySelf();
}
