namespace BVXEngine.animate;

/// <summary>Removes an effect when its animation says so, and tells whoever waits for it.</summary>
public sealed class BVXAnimateDestroyer : Component
{
    private BVXSelector? callbackSelector;
    private bool m_dontDestroy;

    public void setCallback(BVXSelector? callback) => callbackSelector = callback;

    public void DontDestroy() => m_dontDestroy = true;

    /// <summary>Named by the event at the end of the effect's clip.</summary>
    public void destroyer()
    {
        if (!m_dontDestroy)
            Node.Destroy();
        callbackSelector?.performSelector();
    }
}
