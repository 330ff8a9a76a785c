namespace bvx.zuvor;

/// <summary>The deck: its count, and a glow while the player may draw. An empty one is not shown.</summary>
public sealed class ZuvorDeck : Component
{
    [Bind] private BVXButtonActiveDisable m_buttonDeckCardJua = null!;
    [Bind] private Label m_textNumCardLeft = null!;
    [Bind] private Node invitation = null!;

    public event Action? Drawn;

    public int Count
    {
        get;
        set
        {
            field = Math.Max(0, value);
            m_textNumCardLeft.Text = field == 0 ? "" : $"{field}";
            Node.Active = field > 0;
        }
    }

    public bool IsEnabled
    {
        get => !m_buttonDeckCardJua.IsDisable();
        set
        {
            m_buttonDeckCardJua.SetIsDisable(!value);
            invitation.Active = value;
        }
    }

    /// <summary>Where a drawn card starts from, in the scene.</summary>
    public Rect TopCard => Node.WorldRect;

    protected override void OnCreated()
    {
        m_buttonDeckCardJua.Click += () => Drawn?.Invoke();
        (Count, IsEnabled) = (0, false);
    }
}
