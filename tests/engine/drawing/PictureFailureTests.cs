using SkiaSharp;

namespace Zuvor.Engine.Tests;

public sealed class PictureFailureTests
{
    /// <summary>
    /// A picture that fails to draw is drawn as nothing and told of once, however many nodes show it at however many sizes
    /// and for however many drawings: at every drawing its whole stack was an error of 94,000 characters.
    /// </summary>
    [Fact]
    public void A_picture_that_fails_to_draw_is_told_of_once()
    {
        using var stage = Probe.NewStage();
        stage.ExpectError("Broken cannot be drawn");
        var broken = new Broken();
        var nodes = Enumerable.Range(1, 3).Select(i => new Node($"n{i}") { XY = new Vector2(160 * i, 320), Size = new Vector2(40 * i, 40 * i) }).ToList();
        nodes.ForEach(node => node.Add(new Image { Sprite = broken }));

        for (int drawing = 0; drawing < 5; drawing++)
        {
            nodes[0].Size += new Vector2(10, 10);
            stage.App.Renderer.CapturePng();
        }

        Assert.True(broken.Paints >= 3, $"{broken.Paints}");
        Assert.Single(stage.Logged, entry => entry.Level == LogLevel.Error);
    }

    private sealed class Broken() : Sprite("Broken")
    {
        public int Paints { get; private set; }

        public override Vector2 Size => new(10, 10);

        private protected override void Paint(SKCanvas canvas)
        {
            Paints++;
            throw new InvalidOperationException("It cannot be drawn.");
        }
    }
}
