using System.Collections;

namespace Zuvor.Engine;

public abstract partial class Component
{
    private CancellationTokenSource? lifetime;

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(canceled: true) : (lifetime ??= new()).Token;

    /// <summary>
    /// Runs the task's first step now and the others as its waits end. It goes by the name of its method, and ends when
    /// this component is destroyed or its node is switched off.
    /// </summary>
    public TimedTask StartTask(IEnumerator steps) => App.Tasks.Start(new TimedTask(this, MethodNameOf(steps), steps, isDelayedCall: false));

    public TimedTask StartTask(string method) => StartTask((IEnumerator)Methods.Call(this, method)!);

    /// <summary>Starts a task in place of any running ones of the same name.</summary>
    public TimedTask RestartTask(IEnumerator steps)
    {
        StopTask(MethodNameOf(steps));
        return StartTask(steps);
    }

    public void StopTask(string method) => App.Tasks.Stop(this, method, delayedCalls: false);

    public void StopAllTasks() => App.Tasks.Stop(this, null, delayedCalls: false);

    /// <summary>Calls an action later, also if the node is switched off meanwhile. It goes by its method's name.</summary>
    public TimedTask CallAfter(double seconds, Action action) => CallAfter(seconds, action.Method.Name, action);

    public TimedTask CallAfter(double seconds, string method) => CallAfter(seconds, method, () => Methods.Call(this, method));

    /// <summary>Cancels the delayed calls of one name, or all of them.</summary>
    public void CancelCalls(string? method = null) => App.Tasks.Stop(this, method, delayedCalls: true);

    /// <summary>Whether a task or a delayed call of this name has yet to end.</summary>
    public bool IsPending(string method) => App.Tasks.IsPending(this, method);

    /// <summary>A wait for <c>await</c>. If the component is destroyed first, the awaiting method never resumes.</summary>
    public Task Until(Wait? wait)
    {
        var over = new TaskCompletionSource();
        App.Tasks.Start(new TimedTask(this, nameof(Until), After(wait, over.SetResult), isDelayedCall: true));
        return over.Task;
    }

    /// <inheritdoc cref="Until"/>
    public Task Delay(double seconds) => Until(Wait.Seconds(seconds));

    private TimedTask CallAfter(double seconds, string name, Action action) =>
        App.Tasks.Start(new TimedTask(this, name, After(Wait.Seconds(seconds), action), isDelayedCall: true));

    private static IEnumerator After(Wait? wait, Action action)
    {
        yield return wait;
        action();
    }

    // The compiler names an iterator's class "<Method>d__N".
    private static string MethodNameOf(IEnumerator steps) => steps.GetType().Name.TrimStart('<').Split('>')[0];
}
