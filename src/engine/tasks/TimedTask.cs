/*
 * Steps through an iterator, holding what it last yielded and when. Resume asks IsDue whether that
 * wait is over, and Advance then runs on to the next yield that is not an iterator. A step that
 * throws ends its own task and is logged, so the caller's loop goes on.
 */
using System.Collections;

namespace Zuvor.Engine;

/// <summary>An iterator that the frame loop resumes whenever what it last yielded is over.</summary>
public sealed class TimedTask
{
    // Frame lengths do not add up exactly; a wait of one second must not take a frame more.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator> stack = new();
    private object? awaited;
    private double pausedAt;
    private long earliestFrame;

    internal TimedTask(Component owner, string name, IEnumerator steps, bool isDelayedCall)
    {
        Owner = owner;
        Name = name;
        IsDelayedCall = isDelayedCall;
        stack.Push(steps);
    }

    public bool IsDone { get => field || Owner.IsDestroyed; private set; }

    internal Component Owner { get; }

    internal string Name { get; }

    internal bool IsDelayedCall { get; }

    public void Stop() => IsDone = true;

    internal void Resume(App app, bool atFrameEnd)
    {
        try
        {
            if (!IsDone && IsDue(app, atFrameEnd))
                Advance(app);
        }
        catch (Exception exception)
        {
            Stop();
            app.Log.Write(LogLevel.Error, $"{Name} of {Owner}: {exception}");
        }
    }

    private bool IsDue(App app, bool atFrameEnd)
    {
        // Zero means that no step has run yet, as Advance sets at least the next frame.
        if (earliestFrame == 0)
            return true;
        if (atFrameEnd || awaited == Wait.EndOfFrame)
            return atFrameEnd && awaited == Wait.EndOfFrame;
        // Order matters: tasks and tweens may resume in the frame they were yielded in, while the
        // frame test holds back the arms below it, so even a wait of 0 seconds takes a frame.
        return awaited switch
        {
            TimedTask other => other.IsDone,
            Tween tween => tween.IsDone,
            Task task => task.IsCompleted,
            _ when earliestFrame > app.Frame => false,
            Wait { Condition: { } condition } => condition(),
            Wait wait => app.Seconds - pausedAt >= wait.Duration - Tolerance,
            null => true,
            _ => throw new InvalidOperationException($"A timed task cannot wait for a {awaited.GetType().Name}."),
        };
    }

    private void Advance(App app)
    {
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                // The nested iterator starts in this same loop, and its parent continues once it
                // is popped, neither costing a frame.
                stack.Push(nested);
            }
            else
            {
                (awaited, pausedAt, earliestFrame) = (steps.Current, app.Seconds, app.Frame + 1);
                return;
            }
        }

        Stop();
    }
}
