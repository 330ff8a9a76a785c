/*
 * Fills the player's bar in the tournament lobby from the ZuvorUser that GameState holds.
 * OnStarted registers the singleton and writes rank, points, level, XP and the other counters.
 * After that, setProfileFromLeadboard replaces rank and points, while setupWithZuvorUser writes
 * just the credit.
 */
namespace bvx.zuvor;

/// <summary>The player's own standing in the tournament's lobby.</summary>
public sealed class ZuvorTounamentProfile : UserBar
{
    private const int FirstLevelXP = 50;

    [Bind] private Label m_rankText = null!, m_xpText = null!, m_levelText = null!, m_creditText = null!, m_pointText = null!;
    [Bind] private Label knockText = null!, colorKnockText = null!, darkKnockText = null!, darkColorKnockText = null!;
    [Bind] private Label tingNgoText = null!, daiNgoText = null!;
    [Bind] private Node noRankObj = null!;
    [Bind] private Image m_progressBar = null!;
    [Bind] private ZuvorProfilePicController userProfileImage = null!;

    public static ZuvorTounamentProfile? instance => Singleton.Find<ZuvorTounamentProfile>();

    public void setProfileFromLeadboard(int rank, int point)
    {
        setTextRank(rank);
        SetPoints(point);
    }

    /// <summary>
    /// Only the points go to 0; the rank on show stays until setProfileFromLeadboard runs again.
    /// </summary>
    public void resetUserDataTournament() => SetPoints(0);

    public override void setupWithZuvorUser(ZuvorUser user) => m_creditText.Text = ZuvorHelper.getTextMoney(user.tournamentCredit);

    protected override void OnStarted()
    {
        Singleton.Set(this);
        var user = GameState.Instance.zuvorUser;
        // A requirement of 0 is replaced by 50, which also keeps the bar's division from being by
        // zero: 20 XP then reads "XP 20 / 50".
        int required = user.tournamentRequireXP == 0 ? FirstLevelXP : user.tournamentRequireXP;
        setProfileFromLeadboard(user.tournamentRank, user.tournamentPoint);
        m_levelText.Text = $"{user.tournamentLevel}";
        m_xpText.Text = $"XP {user.tournamentCurrentXP} / {required}";
        // The cast has to come before the division: 20 of 50 fills 0.4, whereas integer division
        // would give 0.
        m_progressBar.FillAmount = (float)user.tournamentCurrentXP / required;
        (knockText.Text, colorKnockText.Text) = ($"{user.tournamentKnock}", $"{user.tournamentKnockColor}");
        (darkKnockText.Text, darkColorKnockText.Text) = ($"{user.tournamentDarkKnock}", $"{user.tournamentDarkKnockColor}");
        (tingNgoText.Text, daiNgoText.Text) = ($"{user.tournamentTingNgo}", $"{user.tournamentDaiNgo}");
        userProfileImage.SetupProfile(user.accountTypeID, user.profileID);
    }

    private void setTextRank(int rank)
    {
        // A rank of 0 or less counts as unranked, so the marker takes the place of the number.
        noRankObj.Active = rank <= 0;
        m_rankText.Text = rank <= 0 ? "" : $"{rank}";
    }

    private void SetPoints(int points) => m_pointText.Text = $"{points} pts";
}
