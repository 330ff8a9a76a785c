namespace bvx.zuvor;

/// <summary>The count under the spinner while the inbox is being claimed.</summary>
public sealed class ZuvorLoadingInboxCount : Component
{
    [Bind] public Label inboxCountText = null!;
}
