namespace bvx.zuvor;

/// <summary>One <see cref="ZuvorUser"/> for each user id, for the whole run.</summary>
public class ZuvorUserCache
{
    private readonly Dictionary<string, ZuvorUser> m_dictUID_ZuvorUser = [];

    public static ZuvorUserCache Instance => Singleton.Get<ZuvorUserCache>();

    /// <summary>The record of that id as it stands; the name only serves a new one.</summary>
    public ZuvorUser getCachedZuvorUser(string uid, string name) =>
        getZuvorUser(uid) ?? (m_dictUID_ZuvorUser[uid] = new ZuvorUser(uid, name));

    public ZuvorUser? getZuvorUser(string uid) => m_dictUID_ZuvorUser.GetValueOrDefault(uid);

    public void cacheZuvorUser(ZuvorUser user) => m_dictUID_ZuvorUser[user.uid] = user;
}
