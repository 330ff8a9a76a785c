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

    private float RingSeconds => Notes.Max(note => note.Start + note.Tone.Seconds) + (Room > 0 ? RoomTail : 0);

    /// <summary>
    /// The samples at 16 bits. A minute of music is 11 MB as levels, so that buffer is the only one: reverberation and
    /// the loop's wrap work within it. It and the notes' own levels stay off the collected heap.
    /// </summary>
    public short[] Synthesise()
    {
        using var mix = new Scratch(SampleAt(Math.Max(Seconds, RingSeconds)) + 1);
        var samples = mix.Span;
        // A tune has hundreds of notes but few different ones.
        foreach (var same in Notes.GroupBy(note => note.Tone))
        {
            using var tone = same.Key.Render(Rate);
            foreach (var note in same)
                Add(samples[SampleAt(note.Start)..], tone.Span, note.Gain);
        }

        if (Room > 0)
            Reverberate(samples);
        var length = samples.Length;
        if (LoopSeconds is { } loop)
            length = Wrap(samples, SampleAt(loop));

        float loudest = 1e-6f;
        for (var i = 0; i < length; i++)
            loudest = Math.Max(loudest, Math.Abs(samples[i]));
        var scale = AudioMixer.ToGain(Peak) / loudest;
        var pcm = new short[length];
        for (var i = 0; i < length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i] * scale, -1, 1) * short.MaxValue);
        return pcm;
    }

    private int SampleAt(float seconds) => (int)((double)seconds * Rate);

    private static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        for (int i = 0, count = Math.Min(target.Length, source.Length); i < count; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>Folds what rings past the loop's end onto its start; the loop is then the first samples.</summary>
    private static int Wrap(Span<float> samples, int length)
    {
        for (var start = length; start < samples.Length; start += length)
            Add(samples[..length], samples[start..], 1);
        return length;
    }

    /// <summary>Schroeder's room: damped echoes of unrelated lengths, smeared by all-pass filters, in one pass.</summary>
    private void Reverberate(Span<float> samples)
    {
        // The delays, and the damping of each echo, are the same in time at any rate.
        double scale = (double)Rate / AudioClip.SampleRate;
        int[] combs = Array.ConvertAll([1259, 1471, 1693, 1907], delay => (int)(delay * scale)), passes = Array.ConvertAll([241, 557], delay => (int)(delay * scale));
        var lines = Array.ConvertAll([.. combs, .. passes], delay => new float[delay]);
        float damping = 1 - MathF.Pow(.45f, (float)(1 / scale));
        Span<float> damped = stackalloc float[combs.Length];
        damped.Clear();
        float tail = SampleAt(RoomTail);
        for (var i = 0; i < samples.Length; i++)
        {
            var (dry, wet) = (samples[i], 0f);
            for (var c = 0; c < combs.Length; c++)
            {
                ref var echo = ref lines[c][i % combs[c]];
                wet += echo;
                damped[c] += damping * (echo - damped[c]);
                echo = dry + .72f * damped[c];
            }

            for (var p = 0; p < passes.Length; p++)
            {
                ref var echo = ref lines[combs.Length + p][i % passes[p]];
                var fed = wet + .5f * echo;
                (wet, echo) = (echo - .5f * fed, fed);
            }

            samples[i] = dry + wet * Room / 4 * Math.Min(1, (samples.Length - 1 - i) / tail);
        }
    }
}
