/*
 * Shows one seat's player and holds whether they are chosen. The cursor's visibility is itself the
 * stored choice, which the popup reads back when it prices or sends a throw.
 */
namespace bvx.zuvor;

/// <summary>Another seat at the table, to be chosen as the target of a throw.</summary>
public sealed class ZuvorActionTargetUser : Component
{
    [Bind] private PlayerPortrait targetProfileImage = null!;
    [Bind] private Label targetName = null!;
    [Bind] private Node targetCursor = null!, defaultProfileImage = null!, targetBackGroundName = null!;
    private BVXUser? m_user;

    public event Action? Toggled;

    /// <summary>An empty seat is never chosen.</summary>
    public bool m_isActiveTargetUser { get => targetCursor.Active; set => targetCursor.Active = value && m_user != null; }

    /// <summary>
    /// Empty for an empty seat, which is never among the chosen ones.
    /// </summary>
    public string getTargetUID() => m_user?.uid ?? "";

    public void setDataTargetUser(SocialSeat seat, bool isDefaultActiveTargetUser)
    {
        // Set before the choice, whose setter checks the new user: otherwise a newcomer to an
        // empty seat could not be chosen.
        m_user = seat.m_user;
        m_isActiveTargetUser = isDefaultActiveTargetUser;
        targetProfileImage.Node.Active = targetBackGroundName.Active = m_user != null;
        defaultProfileImage.Active = m_user == null;
        targetName.Text = m_user?.name ?? "";
        if (m_user != null)
            targetProfileImage.SetupProfile(seat.m_accountTypeID, seat.m_profilePic);
    }

    private void triggerActiveTargetUser()
    {
        m_isActiveTargetUser = !m_isActiveTargetUser;
        // Raised on an empty seat too, though its choice stays off.
        Toggled?.Invoke();
    }
}
