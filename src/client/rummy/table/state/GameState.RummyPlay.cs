/*
 * Passes a round's moves between the table scene and the server. The send methods hand the
 * player's choice to the packet writer, and the recv methods hand the server's news to the table;
 * with no table present that news is dropped. A pick-up spans two calls: zuvorGeb stores the start
 * card, and zuvorGerd sends it and clears it.
 */
namespace bvx.zuvor;

// The moves and effects of a round of rummy. The table changes only when the server tells of a move, be it the player's own.
public partial class GameState
{
    /// <summary>The start card of a pick-up, kept until the meld that carries it is sent.</summary>
    public BVXCard? m_cachedGebStartCard;

    public void SendZuvorJua() => _Packet.SendZuvorJua();

    /// <summary>
    /// Nothing goes to the server yet. A second pick-up before the meld replaces the first card,
    /// and recvZuvorJoin clears it.
    /// </summary>
    public void zuvorGeb(BVXCard startCard) => m_cachedGebStartCard = startCard;

    public void zuvorGerd(BVXCardList meld)
    {
        _Packet.SendZuvorGerd(m_cachedGebStartCard, meld);
        // Without this the next meld would again be sent as a pick-up, with the old card.
        m_cachedGebStartCard = null;
    }

    public void zuvorFaak(BVXCardList meld, BVXCardList cards) => _Packet.SendZuvorFaak(meld, cards);

    public void zuvorTing(BVXCard card) => _Packet.SendZuvorTing(card);

    public void zuvorEnd() => _Packet.SendZuvorEnd();

    public void zuvorDarkKnock() => _Packet.SendZuvorDarkKnock();

    public void aniDone() => _Packet.SendAniDone();

    public void recvZuvorStart(RoundDeal deal) => Table?.startRound(deal);

    public void recvSetActivePlayer(int activePlayerSitIndex, bool isLastTurn)
    {
        // Set before the table hears of the turn, so that code run from there sees the new value;
        // it is updated even when there is no table.
        isMyTurn = activePlayerSitIndex == sitIndex;
        Table?.setActivePlayer(activePlayerSitIndex, isLastTurn);
    }

    public void recvZuvorJua(SeatRef who, ZuvorCard card) => Table?.zuvorJua(who, card);

    public void recvZuvorGeb(SeatRef who, ZuvorCard startCard) => Table?.zuvorGeb(who, startCard);

    public void recvZuvorGerd(SeatRef who, ZuvorCardList meld) => Table?.zuvorGerd(who, meld);

    public void recvZuvorFaak(SeatRef who, ZuvorCardList meld, ZuvorCardList cards) => Table?.zuvorFaak(who, meld, cards);

    public void recvZuvorTing(SeatRef who, ZuvorCard card) => Table?.zuvorTing(who, card);

    public void recvZuvorSpecialGebHua(SeatRef who) => Table?.zuvorSpecialGebHua(who);

    public void recvZuvorSpecialSpeto2Club(SeatRef who) => Table?.zuvorSpecialSpeto2Club(who);

    public void recvZuvorSpecialSpetoQSpades(SeatRef who) => Table?.zuvorSpecialSpetoQSpades(who);

    public void recvZuvorWarningPeeHua() => Table?.zuvorWarningPeeHua();

    public void recvZuvorWarningPeeSpeto() => Table?.zuvorWarningPeeSpeto();

    public void recvAni(List<ZuvorAnimation> tt_ani) => Table?.queueAnimation(tt_ani);

    public void recvZuvorAniTingPeeHua(SeatRef who) => ShowAndAcknowledge(ZuvorAnimationTypeID.TING_PEE_HUA, who);

    public void recvZuvorAniTingPeeSpeto(SeatRef who) => ShowAndAcknowledge(ZuvorAnimationTypeID.TING_PEE_SPETO, who);

    public void recvZuvorAniWasFaakedSpeto(SeatRef who) => ShowAndAcknowledge(ZuvorAnimationTypeID.WAS_FAAKED_SPETO, who);

    /// <summary>
    /// Shared by the animation messages that are answered with aniDone; recvAni just queues its
    /// list and sends no answer from here.
    /// </summary>
    private void ShowAndAcknowledge(ZuvorAnimationTypeID animation, SeatRef who)
    {
        // With no table nothing is shown, and nothing is acknowledged either.
        if (Table is not { } table)
            return;
        table.showAnimation(animation, who.name, who.sitIndex);
        aniDone();
    }
}
