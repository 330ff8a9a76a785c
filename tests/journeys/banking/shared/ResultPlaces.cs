namespace Zuvor.Journeys;

/// <summary>What a banking table's results and stakes must leave clear over the seats: both tables check it.</summary>
internal static class ResultPlaces
{
    /// <summary>
    /// The results showing over the seats cover none of the named parts of any occupied seat, and none another; answers how many
    /// show. A part that is a label stands for the pill it sits in.
    /// </summary>
    public static int AssertCoverNobody(IReadOnlyList<Node> seats, params string[] parts)
    {
        var shown = seats.Select(seat => seat.GetInChildren<PokdengChipResultController>()!.Node)
            .SelectMany(result => result.GetAllInChildren<Box>().Where(box => box.Node.IsActiveInTree).Select(box => (box.Node, result))).ToList();
        foreach (var (pill, result) in shown)
        {
            AssertClearOf(seats, parts, pill.WorldRect, $"a result at {pill.WorldXY}");
            Assert.DoesNotContain(shown, other => other.result != result && other.Node.WorldRect.Overlaps(pill.WorldRect));
        }
        return shown.Count;
    }

    /// <summary>
    /// The stakes lying before the seats, their amounts and their chips at rest, cover none of the named parts of any occupied
    /// seat, and none another; answers how many show. A chip still on its way is left out, and so is a part that shows nothing,
    /// such as a rival's hand of the player's own cards.
    /// </summary>
    public static int AssertStakesCoverNobody(IReadOnlyList<Node> seats, params string[] parts)
    {
        var shown = seats.Select(seat => (seat, stack: seat.GetInChildren<PokdengBetChipSlotController>()!))
            .Where(pair => pair.stack.Node.IsActiveInTree && pair.stack.Node.Find("m_betChipTextBox") is { IsActiveInTree: true })
            .Select(pair => (pair.seat, pair.stack, rects: StakeRects(pair.stack))).ToList();
        foreach (var (seat, stack, rects) in shown)
        {
            foreach (var rect in rects)
            {
                AssertClearOf(seats, parts, rect, $"the stake {stack.AmountText} of the seat at {seat.WorldXY}");
                Assert.DoesNotContain(shown, other => other.stack != stack && other.rects.Any(rect.Overlaps));
            }
        }
        return shown.Count;
    }

    /// <summary>Every stake, its amount and its chips at rest, lies on the felt: inside the edge, with its corners cut round.</summary>
    public static void AssertStakesOnTheFelt(IReadOnlyList<Node> seats, Rect edge, float cornerRadius)
    {
        foreach (var stack in seats.Select(seat => seat.GetInChildren<PokdengBetChipSlotController>()!).Where(stack => stack.Node.IsActiveInTree))
        {
            foreach (var rect in StakeRects(stack))
                Assert.True(OnTheFelt(rect, edge, cornerRadius), $"the stake {stack.AmountText} {rect} lies off the felt {edge}");
        }
    }

    /// <summary>
    /// Every result showing lies on the felt, inside its edge with the corners cut round, and nearer its own seat than any
    /// other, the dealer's place among them: its middle nearer one of the named parts of its seat (its picture, its hand) than
    /// any part of another. Answers how many show.
    /// </summary>
    public static int AssertByTheirSeats(IReadOnlyList<Node> seats, Rect edge, float cornerRadius, Node? dealer, params string[] parts)
    {
        var places = seats.Select(seat => (seat, rects: parts.Select(part => Drawn(seat.Find(part)!)).OfType<Rect>().ToList()))
            .Append((seat: dealer!, rects: dealer is { IsActiveInTree: true } && Drawn(dealer) is { } figure ? [figure] : new List<Rect>()))
            .Where(place => place.rects.Count > 0).ToList();
        int shown = 0;
        foreach (var seat in seats)
        {
            foreach (var pill in seat.GetInChildren<PokdengChipResultController>()!.Node.GetAllInChildren<Box>().Where(box => box.Node.IsActiveInTree))
            {
                shown++;
                var rect = pill.Node.WorldRect;
                Assert.True(OnTheFelt(rect, edge, cornerRadius), $"the result {rect} of the seat at {seat.WorldXY} lies off the felt {edge}");
                float own = places.Single(place => place.seat == seat).rects.Min(part => Apart(rect, part));
                var nearer = places.Where(place => place.seat != seat).FirstOrDefault(place => place.rects.Min(part => Apart(rect, part)) <= own);
                Assert.True(nearer.seat == null, $"the result {rect} of the seat at {seat.WorldXY}, {own} from it, lies nearer the seat at "
                    + $"{nearer.seat?.WorldXY}: {string.Join(", ", nearer.rects?.Select(part => $"{part} at {Apart(rect, part)}") ?? [])}");
            }
        }
        return shown;
    }

