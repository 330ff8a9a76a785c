namespace bvx.zuvor;

/// <summary>A seat's speech bubble. It hugs its text, and opens towards the middle of the table.</summary>
public sealed class ChatBubble : Component
{
    public const string LayoutPath = "Prefabs/Chat/Bubble";

    private const float ShownSeconds = 5;

    [Bind] private Node body = null!, tail = null!;
    [Bind] private Label words = null!;

    /// <summary>How far from the seat's middle the bubble begins.</summary>
    [Bind] private float reach = 0;

    [Bind] private Vector2 largestText = default, padding = default;

    public void Say(string text)
    {
        words.Text = text;
        words.Node.Size = Vector2.Min(words.Measure(largestText.X) + Vector2.One, largestText);
        body.Size = words.Node.Size + 2 * padding;

        int side = Node.Parent!.WorldXY.X < Viewport.Design.Center.X ? 1 : -1;
        Node.X = side * reach;
        body.X = side * body.Width / 2;
        tail.Scale = new Vector2(side, 1);

        Node.Active = true;
        Node.Scale = new Vector2(0.5f);
        Node.ScaleTo(1, 0.22, Ease.OutBack);
        CancelCalls(nameof(Hide));
        CallAfter(ShownSeconds, Hide);
    }

    private void Hide() => Node.Active = false;
}
