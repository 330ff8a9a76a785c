/*
 * Shows either a built-in sprite at once or a photograph loaded by a task. SetupProfile settles
 * which, clears the last picture and starts LoadPhoto if the node is active; otherwise OnEnabled
 * starts it later. The field photo carries the choice between them. Subclasses may override
 * SetMyProfile, which OnEnabled calls for the player's own picture.
 */
namespace bvx.zuvor;

/// <summary>Shows a player's picture: Facebook's, LINE's, or a built-in one.</summary>
public class ZuvorProfilePicController : Component
{
    /// <summary>
    /// While this is true, every enabling shows the signed-in player again, whatever SetupProfile
    /// was given before. A picture of someone else needs it false.
    /// </summary>
    [Bind] protected bool m_isMyProfile = true;
    [Bind] private Image m_picProfile = null!;
    [Bind] private Vector2 m_picSize = new(100);

    /// <summary>The room left around a built-in picture. A photograph fills the whole disc.</summary>
    [Bind] private float m_builtInMargin = 0;

    /// <summary>
    /// The account and id of the photograph to load; null while a built-in picture is shown.
    /// </summary>
    private (GameAccountTypeID Type, string Id)? photo;

    public Sprite? Picture => m_picProfile.Sprite;

    public void SetupProfile(GameAccountTypeID accountType, string profileID)
    {
        m_picProfile.Node.Active = true;
        photo = HasPhoto(accountType) ? (accountType, profileID) : null;
        // For a photograph this passes null, which empties the image, so the last player's picture
        // is not seen while the new one loads. OnEnabled also takes an empty image as the sign
        // that loading is still due.
        Show(photo == null ? ZuvorProfilePicSprite.Instance.getProfilePic(profileID) : null);

        // The last player's photograph may still be on its way.
        StopTask(nameof(LoadPhoto));
        if (photo != null && Node.IsActiveInTree)
            StartTask(LoadPhoto());
    }

    public virtual void SetMyProfile() => SetupProfile(GameState.Instance.zuvorUser.accountTypeID, GameState.Instance.zuvorUser.profileID);

    /// <summary>
    /// Does nothing for accounts with a photograph, as they have no built-in picture to choose.
    /// </summary>
    public void previewProfilePic(GameAccountTypeID accountType, int index)
    {
        if (!HasPhoto(accountType))
            SetupProfile(accountType, $"{index}");
    }

    protected override void OnEnabled()
    {
        if (m_isMyProfile)
            SetMyProfile();
        else if (photo != null && Picture == null)
            RestartTask(LoadPhoto());
    }

    private static bool HasPhoto(GameAccountTypeID accountType) => accountType is GameAccountTypeID.Facebook or GameAccountTypeID.Line;

    private void Show(Sprite? builtIn)
    {
        m_picProfile.Sprite = builtIn;
        m_picProfile.Node.Margin = new Insets(builtIn == null ? 0 : m_builtInMargin);
        // Half the width rounds a photograph into a disc, 50 for a width of 100. Built-in pictures
        // get no rounding.
        m_picProfile.Radius = builtIn == null ? m_picProfile.Node.Width / 2 : 0;
    }

    private IEnumerator LoadPhoto()
    {
        // Runs only with photo set, which both callers check first. The id is copied here, before
        // the task waits.
        var (type, id) = photo!.Value;
        var (width, height) = ((int)m_picSize.X, (int)m_picSize.Y);
        yield return type == GameAccountTypeID.Facebook
            ? BVXFacebookController.GetInstance().setFBPhotoForUID(id, m_picProfile, width, height)
            : BVXImageAndCacheUtil.Instance.GetSpriteAndThenSet(id, m_picProfile, width, height);
    }
}
