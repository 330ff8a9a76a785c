/*
 * Carries a player's chips as a record, and keeps one shared note of the last player pressed. The
 * note is written before a profile is requested and read when the answer or the dialog needs a
 * name, a picture or an account type.
 */
namespace bvx.zuvor;

/// <summary>A player with an amount of chips. The static half remembers the player who was pressed last.</summary>
public sealed record ZuvorProfileData(string UID, string ProfileID, GameAccountTypeID AccountTypeID, long RewardChip)
{
    public static string tempUserProfileName { get => Pressed.Name; set => Pressed.Name = value; }
    public static string tempUserProfileID { get => Pressed.ProfileID; set => Pressed.ProfileID = value; }
    public static GameAccountTypeID tempGameAccountTypeID { get => Pressed.AccountType; set => Pressed.AccountType = value; }

    private static Click Pressed => Singleton.Get<Click>();

    /// <summary>
    /// Sets all three at once, so that a name is not paired with the picture of the player before.
    /// The single setters leave the other two values as they were.
    /// </summary>
    public static void Remember(string name, GameAccountTypeID accountType, string profileID) =>
        (tempUserProfileName, tempGameAccountTypeID, tempUserProfileID) = (name, accountType, profileID);

    private sealed class Click
    {
        public string Name = "";
        public string ProfileID = "";
        public GameAccountTypeID AccountType;
    }
}
