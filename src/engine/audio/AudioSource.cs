namespace Zuvor.Engine;

/// <summary>Plays one clip at a time. It keeps time by the game's clock, so it behaves the same with no device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double position;
    private double positionAt;

    /// <summary>What <see cref="Play"/> plays next.</summary>
    public AudioClip? Clip { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => Set(ref field, Math.Clamp(value, 0.1f, 4)); } = 1;

    public bool Loop { get; set => Set(ref field, value); }

    /// <summary>A muted source plays on in silence.</summary>
    public bool Mute { get; set => Set(ref field, value); }

    /// <summary>The mixer level that it follows.</summary>
    public string Channel { get; set => Set(ref field, value); } = AudioMixer.Effects;

    /// <summary>When too much plays at once the highest number falls silent first.</summary>
    public int Priority { get; set => Set(ref field, value); } = 128;

    public bool IsPlaying => voice != null && (Loop || Position < voice.Clip.Length);

    private double Position => position + (App.Seconds - positionAt) * (voice?.Pitch ?? 1);

    /// <summary>Starts the clip from its beginning. Without a clip, or while switched off, it plays nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsRunning)
            return;

        voice = new Voice(Clip);
        (position, positionAt) = (0, App.Seconds);
        Apply(voice);
        App.Audio.Play(voice);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void Set<T>(ref T setting, T value)
    {
        if (!IsPlaying)
            Stop();
        if (voice != null)
            (position, positionAt) = (Position % voice.Clip.Length, App.Seconds);

        setting = value;
        if (voice != null)
            Apply(voice);
    }

    private void Apply(Voice to) =>
        (to.Volume, to.Pitch, to.Loop, to.Channel, to.Priority) = (Mute ? 0 : Volume, Pitch, Loop, Channel, Priority);
}
