/*
 * Checks that graphics and decoration hidden behind an opaque Occluder are spared, and that
 * anything which might be seen is not. Nodes are stacked around the middle of the screen, where
 * those made later are drawn in front. A capture then draws the scene, and Counted tells whether
 * its Draw was called.
 */
namespace Zuvor.Engine.Tests;

public sealed class OcclusionTests
{
    /// <summary>A thing drawn behind a cover of 400 x 300 whose opaque part leaves out 20 at each side.</summary>
    [Theory]
    [InlineData("wholly behind", false)]
    [InlineData("reaching past the opaque part", true)]
    [InlineData("in front of the cover", true)]
    [InlineData("behind a see-through cover", true)]
    [InlineData("behind a turned cover", true)]
    [InlineData("unable to tell its reach", true)]
    [InlineData("unable to tell its reach, in a clip behind", false)]
    [InlineData("behind a cover in a clip", true)]
    public void What_lies_wholly_behind_an_opaque_area_is_not_drawn(string thing, bool drawn)
    {
        using var stage = Probe.NewStage();
        // A node without a parent goes to the middle of the screen, and one with a parent to zero,
        // counted from that parent.
        Node Place(string name, Vector2 size, Node? parent = null) => new(name, parent) { XY = parent is null ? new Vector2(480, 320) : default, Size = size };

        Node? clip = thing.StartsWith("unable to tell its reach, in a clip", StringComparison.Ordinal) ? Place("clip", new(100, 100)) : null;
        clip?.Clips = true;
        // Made before the cover and so behind it. The case in front leaves it null here and makes
        // it after the cover. A clip of 100 by 100 bounds even a thing that cannot tell its reach.
        var counted = thing == "in front of the cover" ? null : Place("thing", new(100, 100), clip).Add(new Counted { Bounded = !thing.StartsWith("unable", StringComparison.Ordinal) });
        var frame = thing == "behind a cover in a clip" ? Place("frame", new(800, 600)) : null;
        frame?.Clips = true;
        var cover = Place("cover", new(400, 300), frame);
        cover.Add(new Box { Color = Color.White });
        cover.Add(new Occluder { Inset = 20 });
        counted ??= Place("thing", new(100, 100)).Add(new Counted());

        // The opaque part ends 200 - 20 = 180 from the middle. Moved by 140, the thing of
        // half-width 50 reaches 190, so 10 of it show.
        if (thing == "reaching past the opaque part")
            counted.Node.X = 480 + 140;
        if (thing == "behind a see-through cover")
            cover.Alpha = 0.5f;
        if (thing == "behind a turned cover")
            cover.Rotation = 10;
        stage.App.Renderer.CapturePng();

        Assert.Equal(drawn, counted.Drawn > 0);
    }

    [Fact]
    public void Decoration_wholly_behind_an_opaque_area_rests_until_it_is_seen_again()
    {
        using var stage = Probe.NewStage();
        var rays = new Node("rays") { XY = new Vector2(480, 320), Size = new Vector2(100, 100) };
        rays.Add(new Box { Color = Color.White });
        rays.Add(new Spin { RestsWhenIdle = true });
        var cover = new Node("cover") { XY = new Vector2(480, 320), Size = new Vector2(400, 300) };
        cover.Add(new Box { Color = Color.White });
        cover.Add(new Occluder { Inset = 20 });

        // What is hidden is found out while drawing, so a picture must be taken before the steps,
        // and again after the cover is switched off.
        stage.App.Renderer.CapturePng();
        var revision = stage.App.Revision;
        stage.Step(3);
        // The unchanged revision shows that the resting spin asks for no new drawing either.
        Assert.Equal((0f, revision), (rays.Rotation, stage.App.Revision));

        cover.Active = false;
        stage.App.Renderer.CapturePng();
        stage.Step(3);
        Assert.NotEqual(0, rays.Rotation);
    }

    private sealed class Counted : Graphic
    {
        public int Drawn;
        public bool Bounded = true;

        /// <summary>
        /// Null stands for a reach that cannot be told. Such a graphic has to be drawn unless a
        /// clip bounds it.
        /// </summary>
        protected internal override Rect? Reach => Bounded ? Node.Rect : null;

        protected internal override void Draw(Painter painter) => Drawn++;
    }
}
