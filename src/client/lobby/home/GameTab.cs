/*
 * Names the game page that a lobby can open; None, the default value, opens nothing.
 */
namespace bvx.zuvor;

public enum GameTab { None, Zuvor, Pokdeng, Kawkea }
