namespace Zuvor.Engine;

public static class Outcomes
{
    /// <summary>
    /// The result of a task that has ended, or its fault. A task still running is a mistake, not a wait: waiting
    /// would freeze the frame, and on the main thread never end.
    /// </summary>
    public static T Outcome<T>(this Task<T> task)
    {
        if (!task.IsCompleted)
            throw new InvalidOperationException("The task has not ended: yield it or await it first.");
#pragma warning disable RS0030 // It cannot block: the task has ended.
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
