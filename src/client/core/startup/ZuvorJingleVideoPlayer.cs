namespace bvx.zuvor;

/// <summary>The intro: the logo assembles to a jingle, the screen fades, and the sign-in follows.</summary>
public sealed class ZuvorJingleVideoPlayer : Component
{
    private const string Jingle = "Sound/Jingle";

    [Bind] private LogoMotion logo = null!;
    [Bind] private Node m_fader = null!;
    [Bind] private float seconds = 0;
    [Bind] private float m_fadeOutTime = 0;

    protected override void OnCreated()
    {
        logo.Assemble();
#if QUIET_LOG
        Node.Add<DebugEnabler>();
#endif
    }

    protected override void OnStarted() => StartTask(Play());

    private IEnumerator Play()
    {
        BVXSoundManager.GetInstance().playSoundEffectByFileName(Jingle);
        yield return Wait.Seconds(seconds);
        yield return m_fader.FadeTo(1, m_fadeOutTime);
        BVXSceneController.Instance.LoadNextGameScene();
    }
}
