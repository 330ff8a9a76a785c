namespace bvx.zuvor;

/// <summary>Drifts a repeating pattern up and to the left, jumping back by one repeat each time.</summary>
public sealed class ZuvorBGScroll : Component
{
    public float scrollSpeed = 10, scrollOffset = 120;
    private Vector2 start;

    protected override void OnCreated() => start = Node.XY;

    protected override void OnUpdate()
    {
        float offset = scrollOffset - (float)(scrollSpeed * Time.Seconds % scrollOffset);
        Node.XY = start + new Vector2(offset, -offset);
    }
}
