namespace Zuvor.Engine;

/// <summary>One note of an instrument, sliding from one frequency to another (or the same) over its seconds.</summary>
internal readonly record struct Tone(Instrument Instrument, float From, float To, float Seconds)
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>The note's levels, for the caller to dispose of.</summary>
    public Scratch Render()
    {
        var rendered = new Scratch((int)(Seconds * Rate));
        try
        {
            var samples = rendered.Span;
            using var steps = PhaseSteps(samples.Length);
            foreach (var overtone in Instrument.Overtones)
            {
                if (IsBelowNyquist(overtone))
                    AddSine(samples, steps.Span, overtone);
            }
            if (Instrument.Noise is { } noise)
                AddNoise(samples, steps.Span, noise);

            // Both ends are eased to zero, or they would click.
            float attack = Instrument.Attack * Rate, release = (Instrument.Release > 0 ? Instrument.Release : Seconds / 3) * Rate;
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= Ease(i / attack) * Ease((samples.Length - 1 - i) / release);
            return rendered;
        }
        catch
        {
            rendered.Dispose();
            throw;
        }
    }

    private bool IsBelowNyquist(Instrument.Overtone overtone) => Math.Max(From, To) * overtone.Ratio < Rate * .45f;

    /// <summary>The fundamental's radians for each sample.</summary>
    private Scratch PhaseSteps(int count)
    {
        var scratch = new Scratch(count);
        var steps = scratch.Span;
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / Rate;
            var slide = From * MathF.Pow(To / From, time / Seconds);
            var bend = Instrument.Bend * MathF.Exp(-time / .02f);
            var vibrato = Instrument.Vibrato * Ease(time / .4f) * MathF.Sin(MathF.Tau * 5.2f * time);
            steps[i] = MathF.Tau / Rate * slide * (1 + bend + vibrato);
        }

        return scratch;
    }

    private static void AddSine(Span<float> samples, ReadOnlySpan<float> steps, Instrument.Overtone overtone)
    {
        double phase = 0, level = overtone.Gain, fall = FallPerSample(overtone);
        for (var i = 0; i < samples.Length && level > 1e-5; i++)
        {
            samples[i] += (float)(Math.Sin(phase) * level);
            phase += steps[i] * overtone.Ratio;
            level *= fall;
        }
    }

    /// <summary>White noise through a band-pass that follows the pitch, then a low-pass that takes the hiss off.</summary>
    private void AddNoise(Span<float> samples, ReadOnlySpan<float> steps, Instrument.Overtone noise)
    {
        // Not chance but part of the sound: a note hisses the same each time, and it is made off the main thread.
#pragma warning disable RS0030
        var random = new Random((int)From);
#pragma warning restore RS0030
        double low = 0, band = 0, soft = 0, level = noise.Gain, fall = FallPerSample(noise);
        for (var i = 0; i < samples.Length && level > 1e-5; i++)
        {
            var cutoff = Math.Min(steps[i] * noise.Ratio, .8);
            low += cutoff * band;
            band += cutoff * (random.NextDouble() * 2 - 1 - low - .7 * band);
            soft += cutoff * (band - soft);
            samples[i] += (float)(soft * level / Math.Sqrt(cutoff));
            level *= fall;
        }
    }

    private static double FallPerSample(Instrument.Overtone overtone) => Math.Exp(-1.0 / (overtone.Decay * Rate));

    private static float Ease(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
