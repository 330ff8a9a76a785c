/*
 * Init rebuilds the banners, and Restart returns to the first one and runs UpdateSlide, which
 * shows the next banner by moving the whole strip.
 */
namespace bvx.zuvor;

/// <summary>The banners of the sponsors, sliding one to the next and back to the first after the last.</summary>
public sealed class ZuvorInitScrollSponsor : Component
{
    public float m_waitingTime = 4, m_moveSpeed = 0.5f;

    [Bind] private Node m_strip = null!;

    private readonly List<ZuvorSponsorBanner> banners = [];
    private int m_currentIdx;

    public int totalCount => banners.Count;

    public void Init(IReadOnlyList<ZuvorSponsorObject> sponsors)
    {
        m_strip.DestroyChildren();
        banners.Clear();
        // A banner that could not be made is null and is dropped here, so totalCount can be less
        // than the number of sponsors.
        banners.AddRange(sponsors.Select(sponsor => ZuvorSponsorBanner.CreateSponsorBanner(sponsor, m_strip)).OfType<ZuvorSponsorBanner>());
        Restart();
    }

    public void Restart()
    {
        m_currentIdx = 0;
        m_strip.X = 0;
        RestartTask(UpdateSlide());
    }

    private IEnumerator UpdateSlide()
    {
        while (true)
        {
            yield return Wait.Seconds(m_waitingTime);
            if (totalCount < 2)
                continue;
            m_currentIdx = m_currentIdx < totalCount - 1 ? m_currentIdx + 1 : 0;
            // Relies on banners as wide as this node: at width 300, index 2 puts the strip at
            // -600, and index 0 brings it back to 0.
            yield return m_strip.MoveXTo(-m_currentIdx * Node.Width, m_moveSpeed, Ease.InOutSine);
        }
    }
}
