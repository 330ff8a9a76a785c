/*
 * Fills the score sheet at the end of a game and handles sharing and reporting from it. Initialize
 * stores the result before it draws, because the rows, the pages and ClickReportPlayer all read
 * m_endResult. One row index addresses every per-player list, so each of these needs an entry for
 * each row in use.
 */
using System.Globalization;

namespace Brenvale.Dialog;

/// <summary>Every round's score of every player, the totals, and the chips won or lost.</summary>
public sealed partial class DialogScoreEndResult : GameResultBoard
{
    [Bind] private Node m_gameModeOneRound = null!;
    [Bind] private Node m_gameMode250P = null!;
    [Bind] private Node m_gameMode500P = null!;
    [Bind] private Label m_textPToChip = null!;
    [Bind] private Sprite m_receivePanelSprite = null!;
    [Bind] private Sprite m_lostPanelSprite = null!;
    [Bind] private List<Node> m_rows = [];
    [Bind] private List<Node> winnerFaces = [];
    [Bind] private List<Label> ranks = [];
    [Bind] private List<ZuvorProfilePicController> m_profilePics = [];
    [Bind] private List<Label> m_usernames = [];
    [Bind] private List<Label> m_chipGainHeaders = [];
    [Bind] private List<Label> m_chipGains = [];
    [Bind] private List<Image> m_receiveChipImages = [];
    [Bind] private List<Node> m_reportButtons = [];
    [Bind] private List<Label> m_totalScores = [];
    private EndResult m_endResult;

    public void Initialize(EndResult endResult)
    {
        DisableAllRaycast();
        // The mode comes from the current room; without a room it is 0, which lights no marker
        // below.
        SetEndResultToGlobal(endResult with { gameMode = GameState.Instance.room?.gameMode ?? 0 });

        m_textPToChip.Text = $"การคิด 50P = {m_endResult.exchangeRate} ชิป";
        // Modes count from 1 in the order of this array, so mode 2 lights m_gameMode250P.
        foreach (var (index, marker) in new[] { m_gameModeOneRound, m_gameMode250P, m_gameMode500P }.Index())
            marker.Active = m_endResult.gameMode == index + 1;
        foreach (var (index, row) in m_rows.Index())
        {
            // Rows without a player are hidden, and players beyond the last row are not shown.
            row.Active = index < m_endResult.playerResults.Count;
            if (row.Active)
                ShowPlayer(index, m_endResult.playerResults[index]);
        }
        // Opens on the latest rounds: a game of 5 starts on page 2.
        ShowPage(m_numberOfPages);
    }

    public void SetEndResultToGlobal(EndResult endResult) => m_endResult = endResult;

    public override void ShareButtonTapped()
    {
        AttributionController.Instance.AFShareScoreAfterPlay();
        ZuvorAnalytic.GetInstance()?.ShareScoreAfterPlay();
        base.ShareButtonTapped();
    }

    /// <summary>
    /// Rows count from 1 here, while HideReportedButton gets the index from 0: row 2 comes back as
    /// 1.
    /// </summary>
    public void ClickReportPlayer(int playerNum)
    {
        var player = m_endResult.playerResults[playerNum - 1];
        BVXPopUpController.GetInstance().add(DialogReportPlayerPopup.CreateReportPlayerPopup(playerNum, player, HideReportedButton, this));
        // The sheet is only hidden, and the popup's Closed handler makes it active again.
        Node.Active = false;
    }

    public void HideReportedButton(int index) => m_reportButtons[index].Active = false;

    /// <summary>
    /// Zero takes the positive colour.
    /// </summary>
    private static void ShowPoints(Label label, int points) =>
        (label.Text, label.Color) = ($"{points}P", points < 0 ? ZuvorHelper.getNegativeColor() : ZuvorHelper.getPositiveColor());

    private void ShowPlayer(int row, PlayerResult player)
    {
        // A gain of 0 counts as not won: it gets the lost caption and panel, and no plus sign.
        // 1500 reads +1,500, and a loss brings its own minus.
        bool hasWon = player.chipGain > 0;
        // Ties share a rank, so several rows can show the winner's face.
        winnerFaces[row].Active = player.rank == 1;
        ranks[row].Text = $"{player.rank}";
        m_usernames[row].Text = player.name;
        m_profilePics[row].SetupProfile(player.accountTypeID, player.guestProfileID);
        m_chipGainHeaders[row].Text = hasWon ? "รับชิป" : "เสียชิป";
        m_chipGains[row].Text = (hasWon ? "+" : "") + player.chipGain.ToString("N0", CultureInfo.InvariantCulture);
        m_receiveChipImages[row].Sprite = hasWon ? m_receivePanelSprite : m_lostPanelSprite;
        m_reportButtons[row].Active = !GameState.Instance.isMe(player.uid);
        ShowPoints(m_totalScores[row], player.totalScore);
    }
}
