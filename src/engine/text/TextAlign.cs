/*
 * Names the places where text can sit within its room.
 */
namespace Zuvor.Engine;

public enum TextAlign { Left, Center, Right }

public enum TextVAlign { Top, Middle, Bottom }
