namespace bvx.zuvor;

/// <summary>
/// A lobby button that shows only while its offer stands. It watches from a holder that stays active, since an offer may
/// come back (a catalogue that arrives after the lobby, a package that runs out); a hidden button takes no room in its column.
/// </summary>
public abstract class LobbyOfferButton : Component
{
    private bool? shown;
    private Vector2 size;

    protected abstract Node OfferButton { get; }

    protected abstract bool IsOffered { get; }

    protected override void OnStarted() => size = Node.Size;

    protected override void OnUpdate()
    {
        bool offered = IsOffered;
        if (offered == shown)
            return;
        shown = offered;
        OfferButton.Active = offered;
        Node.Size = offered ? size : Vector2.Zero;
        // The column may stand in another: the outermost one places them all again.
        Arranger? outermost = null;
        for (var parent = Node.Parent; parent?.Get<Arranger>() is { } arranger; parent = parent.Parent)
            outermost = arranger;
        outermost?.Arrange();
    }
}
