namespace bvx.zuvor;

/// <summary>Moves the logo. It always glitters; in the intro it also puts itself together.</summary>
public sealed class LogoMotion : Component
{
    [Bind] private Node halo = null!;
    [Bind] private Node flames = null!;
    [Bind] private Node banner = null!;
    [Bind] private Node wordmark = null!;
    [Bind] private List<Node> cards = [];
    [Bind] private List<Node> sparkles = [];

    private double glitterDelay;

    /// <summary>The cards rise and fan out, the name lands on them and the ornaments unfold: about two seconds.</summary>
    public void Assemble()
    {
        foreach (var (index, card) in cards.Index())
        {
            var (place, angle) = (card.XY, card.Rotation);
            (card.Y, card.Rotation, card.Alpha) = (place.Y - 260, 0, 0);
            card.FadeTo(1, 0.15).After(0.1 * index);
            card.MoveTo(place, 0.4).After(0.1 * index);
            card.RotateTo(angle, 0.45, Ease.OutBack).After(0.7);
        }

        Reveal(wordmark, fromScale: 2.4f, after: 1.0);
        Reveal(halo, fromScale: 0.3f, after: 1.2);
        Reveal(flames, fromScale: 0.5f, after: 1.25);
        Reveal(banner, fromScale: 0.4f, after: 1.45);
        glitterDelay = 1.6;
    }

    protected override void OnStarted()
    {
        foreach (var (index, sparkle) in sparkles.Index())
        {
            sparkle.Alpha = 0;
            sparkle.FadeTo(1, 0.8).After(glitterDelay + 0.45 * index).PingPong();
        }
    }

    private static void Reveal(Node part, float fromScale, double after)
    {
        (part.Scale, part.Alpha) = (new Vector2(fromScale), 0);
        part.FadeTo(1, 0.2).After(after);
        part.ScaleTo(1, 0.45, Ease.OutBack).After(after);
    }
}
