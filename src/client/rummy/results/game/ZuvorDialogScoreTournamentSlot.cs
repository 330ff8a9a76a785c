/*
 * Fills a seat's row in one call that activates the node, writes the picture and name, and adds
 * the scores only when the player has a tournament result.
 */
namespace bvx.zuvor.scene.table;

/// <summary>What one seat made of a tournament game. It is hidden until it is filled.</summary>
public sealed class ZuvorDialogScoreTournamentSlot : Component
{
    [Bind] private ZuvorProfilePicController m_profileImage = null!;
    [Bind] private Label m_nameText = null!;
    [Bind] private Label m_scoreText = null!;
    [Bind] private Label m_creditText = null!;
    [Bind] private Label m_seasonScoreText = null!;
    [Bind] private Node m_knockIcon = null!;

    public void setUserScoreTournamentSlot(PlayerResult player)
    {
        Node.Active = true;
        m_profileImage.SetupProfile(player.accountTypeID, player.guestProfileID);
        m_nameText.Text = player.name;
        // Without a tournament result the row is visible with its picture and name, while the
        // score, credit, season and knock fields keep what they held before.
        if (player.tournamentResult is not { } result)
            return;
        m_scoreText.Text = $"{ZuvorHelper.GetScorePointString(result.tournamentScoreRound)}<size=18> pts";
        m_creditText.Text = ZuvorHelper.GetScorePointString(player.chipGain);
        m_seasonScoreText.Text = $"{ZuvorHelper.GetScorePointString(result.tournamentScore)}<size=35>pts";
        m_knockIcon.Active = result.isAnyoneKnock;
    }
}
