/*
 * Maps an animation id to the layout, sound and places that showAnimation needs. Of builds a
 * record for a listed id and returns null for any other, which showAnimation logs and passes over.
 * PlaceFor then picks the point for a seat by combining the coordinates of Near and Far, so two
 * points serve four seats.
 */
using static bvx.zuvor.ZuvorAnimationTypeID;
using static bvx.zuvor.ZuvorResources;
using static bvx.zuvor.ZuvorSound;

namespace bvx.zuvor;

/// <summary>How the table plays one of the server's animations: its layout, its sound, and where it goes for each seat.</summary>
/// <param name="Near">The place for seat 1, bottom-left.</param>
/// <param name="Far">The place for seat 3, top-right. Seats 2 and 4 take the other corners.</param>
internal sealed record EffectStaging(string Layout, string Sound, Vector2 Near, Vector2 Far)
{
    /// <summary>
    /// The tournament flag changes only the layout of KNOCK.
    /// </summary>
    public static EffectStaging? Of(ZuvorAnimationTypeID id, bool isTournament) => id switch
    {
        TING_PEE_HUA => new(ACTION_PEEHUA, SFX_TING_PEE_HUA, new(190, 112), new(515, 340)),
        TING_PEE_SPETO => new(ACTION_PEESPETO, SFX_TING_PEE_SPETO, new(188, 90), new(517, 325)),
        TING_ZUVOR => new(ACTION_TINGMII, SFX_TING_ZUVOR, new(-320, -245), new(2, 32)),
        TING_TEM => new(ACTION_TINGTEM, SFX_TING_TEM, new(315, 220), new(633, 477)),
        TING_NGO => new(ACTION_STUPID, SFX_TING_NGO, new(315, 233), new(650, 435)),
        KNOCK => new(isTournament ? ACTION_KNOCK_100P : ACTION_KNOCK, SFX_KNOCK, new(315, 226), new(650, 460)),
        KNOCK_COLOR => GreatKnock(ACTION_KNOCK_COLOR, SFX_KNOCK_COLOR),
        DARK_KNOCK => GreatKnock(ACTION_DARK_KNOCK, SFX_DARK_KNOCK),
        DARK_KNOCK_COLOR => GreatKnock(ACTION_DARK_KNOCK_COLOR, SFX_DARK_KNOCK_COLOR),
        PID_CARD => Fixed(ACTION_PIDPAI, SFX_PID_CARD, new(5, 2)),
        OUT_OF_CARD => Fixed(ACTION_OUT_OF_CARD, SFX_NO_JUA_CARD_LEFT_CARD, new(454, 316)),
        NEW_ROUND => Fixed(ACTION_ROUND_START, SFX_START_ROUND, new(478, 320)),
        WAS_FAAKED_SPETO => new(ACTION_TOOKFAKSPETO, SFX_WAS_FAAKED_SPETO, new(315, 210), new(640, 477)),
        _ => null,
    };

    /// <summary>
    /// X comes from Far for seats 3 and 4, Y from Far for seats 2 and 3. TING_TEM thus puts seat 2
    /// at (315, 477) and seat 4 at (633, 220).
    /// </summary>
    public Vector2 PlaceFor(int sitIndex) => new(sitIndex is 3 or 4 ? Far.X : Near.X, sitIndex is 2 or 3 ? Far.Y : Near.Y);

    private static EffectStaging GreatKnock(string layout, string sound) => new(layout, sound, new(308, 193), new(650, 440));

    /// <summary>
    /// Near and Far are equal here, so PlaceFor gives the same point whatever the seat.
    /// </summary>
    private static EffectStaging Fixed(string layout, string sound, Vector2 place) => new(layout, sound, place, place);
}
