/*
 * Compares each running listener's collider with the running colliders in the draw order, and
 * reports only pairs that the previous pass lacked.
 */
namespace Zuvor.Engine;

/// <summary>Tells the components that care when their node's collider comes to overlap another.</summary>
internal sealed class OverlapWatcher(App app)
{
    private readonly List<(Collider Collider, Rect Area)> colliders = [];
    private HashSet<(Component, Collider)> overlapping = [], overlappingBefore = [];
    private long revision = -1;

    public void Check()
    {
        var listeners = app.World.Subscribers(Hook.Overlap);
        // Leftover pairs count too, so once the last listener goes, another pass still forgets
        // them.
        if (revision == app.Revision || listeners.Count + overlapping.Count == 0)
            return;
        // Stored before the callbacks, so a revision changed by one of them gets its own pass.
        revision = app.Revision;
        (overlapping, overlappingBefore) = (overlappingBefore, overlapping);
        overlapping.Clear();

        colliders.Clear();
        foreach (ref readonly var entry in app.DrawOrder.Entries)
        {
            if (entry.Node.Get<Collider>() is { IsRunning: true } collider)
                colliders.Add((collider, collider.Area.Transform(entry.Matrix)));
        }

        for (int i = 0; i < listeners.Count; i++)
            Check(listeners[i]);
    }

    private void Check(Component listener)
    {
        if (!listener.IsRunning || listener.Node.Get<Collider>() is not { } own)
            return;
        var ownArea = own.WorldArea;
        foreach (var (other, area) in colliders)
        {
            // Add runs before the look back, so a lasting pair is carried forward: overlapping in
            // passes 1, 2 and 4, it is told in 1 and 4.
            if (other != own && ownArea.Overlaps(area) && overlapping.Add((listener, other)) && !overlappingBefore.Contains((listener, other)))
                app.Log.Guard(static call => call.listener.OnOverlap(call.other), (listener, other));
        }
    }
}
