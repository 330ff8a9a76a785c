/*
 * Keeps the muted uids in memory, read from the preferences when the singleton is built.
 * IsMuteUser looks only at that list; adding or removing changes it and then writes the whole list
 * back under MUTEKEY.
 */
namespace bvx.zuvor;

/// <summary>The players whose talk is hidden. The list stays on the device; the server never hears of it.</summary>
public sealed class BVXMuteController
{
    public const string MUTEKEY = "MUTEUSER";

    private readonly List<string> m_muteIDs = BVXHelper.Decode(App.Current.Preferences.GetString(MUTEKEY));

    private BVXMuteController() { }

    public static BVXMuteController Instance => Singleton.Get<BVXMuteController>();

    public bool IsMuteUser(string uid)
    {
        Log.Info("IsMuteUser");
        return m_muteIDs.Contains(uid);
    }

    public void AddMuteUser(string uid)
    {
        Log.Info("AddMuteUser");
        // Remove takes out one entry, so a uid stored twice would stay muted after being removed
        // once.
        if (m_muteIDs.Contains(uid))
            return;
        Log.Info($"ADD : {uid}");
        m_muteIDs.Add(uid);
        SaveMute();
    }

    public void RemoveMuteUser(string uid)
    {
        Log.Info($"RemoveMuteUser : {uid}");
        m_muteIDs.Remove(uid);
        SaveMute();
    }

    private void SaveMute() => App.Current.Preferences.SetString(MUTEKEY, BVXHelper.Encode(m_muteIDs));
}
