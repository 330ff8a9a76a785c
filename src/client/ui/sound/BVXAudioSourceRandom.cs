namespace bvx.zuvor;

/// <summary>Plays one of its clips, chosen at random, each time its node is switched on.</summary>
public sealed class BVXAudioSourceRandom : Component
{
    [Bind] private AudioClip[] m_randomClips = [];
    [Bind] private AudioSource? m_audioSource;

    protected override void OnEnabled()
    {
        if (m_randomClips.Length == 0)
            return;

        m_audioSource ??= Node.Get<AudioSource>() ?? Node.Add<AudioSource>();
        m_audioSource.Clip = m_randomClips[App.Host.Random.Next(m_randomClips.Length)];
        // A source on the same node may be switched on just after this component.
        m_audioSource.PlayOnEnable = !m_audioSource.IsRunning;
        m_audioSource.Play();
    }
}
