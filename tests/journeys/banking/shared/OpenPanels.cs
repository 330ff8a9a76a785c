namespace Zuvor.Journeys;

/// <summary>What a panel open over a banking table leaves under it: all of the table that it covers.</summary>
internal static class OpenPanels
{
    /// <summary>No piece of the table outside the panel is drawn over it; answers what the panel covers.</summary>
    public static int AssertOnTop(Player player, Node panel, Node table)
    {
        var drawn = player.App.Renderer.Survey().Select(shown => shown.Graphic.Node).ToList();
        int first = drawn.FindIndex(node => node.IsWithin(panel));
        Assert.True(first >= 0, $"{panel.Path} draws nothing");
        var area = Area(panel, drawn);
        bool Covered(Node node) => node.IsWithin(table) && !node.IsWithin(panel) && Shows(node) && node.WorldRect.Overlaps(area);
        var over = drawn.Skip(first).Where(Covered).ToList();
        Assert.True(over.Count == 0, $"over the open {panel.Name}: {string.Join(", ", over.Select(node => node.Path))}");
        // Nor can any of it be pressed through the panel.
        var pressed = Grid(area).Select(point => player.App.Input.HitTest(point)?.Node)
            .Where(hit => hit != null && hit.IsWithin(table) && !hit.IsWithin(panel)).Distinct().ToList();
        Assert.True(pressed.Count == 0, $"pressed through the open {panel.Name}: {string.Join(", ", pressed.Select(node => node!.Path))}");
        return drawn.Take(first).Count(Covered);
    }

    /// <summary>The panel's rectangle; one without a size of its own covers what it draws.</summary>
    private static Rect Area(Node panel, List<Node> drawn) => panel.Size != Vector2.Zero ? panel.WorldRect
        : drawn.Where(node => node.IsWithin(panel)).Select(node => node.WorldRect)
            .Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max) - Vector2.Min(a.Min, b.Min)));

    private static IEnumerable<Vector2> Grid(Rect area) =>
        from x in Enumerable.Range(1, 19) from y in Enumerable.Range(1, 19) select area.Min + area.Size * new Vector2(x, y) / 20;

    // A clear box only catches presses; an empty label shows nothing.
    private static bool Shows(Node node) => node.Size != Vector2.Zero && node.Get<Graphic>() switch
    {
        Box box => box.Color.A > 0 || box.Border > 0,
        Label label => label.PlainText != "",
        _ => true,
    };
}
