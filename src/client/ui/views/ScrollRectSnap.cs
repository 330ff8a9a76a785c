namespace bvx.zuvor;

/// <summary>
/// Brings a scroll area to rest on the start of an item. Its owner calls <see cref="StopSnap"/> on the area's
/// <c>DragBegan</c> and <see cref="StartCheckSnap"/> on its <c>DragEnded</c>; the wheel raises both too.
/// </summary>
public sealed class ScrollRectSnap : Component
{
    private const float Arrived = 0.5f;

    public float m_SnapDefaultSpeed = 10, m_SnapSensitivity = 450;
    public SnapAxis m_SnapAxis;
    [Bind] private ScrollArea? m_ScrollRect;
    private int m_ItemCount;
    private List<float> m_ItemStartPositions = [], m_ItemEndPositions = [];
    private float m_SnapSpeed, m_SnapTarget;
    private bool isChecking, isSnapping;

    public event Action? onStartCheckSnap, onCompleteSnap;

    /// <summary>Carries the item's index, or -1 if the content stood on none.</summary>
    public event Action<int>? onBeginSnap;

    public enum SnapAxis { Horizontal, Vertical }

    private ScrollArea Area => m_ScrollRect ??= Node.Require<ScrollArea>();

    private bool IsVertical => m_SnapAxis == SnapAxis.Vertical;

    /// <summary>How far the content has moved from its start, along the axis.</summary>
    private float Scrolled
    {
        get => Forwards(Area.Content!.XY);
        set => Area.Content!.XY = Area.Axes.Pick(new Vector2(-value, value), Area.Content.XY);
    }

    public void Initialize(IReadOnlyList<Vector2>? itemSizes, float spacing)
    {
        if (itemSizes == null || (m_ItemCount = itemSizes.Count) == 0)
            return;
        (m_ItemStartPositions, m_ItemEndPositions) = ([], []);
        float running = 0;
        foreach (var size in itemSizes)
        {
            m_ItemStartPositions.Add(running);
            m_ItemEndPositions.Add(running += (IsVertical ? size.Y : size.X) + spacing);
        }

        // A notch of less than an item would only snap back.
        Area.WheelStep = running / m_ItemCount;
        StopSnap();
    }

    public void SnapToIndex(int targetIndex, float snapSpeed)
    {
        if (targetIndex >= 0 && targetIndex < m_ItemCount)
            BeginSnap(targetIndex, snapSpeed);
    }

    public void StopSnap() => isChecking = isSnapping = false;

    public void StartCheckSnap()
    {
        // A pull past either end is left to spring back.
        if (!IsVertical && Area.Elastic && m_ItemStartPositions is [.., var last] && (Scrolled < 0 || Scrolled > last))
            return;
        onStartCheckSnap?.Invoke();
        (isChecking, isSnapping) = (true, false);
    }

    protected override void OnCreated() => (Area.Axes, Area.Inertia) = (IsVertical ? Axes.Y : Axes.X, true);

    protected override void OnUpdate()
    {
        if (isChecking && Forwards(Area.Velocity) is var speed && Math.Abs(speed) < m_SnapSensitivity)
            BeginSnap(ItemToRestOn(speed), m_SnapDefaultSpeed);
        if (isSnapping)
            Glide();
    }

    private float Forwards(Vector2 vector) => IsVertical ? vector.Y : -vector.X;

    private int ItemToRestOn(float speed)
    {
        float at = IsVertical ? Scrolled : Math.Abs(Scrolled);
        int last = m_ItemStartPositions.Count - 1, item = m_ItemEndPositions.FindIndex(end => at < end);
        if (item < 0)
            return IsVertical ? last : -1;
        if (at < 0 || item == last)
            return item;
        bool goesOn = speed == 0 ? at - m_ItemStartPositions[item] >= m_ItemEndPositions[item] - at : speed > 0;
        return goesOn ? item + 1 : item;
    }

    private void BeginSnap(int index, float speed)
    {
        onBeginSnap?.Invoke(index);
        (m_SnapSpeed, m_SnapTarget) = (speed, m_ItemStartPositions.ElementAtOrDefault(index));
        Area.StopMovement();
        (isChecking, isSnapping) = (false, true);
    }

    private void Glide()
    {
        // Past the content's end the area would pull back, and the glide would never arrive.
        float target = Math.Min(m_SnapTarget, IsVertical ? Area.Range.Y : Area.Range.X);
        float next = float.Lerp(Scrolled, target, Math.Clamp(m_SnapSpeed * Time.Delta, 0, 1));
        isSnapping = Math.Abs(target - next) > Arrived;
        Scrolled = isSnapping ? next : target;
        if (!isSnapping)
            onCompleteSnap?.Invoke();
    }
}
