/*
 * Finds the melds that accept the selected cards and lays the cards off on one of them.
 * onClickFaak checks that the turn allows it, startTryingFaak collects the targets and opens
 * m_consoleFaak, and onConsoleFaakClickCardListCallback takes the chosen target. During a knock
 * trial the lay-off is held back there instead of being sent.
 */
namespace bvx.zuvor;

// Laying cards off on a meld.
public sealed partial class ZuvorTableScene
{
    private IEnumerable<ZuvorCardList> Melds => m_onTableGerdCardListDisplayAreas.SelectMany(area => area.gerdCardListDisplays);

    /// <summary>Every seat's melds that would take the cards: at most a set and a run on either side.</summary>
    private List<ZuvorCardList> findAvailableCardListsToFaak(BVXCardList cards) => [.. Melds.Where(meld => ZuvorLogic.canFaak(meld, cards))];

    /// <summary>
    /// Compares by content, so zuvorFaak can find the table's own list from the one the server
    /// names, and gets null if there is none.
    /// </summary>
    private ZuvorCardList? findGerdedCardListByCardList(BVXCardList meld) => Melds.FirstOrDefault(meld.isContentSameAsCardList);

    private void onClickFaak()
    {
        playSoundClickButton();
        if (!Refuses(!bTryingDarkKnock && !HasTaken ? ZuvorHint.PLEASE_JUA_OR_GEB : !m_bDidGerd ? ZuvorHint.CANNOT_FAAK_BEFORE_GERD : null))
            startTryingFaak();
    }

    private void startTryingFaak()
    {
        var cards = Selection;
        var targets = findAvailableCardListsToFaak(cards);
        if (Refuses(cards.numCard == 0 ? ZuvorHint.PLEASE_SELECT_CARD_FOR_FAAK
                : FaultOfEmptyingHand(cards) ?? (targets.Count == 0 ? ZuvorHint.CANNOT_FAAK : null)))
            return;
        m_consoleFaak.setAvailableGerdedCardList(targets);
        StartTask(m_consoleFaak.Show());
        hideZuvorActionButtonAll();
    }

    private void onConsoleFaakClickCardListCallback(ZuvorCardList target)
    {
        // The selection is read again because it may have changed since the targets were found, so
        // an empty choice and the hand's last card are checked anew.
        var cards = Selection;
        if (cards.numCard == 0)
            return;
        if (bTryingDarkKnock)
            processFaakClickCardListCallbackTryDarkKnock(target, cards);
        else if (!Refuses(FaultOfEmptyingHand(cards)))
            State.zuvorFaak(target, cards);
    }

    private void cancelTryingFaak()
    {
        if (m_consoleFaak.IsShow)
            StartTask(m_consoleFaak.Hide());
    }
}
