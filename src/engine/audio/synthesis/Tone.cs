namespace Zuvor.Engine;

/// <summary>One note of an instrument, sliding from one frequency to another (or the same) over its seconds.</summary>
internal readonly record struct Tone(Instrument Instrument, float From, float To, float Seconds)
{
    /// <summary>The note's levels at so many samples a second, for the caller to dispose of.</summary>
    public Scratch Render(int rate)
    {
        var rendered = new Scratch((int)(Seconds * rate));
        try
        {
            var samples = rendered.Span;
            using var steps = PhaseSteps(samples.Length, rate);
            foreach (var overtone in Instrument.Overtones)
            {
                if (IsBelowNyquist(overtone, rate))
                    AddSine(samples, steps.Span, overtone, rate);
            }
            if (Instrument.Noise is { } noise)
                AddNoise(samples, steps.Span, noise, rate);

            // Both ends are eased to zero, or they would click.
            float attack = Instrument.Attack * rate, release = (Instrument.Release > 0 ? Instrument.Release : Seconds / 3) * rate;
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

    private bool IsBelowNyquist(Instrument.Overtone overtone, int rate) => Math.Max(From, To) * overtone.Ratio < rate * .45f;

    /// <summary>The fundamental's radians for each sample.</summary>
    private Scratch PhaseSteps(int count, int rate)
    {
        var scratch = new Scratch(count);
        var steps = scratch.Span;
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / rate;
            var slide = From * MathF.Pow(To / From, time / Seconds);
            var bend = Instrument.Bend * MathF.Exp(-time / .02f);
            var vibrato = Instrument.Vibrato * Ease(time / .4f) * MathF.Sin(MathF.Tau * 5.2f * time);
            steps[i] = MathF.Tau / rate * slide * (1 + bend + vibrato);
        }

        return scratch;
    }

    private static void AddSine(Span<float> samples, ReadOnlySpan<float> steps, Instrument.Overtone overtone, int rate)
    {
        double phase = 0, level = overtone.Gain, fall = FallPerSample(overtone, rate);
        for (var i = 0; i < samples.Length && level > 1e-5; i++)
        {
            samples[i] += (float)(Math.Sin(phase) * level);
            phase += steps[i] * overtone.Ratio;
            level *= fall;
        }
    }

    /// <summary>White noise through a band-pass that follows the pitch, then a low-pass that takes the hiss off.</summary>
    private void AddNoise(Span<float> samples, ReadOnlySpan<float> steps, Instrument.Overtone noise, int rate)
    {
        // Not chance but part of the sound: a note hisses the same each time, and it is made off the main thread.
#pragma warning disable RS0030
        var random = new Random((int)From);
#pragma warning restore RS0030
        double low = 0, band = 0, soft = 0, level = noise.Gain, fall = FallPerSample(noise, rate);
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

    private static double FallPerSample(Instrument.Overtone overtone, int rate) => Math.Exp(-1.0 / (overtone.Decay * rate));

    private static float Ease(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
