/*
 * Shows queued banners in order of arrival. Adding one starts it if none is open, and its close
 * callback removes it and starts the next.
 */
namespace bvx.zuvor;

/// <summary>The queue of banners: one at a time, whatever the dialogs do.</summary>
public sealed class BVXNotificationController
{
    private readonly List<BVXNotification> aQueue = [];

    private BVXNotificationController() { }

    public BVXNotification? currentNotification { get => field.OrNull(); private set; }

    public bool isNotificationOpened { get; private set; }

    public static BVXNotificationController GetInstance() => Singleton.Get<BVXNotificationController>();

    public void add(BVXNotification notification)
    {
        notification.callbackWhenClose = new BVXSelector(this, nameof(close));
        aQueue.Add(notification);
        if (!isNotificationOpened)
            nextQueue();
    }

    public void nextQueue()
    {
        // The head stays in the list while it is on screen and leaves only in close; an empty list
        // changes nothing.
        if (aQueue is not [var head, ..])
            return;
        currentNotification = head;
        head.Show();
        isNotificationOpened = true;
    }

    /// <summary>Drops every banner, shown or waiting.</summary>
    public void Clear()
    {
        // Nodes are destroyed directly, so no close callback runs to show the next banner midway.
        aQueue.ForEach(notification => notification.Node.Destroy());
        aQueue.Clear();
        isNotificationOpened = false;
    }

    public void close(BVXNotification notification)
    {
        // Removal must come before nextQueue, which would otherwise show the closed banner again.
        aQueue.Remove(notification);
        isNotificationOpened = false;
        nextQueue();
    }
}
