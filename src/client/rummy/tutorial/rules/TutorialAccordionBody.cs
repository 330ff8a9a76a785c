/*
 * Opens and closes by animating its height. Show and Hide both restart DoTween, which holds the
 * animation still after resizing and, when opening, goes on to the replay loop.
 */
namespace bvx.zuvor;

/// <summary>What a header of an accordion opens. While it is open its animation replays now and then.</summary>
public sealed class TutorialAccordionBody : Component
{
    private const float FirstPlaySeconds = 1;

    [Bind] private float tweenDuration = 0.5f, bodyHeight = 253, animationGap = 3;
    [Bind] private Animator? animator = null;

    public void Show() => RestartTask(DoTween(show: true));

    public void Hide() => RestartTask(DoTween(show: false));

    protected override void OnCreated() => Replay(speed: 0);

    private IEnumerator DoTween(bool show)
    {
        yield return Node.ResizeTo(Node.Size with { Y = show ? bodyHeight : 0 }, tweenDuration, Ease.InOutQuad);
        Replay(speed: 0);
        if (show && animator != null)
            yield return DoAnimation(animator.Length + animationGap);
    }

    /// <summary>
    /// Has no end of its own: it runs until the task is stopped or restarted. A 2-second clip with
    /// the default gap of 3 replays every 5 seconds.
    /// </summary>
    private IEnumerator DoAnimation(float period)
    {
        yield return Wait.Seconds(FirstPlaySeconds);
        while (true)
        {
            Replay(speed: 1);
            yield return Wait.Seconds(period);
        }
    }

    /// <summary>
    /// Speed 0 holds the animation still, and speed 1 lets it run.
    /// </summary>
    private void Replay(float speed)
    {
        animator?.Play();
        animator?.Speed = speed;
    }
}
