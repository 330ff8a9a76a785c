namespace Zuvor.Journeys;

/// <summary>What a banking table's results must leave clear as they rise over the seats: both tables check it.</summary>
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
            foreach (var seat in seats)
            {
                foreach (string part in parts)
                {
                    var node = seat.Find(part)!;
                    var rect = node.Get<Label>() != null ? node.Parent!.WorldRect : node.WorldRect;
                    Assert.False(pill.WorldRect.Overlaps(rect), $"a result covers the {part} of the seat at {seat.WorldXY}");
                }
            }
            Assert.DoesNotContain(shown, other => other.result != result && other.Node.WorldRect.Overlaps(pill.WorldRect));
        }
        return shown.Count;
    }
}
