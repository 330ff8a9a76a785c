namespace Zuvor.Engine;

/// <summary>One playing of a clip, as the device's thread sees it. The game's thread only sets its properties.</summary>
internal sealed class Voice(AudioClip clip)
{
    /// <summary>A change of gain takes 10 ms at most: a jump would click.</summary>
    private const float GainStep = 100f / AudioClip.SampleRate;

    private double position;
    private float? gain;

    public AudioClip Clip => clip;

    public float Volume { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public string Channel { get; set; } = AudioMixer.Effects;

    public int Priority { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next samples to the output. False once there will be no more.</summary>
    public bool MixInto(Span<float> output, float channelGain)
    {
        var synthesis = clip.Synthesise();
        if (!synthesis.IsCompletedSuccessfully)
            return !IsStopped && !synthesis.IsCompleted;

        var samples = synthesis.Outcome();
        // Samples of the clip for each of the device's.
        double step = Pitch * clip.Rate / AudioClip.SampleRate;
        var target = IsStopped ? 0 : Volume * channelGain;
        // A loop is cut from the middle of a sound, so it fades in; anything else starts from silence by itself.
        var level = gain ?? (Loop ? 0 : target);
        foreach (ref var sample in output)
        {
            if (position >= samples.Length)
            {
                if (!Loop)
                    return false;
                position %= samples.Length;
            }

            var index = (int)position;
            level += Math.Clamp(target - level, -GainStep, GainStep);
            var (here, next) = (AudioClip.Level(samples[index]), AudioClip.Level(samples[(index + 1) % samples.Length]));
            sample += level * float.Lerp(here, next, (float)(position - index));
            position += step;
        }

        gain = level;
        return !IsStopped || level > 0;
    }
}
