namespace bvx.card;

/// <summary>How a card view is drawn and what it answers to: in the hand, the pile (geb), the lay-off console or a meld (gerd).</summary>
public enum BVXCardTypeID { FRONT_CARD, BACK_CARD, HAND_CARD, GEB_CARD, FAAK_CARD, GERD_CARD }