    /// <summary>How far a result's middle, where the eye reads it, lies from a part: 0 inside it.</summary>
    private static float Apart(Rect result, Rect part) => Vector2.Distance(result.Center, Vector2.Clamp(result.Center, part.Min, part.Max));

    // Each corner of a piece is no further from the nearest corner circle's middle than the radius.
    private static bool OnTheFelt(Rect piece, Rect edge, float cornerRadius)
    {
        var inner = edge.Inflate(-cornerRadius);
        return edge.Contains(piece) && new[] { piece.Min, piece.Max, new(piece.X, piece.Top), new(piece.Right, piece.Y) }
            .All(corner => Vector2.Distance(corner, Vector2.Clamp(corner, inner.Min, inner.Max)) <= cornerRadius);
    }

    /// <summary>No stake at rest lies under a shown piece of the table of these names, such as its action buttons.</summary>
    public static void AssertStakesClearOf(IReadOnlyList<Node> seats, Node table, params string[] pieces)
    {
        var shown = Shown(table, pieces);
        foreach (var stack in seats.Select(seat => seat.GetInChildren<PokdengBetChipSlotController>()!).Where(stack => stack.Node.IsActiveInTree))
        {
            foreach (var rect in StakeRects(stack))
            {
                if (shown.FirstOrDefault(piece => piece.Rect.Overlaps(rect)) is { Node: not null } under)
                    Assert.Fail($"the stake {stack.AmountText} {rect} lies under the {under.Name} {under.Rect}");
            }
        }
    }

    /// <summary>
    /// Each shown piece of the first names, at any seat or on the table, covers no shown piece of the others outside itself;
    /// answers how many of the first showed. A piece is where its pictures and boxes are drawn; a label stands for its pill.
    /// </summary>
    public static int AssertClear(Node table, string[] pieces, params string[] others)
    {
        var shown = Shown(table, pieces);
        var rest = Shown(table, others);
        foreach (var (name, node, rect) in shown)
        {
            if (rest.FirstOrDefault(other => !other.Node.IsWithin(node) && !node.IsWithin(other.Node) && other.Rect.Overlaps(rect)) is
                { Node: not null } covered)
                Assert.Fail($"the {name} {rect} covers the {covered.Name} {covered.Rect}");
        }
        return shown.Count;
    }

    private static List<(string Name, Node Node, Rect Rect)> Shown(Node table, string[] names) =>
        [.. table.Subtree().Where(node => names.Contains(node.Name) && node.IsActiveInTree)
            .Select(node => (node.Name, Node: node.Get<Label>() != null ? node.Parent! : node))
            .Select(piece => (piece.Name, piece.Node, Rect: Drawn(piece.Node)))
            .Where(piece => piece.Rect != null).Select(piece => (piece.Name, piece.Node, ArtOf(piece.Name, piece.Rect!.Value)))];

    // A crown's art leaves about an eighth of its square bare on every side.
    private static Rect ArtOf(string name, Rect drawn) => name == "m_crownHolder" ? drawn.Inflate(-drawn.Width / 8) : drawn;

    /// <summary>The bounds of what a node draws: its shown pictures and boxes, or null when none shows.</summary>
    private static Rect? Drawn(Node node)
    {
        var rects = node.Subtree().Where(part => part.IsActiveInTree && part.Alpha > 0.05f && part.Size != Vector2.Zero
            && (part.Get<Image>() is { } image && image.Sprite?.Name.EndsWith("glow", StringComparison.Ordinal) != true || part.Get<Box>() != null)).Select(part => part.WorldRect).ToList();
        if (rects.Count == 0)
            return null;
        var (min, max) = (rects.Select(rect => rect.Min).Aggregate(Vector2.Min), rects.Select(rect => rect.Max).Aggregate(Vector2.Max));
        return new Rect(min, max - min);
    }

    private static IEnumerable<Rect> StakeRects(PokdengBetChipSlotController stack) =>
        stack.Chips.Where(chip => chip.Node.IsActiveInTree && chip.Node.XY == chip.DefaultPosition).Select(chip => chip.Node.WorldRect)
            .Append(stack.Node.Find("m_betChipTextBox")!.WorldRect).ToList();

    private static void AssertClearOf(IReadOnlyList<Node> seats, string[] parts, Rect rect, string what)
    {
        foreach (var seat in seats)
        {
            foreach (string part in parts)
            {
                var node = seat.Find(part)!;
                if (!node.GetAllInChildren<Image>().Any(image => image.Node.IsActiveInTree))
                    continue;
                var partRect = node.Get<Label>() != null ? node.Parent!.WorldRect : node.WorldRect;
                Assert.False(rect.Overlaps(partRect), $"{what} covers the {part} of the seat at {seat.WorldXY}");
            }
        }
    }
}
