namespace bvx.zuvor;

/// <summary>Runs timed tasks on one component strictly one after another. A task that fails lets the next one start.</summary>
public sealed class CoroutineQueue(Component starter)
{
    private readonly Queue<IEnumerator> m_queue = new();
    private TimedTask? runner;

    public void Run(IEnumerator routine)
    {
        if (!starter.IsAlive())
            return;
        m_queue.Enqueue(routine);
        if (m_queue.Count == 1 || runner is { IsDone: true })
        {
            runner = null;
            runner = starter.StartTask(RunAll());
        }
    }

    // The running task stays at the head, which is how Run knows that there is one.
    private IEnumerator RunAll()
    {
        while (m_queue.TryPeek(out var routine))
        {
            if (starter.StartTask(routine) is { IsDone: false } task)
                yield return task;
            m_queue.Dequeue();
        }
    }
}
