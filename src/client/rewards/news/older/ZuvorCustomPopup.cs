namespace bvx.zuvor;

/// <summary>A dialog of the theme's that an older news page opens: for a link, its button opens the page.</summary>
public sealed class ZuvorCustomPopup : BVXPopUp
{
    public string m_pathString = "";
    public CustomPopupType popupType;

    public static ZuvorCustomPopup? CreateCustomPopup(string name)
    {
        var popup = Prefab.TryMake<ZuvorCustomPopup>(ZuvorResources.THEME_BUNDLE, name);
        popup?.autoHide = false;
        return popup;
    }

    public void onClickOpenButton()
    {
        if (popupType != CustomPopupType.Link)
            return;
        Log.Info("OPEN NEW TAB MOBILE");
        WebLink.Open(m_pathString);
    }

    public void onClickClose() => Dismiss();
}
