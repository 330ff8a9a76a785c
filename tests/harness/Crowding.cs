namespace Zuvor.Testing;

/// <summary>
/// Finds text that a player cannot read whole on a drawn screen: letters that run into another label's, and letters that a
/// picture or a box of the same widget covers or that run over the edge of one behind them. Only what shows counts:
/// opacity, clips and the window's edges are taken into account, and what a solid graphic drawn in between hides is not seen.
/// </summary>
public static class Crowding
{
    // Less than this of overlap is an antialiased edge or a mark that grazes the next line.
    private const float Graze = 2;

    // Fainter than this is a label fading in or out, or a ghost that is not meant to be read.
    private const float Faint = 0.1f;

    // As solid as this, a graphic hides what lies behind it.
    private const float Solid = 0.5f;

    // As far as a shadow drops from its text.
    private const float ShadowDrop = 4;

    // Anything less opaque over text is a veil or a shade, which lets it show through by design.
    private const float Opaque = 0.9f;

    // Light falls over what it lights: rays, glows and sparkles are drawn over text by design.
    private static readonly string[] Lights = ["rays", "glow", "sparkle"];

    /// <summary>A sentence for each crowded label; none when every label can be read.</summary>
    public static IEnumerable<string> Of(IReadOnlyList<Drawn> drawn)
    {
        var graphics = drawn.Select((shown, order) => new Shown(shown, order, [.. LocalAreasOf(shown.Graphic)])).ToList();
        foreach (var label in graphics.Where(IsReadable))
        {
            foreach (var other in graphics)
            {
                if (other.Order != label.Order && Problem(graphics, label, other) is { } problem)
                    yield return problem;
            }
        }
    }

    private static string? Problem(List<Shown> graphics, Shown label, Shown other)
    {
        var (back, front) = label.Order < other.Order ? (label, other) : (other, label);
        if (other.Drawn.Graphic is Label)
        {
            // Each pair once, from the one behind.
            if (other.Order < label.Order || !IsReadable(other) || IsShadow(label, other) || Meet(label, other) is not { } spot
                || IsHidden(graphics, back, front, spot.Area))
                return null;
            return $"\"{TextOf(label)}\" ({label.Node}) runs into \"{TextOf(other)}\" ({other.Node}) at {spot.Area}.";
        }

        if (!IsCover(other, label) || Meet(label, other) is not { } met || IsHidden(graphics, back, front, met.Area))
            return null;
        // What covers a label wholly hides it by design, as a lock or a countdown over a price does.
        if (other.Order > label.Order)
            return Opacity(other.Drawn) < Opaque || met.IsWithin ? null : $"\"{TextOf(label)}\" ({label.Node}) lies under the {KindOf(other)} {other.Node} at {met.Area}.";
        // Text on a box behind it is fine while it keeps within it. A picture has no edge to keep within: an icon, a
        // burst or a garland is mostly clear, and text beside it may reach over its margins.
        if (!IsEdged(other.Drawn.Graphic) || label.Node.IsWithin(other.Node) || met.IsWithin)
            return null;
        return $"\"{TextOf(label)}\" ({label.Node}) runs over the edge of the {KindOf(other)} {other.Node} at {met.Area}.";
    }

    /// <summary>
    /// Where a label and another graphic meet, in the window, and whether the label's letters keep within the other.
    /// Upright, they are compared as they show; turned alike, as they lie, in the label's own space. Turned apart (a fan
    /// of cards), they are not compared.
    /// </summary>
    private static Meeting? Meet(Shown label, Shown other)
    {
        var (letters, areas) = (label.Areas, other.Areas);
        Func<Rect, Rect> toWindow = area => area;
        if (!IsUpright(label.Drawn.Matrix) || !IsUpright(other.Drawn.Matrix))
        {
            if (!Matrix3x2.Invert(label.Drawn.Matrix, out var toLabel) || !IsUpright(other.Drawn.Matrix * toLabel))
                return null;
            (letters, areas) = (label.Local, [.. other.Local.Select(area => area.Transform(other.Drawn.Matrix * toLabel))]);
            toWindow = label.Drawn.Show;
        }

        foreach (var ink in letters)
        {
            foreach (var area in areas)
            {
                var spot = ink.Intersect(area);
                if (spot.Width > Graze && spot.Height > Graze && toWindow(spot) is { Width: > 0 } shown)
                    return new Meeting(shown, areas is [var one] && one.Inflate(Graze).Contains(Around(letters)));
            }
        }
        return null;
    }

