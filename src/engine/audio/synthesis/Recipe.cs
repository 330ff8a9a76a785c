namespace Zuvor.Engine;

/// <summary>A sound as data: which tones start when. <see cref="RecipeReader"/> makes one from text.</summary>
internal sealed class Recipe
{
    private const float RoomTail = .5f;

    public List<(float Start, float Gain, Tone Tone)> Notes { get; } = [];

    /// <summary>The loudest sample, in decibels below full scale.</summary>
    public float Peak { get; set; } = -12;

    /// <summary>How much reverberation, from 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>The length of a loop. What rings past its end is heard at its start, so there is no seam.</summary>
    public float? LoopSeconds { get; set; }

    /// <summary>Samples a second. Music rings mostly far below what half the device's rate still holds, in half the room.</summary>
    public int Rate { get; set; } = AudioClip.SampleRate;

    public float Seconds => LoopSeconds ?? RingSeconds;

    /// <summary>The samples that it gives: a loop's, or all that ring.</summary>
    public int Length => LoopSeconds is { } loop ? SampleAt(loop) : Levels;

    /// <summary>The samples in which its tones and echoes sound, a loop's end ringing on past the loop.</summary>
    public int Levels => SampleAt(Math.Max(Seconds, RingSeconds)) + 1;

    private float RingSeconds => Notes.Max(note => note.Start + note.Tone.Seconds) + (Room > 0 ? RoomTail : 0);

    /// <summary>
    /// The samples at 16 bits. A minute of music is 11 MB as levels, so that buffer is the only one: reverberation and
    /// the loop's wrap work within it. It and the notes' own levels stay off the collected heap.
    /// </summary>
    public short[] Synthesise()
    {
        using var mix = Mix(out var scale);
        var pcm = new short[Length];
        Quantise(mix.Span[..Length], scale, pcm);
        return pcm;
    }

    /// <summary>
    /// What a loop needs to be made as it plays: its scale, and its first samples, onto which its end rings. The rest of
    /// it is the same, sample for sample, as its <see cref="Performance"/> plays it.
    /// </summary>
    public (float Scale, short[] Start) Open()
    {
        using var mix = Mix(out var scale);
        var start = new short[Math.Clamp(Levels - Length, 0, Length)];
        Quantise(mix.Span[..start.Length], scale, start);
        return (scale, start);
    }

    public static void Quantise(ReadOnlySpan<float> levels, float scale, Span<short> pcm)
    {
        for (var i = 0; i < levels.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(levels[i] * scale, -1, 1) * short.MaxValue);
    }

    /// <summary>The notes with their first sample, a tone's notes side by side: the order in which every mix sums them.</summary>
    public (int Start, float Gain, Tone Tone)[] Scored() =>
        [.. Notes.GroupBy(note => note.Tone).SelectMany(same => same).Select(note => (SampleAt(note.Start), note.Gain, note.Tone))];

    public Reverb? Reverb() => Room > 0 ? new Reverb(Room, Rate, Levels, SampleAt(RoomTail)) : null;

    /// <summary>All its levels, the loop's wrap made, and the scale that brings them to its peak.</summary>
    private Scratch Mix(out float scale)
    {
        var mix = new Scratch(Levels);
        var samples = mix.Span;
        // A tune has hundreds of notes but few different ones.
        foreach (var same in Scored().GroupBy(note => note.Tone))
        {
            using var tone = same.Key.Render(Rate);
            foreach (var note in same)
                Add(samples[note.Start..], tone.Span, note.Gain);
        }

        Reverb()?.Apply(samples, 0);
        var length = Length;
        // Folds what rings past the loop's end onto its start; the loop is then the first samples.
        for (var start = length; start < samples.Length; start += length)
            Add(samples[..length], samples[start..], 1);

        float loudest = 1e-6f;
        for (var i = 0; i < length; i++)
            loudest = Math.Max(loudest, Math.Abs(samples[i]));
        scale = AudioMixer.ToGain(Peak) / loudest;
        return mix;
    }

    private int SampleAt(float seconds) => (int)((double)seconds * Rate);

    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        for (int i = 0, count = Math.Min(target.Length, source.Length); i < count; i++)
            target[i] += source[i] * gain;
    }
}
