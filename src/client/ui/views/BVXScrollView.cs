namespace BVXEngine.View;

/// <summary>
/// A window, with its lower-left corner on the node's origin, on content that is dragged within hard limits and glides on
/// after a flick. The window takes the node's size unless it is given its own.
/// </summary>
public class BVXScrollView : Component, IDragCatcher, IWheelReceiver
{
    private const float CONTENT_OFFSET_Z = -1;

    public bool isVertical = true;
    public float m_scrollViewWidth, m_scrollViewHeight, m_contentViewWidth, m_contentViewHeight;
    [Bind] protected Node? m_content;
    public BVXSelector? endMoveCallBack;
    private Vector3 m_contentOffset;
    private BVXMouseResponder m_mouseResponder = null!;
    private Vector2 m_moveSpeed;
    private readonly float m_friction = 200;
    private float m_capMinX, m_capMaxX, m_capMinY, m_capMaxY;
    private Vector3 m_origin;
    private bool m_isDrag;

    public float capMinX => m_capMinX;

    public float capMinY => m_capMinY;

    /// <summary>Units for each notch of the wheel.</summary>
    protected virtual float WheelStep => 60;

    public void SetContent(Node content)
    {
        StopTask(nameof(Glide));
        m_content = content;
        if (content.Parent != Node)
            content.SetParent(Node);
        (m_capMinY, m_capMaxY) = (m_scrollViewHeight, Math.Max(m_contentViewHeight, m_scrollViewHeight));
        (m_capMinX, m_capMaxX) = (Math.Min(0, m_scrollViewWidth - m_contentViewWidth), 0);
        content.Position = m_contentOffset = new Vector3(m_capMaxX, m_capMinY, CONTENT_OFFSET_Z);
    }

    public Vector2 GetContentOffset() => new(m_contentOffset.X, m_contentOffset.Y);

    public void SetContentOffset(Vector2 contentOffset)
    {
        Limit(contentOffset);
        FollowOffset();
    }

    public virtual void UpdateContentOffset() => m_content?.Position = m_contentOffset;

    public virtual void OnMouseBegan(Vector3 mousePosition)
    {
        (m_origin, m_isDrag) = (mousePosition, false);
        StopMoving();
    }

    public virtual void OnMouseMoved(Vector3 mousePosition, Vector3 lastMousePosition)
    {
        m_isDrag = BVXMouseDragWatcher.GetSingleton().IsDragMouse(m_origin);
        MoveBy(Travel(mousePosition, lastMousePosition));
    }

    public virtual void OnMouseEnded(Vector3 mousePosition, Vector3 lastMousePosition)
    {
        m_moveSpeed = Time.Delta > 0 ? Travel(mousePosition, lastMousePosition) / Time.Delta : Vector2.Zero;
        if (m_moveSpeed != Vector2.Zero && m_isDrag)
            RestartTask(Glide());
        else
            StopMoving();
    }

    // The responder does the moving; catching the drag only keeps it from ending as a click on a cell.
    bool IDragCatcher.CatchDrag(Vector2 travel) => true;

    void IDragCatcher.Drag(Vector2 delta) { }

    void IDragCatcher.EndDrag() { }

    bool IWheelReceiver.Scroll(float notches)
    {
        if (Node.Layer == Node.BlockedLayer)
            return false;
        SetContentOffset(GetContentOffset() + (isVertical ? new Vector2(0, -notches) : new Vector2(notches, 0)) * WheelStep);
        StopMoving();
        return true;
    }

    protected override void OnCreated()
    {
        var window = new Vector2(m_scrollViewWidth, m_scrollViewHeight);
        Node.Size = window = window.ZeroAxes().Pick(Node.Size, window);
        (m_scrollViewWidth, m_scrollViewHeight) = (window.X, window.Y);
        (Node.Pivot, Node.Clips) = (Vector2.Zero, true);
        if (Node.Get<Collider>() == null)
            Node.Add<Collider>();

        m_mouseResponder = Node.Add(new BVXMouseResponder { m_moveThreshold = 0.2f });
        m_mouseResponder.Init(Node.WorldRect, OnMouseBegan, OnMouseMoved, OnMouseEnded);
        if (m_content != null)
            SetContent(m_content);
    }

    protected override void OnLateUpdate() => FollowOffset();

    // The view may be in a dialog that slides or pops in.
    protected override void OnArrange() => m_mouseResponder.m_respondingArea = Node.WorldRect;

    private static Vector2 Travel(Vector3 to, Vector3 from) => new(to.X - from.X, to.Y - from.Y);

    private IEnumerator Glide()
    {
        while (m_moveSpeed != Vector2.Zero)
        {
            MoveBy(m_moveSpeed * Time.Delta);
            var loss = new Vector2(m_friction * Time.Delta);
            m_moveSpeed -= Vector2.Clamp(m_moveSpeed, -loss, loss);
            yield return null;
        }

        StopMoving();
    }

    private void MoveBy(Vector2 travel)
    {
        var wanted = GetContentOffset() + travel;
        Limit(wanted);
        if (isVertical ? m_contentOffset.Y != wanted.Y : m_contentOffset.X != wanted.X)
            StopMoving();
    }

    private void Limit(Vector2 offset) =>
        m_contentOffset = new Vector3(Vector2.Clamp(offset, new(m_capMinX, m_capMinY), new(m_capMaxX, m_capMaxY)), CONTENT_OFFSET_Z);

    private void FollowOffset()
    {
        if (m_content.IsAlive() && m_content.Position != m_contentOffset)
            UpdateContentOffset();
    }

    private void StopMoving()
    {
        StopTask(nameof(Glide));
        endMoveCallBack?.performSelector();
    }
}
