/*
 * Runs its chapter as a task from the moment it starts. Timed cues are waited out; at a target it
 * points, leaves a mark, sends an event and halts until SetCurrentStep passes the step it asked
 * at. One more event reports the chapter's end.
 */
namespace bvx.zuvor;

/// <summary>Plays one chapter of the <see cref="WalkthroughScript"/>, halting at each question until its step is raised.</summary>
public sealed class ZuvorTutorialWalkthroughPhaseData : Component
{
    private const float SettleSeconds = 0.2f;

    /// <summary>The step at which the phase is complete: one more than it has taps.</summary>
    public int stepAmount;

    [Bind] private int chapter = 0;
    private int currentStep;
    private float speed = 1;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetCurrentStep(int step) => currentStep = step;

    public void SetAnimateSpeed(float speed) => this.speed = speed;

    public void SetDefault() => (Node.Active, currentStep, speed) = (false, 0, 1);

    protected override void OnStarted() => StartTask(Play());

    private IEnumerator Play()
    {
        var director = Node.GetInParents<ZuvorTutorialWalkthroughDirector>()!;
        var receiver = Node.GetInParents<ZuvorAnimationEventReceiver>()!;
        foreach (var cue in new WalkthroughScript(director.Table, director.Coach).Chapter(chapter))
        {
            // Speed 0 keeps the time left from falling, which is how the skip popup pauses the
            // game.
            for (float left = cue.Target == null ? cue.Seconds : SettleSeconds; left > 0; left -= App.Delta * speed)
                yield return null;
            if (cue.Target == null)
                continue;

            int asked = currentStep;
            // Measured after the settling time, as the last move may have shifted the cards.
            var target = cue.Target();
            director.Coach.PointAt(target);
            director.buttonDirectorMarks.Add(target.Center);
            receiver.ReveiveEvent();
            yield return Wait.Until(() => currentStep > asked);
            director.Coach.StopPointing();
        }
        // Stays last, since the director can switch this phase off during the call.
        receiver.ReveiveEvent();
    }
}
