using System.Runtime.CompilerServices;

namespace Zuvor.Engine;

/// <summary>What a tween moves. One that begins takes over from those on the same node that move any of the same.</summary>
[Flags]
internal enum TweenChannel { None = 0, X = 1, Y = 2, Scale = 4, Rotation = 8, Alpha = 16, Size = 64 }

/// <summary>A value on its way to another. It runs until its node is destroyed, and can be yielded or awaited.</summary>
public sealed class Tween
{
    private const double Tolerance = 1e-5;

    private readonly double duration;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private TaskCompletionSource? ended;
    private double elapsed;
    private double legs = 1;
    private bool returns;

    /// <param name="begin">Reads where the value starts, once any delay is over, and answers how to set it.</param>
    internal Tween(Node node, TweenChannel channel, double seconds, Ease ease, Func<Action<float>> begin)
    {
        (Node, Channel, duration, this.ease, this.begin) = (node, channel, seconds, ease, begin);
        node.App.Tweens.Add(this);
    }

    /// <summary>It has arrived, been stopped, or lost its node.</summary>
    public bool IsDone { get => field || Node.IsDoomed || Node.IsDestroyed; private set; }

    internal Node Node { get; }

    internal TweenChannel Channel { get; }

    internal bool HasBegun => apply != null;

    public Tween After(double seconds)
    {
        elapsed -= seconds;
        return this;
    }

    /// <summary>Plays a number of times in all, or for ever.</summary>
    public Tween Loop(int? times = null) => Repeat(times, andBack: false);

    /// <summary>Goes there and back a number of times, or for ever.</summary>
    public Tween PingPong(int? times = null) => Repeat(times * 2, andBack: true);

    /// <summary>Called on arrival; not if the tween is stopped or taken over first.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is. Whatever waits for the tween goes on.</summary>
    public void Stop()
    {
        IsDone = true;
        ended?.TrySetResult();
    }

    /// <summary>If the node is destroyed first, the awaiting method never resumes.</summary>
    public TaskAwaiter GetAwaiter() => (IsDone && Node.IsAlive() ? Task.CompletedTask : (ended ??= new()).Task).GetAwaiter();

    /// <summary>Lets time pass, and answers whether that has just ended the delay.</summary>
    internal bool Tick(float delta)
    {
        elapsed += delta;
        if (IsDone || HasBegun || elapsed < 0)
            return false;
        apply = begin();
        return true;
    }

    internal void Show()
    {
        if (IsDone || apply == null)
            return;
        bool arrives = duration <= 0 || elapsed >= duration * legs - Tolerance;
        double share = arrives ? (returns ? 0 : 1) : returns ? 1 - Math.Abs(elapsed / duration % 2 - 1) : elapsed / duration % 1;
        try
        {
            apply(ease.At((float)share));
        }
        catch
        {
            Stop();
            throw;
        }

        if (!arrives || IsDone)
            return;
        IsDone = true;
        if (completed != null)
            Node.App.Log.Guard(completed);
        ended?.TrySetResult();
    }

    private Tween Repeat(int? times, bool andBack)
    {
        (legs, returns) = (times ?? double.PositiveInfinity, andBack);
        return this;
    }
}
