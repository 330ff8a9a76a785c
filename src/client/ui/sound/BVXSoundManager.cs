/*
 * Plays music through one reused BVXSound and gives each effect a BVXSound of its own, parented to
 * this component's node. Both kinds enter soundObjectList through Adopt; PlayOnce removes an
 * effect once it has finished, while the music entry stays and only changes its clip. The two mute
 * switches act on sounds already playing and are read again whenever a new one starts.
 */
namespace bvx.zuvor;

/// <summary>The one sound player: a looping music track, any number of effects, vibration, and the player's switches.</summary>
public sealed class BVXSoundManager : Component
{
    private readonly List<BVXSound> soundObjectList = [];
    private BVXSound? soundBGM;
    private bool m_muteSoundEffect;
    private bool m_muteSoundBgm;

    public bool bMuteSoundEffect
    {
        get => m_muteSoundEffect;
        set
        {
            m_muteSoundEffect = value;
            stopEffectSound();
        }
    }

    public bool bMuteSoundBgm
    {
        get => m_muteSoundBgm;
        set
        {
            // Kept even when no music exists yet, because PlayMusic applies it to the track it
            // starts.
            m_muteSoundBgm = value;
            soundBGM?.mute = value;
        }
    }

    /// <summary>True when vibration is switched off.</summary>
    public bool bVibrateEffect { get; set; }

    private AudioMixer mixer => App.Audio;

    public static BVXSoundManager GetInstance() => Singleton.Get<BVXSoundManager>();

    /// <param name="pitch">Counts only for the run's first music.</param>
    public void playSoundEffectByFileName(string path, SoundType type = SoundType.EFFECT, float pitch = 1)
    {
        if (type == SoundType.BGM)
            PlayMusic(path, pitch);
        else
            StartTask(PlayOnce(new BVXSound(path, SoundType.EFFECT, loop: false, pitch: 1)));
    }

    public IEnumerator playSoundEffectByAudioClipAndAutoDestroy(AudioClip? clip)
    {
        // The player's own task clears the sound away even if the caller's is stopped.
        if (clip != null)
            yield return StartTask(PlayOnce(new BVXSound(clip, SoundType.EFFECT)));
    }

    public IEnumerator playVibrate(int playCount)
    {
        if (bVibrateEffect)
            yield break;

        while (playCount > 0)
        {
            Log.Info("playVibrate");
            App.Host.Shell.Vibrate();
            // Waits only between pulses: a count of 3 vibrates at about 0, 1 and 2 seconds and
            // then ends, and a count of 0 does nothing.
            if (--playCount > 0)
                yield return Wait.Seconds(1);
        }
    }

    /// <summary>Applies the effects switch, to the sounds of layouts as well.</summary>
    public void stopEffectSound()
    {
        mixer.SetLevel(AudioMixer.Effects, m_muteSoundEffect ? AudioMixer.Silence : 0);
        foreach (var sound in soundObjectList.Where(sound => sound.type == SoundType.EFFECT))
            sound.mute = m_muteSoundEffect;
    }

    /// <summary>
    /// Works because a BVXSound names its node after its path, and ChangeTo renames the node along
    /// with the clip.
    /// </summary>
    public bool isAlreadyPlay(string path) => soundObjectList.Exists(sound => sound.Node.Name == path);

    protected override void OnCreated()
    {
        stopEffectSound();
        if (Singleton.Find<BVXSoundManager>() is { } existing && existing != this)
        {
            Destroy();
            return;
        }

        Singleton.Set(this);
        // Lets the node outlive scene changes, so music and unfinished effects carry on.
        Node.IsKept = true;
    }

    private void PlayMusic(string path, float pitch)
    {
        // The first call creates the looping track; a later one swaps its clip, unless that path
        // is already listed, when the music goes on without restarting.
        if (soundBGM == null)
            Adopt(soundBGM = new BVXSound(path, SoundType.BGM, loop: true, pitch));
        else if (isAlreadyPlay(path))
            return;
        else
            soundBGM.ChangeTo(path);

        soundBGM.mute = m_muteSoundBgm;
        soundBGM.play();
    }

    private IEnumerator PlayOnce(BVXSound sound)
    {
        Adopt(sound);
        // Set before playing so that a muted effect is not heard at its start. It still runs to
        // its end, and switching effects back on meanwhile makes the rest audible.
        sound.mute = m_muteSoundEffect;
        var source = sound.play();
        while (source.IsPlaying)
            yield return Wait.EndOfFrame;

        // The node and the list entry go together, since isAlreadyPlay and stopEffectSound go
        // through the list and use each entry's node or source.
        sound.Node.Destroy();
        soundObjectList.Remove(sound);
    }

    private void Adopt(BVXSound sound)
    {
        sound.Node.SetParent(Node);
        soundObjectList.Add(sound);
    }
}
