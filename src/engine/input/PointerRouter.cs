/*
 * Keeps the state of one pointer gesture and passes it on as hook calls to the running components
 * of the collider's node. Press picks the collider, Drag may hand the gesture to a catcher on that
 * node or above it, and Release sends the click, ends the drag and clears both fields. Hover runs
 * first in Press and in Release, so both act on what lies under the point at that moment.
 */
namespace Zuvor.Engine;

/// <summary>Turns the pointer's moves and presses into events on the frontmost collider.</summary>
internal sealed class PointerRouter(App app)
{
    /// <summary>
    /// Reached at exactly this length: a travel of (8, 0) counts, while (5, 6), about 7.8 long,
    /// does not.
    /// </summary>
    private const float DragThreshold = 8;

    private Collider? pressed;
    private IDragCatcher? catcher;
    /// <summary>
    /// True from the press until its travel first reaches the threshold, so catchers are asked once
    /// per press.
    /// </summary>
    private bool mayBeCaught;

    public Collider? Hovered { get; private set; }

    public Collider? HitTest(Vector2 point, bool evenBlocked = false)
    {
        if (!app.Viewport.Visible.Contains(point))
            return null;
        var entries = app.DrawOrder.Entries;
        // Walks backwards because later entries are drawn over earlier ones.
        for (int i = entries.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref entries[i];
            // A matrix without an inverse, as from a scale of zero, cannot be hit.
            if ((evenBlocked || entry.Node.Layer != Node.BlockedLayer)
                && entry.Node.Get<Collider>() is { IsRunning: true } collider
                && Matrix3x2.Invert(entry.Matrix, out var toLocal)
                && collider.Area.Contains(Vector2.Transform(point, toLocal))
                && app.DrawOrder.IsInsideClips(entry.Clip, point))
                return collider;
        }

        return null;
    }

    public void Hover(Vector2 point)
    {
        // While a catcher holds the drag nothing is hovered, so the collider under it gets its
        // exit.
        var (left, entered) = (Hovered, catcher == null ? HitTest(point) : null);
        if (left == entered)
            return;
        Hovered = entered;
        Send(left, static component => component.OnPointerExit());
        Send(entered, static component => component.OnPointerEnter());
    }

    /// <param name="seenPicture">The picture that the player saw as the press began, if known.</param>
    public void Press(Vector2 point, long? seenPicture)
    {
        Hover(point);
        // A turn's button that gave way to a toggle in its place must not pass the press on to the toggle.
        pressed = seenPicture is { } seen && Hovered?.IsShownSince(seen) == false ? null : Hovered;
        mayBeCaught = true;
        Send(pressed, static component => component.OnPointerDown());
    }

    public void Drag(Vector2 delta, Vector2 travel)
    {
        if (mayBeCaught && travel.Length() >= DragThreshold)
        {
            mayBeCaught = false;
            catcher = Above<IDragCatcher>(pressed).FirstOrDefault(candidate => candidate.CatchDrag(travel));
            if (catcher != null)
                EndPress();
        }

        if (catcher is Component { IsRunning: true })
            catcher.Drag(delta);
        Send(pressed, static component => component.OnDrag());
    }

    public void Release(Vector2 point)
    {
        Hover(point);
        // A caught drag has already cleared both pressed and Hovered, so it ends without a click.
        // The copies let the state be reset before the hooks run.
        var (clicked, dragged) = (pressed == Hovered ? pressed : null, catcher);
        catcher = null;
        EndPress();
        Send(clicked, static component => component.OnClick());
        if (dragged is Component { IsRunning: true })
            dragged.EndDrag();
    }

    /// <summary>
    /// Asks the nearest receivers first and stops at one that returns true.
    /// </summary>
    public void Scroll(Vector2 point, float notches) => _ = Above<IWheelReceiver>(HitTest(point)).Any(receiver => receiver.Scroll(notches));

    private void EndPress()
    {
        var released = pressed;
        pressed = null;
        Send(released, static component => component.OnPointerUp());
    }

    private void Send(Collider? target, Action<Component> hook)
    {
        // Count is read again on each pass, since a hook may change the list; a null target skips
        // the loop.
        for (int i = 0; i < target?.Node.Components.Count; i++)
        {
            if (target.Node.Components[i] is { IsRunning: true } component)
                app.Log.Guard(hook, component);
        }
    }

    private static IEnumerable<T> Above<T>(Collider? collider)
    {
        for (var node = collider.OrNull()?.Node; node != null; node = node.Parent)
        {
            foreach (var component in node.Components.Where(component => component.IsRunning).OfType<T>())
                yield return component;
        }
    }
}
