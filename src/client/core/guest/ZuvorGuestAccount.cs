/*
 * Holds the guest profile in memory and mirrors it in the encoded preferences. The constructor
 * loads it once, createGuestAccount fills and stores it, and removeGuestAccount drops it when the
 * server reports the upgrade complete. The stored id alone decides whether a profile exists; name
 * and picture only accompany it.
 */
namespace bvx.zuvor;

/// <summary>The guest profile made on the sign-up screen. While it is stored, the start-up signs in with it.</summary>
public sealed class ZuvorGuestAccount
{
    public const string KEYACCOUNTID = "GUESTACCOUNTID";
    public const string KEYACCOUNTNAME = "GUESTACCOUNTNAME";
    public const string KEYACCOUNTPROFILEPIC = "GUESTACCOUNTPROFILEPIC";
    public const int FirstPicture = 1;

    private const string ProfileID = "99";

    private bool m_isHaveGuestAccount;

    public ZuvorGuestAccount()
    {
        // A missing, undecodable or overlong id means no profile, and the fields keep their
        // defaults. A bad name or picture does not cost the player the profile: they fall back to
        // an empty name and the first picture.
        if (KeptText.Key(EncodedStore.Read(KEYACCOUNTID)) is not { } id)
            return;
        Log.Info("m_isHaveGuestAccount");
        m_isHaveGuestAccount = true;
        guestAccountID = id;
        guestAccountName = KeptText.Name(EncodedStore.Read(KEYACCOUNTNAME)) ?? "";
        guestProfilePicType = EncodedStore.ReadNumber(KEYACCOUNTPROFILEPIC) ?? FirstPicture;
    }

    public static ZuvorGuestAccount Instance => Singleton.Get<ZuvorGuestAccount>();

    /// <summary>The player has asked, in this run, to turn the profile into a real account.</summary>
    public bool beginToUpgradeAccount { get; private set; }

    public string guestAccountID { get; private set; } = "";
    public string guestAccountName { get; private set; } = "";
    public int guestProfilePicType { get; private set; } = FirstPicture;

    public static ZuvorGuestAccount GetInstance() => Instance;

    public bool isGuestUser() => m_isHaveGuestAccount;

    public void createGuestAccount(string guestName, int guestPicType)
    {
        (guestAccountID, guestAccountName, guestProfilePicType) = (ProfileID, guestName, guestPicType);
        m_isHaveGuestAccount = true;
        EncodedStore.Write(KEYACCOUNTNAME, guestAccountName);
        EncodedStore.Write(KEYACCOUNTPROFILEPIC, guestProfilePicType);
        // Comes last because Keep saves the store when the id is new, which takes the name and
        // picture written above to disk with it.
        EncodedStore.Keep(KEYACCOUNTID, guestAccountID);
    }

    public void removeGuestAccount()
    {
        Log.Info("removeGuestAccount");
        m_isHaveGuestAccount = beginToUpgradeAccount = false;
        var store = App.Current.Preferences;
        Array.ForEach([KEYACCOUNTID, KEYACCOUNTNAME, KEYACCOUNTPROFILEPIC], store.Delete);
        store.Save();
    }

    public void startUpgradeGuestAccount() => beginToUpgradeAccount = true;
}
