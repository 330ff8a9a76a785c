namespace Zuvor.Engine;

/// <summary>A glyph and its offset from the start of its cluster, in font sizes, y down.</summary>
internal readonly record struct Glyph(ushort Id, float X, float Y);

/// <summary>What is never torn apart: a letter with its marks, an emoji, an inline picture.</summary>
/// <param name="Index">Where it starts in the text.</param>
/// <param name="Advance">Its width in font sizes.</param>
/// <param name="Face">None for a line break, a blank or an inline picture.</param>
internal readonly record struct Cluster(int Index, float Advance, TextStyle Style, FontFace? Face = null, Range Glyphs = default);
