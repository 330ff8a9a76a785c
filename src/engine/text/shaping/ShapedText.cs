/*
 * Shapes a styled text into clusters of glyphs, in text order, for layout and drawing to measure
 * and read. The constructor has ChooseFaces name a face for each UTF-16 unit, then cuts the text
 * into runs of one face and scale. ShapeRun sends each run through HarfBuzz and appends to the
 * shared glyph list, in which each cluster keeps its range. Units without a face become clusters
 * with no glyphs.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zuvor.Engine;

/// <summary>A text as glyphs. Its measures are in font sizes, so one shaping serves every size and width that is tried.</summary>
internal sealed class ShapedText
{
    /// <summary>The room that an inline picture takes on its line, in font sizes.</summary>
    public const float SpriteAdvance = 1.16f;

    private readonly List<Cluster> clusters = [];
    private readonly List<Glyph> glyphs = [];
    /// <summary>
    /// Filled by the first CanBreakBefore that needs it, so a text that is never wrapped does not
    /// wait for the dictionary. It is indexed by place in the text, not by cluster.
    /// </summary>
    private bool[]? breaks;

    public ShapedText(StyledText source)
    {
        Source = source;
        var faces = ChooseFaces();
        using var buffer = new Buffer();
        for (int start = 0, end; start < faces.Length; start = end)
        {
            var style = source.Styles[start];
            end = start + 1;
            if (faces[start] is not { } face)
            {
                // A gap set by the style wins; otherwise a picture takes its scaled room and a
                // control character takes none.
                clusters.Add(new Cluster(start, style.Gap ?? (style.Sprite is null ? 0 : SpriteAdvance * style.Scale), style));
                continue;
            }
            // Only face and scale end a run. A change of colour does not, so letters are still
            // shaped together across it, and TextPicture splits them later for drawing.
            while (end < faces.Length && faces[end] == face && source.Styles[end].Scale == style.Scale)
                end++;
            ShapeRun(buffer, face, start, end);
        }
    }

    public StyledText Source { get; }

    public IReadOnlyList<Cluster> Clusters => clusters;

    /// <summary>
    /// Takes a cluster of this text only, as its range points into this list. The default range of
    /// a cluster without a face gives an empty span.
    /// </summary>
    public ReadOnlySpan<Glyph> GlyphsOf(Cluster cluster) => CollectionsMarshal.AsSpan(glyphs)[cluster.Glyphs];

    public char FirstCharacterOf(int cluster) => Source.Text[clusters[cluster].Index];

    /// <summary>An inline picture stays with the amount before it.</summary>
    public bool CanBreakBefore(int cluster) =>
        clusters[cluster].Style.Sprite is null && (breaks ??= WordBreaks.Find(Source.Text))[clusters[cluster].Index];

    /// <summary>How far along one line a place in the text lies.</summary>
    public float OffsetOf(int index) => clusters.TakeWhile(cluster => cluster.Index < index).Sum(cluster => cluster.Advance);

    /// <summary>The place in the text nearest to an offset along one line.</summary>
    public int IndexAt(float offset)
    {
        foreach (var cluster in clusters)
        {
            // The middle of a cluster decides. With advances 0.5 and 0.6, an offset of 0.7 passes
            // the first, leaving 0.2, which is under 0.3, so the second's index is returned.
            if (offset < cluster.Advance / 2)
                return cluster.Index;
            offset -= cluster.Advance;
        }
        return Source.Text.Length;
    }

    private FontFace?[] ChooseFaces()
    {
        var text = Source.Text;
        var faces = new FontFace?[text.Length];
        for (var index = 0; index < text.Length;)
        {
            var style = Source.Styles[index];
            // Leaves the entry null, which the constructor turns into a cluster of its own.
            if (style.IsPlaceholder || char.IsControl(text[index]))
            {
                index++;
                continue;
            }
            var cluster = text.AsSpan(index, StringInfo.GetNextTextElementLength(text, index));
            var face = Fonts.For(cluster, style.Bold);
            foreach (var rune in cluster.EnumerateRunes())
            {
                // A Thai mark typed after a Latin letter needs its own font.
                if (!face.Covers(rune.Value) && !IsInvisible(rune))
                    face = Fonts.For(rune.Value, style.Bold);
                // Fills both halves of a surrogate pair alike, so that a run never cuts through
                // one.
                faces.AsSpan(index, rune.Utf16SequenceLength).Fill(face);
                index += rune.Utf16SequenceLength;
            }
        }
        return faces;
    }

    /// <summary>
    /// Variation selectors and joiners stay with the current face even if it lacks them, so that an
    /// emoji sequence is not split between fonts.
    /// </summary>
    private static bool IsInvisible(Rune rune) =>
        rune.Value is >= 0xFE00 and <= 0xFE0F || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    private void ShapeRun(Buffer buffer, FontFace face, int start, int end)
    {
        buffer.ClearContents();
        buffer.AddUtf16(Source.Text, start, end - start);
        // Set before the guess, which fills in only what is unset. Left to right keeps the
        // clusters in rising text order, as IndexAt and OffsetOf expect.
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        // The run has one scale, so its first style serves: at scale 2, an advance of 550 units
        // becomes 1.1 font sizes.
        var unit = Source.Styles[start].Scale / FontFace.UnitsPerEm;
        for (var i = 0; i < infos.Length;)
        {
            // HarfBuzz counts clusters from the start of the whole text, so the index also finds
            // the style. The pen restarts at 0 because glyph offsets are relative to their
            // cluster.
            var (index, firstGlyph, pen) = ((int)infos[i].Cluster, glyphs.Count, 0f);
            for (; i < infos.Length && infos[i].Cluster == index; i++)
            {
                // HarfBuzz has y up, hence the minus.
                glyphs.Add(new Glyph((ushort)infos[i].Codepoint, pen + positions[i].XOffset * unit, -positions[i].YOffset * unit));
                pen += positions[i].XAdvance * unit;
            }
            clusters.Add(new Cluster(index, pen, Source.Styles[index], face, firstGlyph..glyphs.Count));
        }
    }
}
