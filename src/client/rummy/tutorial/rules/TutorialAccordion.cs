namespace bvx.zuvor;

/// <summary>A scrolling column in which every header is followed by the body that it opens.</summary>
public sealed class TutorialAccordion : Component
{
    private const float SnapSeconds = 1;

    /// <summary>The room taken above the first header.</summary>
    [Bind] private float fixedHeight = 0;

    private Tween? snap;

    public void ToggleHandler(int headerIndex, bool shouldOpen)
    {
        if (Node.Children.ElementAtOrDefault(headerIndex + 1)?.Get<TutorialAccordionBody>() is not { } body)
            return;
        if (!shouldOpen)
        {
            body.Hide();
            return;
        }
        body.Show();
        SnapInbound(headerIndex, Node.Children[headerIndex].Height, SnapSeconds);
    }

    /// <summary>Scrolls half the way to a header, so that its body has room and those before it stay within reach.</summary>
    public void SnapInbound(int headerIndex, float headerHeight, float duration)
    {
        snap?.Stop();
        snap = Node.MoveYTo((fixedHeight + headerHeight * ((headerIndex + 1) / 2)) * 0.5f, duration, Ease.InOutQuad);
    }
}
