/*
 * Checks which node the pointer hits and which presses, releases and clicks it receives. Show
 * builds a small layout around the middle of the screen, steps once so that it is started and
 * drawn, and empties the story, so a test reads only what its own input caused. Presses can be
 * reported with the number of the picture the player was looking at, since a node may appear, fade
 * or vanish before the press is read.
 */
namespace Zuvor.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(480, 320);

    private readonly Stage stage = Probe.NewStage();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// With nothing set, later siblings and children are in front, so inner wins. Sorting layer
    /// beats order, and order beats z. A group keeps inner's order 5 inside b, so a's 1 wins over
    /// b's 0. In the last case b covers 15 to 65 right of the middle; inner lies on the middle but
    /// is clipped away by b, which leaves a.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "inner")]
    [InlineData("", "", "layer='2'", "b")]
    [InlineData("z='-1'", "", "", "a")]
    [InlineData("order='1'", "z='-1'", "", "a")]
    [InlineData("sortingLayer='ui'", "order='9'", "", "a")]
    [InlineData("order='1'", "", "order='5'", "inner")]
    [InlineData("order='1'", "group='true'", "order='5'", "a")]
    [InlineData("", "at='40 0' clips='true'", "at='-40 0'", "a")]
    public void The_frontmost_is_hit(string a, string b, string inner, string expected)
    {
        Show($"<Collider name='a' size='50' {a} /><Collider name='b' size='50' {b}><Collider name='inner' size='50' {inner} /></Collider>");

        Assert.Equal(expected, stage.App.Input.HitTest(Middle)?.Node.Name);
    }

    [Fact]
    public void A_release_goes_to_the_pressed_node_and_a_click_only_if_it_ends_there()
    {
        Show("<Collider name='a' with='Probe' size='50' /><Collider name='b' size='50' at='100 0' />");

        stage.Click("a");
        Assert.Equal("a down, a up, a click", Probe.Told());
        stage.Drag(Middle, Middle + new Vector2(100, 0));
        Assert.Equal("a down, a up", Probe.Told());

        // At 60, a reaches from 35 to 85 and b from 75 to 125. They overlap by 10, which is told
        // once although three steps pass.
        stage.App.World.Find("a")!.X = 60;
        stage.Step(3);
        Assert.Equal("a over b", Probe.Told());
    }

    [Fact]
    public void A_widget_that_appears_under_a_press_already_begun_does_not_take_it()
    {
        var root = Show("<Collider name='turn' with='Probe' size='50' /><Collider name='auto' with='Probe' size='50' active='false' />");
        var (turn, auto) = (root.Find("turn")!, root.Find("auto")!);
        var input = stage.App.Input;

        // Pressed as the turn's button showed; the turn ended before the press was read.
        input.ReportMove(Middle);
        // The press belongs to the picture that showed turn. By the next step turn is gone and
        // auto was never seen, so neither gets it.
        input.ReportButton(isDown: true, seenPicture: stage.App.Pictures);
        (turn.Active, auto.Active) = (false, true);
        stage.Step();
        stage.Release();
        Assert.Equal("auto started", Probe.Told());

        // The window read the press after drawing the toggle, but it came while the button was still on the screen.
        (turn.Active, auto.Active) = (true, false);
        stage.Step();
        // Remembers the last picture that showed turn. The step after the switch draws the next
        // one, which is the first with auto.
        long sawTurn = stage.App.Pictures;
        (turn.Active, auto.Active) = (false, true);
        stage.Step();
        input.ReportButton(isDown: true, seenPicture: sawTurn);
        stage.Step();
        stage.Release();
        Assert.Equal("", Probe.Told());

        // Once the player has seen it, it takes the press, however late that is read.
        auto.X += 1;
        stage.Step();
        // This number is the first picture that showed auto, already one behind the latest. What
        // counts is what was seen, not how new it is.
        input.ReportButton(isDown: true, seenPicture: sawTurn + 1);
        stage.Step();
        stage.Release();
        Assert.Equal("auto down, auto up, auto click", Probe.Told());
    }

    /// <summary>
    /// Alpha multiplies down the tree: 0.25 x 0.25 = 0.0625 is too faint for a press, while 0.5 x
    /// 0.5 = 0.25 is enough.
    /// </summary>
    [Theory]
    [InlineData("", "", "b down, b up, b click")]
    [InlineData("", "alpha='0'", "")]
    [InlineData("", "alpha='0.05'", "")]
    [InlineData("alpha='0'", "", "")]
    [InlineData("alpha='0.25'", "alpha='0.25'", "")]
    [InlineData("alpha='0.5'", "alpha='0.5'", "b down, b up, b click")]
    public void A_press_goes_to_nothing_that_the_picture_showed_too_faint_to_see(string around, string button, string expected)
    {
        Show($"<Node {around}><Collider name='b' with='Probe' size='50' {button} /></Node>");

        stage.App.Input.ReportMove(Middle);
        stage.App.Input.ReportButton(isDown: true, seenPicture: stage.App.Pictures);
        stage.Step();
        stage.Release();

        Assert.Equal(expected, Probe.Told());
    }

    [Fact]
    public void A_button_fading_in_takes_no_press_until_the_player_has_seen_it()
    {
        var button = Show("<Collider name='b' with='Probe' size='50' alpha='0' />").Find("b")!;
        var input = stage.App.Input;
        button.FadeTo(1, 1);
        input.ReportMove(Middle);

        // Pressed as it began to show; read once it had.
        stage.Step();
        // One step into a fade of one second the button is barely visible. The press is read when
        // it is fully shown, yet judged by this picture.
        long faint = stage.App.Pictures;
        stage.Wait(1);
        input.ReportButton(isDown: true, seenPicture: faint);
        stage.Step();
        stage.Release();
        Assert.Equal("", Probe.Told());

        input.ReportButton(isDown: true, seenPicture: stage.App.Pictures);
        stage.Step();
        stage.Release();
        Assert.Equal("b down, b up, b click", Probe.Told());
    }

    [Fact]
    public void A_button_clicks_when_pressed_at_its_very_edge_although_it_shrinks_while_held()
    {
        int clicks = 0;
        Show("<Button name='ok' size='100' />").Find("ok")!.Get<Button>()!.Click += () => clicks++;

        // The press is 1 inside the corner of a button reaching 50 from its middle. As the button
        // shrinks while held, the release would miss it if the shrunken shape counted.
        stage.ClickAt(Middle + new Vector2(49, 49));

        Assert.Equal(1, clicks);
        Assert.Equal(new Rect(430, 270, 100, 100), stage.App.World.Find("ok")!.Get<Button>()!.WorldArea);
    }

    /// <summary>
    /// A later sibling lies in front, so the lid takes the click, and 0.2 x 0.2 = 0.04 is too
    /// faint.
    /// </summary>
    [Theory]
    [InlineData("<Button name='ok' size='50' /><Collider name='lid' size='90' />", "covered by Test(Clone)/lid")]
    [InlineData("<Button name='ok' size='50' layer='2' />", "blocked")]
    [InlineData("<Button name='ok' size='50' active='false' />", "hidden")]
    [InlineData("<Node alpha='0.2'><Button name='ok' size='50' alpha='0.2' /></Node>", "too faint")]
    public void A_click_that_cannot_land_says_what_was_in_the_way(string xml, string reason)
    {
        var button = Show(xml).Find("ok")!;

        Assert.Contains(reason, Assert.Throws<StageException>(() => stage.Click(button)).Message);
    }

    [Fact]
    public void A_wide_window_keeps_the_design_area_centred_and_covering_nodes_fill_it()
    {
        var root = Show("<Node scale='0.5'><Collider name='back' covers='true' /></Node><Node name='corner' anchor='top-right' />");
        root.Size = new Vector2(200, 100);
        // The height of 1280 fits 640 units at scale 2, so the window is 1280 units wide: 160 more
        // than the 960 on either side, hence -160. The back fills this although its parent is
        // scaled by half, and the corner stays 100 right of and 50 above the middle.
        stage.App.Viewport.Resize(2560, 1280);

        Assert.Equal(Middle, stage.App.Viewport.ToScene(new Vector2(1280, 640)));
        Assert.Equal(new Rect(-160, 0, 1280, 640), root.Find("back")!.WorldRect);
        Assert.Equal(new Vector2(580, 370), root.Find("corner")!.WorldXY);
    }

    private Node Show(string xml)
    {
        var library = TestAssets.Of(typeof(Probe).Assembly, ("Test.xml", $"<Node anchor='center'>{xml}</Node>"));
        var root = library.Require<Layout>("Test").Instantiate();
        stage.Step();
        // Empties the story of creating and starting. A node that is inactive here starts later,
        // and so still shows up in a test's own story.
        Probe.Told();
        return root;
    }
}
