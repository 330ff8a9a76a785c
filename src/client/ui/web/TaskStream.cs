using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace bvx.zuvor;

/// <summary>Makes streams out of timed tasks.</summary>
public sealed class TaskStream : Component
{
    /// <summary>A stream that runs the task once for each subscriber, on the main thread, across scene changes.</summary>
    public static IObservable<T> From<T>(Func<IObserver<T>, CancellationToken, IEnumerator> task) => Observable.Create<T>(observer =>
    {
        var subscription = new CancellationDisposable();
        Singleton.Get<TaskStream>().StartTask(task(observer, subscription.Token));
        return subscription;
    });
}
