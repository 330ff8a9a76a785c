/*
 * Fills the bubble from one SlotmachineResult and then switches its node on. The top bar's icon
 * asks for it when the reels stop while the machine's popup is not shown.
 */
namespace bvx.zuvor;

/// <summary>The bubble under the top bar's icon with a spin's five cards, its hand and its chips.</summary>
public sealed class ZuvorSlotmachineOnTopbarResult : Component
{
    /// <summary>
    /// Waste (10) and WildCard (11) both count as losses.
    /// </summary>
    private const int FirstLosingRank = 10;

    [Bind] private List<ZuvorSlotmachineCardMini> cards = [];
    [Bind] private Label textResult = null!, textChip = null!, textChipIndict = null!;

    public void SetupNotiResult(SlotmachineResult result)
    {
        textResult.Text = ZuvorSlotmachineManager.GetPokerRankStringFromEnum(result.pokerRank);
        // With a reward of 0 the stake stands in: a Waste hand at a bet of 100 reads 100, in the
        // loss colour.
        textChip.Text = ZuvorHelper.getTextMoneyWithMoreThanTenM(result.reward != 0 ? result.reward : result.bet) + " ชิป";
        bool isLoss = (int)result.pokerRank >= FirstLosingRank;
        textChip.Color = isLoss ? ZuvorHelper.getNegativeColor() : ZuvorHelper.getPositiveColor();
        textChipIndict.Text = isLoss ? "เสีย" : "ชนะรับ";
        for (int i = 0; i < cards.Count && i < result.cardList.Count; i++)
            cards[i].SetCard(result.cardList[i]);
        Node.Active = true;
    }

    public void HideBubble() => Node.Active = false;
}