    /// <summary>A copy of a text just behind it is its shadow, drawn so by design.</summary>
    private static bool IsShadow(Shown back, Shown front) =>
        TextOf(back) == TextOf(front) && back.Areas.Count > 0 && front.Areas.Count > 0
        && Vector2.Distance(Around(back.Areas).Center, Around(front.Areas).Center) <= ShadowDrop;

    private static bool IsUpright(in Matrix3x2 matrix) => Math.Abs(matrix.M12) < 1e-4f && Math.Abs(matrix.M21) < 1e-4f;

    private static string TextOf(Shown label) => ((Label)label.Drawn.Graphic).PlainText.ReplaceLineEndings(" ");

    private static string KindOf(Shown shown) => shown.Drawn.Graphic is Image { Sprite: { } sprite } ? $"picture {sprite.Name} of" : "box";

    private static bool IsReadable(Shown shown) => shown.Drawn.Graphic is Label { PlainText: not "" } && Opacity(shown.Drawn) > Faint;

    /// <summary>
    /// A solid picture or box that is part of the label's own widget: one of its siblings or within one. What lies over a
    /// widget from elsewhere (a dialog, a shade, a card dealt onto the felt) does so by design, and so does a part of the
    /// widget that is a panel with text of its own, opening over the rest, unless it is a button.
    /// </summary>
    private static bool IsCover(Shown shown, Shown label)
    {
        var widget = label.Node.Parent ?? label.Node;
        return shown.Drawn.Graphic is Image or Box && shown.Local.Count == 1 && Opacity(shown.Drawn) >= Solid && !IsLight(shown.Drawn.Graphic)
            && shown.Node.IsWithin(widget) && !IsPanel(PartOf(widget, shown.Node));
    }

    /// <summary>The child of a widget that holds a node within it, or the widget itself.</summary>
    private static Node PartOf(Node widget, Node node) => node == widget || node.Parent == widget || node.Parent == null ? node : PartOf(widget, node.Parent);

    private static bool IsEdged(Graphic graphic) => graphic is Box or Image { Slice: not { Left: 0, Top: 0, Right: 0, Bottom: 0 } };

    private static bool IsLight(Graphic graphic) => graphic is Image { Sprite: { } sprite } && Lights.Contains(sprite.Name);

    private static bool IsPanel(Node node) =>
        node.Get<Button>() == null && node.Subtree().Skip(1).Any(inner => inner.IsActiveInTree && inner.Get<Label>() is { PlainText: not "" });

    /// <summary>Whether a solid graphic drawn between the two covers the spot where they meet.</summary>
    private static bool IsHidden(List<Shown> graphics, Shown back, Shown front, Rect spot)
    {
        for (var i = back.Order + 1; i < front.Order; i++)
        {
            var between = graphics[i];
            if (between.Drawn.Graphic is Image or Box && Opacity(between.Drawn) >= Solid && between.Areas is [var area] && area.Contains(spot))
                return true;
        }
        return false;
    }

    private static Rect Around(List<Rect> areas)
    {
        var (min, max) = (areas[0].Min, areas[0].Max);
        foreach (var area in areas)
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        return new Rect(min, max - min);
    }

    /// <summary>Where a label's letters lie in its node's space, or what a picture or a box covers.</summary>
    private static IEnumerable<Rect> LocalAreasOf(Graphic graphic) => (graphic switch
    {
        Label label => label.Ink,
        Image image => [image.Drawn],
        Box box => [box.Node.Rect],
        _ => [],
    }).Where(area => area.Width > 0 && area.Height > 0);

    private static float Opacity(Drawn shown) => shown.Alpha * shown.Graphic.Color.A;

    private readonly record struct Meeting(Rect Area, bool IsWithin);

    private sealed record Shown(Drawn Drawn, int Order, List<Rect> Local)
    {
        /// <summary>The same, as they show in the window; those that do not show at all are left out.</summary>
        public List<Rect> Areas { get; } = [.. Local.Select(Drawn.Show).Where(area => area.Width > 0)];

        public Node Node => Drawn.Graphic.Node;
    }
}
