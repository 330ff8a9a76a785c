/*
 * Plays animations written as XML in the tests and checks what they do to nodes. StageOf puts the
 * animation and its cast into a stage's library, and Make instantiates the layout and returns its
 * Animator. The test then moves the clock: App.Step takes one frame of the given seconds, Wait
 * runs for a time, and Step counts frames. Event calls reach the Diarist on the node above the
 * Animator, which adds them to Probe's story. The later tests ask when looping components move and
 * when they rest.
 */
namespace Zuvor.Engine.Tests;

public sealed class AnimatorTests
{
    private const string Cast = "<Node name='a' at='10 0' /><Image name='b' />";

    [Fact]
    public void Keys_are_eased_staggered_and_moved_from_the_layouts_place()
    {
        using var stage = StageOf("""
            <Clip>
              <Track node="a b" stagger="1" scale="0: 0, 1: 2 4 in-quad" />
              <Track node="a" move="0 0, 1: 0 100" active="true, 1.5: false" />
              <Track node="b" frames="emoji:🐯 emoji:🐱" fps="1" color="0: black, 1: white" />
            </Clip>
            """);
        var root = Make(stage).Node;
        var (a, b) = (root.Find("a")!, root.Find("b")!.Require<Image>());
        Assert.Equal(Vector2.Zero, a.Scale);

        stage.App.Step(0.5f);
        // Halfway, in-quad gives a quarter of (2, 4), the move adds (0, 50) to a's place at (10,
        // 0), and b, staggered by 1 s, has not begun to grow.
        Assert.Equal((new Vector2(0.5f, 1), new Vector2(10, 50), Vector2.Zero), (a.Scale, a.XY, b.Node.Scale));
        Assert.Equal((Sprite.Emoji("🐯").Name, 0.5f), (b.Sprite!.Name, b.Color.R));
        stage.App.Step(1);
        // At 1.5 s b is 0.5 s into its own keys and so has the scale that a had then, while a has
        // just been switched off.
        Assert.Equal((false, new Vector2(0.5f, 1), Sprite.Emoji("🐱").Name), (a.Active, b.Node.Scale, b.Sprite.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(97)]
    public void Events_fire_once_each_and_in_order_however_long_the_frames(int frames)
    {
        // Events go by time, not by the order they are written in; one without "at" comes at the
        // end of its state.
        using var stage = StageOf("""
            <Animator>
              <State name="In" length="1" next="Round"><Event call="Note(end)" /><Event at="0" call="Note(start)" /></State>
              <State name="Round" length="1" loop="true"><Event at="0.5" call="Note(lap)" /></State>
            </Animator>
            """);
        Make(stage);
        for (int i = 0; i < frames; i++)
            stage.App.Step(3.2f / frames);

        // In takes the first second, then laps fall at 1.5 and 2.5 s; the next, at 3.5 s, lies
        // beyond the 3.2 s played. With a frame count of 1, a single step has to cross all of it.
        Assert.Equal("start, end, lap, lap", Probe.Told());
    }

    [Fact]
    public void Triggers_and_parameters_choose_the_state_and_switching_off_rewinds()
    {
        using var stage = StageOf("""
            <Animator>
              <State name="Idle" reset="true" />
              <State name="Open"><Track node="a" alpha="0: 1, 1: 0" /><Event at="0" call="Note(open)" /></State>
              <State name="Many"><Event call="Note(many)" /></State>
              <Transition from="Idle" to="Open" when="Tap Cards=2" />
              <Transition to="Many" when="Cards>2" atEnd="true" />
            </Animator>
            """);
        var animator = Make(stage);
        string After(double seconds, Action act)
        {
            act();
            stage.Wait(seconds);
            return animator.State;
        }

        // Tap alone is not enough: the trigger stays set until Cards is 2 as well.
        Assert.Equal("Idle", After(1, () => animator.SetTrigger("Tap")));
        Assert.Equal("Open", After(0.2, () => animator.SetInteger("Cards", 2)));
        // Cards>2 holds from here, but atEnd makes the change wait until Open's 1 s is over, and
        // at speed 0 that second does not run on.
        Assert.Equal("Open", After(0.2, () => animator.SetInteger("Cards", 3)));
        Assert.Equal("Open", After(5, () => animator.Speed = 0));
        Assert.Equal("Many", After(2, () => animator.Speed = 1));
        // Alpha stays at the 0 that Open left, since Many neither animates nor resets it.
        Assert.Equal(("open, many", 0f), (Probe.Told(), animator.Node.Find("a")!.Alpha));

        // Left at 3, Cards would still meet the condition for Many, whose transition names no
        // state to come from.
        animator.SetInteger("Cards", 2);
        animator.Node.Active = false;
        Assert.Equal("Idle", After(1, () => animator.Node.Active = true));
        Assert.Equal(1, animator.Node.Find("a")!.Alpha);
    }

    [Theory]
    [InlineData("<Track node='c' alpha='0' />", "no node \"c\"")]
    [InlineData("<Track node='a' fill='0' />", "has no Image")]
    [InlineData("<Track glow='0' />", "glow")]
    [InlineData("<Track alpha='1: 0, 0: 1' />", "order")]
    [InlineData("<Track alpha='0: 0, 1: 1 wobbly' />", "wobbly")]
    [InlineData("<Event call='Missing' />", "Missing")]
    [InlineData("<Transition to='Clip' />", "Transition")]
    public void A_wrong_name_fails_at_load_with_its_place(string line, string problem)
    {
        // The line break puts the faulty line second, which is the place that the message has to
        // name.
        using var stage = StageOf($"<Clip>\n{line}</Clip>");

        string message = Assert.Throws<AssetException>(() => Make(stage)).Message;
        Assert.Contains("Show.anim.xml:2", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void Once_all_has_played_out_nothing_is_redrawn_or_allocated()
    {
        using var stage = StageOf("<Clip><Track node='a' rotation='0: 0, 1: 90' /></Clip>", Cast + """
            <Particles burst='30' rate='20' duration='0.5' /><Slider size='100 10' />
            <ScrollArea size='100'><Column><Label text='ก' /><Grid><Node size='300' /></Grid></Column><Box with='ScrollThumb' /></ScrollArea>
            """);
        var root = Make(stage).Node;
        root.FadeTo(0.5f, 1);
        stage.Wait(0.3);
        // A burst of 30 and 20 a second for 0.3 s make 36, or 35 if the last is due a frame later.
        Assert.InRange(root.GetInChildren<Particles>()!.Count, 35, 36);
        stage.Wait(2);

        // Both are read once fade, clip and particles have run out. The byte count is this
        // thread's own, so work on other threads does not disturb it.
        var (revision, bytes) = (stage.App.Revision, GC.GetAllocatedBytesForCurrentThread());
        stage.Step(100);
        Assert.Equal((revision, bytes), (stage.App.Revision, GC.GetAllocatedBytesForCurrentThread()));
    }

    [Fact]
    public void Loopers_move_a_node_and_leave_it_at_rest_when_switched_off()
    {
        using var stage = StageOf("<Clip />", "<Node name='a' with='Spin Pulse Bob' Spin.period='4.8' at='0 10' scale='2' grow='0.5' />");
        var node = Make(stage).Node.Find("a")!;
        stage.App.Step(0.6f);
        // 0.6 of 4.8 s is an eighth of a turn, here -45 degrees; the pulse gives 2 * (1 + 0.5) =
        // 3, and Bob has risen 8 from 10.
        Assert.Equal((-45, 3, 18), (MathF.Round(node.Rotation), node.Scale.X, node.Y));

        node.Active = false;
        Assert.Equal((2, 10), (node.Scale.X, MathF.Round(node.Y, 3)));
    }

    [Fact]
    public void Decorations_end_their_swing_on_an_idle_screen_and_start_again_when_the_pointer_moves()
    {
        using var stage = StageOf("<Clip />", """
            <Node name='a' with='Spin Pulse Bob' at='0 10' scale='2' grow='0.5'
                  Spin.restsWhenIdle='true' Pulse.restsWhenIdle='true' Bob.restsWhenIdle='true' />
            <Particles rate='2' life='60' restsWhenIdle='true' />
            """);
        var node = Make(stage).Node.Find("a")!;
        // The extra 1.3 s lets swings under way come back to scale 2 and height 10 instead of
        // being cut short.
        stage.Wait(Input.IdleAfterSeconds + 1.3);
        Assert.Equal((2, 10), (node.Scale.X, MathF.Round(node.Y, 3)));

        var (revision, bytes, turn) = (stage.App.Revision, GC.GetAllocatedBytesForCurrentThread(), node.Rotation);
        stage.Step(100);
        Assert.Equal((revision, bytes, turn), (stage.App.Revision, GC.GetAllocatedBytesForCurrentThread(), node.Rotation));

        stage.App.Input.ReportMove(new Vector2(5, 5));
        stage.Step(3);
        // One changed value is enough to pass, as tuples differ when any part does.
        Assert.NotEqual((2, 10, turn), (node.Scale.X, node.Y, node.Rotation));
    }

    [Fact]
    public void Decorations_that_the_pointer_is_blocked_from_rest_as_behind_a_dialog_and_move_again_once_it_is_not()
    {
        using var stage = StageOf("<Clip />", """
            <Node name='a' with='Spin Pulse' Spin.restsWhenIdle='true' Pulse.restsWhenIdle='true' grow='0.5' period='1' />
            <Node name='b' with='Spin' />
            """);
        var root = Make(stage).Node;
        var (decoration, busy) = (root.Find("a")!, root.Find("b")!);
        stage.Step(3);
        Assert.NotEqual(0, decoration.Rotation);

        decoration.Layer = Node.BlockedLayer;
        // 1.1 s outlasts the period of 1, so the pulse is back at scale 1 before the values are
        // taken.
        stage.Wait(1.1);
        var (turn, scale, busyTurn) = (decoration.Rotation, decoration.Scale, busy.Rotation);
        stage.Step(10);
        Assert.Equal((turn, scale, Vector2.One), (decoration.Rotation, decoration.Scale, scale));
        Assert.NotEqual(busyTurn, busy.Rotation);

        decoration.Layer = 0;
        stage.Step(3);
        Assert.NotEqual(turn, decoration.Rotation);
    }

    [Fact]
    public void What_is_not_decoration_or_has_just_appeared_moves_on_an_idle_screen()
    {
        using var stage = StageOf("<Clip />", "<Node name='a' with='Spin' /><Node name='b' with='Spin' restsWhenIdle='true' />");
        var busy = Make(stage).Node.Find("a")!;
        stage.Wait(Input.IdleAfterSeconds + 1);
        float turn = busy.Rotation;
        // A second copy of the layout is made on the idle screen; its b rests when idle, yet must
        // turn in its first frame.
        var fresh = Make(stage).Node.Find("b")!;
        stage.Step();
        Assert.Equal((true, true), (busy.Rotation != turn, fresh.Rotation != 0));
    }

    /// <summary>
    /// The Animator finds its animation by the name Show, so a test need only write the animation
    /// and, where Cast will not do, the children.
    /// </summary>
    private static Stage StageOf(string animation, string children = Cast) => Probe.NewStage(
        ("Show.anim.xml", animation), ("Effect.xml", $"<Node with='Diarist'><Animator animation='Show'>{children}</Animator></Node>"));

    private static Animator Make(Stage stage) => stage.App.Resources.Require<Layout>("Effect").Instantiate<Animator>();
}

public sealed class Diarist : Component
{
    /// <summary>
    /// Events call this by name, with the text in brackets as the argument. The story is static on
    /// Probe, so it is not tied to one Diarist.
    /// </summary>
    private void Note(string what) => Probe.Story.Add(what);

    private void Count(int number) => Note($"{number}");
}
