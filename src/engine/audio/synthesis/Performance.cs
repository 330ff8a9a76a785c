namespace Zuvor.Engine;

/// <summary>
/// A recipe's levels, before they are scaled, made a block at a time from its start: each note is written as it sounds,
/// so a minute of music needs only the notes that ring at once. They sum as in the whole mix, to the same levels.
/// </summary>
internal sealed class Performance
{
    /// <summary>The most samples made at a time.</summary>
    public const int Block = 1024;

    private readonly Recipe recipe;
    private readonly (int Start, float Gain, Tone Tone)[] notes;
    private readonly ToneWriter?[] sounding;
    private readonly float[] tone = new float[Block], steps = new float[Block];
    private Reverb? reverb;

    public Performance(Recipe recipe)
    {
        this.recipe = recipe;
        notes = recipe.Scored();
        sounding = new ToneWriter?[notes.Length];
        reverb = recipe.Reverb();
    }

    /// <summary>The next sample that it makes.</summary>
    public int Position { get; private set; }

    /// <summary>Back to the start, as new.</summary>
    public void Restart()
    {
        Array.Clear(sounding);
        reverb = recipe.Reverb();
        Position = 0;
    }

    /// <summary>Writes the next levels into a block of at most <see cref="Block"/> samples.</summary>
    public void Render(Span<float> block)
    {
        block.Clear();
        int from = Position, to = Position + block.Length;
        for (var n = 0; n < notes.Length; n++)
        {
            var (start, gain, sound) = notes[n];
            var writer = sounding[n];
            if (writer == null)
            {
                // Earlier notes have rung out; later ones wait for their block.
                if (start < from || start >= to)
                    continue;
                writer = sounding[n] = new ToneWriter(sound, recipe.Rate);
            }

            var offset = Math.Max(start, from) - from;
            var count = Math.Min(writer.Left, block.Length - offset);
            var levels = tone.AsSpan(0, count);
            levels.Clear();
            writer.Write(levels, steps);
            Recipe.Add(block[offset..], levels, gain);
            if (writer.Left == 0)
                sounding[n] = null;
        }

        reverb?.Apply(block, from);
        Position = to;
    }
}
