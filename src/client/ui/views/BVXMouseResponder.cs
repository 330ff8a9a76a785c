namespace BVXEngine.View;

public delegate void MouseBegan(Vector3 mousePosition);

public delegate void MouseMoved(Vector3 mousePosition, Vector3 lastMousePosition);

public delegate void MouseEnded(Vector3 mousePosition, Vector3 lastMousePosition);

/// <summary>Follows a press that begins inside a rectangle of the scene, unless its node is blocked or covered.</summary>
public sealed class BVXMouseResponder : Component
{
    public float m_moveThreshold = 1;
    private bool m_isMouseDown;
    private Vector3 m_lastMousePosition;
    public Rect m_respondingArea;
    private MouseBegan? m_delegateMouseBegan;
    private MouseMoved? m_delegateMouseMoved;
    private MouseEnded? m_delegateMouseEnded;

    private bool IsCovered => Node.Get<Collider>() != null && App.Input.Hovered?.Node.IsWithin(Node) != true;

    public void Init(Rect area, MouseBegan? mouseBegan, MouseMoved? mouseMoved, MouseEnded? mouseEnded) =>
        (m_respondingArea, m_delegateMouseBegan, m_delegateMouseMoved, m_delegateMouseEnded) = (area, mouseBegan, mouseMoved, mouseEnded);

    protected override void OnDisabled() => m_isMouseDown = false;

    protected override void OnUpdate()
    {
        var input = App.Input;
        bool isBlocked = Node.Layer == Node.BlockedLayer;
        var position = isBlocked ? m_lastMousePosition : new Vector3(input.Pointer, 0);
        if (input.WasPressed && !isBlocked && m_respondingArea.Contains(input.Pointer) && !IsCovered)
        {
            m_isMouseDown = true;
            m_delegateMouseBegan?.Invoke(position);
            m_lastMousePosition = position;
        }

        if (m_isMouseDown && (input.WasReleased || isBlocked))
        {
            m_isMouseDown = false;
            m_delegateMouseEnded?.Invoke(position, m_lastMousePosition);
        }

        if (m_isMouseDown && Vector3.Distance(position, m_lastMousePosition) >= m_moveThreshold)
        {
            m_delegateMouseMoved?.Invoke(position, m_lastMousePosition);
            m_lastMousePosition = position;
        }
    }
}
