namespace bvx.zuvor;

/// <summary>
/// Event popups that the server sent before the login's news and stamp panel were done with, and the ids of those
/// handed over in this run, so that each shows once. The owner restarts its wait on each one, so that one wait serves
/// them all and they join the popup queue together, in the order they came.
/// </summary>
public sealed class HeldPopups
{
    private readonly List<(BVXPopUp Popup, int Id)> m_waiting = [];
    private readonly HashSet<int> m_shown = [];

    public bool IsShown(int id) => m_shown.Contains(id);

    public void Forget(int id) => m_shown.Remove(id);

    /// <summary>Another account logs in: what the last one was shown, this one has not seen.</summary>
    public void ForgetShown(bool isAnotherAccount)
    {
        if (isAnotherAccount)
            m_shown.Clear();
    }

    public void Add(BVXPopUp popup, int id)
    {
        m_waiting.Add((popup, id));
        m_shown.Add(id);
    }

    /// <summary>The owner's wait: once the login's own popups are done with, queues those still alive.</summary>
    public IEnumerator QueueAfterTheLoginPopups()
    {
        yield return ZuvorDailyLoginStampManager.AfterTheLoginPopups();
        var waiting = m_waiting.ToList();
        m_waiting.Clear();
        foreach (var (popup, _) in waiting.Where(held => held.Popup.IsAlive()))
            BVXPopUpController.GetInstance().add(popup);
    }

    /// <summary>A new connection: what was held goes unseen, so the next login's may show it.</summary>
    public void DestroyAll()
    {
        foreach (var (popup, id) in m_waiting)
        {
            popup.DestroySelf();
            m_shown.Remove(id);
        }
        m_waiting.Clear();
    }
}
