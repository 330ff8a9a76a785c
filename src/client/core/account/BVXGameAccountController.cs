using static bvx.zuvor.GameAccountTypeID;

namespace bvx.zuvor;

/// <summary>Knows how the player signs in, and gives the login its account id, name, password word and picture.</summary>
public sealed partial class BVXGameAccountController : Component
{
    public const string KEYACCOUNTTYPEID = "GAMEACCOUNTTYPEID";

    public static BVXGameAccountController Instance => Singleton.Get<BVXGameAccountController>();

    public GameAccountTypeID userGameAccountTypeID { get; private set; } = None;

    /// <summary>A type is stored, but it is no number.</summary>
    public bool IsStoredTypeUnreadable { get; private set; }

    /// <summary>An account id has been asked for and has not come yet.</summary>
    public bool IsLogging { get; set; }

    /// <summary>No sign-in of this run has failed yet.</summary>
    public bool connectingFirstTime { get; set; } = true;

    /// <summary>The stake carried across the change to a Kawkea table.</summary>
    public long needKawkeaRoomRate { get; set; }

    /// <summary>The type names a provider or a guest.</summary>
    public bool HasChosenType => userGameAccountTypeID is >= Facebook and <= Apple;

    private bool IsGuest => userGameAccountTypeID is GuestIOS or GuestAndroid;

    public static BVXGameAccountController GetInstance() => Instance;

    /// <returns>False when the disk refused it, which the window has told.</returns>
    public bool changeUserGameAccountTypeID(GameAccountTypeID typeID)
    {
        // It says which account the next start signs in to.
        if (!EncodedStore.Keep(KEYACCOUNTTYPEID, (int)typeID))
            return false;
        (userGameAccountTypeID, IsStoredTypeUnreadable) = (typeID, false);
        return true;
    }

    /// <summary>Signs out of the providers that hold a session of their own, and forgets the choice.</summary>
    public void SignOut()
    {
        if (userGameAccountTypeID == Facebook)
            FacebookGateway.logOut();
        else if (userGameAccountTypeID == Line)
            LineLogin.Logout();
        changeUserGameAccountTypeID(None);
    }

    /// <summary>A timed task that calls <paramref name="result"/> once: with the account id, or with null.</summary>
    public IEnumerator gameAccountID(Action<string?> result)
    {
        void Answer(string? id)
        {
            App.Log.Mask(id);
            result(id);
        }

        IsLogging = true;
        if (!HasChosenType)
        {
            Answer(null);
            yield break;
        }

        yield return StartTask(userGameAccountTypeID switch
        {
            Facebook => getFacebookAccountID(Answer),
            GameCenter => getGameSocialAccountID(Answer),
            GooglePlay => getGameGooglePlayAccountID(Answer),
            Line => getLineAccountID(Answer),
            Apple => getGameAppleAccountID(Answer),
            _ => getGuestAccountID(Answer),
        });
    }

    /// <summary>The name that the login carries, cut to fit it whoever gave it.</summary>
    public string? gameAccountName() => KeptText.Name(userGameAccountTypeID switch
    {
        Facebook => FacebookGateway.userName,
        GameCenter => getGameCenterName(),
        GooglePlay => getGoogplayName(),
        GuestIOS or GuestAndroid => getAccountName(),
        Line => getLineName(),
        Apple => AppleName(),
        _ => null,
    });

    public string gameAccountPassword() => userGameAccountTypeID switch
    {
        Facebook => FacebookGateway.getFBAccessToken(),
        GameCenter => "GameCenter",
        GooglePlay => "GooglePlay",
        GuestIOS or GuestAndroid => Game.Settings.GuestPasswordWord,
        Line => "Line",
        Apple => "Apple",
        _ => "",
    };

    public string gameAccountProfilePicID() => userGameAccountTypeID switch
    {
        Facebook => FacebookGateway.userUID,
        Line => getLineProfilePicURLPath(),
        _ => FormattableString.Invariant($"{getAccountProfilePic()}"),
    };

    protected override void OnCreated() => initialization();

    /// <summary>Waits until something is done or the seconds have run out; they do not run while the wait is held.</summary>
    private static IEnumerator WaitAtMost(double seconds, Func<bool> isDone, Func<bool>? isHeld)
    {
        while (!isDone() && seconds >= 0)
        {
            yield return null;
            if (isHeld?.Invoke() != true)
                seconds -= Time.Delta;
        }
    }

    private void initialization()
    {
        if (EncodedStore.ReadNumber(KEYACCOUNTTYPEID) is not { } stored)
        {
            IsStoredTypeUnreadable = App.Preferences.Has(KEYACCOUNTTYPEID);
            return;
        }

        userGameAccountTypeID = (GameAccountTypeID)stored;
        Log.Info($"m_userGameAccountTypeID : {userGameAccountTypeID}");
    }
}
