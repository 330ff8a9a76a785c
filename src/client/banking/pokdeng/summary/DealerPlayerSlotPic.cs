/*
 * Keeps the profile it was last given in m_profileData and hands its account type and picture id
 * on to the bound portrait.
 */
namespace bvx.zuvor;

/// <summary>One player's picture in the dealer's summary.</summary>
public sealed class DealerPlayerSlotPic : Component
{
    [Bind] private PlayerPortrait m_profilePicController = null!;

    public ZuvorProfileData? m_profileData { get; private set; }

    public void SetupProfilePic(ZuvorProfileData profileData)
    {
        m_profileData = profileData;
        m_profilePicController.SetupProfile(profileData.AccountTypeID, profileData.ProfileID);
    }
}
