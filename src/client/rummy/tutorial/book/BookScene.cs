namespace bvx.zuvor;

/// <summary>A scene of the tutorial book, on the theme's background if it has one.</summary>
public abstract class BookScene : Component
{
    [Bind] private Node backdrop = null!;

    public void changeTheme() => ZuvorResources.THEME_BUNDLE.Load<Layout>("lobby_bg_noMask")?.Instantiate(backdrop);

    protected override void OnCreated() => changeTheme();
}
