/*
 * Pages through the round scores by refilling the same cells. Initialize opens the last page and
 * the buttons step by one; ShowPage clamps the number, then has ShowColumn fill each column from
 * m_endResult, which must be set by then.
 */
namespace Brenvale.Dialog;

public sealed partial class DialogScoreEndResult
{
    private const int ROUNDS_PER_PAGE = 4;

    [Bind] private Node m_leftButton = null!;
    [Bind] private Node m_rightButton = null!;
    [Bind] private List<Label> m_roundHeaders = [];

    /// <summary>Row after row, <see cref="ROUNDS_PER_PAGE"/> to each.</summary>
    [Bind] private List<Label> roundScores = [];

    private int m_currentPage = 1;

    /// <summary>
    /// Rounds up: 4 rounds need one page and 5 need two. Without a round there is still one page,
    /// so the clamp's range stays valid.
    /// </summary>
    private int m_numberOfPages => Math.Max(1, (m_endResult.numRound + ROUNDS_PER_PAGE - 1) / ROUNDS_PER_PAGE);

    public void RightButtonTapped() => ShowPage(m_currentPage + 1);

    public void LeftButtonTapped() => ShowPage(m_currentPage - 1);

    /// <summary>
    /// 11 to 13 are tested before the last digit, giving 11th but 21st.
    /// </summary>
    private static string Ordinal(int round) =>
        round + (round is 11 or 12 or 13 ? "th" : (round % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" });

    private void ShowPage(int page)
    {
        m_currentPage = Math.Clamp(page, 1, m_numberOfPages);
        m_leftButton.Active = m_currentPage > 1;
        m_rightButton.Active = m_currentPage < m_numberOfPages;
        for (int column = 0; column < ROUNDS_PER_PAGE; column++)
            ShowColumn(column, (m_currentPage - 1) * ROUNDS_PER_PAGE + column);
    }

    private void ShowColumn(int column, int roundIndex)
    {
        bool wasPlayed = roundIndex < m_endResult.numRound;
        m_roundHeaders[column].Text = Ordinal(roundIndex + 1);
        m_roundHeaders[column].Node.Active = wasPlayed;
        foreach (var (row, player) in m_endResult.playerResults.Take(m_rows.Count).Index())
        {
            // Row 2, column 1 is cell 2 * 4 + 1 = 9.
            var cell = roundScores[row * ROUNDS_PER_PAGE + column];
            cell.Node.Active = wasPlayed;
            // A player with no score for the round gets 0.
            ShowPoints(cell, player.roundScores.ElementAtOrDefault(roundIndex));
        }
    }
}
