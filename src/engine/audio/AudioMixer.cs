namespace Zuvor.Engine;

/// <summary>Sums everything that an app is playing. Without a device nothing is mixed, and so nothing is synthesised.</summary>
public sealed class AudioMixer
{
    /// <summary>The channel of every source that names no other.</summary>
    public const string Effects = "AudioEffect";

    /// <summary>The level, in decibels, at which a channel is silent.</summary>
    public const float Silence = -80;

    private const int MaxVoices = 32;

    private readonly Lock gate = new();
    private readonly Dictionary<string, float> levels = [];
    private readonly List<Voice> voices = [];

    /// <summary>Set by a host that will call <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    /// <summary>A source has started, with or without a device.</summary>
    public event Action<AudioClip>? Played;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>In decibels; 0 leaves a channel as it is.</summary>
    public float GetLevel(string channel)
    {
        lock (gate)
            return levels.GetValueOrDefault(channel);
    }

    public void SetLevel(string channel, float decibels)
    {
        lock (gate)
            levels[channel] = decibels;
    }

    /// <summary>Fills a buffer with the next mono samples. Called on the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output, ToGain(levels.GetValueOrDefault(voices[i].Channel))))
                    voices.RemoveAt(i);
            }
        }

        // Many sounds at once bend gently towards full scale instead of clipping.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    /// <summary>Whether the next so many samples can be mixed without a voice waiting for its synthesis.</summary>
    internal bool IsReady(int count)
    {
        lock (gate)
            return voices.TrueForAll(voice => voice.IsReady(count));
    }

    internal void Play(Voice voice)
    {
        Played?.Invoke(voice.Clip);
        if (!HasDevice)
            return;

        lock (gate)
        {
            voices.Add(voice);
            if (voices.Count(other => !other.IsStopped) > MaxVoices)
                voices.Where(other => !other.IsStopped).MaxBy(other => other.Priority)!.IsStopped = true;
        }
    }
}
