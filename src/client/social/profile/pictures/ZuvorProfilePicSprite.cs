/*
 * Gives out the built-in profile pictures by number or by the text of a number. The first use
 * makes the component from its prefab, and OnCreated registers it, so that later calls find the
 * same one.
 */
namespace bvx.zuvor;

/// <summary>The built-in pictures, by number. A number that names none gives the first.</summary>
public sealed class ZuvorProfilePicSprite : Component
{
    [Bind] private Sprite[] m_profilePic = [];

    public static ZuvorProfilePicSprite Instance => GetInstance();

    public static ZuvorProfilePicSprite GetInstance() =>
        Singleton.Find<ZuvorProfilePicSprite>() ?? Prefab.Make<ZuvorProfilePicSprite>(ZuvorResources.THEME_BUNDLE, "ProfilePic");

    /// <summary>
    /// Negative numbers, numbers past the end and empty slots fall back to the first picture; the
    /// result is null only if that is missing too.
    /// </summary>
    public Sprite? getProfilePic(int index) => m_profilePic.ElementAtOrDefault(index) ?? m_profilePic.FirstOrDefault();

    /// <summary>
    /// Text that is not a whole number counts as 0.
    /// </summary>
    public Sprite? getProfilePic(string profileID) => getProfilePic(int.TryParse(profileID, out int index) ? index : 0);

    public int getProfilePicCount() => m_profilePic.Length;

    protected override void OnCreated()
    {
        Singleton.Set(this);
        Node.IsKept = true;
    }
}
