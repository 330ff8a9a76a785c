namespace bvx.zuvor;

/// <summary>One sound of the sound player, on a node of its own.</summary>
public sealed class BVXSound
{
    private readonly AudioSource m_audioSource;
    private bool m_mute;

    public BVXSound(string path, SoundType type, bool loop, float pitch) : this(path, ClipAt(path), type, loop)
    {
        m_audioSource.Pitch = pitch;
        // In a voice-chat room everything makes way for the voices.
        if (ClientJoinVoiceChatRoom.IsInPrivateRoom)
            (m_audioSource.Priority, m_audioSource.Volume) = (0, 0.2f);
        else if (type == SoundType.BGM)
            (m_audioSource.Priority, m_audioSource.Volume) = (0, 0.5f);
    }

    public BVXSound(AudioClip clip, SoundType type) : this(clip.Name, clip, type, loop: false) { }

    private BVXSound(string name, AudioClip? clip, SoundType type, bool loop)
    {
        this.type = type;
        // Its own mute silences it, whatever the mixer's effects level is.
        m_audioSource = new Node(name).Add(new AudioSource { Clip = clip, Loop = loop, Channel = nameof(BVXSound) });
    }

    public SoundType type { get; }

    public Node Node => m_audioSource.Node;

    public bool mute
    {
        get => m_mute;
        set
        {
            m_mute = value;
            audioMute();
        }
    }

    public AudioSource play()
    {
        m_audioSource.Play();
        return m_audioSource;
    }

    public void audioMute() => m_audioSource.Mute = m_mute;

    /// <summary>Stops, and stands for another path from now on; volume, priority and pitch stay.</summary>
    public void ChangeTo(string path)
    {
        m_audioSource.Stop();
        m_audioSource.Clip = ClipAt(path);
        Node.Name = path;
    }

    private static AudioClip? ClipAt(string path) => BVXResourcesManager.Instance.GetAudioClip(path);
}
