/*
 * A packet's byte is cast to these, so 3 means FINAL.
 */
namespace bvx.zuvor;

public enum TournamentRound { CLOSE, QUALIFY, RESTING, FINAL, PREPARING, EVENT_CLOSE }
