namespace bvx.zuvor;

/// <summary>
/// Event popups that the server sent before the login's news and stamp panel were done with. The owner restarts its
/// wait on each one, so that one wait serves them all and they join the popup queue together, in the order they came.
/// </summary>
public sealed class HeldPopups
{
    private readonly List<BVXPopUp> m_waiting = [];

    public void Add(BVXPopUp popup) => m_waiting.Add(popup);

    /// <summary>The owner's wait: once the login's own popups are done with, queues those still alive.</summary>
    public IEnumerator QueueAfterTheLoginPopups()
    {
        yield return ZuvorDailyLoginStampManager.AfterTheLoginPopups();
        var waiting = m_waiting.ToList();
        m_waiting.Clear();
        foreach (var popup in waiting.Where(popup => popup.IsAlive()))
            BVXPopUpController.GetInstance().add(popup);
    }

    /// <summary>A new connection: what was held goes unseen.</summary>
    public void DestroyAll()
    {
        m_waiting.ForEach(popup => popup.DestroySelf());
        m_waiting.Clear();
    }
}
