namespace bvx.zuvor;

/// <summary>The label beside a sign-in button that promises a bonus.</summary>
public sealed class CreateAccountBonus : Component
{
    private const float Nudge = 5;

    [Bind] private Label m_message = null!;
    [Bind] private Node bubble = null!;

    public string message { get => m_message.Text; set => m_message.Text = "รับ <#F9FF00>" + value; }

    protected override void OnStarted() => bubble.MoveXTo(bubble.X - Nudge, 0.5).PingPong();
}
