namespace Zuvor.Engine;

/// <summary>One playing of a clip, as the device's thread sees it. The game's thread only sets its properties.</summary>
internal sealed class Voice(AudioClip clip)
{
    /// <summary>A change of gain takes 10 ms at most: a jump would click.</summary>
    private const float GainStep = 100f / AudioClip.SampleRate;

    private Task<ClipSamples>? samples;
    /// <summary>In the clip's samples, from its start on through every repeat.</summary>
    private double position;
    private float? gain;

    public AudioClip Clip => clip;

    public float Volume { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public string Channel { get; set; } = AudioMixer.Effects;

    public int Priority { get; set; }

    public bool IsStopped { get; set; }

    private Task<ClipSamples> Samples => samples ??= clip.Open();

    /// <summary>Samples of the clip for each of the device's.</summary>
    private double Step => Pitch * clip.Rate / AudioClip.SampleRate;

    /// <summary>Whether the next so many of the device's samples can be mixed without waiting for synthesis.</summary>
    public bool IsReady(int count) => Samples is { IsCompleted: true } samples &&
        (!samples.IsCompletedSuccessfully || samples.Outcome().Has((long)(position + Step * count) + 1));

    /// <summary>Adds the next samples to the output. False once there will be no more.</summary>
    public bool MixInto(Span<float> output, float channelGain)
    {
        var samples = Samples;
        if (!samples.IsCompletedSuccessfully)
            return !IsStopped && !samples.IsCompleted;

        var source = samples.Outcome();
        var step = Step;
        var target = IsStopped ? 0 : Volume * channelGain;
        // A loop is cut from the middle of a sound, so it fades in; anything else starts from silence by itself.
        var level = gain ?? (Loop ? 0 : target);
        foreach (ref var sample in output)
        {
            if (!Loop && position >= clip.SampleCount)
                return false;

            var index = (long)position;
            // A stream that has fallen behind is silent until its worker catches up, and then goes on where it was.
            if (!source.Has(index + 1))
                break;
            level += Math.Clamp(target - level, -GainStep, GainStep);
            var (here, next) = (AudioClip.Level(source[index]), AudioClip.Level(source[index + 1]));
            sample += level * float.Lerp(here, next, (float)(position - index));
            position += step;
        }

        source.Reached((long)position);
        gain = level;
        return !IsStopped || level > 0;
    }
}
