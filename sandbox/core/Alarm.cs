namespace Zuvor.Sandbox;

/// <summary>Something that the clock will do once, unless it is cancelled first.</summary>
public sealed class Alarm(DateTimeOffset due, Action ring)
{
    private Action? pending = ring;

    public DateTimeOffset Due => due;

    public void Cancel() => pending = null;

    internal void Ring() => pending?.Invoke();
}
