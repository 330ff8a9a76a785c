namespace bvx.zuvor;

/// <summary>The lobby's way to the community links.</summary>
public sealed class ZuvorSocialLobbyButton : Component
{
    public const string Layout = "Social_Community_Dialog";

    [Bind] private BVXButton m_button = null!;

    /// <summary>Shown at once, outside the queue; a theme without the dialog leaves the lobby as it is.</summary>
    public void OnClickButton()
    {
        if (Prefab.TryMake<ZuvorSocialPopup>(ZuvorResources.THEME_BUNDLE, Layout) is not { } popup)
            return;
        popup.Node.Active = true;
        popup.StartTask(popup.Show());
    }

    protected override void OnStarted() => m_button.Click += OnClickButton;
}
