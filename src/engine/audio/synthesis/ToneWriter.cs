namespace Zuvor.Engine;

/// <summary>
/// One sounding of a tone, written a block at a time: its levels are the same in any blocks as all at once, so music
/// can be made as it plays and still be the sound that was written.
/// </summary>
internal sealed class ToneWriter
{
    private readonly Tone tone;
    private readonly int rate;
    private readonly Instrument.Overtone[] overtones;
    private readonly double[] phases, levels, falls;
    private readonly float attack, release;
    private readonly Noise? noise;

    public ToneWriter(Tone tone, int rate)
    {
        (this.tone, this.rate) = (tone, rate);
        Length = (int)(tone.Seconds * rate);
        overtones = [.. tone.Instrument.Overtones.Where(overtone => Math.Max(tone.From, tone.To) * overtone.Ratio < rate * .45f)];
        phases = new double[overtones.Length];
        levels = Array.ConvertAll(overtones, overtone => (double)overtone.Gain);
        falls = Array.ConvertAll(overtones, overtone => FallPerSample(overtone, rate));
        if (tone.Instrument.Noise is { } band)
            noise = new Noise(tone, band, FallPerSample(band, rate));
        attack = tone.Instrument.Attack * rate;
        release = (tone.Instrument.Release > 0 ? tone.Instrument.Release : tone.Seconds / 3) * rate;
    }

    public int Length { get; }

    /// <summary>How many of its samples have been written.</summary>
    public int Position { get; private set; }

    public int Left => Length - Position;

    /// <summary>Writes the next samples into a cleared block of at most <see cref="Left"/>; steps is scratch as long.</summary>
    public void Write(Span<float> samples, Span<float> steps)
    {
        steps = steps[..samples.Length];
        PhaseSteps(steps);
        for (var o = 0; o < overtones.Length; o++)
            AddSine(samples, steps, overtones[o].Ratio, ref phases[o], ref levels[o], falls[o]);
        noise?.Add(samples, steps);

        // Both ends are eased to zero, or they would click.
        for (var i = 0; i < samples.Length; i++)
        {
            var at = Position + i;
            samples[i] *= Ease(at / attack) * Ease((Length - 1 - at) / release);
        }

        Position += samples.Length;
    }

    /// <summary>The fundamental's radians for each sample.</summary>
    private void PhaseSteps(Span<float> steps)
    {
        var instrument = tone.Instrument;
        for (var i = 0; i < steps.Length; i++)
        {
            var time = (float)(Position + i) / rate;
            var slide = tone.From * MathF.Pow(tone.To / tone.From, time / tone.Seconds);
            var bend = instrument.Bend * MathF.Exp(-time / .02f);
            var vibrato = instrument.Vibrato * Ease(time / .4f) * MathF.Sin(MathF.Tau * 5.2f * time);
            steps[i] = MathF.Tau / rate * slide * (1 + bend + vibrato);
        }
    }

    private static void AddSine(Span<float> samples, ReadOnlySpan<float> steps, float ratio, ref double phase, ref double level, double fall)
    {
        for (var i = 0; i < samples.Length && level > 1e-5; i++)
        {
            samples[i] += (float)(Math.Sin(phase) * level);
            phase += steps[i] * ratio;
            level *= fall;
        }
    }

    private static double FallPerSample(Instrument.Overtone overtone, int rate) => Math.Exp(-1.0 / (overtone.Decay * rate));

    private static float Ease(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    /// <summary>White noise through a band-pass that follows the pitch, then a low-pass that takes the hiss off.</summary>
    private sealed class Noise(Tone tone, Instrument.Overtone band, double fall)
    {
        // Not chance but part of the sound: a note hisses the same each time, and it is made off the main thread.
#pragma warning disable RS0030
        private readonly Random random = new((int)tone.From);
#pragma warning restore RS0030
        private double low, pass, soft, level = band.Gain;

        public void Add(Span<float> samples, ReadOnlySpan<float> steps)
        {
            for (var i = 0; i < samples.Length && level > 1e-5; i++)
            {
                var cutoff = Math.Min(steps[i] * band.Ratio, .8);
                low += cutoff * pass;
                pass += cutoff * (random.NextDouble() * 2 - 1 - low - .7 * pass);
                soft += cutoff * (pass - soft);
                samples[i] += (float)(soft * level / Math.Sqrt(cutoff));
                level *= fall;
            }
        }
    }
}
