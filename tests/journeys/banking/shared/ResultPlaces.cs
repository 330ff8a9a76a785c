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
