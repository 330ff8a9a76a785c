namespace bvx.zuvor;

/// <summary>The effects that the server can ask the rummy table to play.</summary>
public enum ZuvorAnimationTypeID
{
    TING_PEE = 1, TING_PEE_HUA, TING_PEE_SPETO, TING_ZUVOR, TING_TEM, TING_NGO,
    KNOCK, KNOCK_COLOR, DARK_KNOCK, DARK_KNOCK_COLOR, PID_CARD, OUT_OF_CARD, NEW_ROUND, WAS_FAAKED_SPETO,
}

/// <summary>An effect to play: which, at which seat, and with what text.</summary>
public readonly record struct ZuvorAnimation(ZuvorAnimationTypeID ani_id, int ani_int, string ani_string);
