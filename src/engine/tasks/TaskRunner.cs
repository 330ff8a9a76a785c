/*
 * Starts tasks and resumes them in starting order when told to, once for each call. Stopping only
 * marks a task as done; the list shrinks solely at the end of Resume, so a step may start or stop
 * tasks meanwhile.
 */
namespace Zuvor.Engine;

/// <summary>An app's unfinished timed tasks, oldest first.</summary>
internal sealed class TaskRunner
{
    private readonly List<TimedTask> tasks = [];

    public TimedTask Start(TimedTask task)
    {
        // Listed before its first step, so that the step can stop it.
        tasks.Add(task);
        task.Resume(task.Owner.App, atFrameEnd: false);
        return task;
    }

    public void Resume(App app, bool atFrameEnd)
    {
        // The count is taken beforehand: a task started during this pass has already run its first
        // step.
        for (int i = 0, count = tasks.Count; i < count; i++)
            tasks[i].Resume(app, atFrameEnd);
        tasks.RemoveAll(static task => task.IsDone);
    }

    public void Stop(Component owner, string? name, bool delayedCalls)
    {
        foreach (var task in tasks)
        {
            if (Matches(task, owner, name) && task.IsDelayedCall == delayedCalls)
                task.Stop();
        }
    }

    public bool IsPending(Component owner, string name) => tasks.Exists(task => !task.IsDone && Matches(task, owner, name));

    private static bool Matches(TimedTask task, Component owner, string? name) =>
        task.Owner == owner && (name == null || task.Name == name);
}
