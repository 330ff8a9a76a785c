namespace bvx.zuvor;

// The device's guest, and the built-in picture of every account that brings none of its own.
public sealed partial class BVXGameAccountController
{
    public const string KEYACCOUNTID = "GAMEACCOUNTID";
    public const string KEYACCOUNTNAME = "GAMEACCOUNTNAME";
    public const string KEYACCOUNTPROFILEPIC = "GAMEACCOUNTPROFILEPIC";
    public const string KEYACCOUNTSOCIALPROFILEPIC = "GAMEACCOUNTSOCIALPROFILEPIC";

    /// <summary>A default name has the index of its picture.</summary>
    private static readonly string[] names =
        ["John", "Steve", "Edward", "Phoenix", "Bella", "Joke", "Zanto", "Mr.Bond", "Jessica", "Michael", "King", "Sara"];

    private string? m_gameAccountID;
    private string? m_gameAccountName;
    private int m_gameProfilePicID = -1;

    private static ZuvorGuestAccount Profile => ZuvorGuestAccount.Instance;

    public string getAccountName() => m_gameAccountName ??= KeptText.Name(EncodedStore.Read(KEYACCOUNTNAME)) ?? names[randomNameAndProfilePic()];

    public int getAccountProfilePic()
    {
        if (EncodedStore.ReadNumber(IsGuest ? KEYACCOUNTPROFILEPIC : KEYACCOUNTSOCIALPROFILEPIC) is { } stored)
            m_gameProfilePicID = stored;
        else if (IsGuest)
            randomNameAndProfilePic();
        else
            saveChangeProfilePic(Profile.isGuestUser() ? Profile.guestProfilePicType : randomProfilePic());
        return m_gameProfilePicID;
    }

    public void saveChangeProfilePic(int profilePic)
    {
        m_gameProfilePicID = profilePic;
        saveAccountData();
    }

    public void saveAccountData()
    {
        if (IsGuest)
        {
            if (m_gameAccountName != null)
                EncodedStore.Write(KEYACCOUNTNAME, m_gameAccountName);
            EncodedStore.Write(KEYACCOUNTPROFILEPIC, m_gameProfilePicID);
        }
        else if (userGameAccountTypeID is GameAccountTypeID.GameCenter or GameAccountTypeID.GooglePlay or GameAccountTypeID.Apple)
        {
            EncodedStore.Write(KEYACCOUNTSOCIALPROFILEPIC, m_gameProfilePicID);
        }
    }

    private IEnumerator getGuestAccountID(Action<string?> result)
    {
        m_gameAccountID ??= KeptText.Key(EncodedStore.Read(KEYACCOUNTID)) is { Length: > 0 } stored ? stored : null;
        if (m_gameAccountID is null)
        {
            // A guest whose key is not on the disk would be a new one at the next start: it is not made at all.
            string drawn = NewDeviceID();
            if (!EncodedStore.Keep(KEYACCOUNTID, drawn))
            {
                result(null);
                yield break;
            }

            m_gameAccountID = drawn;
        }
        else
        {
            // Damaged preferences are written anew with the key that they held: until that succeeds, it is in memory alone.
            EncodedStore.Flush();
        }

        result(m_gameAccountID);
    }

    // A desktop has no identifier to offer, so each data folder draws one.
    private string NewDeviceID() => App.Host.Random.GetHexString(32, lowercase: true);

    private int randomProfilePic() => App.Host.Random.Next(names.Length);

    private int randomNameAndProfilePic()
    {
        int index = randomProfilePic();
        m_gameAccountName = names[index];
        saveChangeProfilePic(index);
        return index;
    }
}
