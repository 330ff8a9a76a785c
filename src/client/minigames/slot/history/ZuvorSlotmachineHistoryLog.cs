/*
 * Fills one recycled cell of the history list. SetHistoryLog writes the bet and the cards, then
 * ShowOutcome has OutcomeOf choose one of three groups and its chip text. That choice also looks
 * at the next row of the manager's list, which is newest first: a wildcard there means that this
 * spin was the free one.
 */
namespace bvx.zuvor;

/// <summary>One row of the history: the bet, the five cards with the wildcards marked, and whether it won, lost or was blessed.</summary>
public sealed class ZuvorSlotmachineHistoryLog : Component
{
    private const string ChipsWord = " ชิป";

    [Bind] private Label betAmount = null!;
    [Bind] private List<ZuvorSlotmachineCardMini> cards = [];
    [Bind] private List<Node> spetoObj = [];
    [Bind] private Node winGroup = null!, loseGroup = null!, blessGroup = null!;
    [Bind] private Label winGroupPokerRankText = null!, winGroupRewardText = null!, loseGroupRewardText = null!;
    [Bind] private Label blessGroupPokerRankText = null!, blessGroupRewardText = null!;

    /// <summary>
    /// The index must be the row's place in the manager's list, since the spin before it is looked
    /// up at index + 1.
    /// </summary>
    public void SetHistoryLog(int index, SlotmachineResult row)
    {
        betAmount.Text = ZuvorHelper.getTextMoneyWithKOrM(row.bet) + ChipsWord;
        for (int i = 0; i < cards.Count && i < row.cardList.Count; i++)
        {
            cards[i].SetCard(row.cardList[i]);
            // Marks share the cards' index, so the layout needs a mark for each card shown.
            // Setting both true and false clears what a reused cell had marked.
            spetoObj[i].Active = row.gotWildCard && ZuvorSlotmachineCard.IsWildcard(row.cardList[i]);
        }

        ShowOutcome(index, row);
    }

    /// <summary>
    /// Cards and marks keep their last look; only the bet and the three groups are blanked.
    /// </summary>
    public void ClearCell()
    {
        betAmount.Text = "";
        (winGroup.Active, loseGroup.Active, blessGroup.Active) = (false, false, false);
    }

    /// <summary>Win, lose or blessed, and what it paid: a free spin that lost cost nothing.</summary>
    public static (int Group, string Reward) OutcomeOf(int index, SlotmachineResult row, IReadOnlyList<SlotmachineResult> rows) =>
        index + 1 < rows.Count && rows[index + 1].gotWildCard && row.pokerRank == PokerRank.Waste ? (0, "-0 ชิป")
        : row.reward >= 1 && row.bonus == 0 ? (1, $"+ {row.reward} ชิป")
        : row.reward >= 1 && row.bonus >= 1 ? (2, $"+ {(long)row.reward + row.bonus} ชิป")
        : (0, $"-{(row.gotAdsSpinFree ? 0 : row.bet)} ชิิป");

    private void ShowOutcome(int index, SlotmachineResult row)
    {
        // Group 0 is lose, 1 win, 2 blessed, so just one is active. A reward of 500 gives group 1
        // and "+ 500"; with a bonus of 50 it gives group 2 and "+ 550".
        var (group, reward) = OutcomeOf(index, row, ZuvorSlotmachineManager.Instance.SlotmachineHistories);
        (loseGroup.Active, winGroup.Active, blessGroup.Active) = (group == 0, group == 1, group == 2);
        string rank = ZuvorSlotmachineManager.GetPokerRankStringFromEnum(row.pokerRank);
        switch (group)
        {
            case 0:
                loseGroupRewardText.Text = reward;
                break;
            case 1:
                (winGroupPokerRankText.Text, winGroupRewardText.Text) = (rank, reward);
                break;
            default:
                (blessGroupPokerRankText.Text, blessGroupRewardText.Text) = (rank, reward);
                break;
        }
    }
}
