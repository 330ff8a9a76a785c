/*
 * Spins a reel, tells it where to stop and reads the result from faces, where the Paint callback
 * keeps the last symbol painted on each cell.
 */
namespace Zuvor.Client.Tests;

public sealed class ReelTests : KitStage
{
    private const int Symbols = 12;

    private readonly Reel reel;
    private readonly Dictionary<Node, int> faces = [];

    public ReelTests() : base(("Reel.xml", "<ReelWindow at='480 320' />"))
    {
        reel = Make("Reel").Require<Reel>();
        reel.Symbols = Symbols;
        reel.Paint = (cell, symbol) => faces[cell] = symbol;
        Stage.Step();
    }

    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(5, 0.7)]
    [InlineData(11, 2.3)]
    [InlineData(3, 31.9)]
    public void A_spin_stops_with_the_chosen_symbol_in_the_middle_and_its_neighbours_in_order(int symbol, double spinSeconds)
    {
        var stops = new List<int>();
        reel.Stopped += stops.Add;
        reel.Spin();
        Stage.Wait(spinSeconds);
        reel.StopOn(symbol);
        // Counted from StopOn, the reel still turns after 0.6 s and is at rest by 1.4 s, however
        // long it spun before.
        Stage.Wait(0.6);
        Assert.True(reel.IsSpinning);
        Stage.Wait(0.8);

        Assert.Equal([symbol], stops);
        Assert.Equal((symbol, false), (reel.Symbol, reel.IsSpinning));
        var middle = faces.Keys.Single(cell => Math.Abs(cell.Y) < 0.001f);
        Assert.Equal(symbol, faces[middle]);
        // Adding Symbols keeps the remainder from going negative: with 0 in the middle, the cell
        // at -1 pitch must show (0 - 1 + 12) % 12 = 11.
        foreach (var (cell, face) in faces)
            Assert.Equal((symbol + (int)Math.Round(cell.Y / reel.pitch) + Symbols) % Symbols, face);
    }
}
