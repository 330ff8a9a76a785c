namespace Zuvor.Engine;

/// <summary>Schroeder's room: damped echoes of unrelated lengths, smeared by all-pass filters, one block after another.</summary>
internal sealed class Reverb
{
    private readonly float room, tail;
    private readonly int length;
    private readonly int[] combs, passes;
    private readonly float[][] lines;
    private readonly float[] damped;
    private readonly float damping;

    /// <param name="length">The samples of the whole sound: the echoes fade out over its last half second.</param>
    public Reverb(float room, int rate, int length, float tail)
    {
        (this.room, this.length, this.tail) = (room, length, tail);
        // The delays, and the damping of each echo, are the same in time at any rate.
        double scale = (double)rate / AudioClip.SampleRate;
        combs = Array.ConvertAll([1259, 1471, 1693, 1907], delay => (int)(delay * scale));
        passes = Array.ConvertAll([241, 557], delay => (int)(delay * scale));
        lines = Array.ConvertAll([.. combs, .. passes], delay => new float[delay]);
        damped = new float[combs.Length];
        damping = 1 - MathF.Pow(.45f, (float)(1 / scale));
    }

    /// <summary>Adds the echoes to the next block of the sound, whose first sample is the one at start.</summary>
    public void Apply(Span<float> samples, int start)
    {
        for (var n = 0; n < samples.Length; n++)
        {
            var i = start + n;
            var (dry, wet) = (samples[n], 0f);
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

            samples[n] = dry + wet * room / 4 * Math.Min(1, (length - 1 - i) / tail);
        }
    }
}
