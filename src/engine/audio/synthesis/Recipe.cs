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

    public float Seconds => LoopSeconds ?? RingSeconds;

    private float RingSeconds => Notes.Max(note => note.Start + note.Tone.Seconds) + (Room > 0 ? RoomTail : 0);

    public float[] Synthesise()
    {
        var samples = new float[SampleAt(Math.Max(Seconds, RingSeconds)) + 1];
        // A tune has hundreds of notes but few different ones.
        foreach (var same in Notes.GroupBy(note => note.Tone))
        {
            var tone = same.Key.Render();
            foreach (var note in same)
                Add(samples.AsSpan(SampleAt(note.Start)), tone, note.Gain);
        }

        if (Room > 0)
            Reverberate(samples);
        if (LoopSeconds is { } loop)
            samples = Wrap(samples, SampleAt(loop));

        var scale = AudioMixer.ToGain(Peak) / Math.Max(1e-6f, Math.Max(samples.Max(), -samples.Min()));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
        return samples;
    }

    private static int SampleAt(float seconds) => (int)((double)seconds * AudioClip.SampleRate);

    private static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        for (int i = 0, count = Math.Min(target.Length, source.Length); i < count; i++)
            target[i] += source[i] * gain;
    }

    private static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
            Add(loop, samples.AsSpan(start), 1);
        return loop;
    }

    /// <summary>Schroeder's room: damped echoes of unrelated lengths, smeared by all-pass filters.</summary>
    private void Reverberate(float[] samples)
    {
        var wet = new float[samples.Length];
        foreach (var delay in (int[])[1259, 1471, 1693, 1907])
        {
            var line = new float[delay];
            var damped = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                ref var echo = ref line[i % delay];
                wet[i] += echo;
                damped += .55f * (echo - damped);
                echo = samples[i] + .72f * damped;
            }
        }

        foreach (var delay in (int[])[241, 557])
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var echo = ref line[i % delay];
                var fed = wet[i] + .5f * echo;
                (wet[i], echo) = (echo - .5f * fed, fed);
            }
        }

        float tail = SampleAt(RoomTail);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * Room / 4 * Math.Min(1, (samples.Length - 1 - i) / tail);
    }
}
