/*
 * Checks when things happen in a running app: scene loading, starting and destroying, tasks,
 * several apps side by side, and when a frame is drawn. Time moves only as a test steps or waits
 * on a stage, so a story can be compared frame by frame. Probe writes down what befalls its node,
 * and Probe.Told returns that and empties it, so each call tells only what is new. Counter serves
 * the tests of tasks and singletons with plain counts.
 */
using System.Collections;

namespace Zuvor.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has a stage of its own, which
    /// Dispose ends.
    /// </summary>
    private readonly Stage stage = Probe.NewStage(("Scenes/A.xml", """<Probe name="a"><Probe name="child" /></Probe>"""));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_scene_loads_over_itself_in_order_and_spares_what_is_kept()
    {
        var kept = Singleton.Get<Probe>();
        stage.App.Scenes.Load("A");
        stage.Step();
        // Throws away the story of the first load, so that only the reload is compared.
        Probe.Told();

        stage.App.Scenes.Loaded += name => Probe.Story.Add($"loaded {name}");
        stage.App.Scenes.Load("A");
        // Load only asks for the scene. Nothing is destroyed or created until the next step.
        Assert.Equal("", Probe.Told());
        stage.Step();

        // The old scene goes first, parent before child. In the new one children are created and
        // started before their parents, and Loaded comes between creating and starting.
        Assert.Equal("a destroyed, child destroyed, child created, a created, loaded A, child started, a started", Probe.Told());
        Assert.True(kept.IsAlive());

        stage.ExpectError("no scene \"B\"");
        // A missing scene is logged and answered with false, not thrown.
        Assert.False(stage.App.Scenes.Load("B"));
    }

    [Fact]
    public void Starting_waits_for_activity_and_destruction_for_the_frames_end()
    {
        var node = new Node("n") { Active = false };
        Singleton.Set(node.Add<Probe>());
        stage.Step(2);
        Assert.Equal("n created", Probe.Told());

        node.Active = true;
        node.Destroy();
        // Destroy only marks the node until the frame ends: it can still be found here, and it
        // even starts in that frame before it goes.
        Assert.NotNull(Singleton.Find<Probe>());
        stage.Step();

        Assert.Equal("n started, n destroyed", Probe.Told());
        Assert.Null(Singleton.Find<Probe>());
        // The variable still holds the object, and OrNull is what turns a destroyed node into
        // null.
        Assert.Null(node.OrNull());
    }

    [Fact]
    public void A_task_begins_at_once_nests_and_waits_and_takes_an_outcome_only_once_it_has_come()
    {
        var owner = new Node("n").Add<Collider>();
        var signal = new TaskCompletionSource<string>();
        owner.StartTask(Outer());
        // StartTask runs the task at once up to its first wait, through the nested one, without a
        // step.
        Assert.Equal("outer, inner", Probe.Told());

        // The wait of one second ends on the 30th step, so 29 must bring nothing. The end-of-frame
        // wait that follows is over within that same step.
        stage.Step(29);
        Assert.Equal("", Probe.Told());
        stage.Step();
        Assert.Equal("a second, frame end", Probe.Told());
        // Asking too early throws at once, where Result would block the thread.
        Assert.Throws<InvalidOperationException>(() => signal.Task.Outcome());
        signal.SetResult("signalled");
        stage.Step();
        Assert.Equal("signalled", Probe.Told());

        IEnumerator Outer()
        {
            Probe.Story.Add("outer");
            yield return Inner();
            yield return Wait.EndOfFrame;
            Probe.Story.Add("frame end");
            yield return signal.Task;
            Probe.Story.Add(signal.Task.Outcome());
        }

        static IEnumerator Inner()
        {
            Probe.Story.Add("inner");
            yield return Wait.Seconds(1);
            Probe.Story.Add("a second");
        }
    }

    /// <summary>
    /// Count adds its first step as it starts and is ended before its second, so Steps is 1 in all
    /// three cases. The call due after 1 second outlives a stopped task and a switched-off node,
    /// but not a destroyed one.
    /// </summary>
    [Theory]
    [InlineData("stop", 1)]
    [InlineData("switch off", 1)]
    [InlineData("destroy", 0)]
    public void A_task_ends_by_name_or_with_its_owner_and_a_delayed_call_only_with_its_owner(string how, int calls)
    {
        var counter = new Node("n").Add<Counter>();
        counter.StartTask(nameof(Counter.Count));
        counter.CallAfter(1, nameof(Counter.Call));

        if (how == "stop")
            counter.StopTask(nameof(Counter.Count));
        else if (how == "switch off")
            counter.Node.Active = false;
        else
            counter.Node.Destroy();
        stage.Wait(2);

        Assert.Equal((1, calls), (counter.Steps, counter.Calls));
    }

    [Fact]
    public void Await_resumes_in_its_own_app_and_an_exception_ends_only_its_own_task()
    {
        var counter = new Node("n").Add<Counter>();
        counter.CallAfter(0.1, () => throw new InvalidOperationException("boom"));
        counter.StartTask(counter.Count());
        App? resumedIn = null;
        Resume();

        // The second stage shares the first one's clock, so waiting on it also moves the first on.
        // The await must resume in the first app although the other was made later.
        using var other = new Stage(stage.App.Resources, new HeadlessHost(stage.Host.Clock));
        stage.ExpectError("boom");
        other.Wait(1);

        Assert.Same(stage.App, resumedIn);
        // The exception comes at 0.1 s, when Count has taken one step. More than 3 shows that it
        // went on afterwards.
        Assert.True(counter.Steps > 3);
        Assert.Contains(stage.Logged, entry => entry.Text.Contains("boom"));

        async void Resume()
        {
            await counter.Delay(0.5);
            resumedIn = App.Current;
        }
    }

    [Fact]
    public void Two_apps_share_nothing()
    {
        var first = Singleton.Get<Counter>();
        stage.App.Preferences.SetInt("n", 1);
        using var other = Probe.NewStage();

        Assert.Empty(other.App.World.Roots);
        Assert.NotSame(first, Singleton.Get<Counter>());
        Assert.False(other.App.Preferences.Has("n"));
        // Making the second stage turned Singleton to its app. Read runs the call in the first
        // app, where the first counter is still found.
        Assert.Same(first, stage.Read(Singleton.Get<Counter>));
    }

    [Fact]
    public void A_still_screen_is_not_redrawn_and_allocates_nothing()
    {
        var box = new Node("n").Add<Box>();
        int drawn = 0;
        // Made once outside the measured frames, as a new delegate in each would itself allocate.
        Action present = () => drawn++;
        stage.App.Step(0.02f, present);

        // The least of several frames: the runtime itself allocates now and then.
        long allocated = Enumerable.Range(0, 5).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Sets the colour that the box already has, so this must not count as a change. Black,
            // further down, does.
            box.Color = Color.White;
            stage.App.Step(0.02f, present);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal((1, 0), (drawn, allocated));

        box.Color = Color.Black;
        stage.App.Step(0.02f, present);
        Assert.Equal(2, drawn);
    }

    [Fact]
    public void A_frame_that_builds_a_scene_leaves_its_drawing_to_the_next_but_the_first_picture_and_never_two_running()
    {
        int drawn = 0;
        void Frame() => stage.App.Step(0.02f, () => drawn++);
        stage.App.Scenes.Load("A");
        Frame();
        Assert.Equal((1, false), (drawn, stage.App.IsDrawingDeferred));

        stage.App.Scenes.Load("A");
        Frame();
        Assert.Equal((1, true), (drawn, stage.App.IsDrawingDeferred));
        Frame();
        Assert.Equal((2, false), (drawn, stage.App.IsDrawingDeferred));

        // Two building frames in a row: the first puts its drawing off and the count stays at 2,
        // the second may not and brings it to 3.
        stage.App.Scenes.Load("A");
        Frame();
        stage.App.Scenes.Load("A");
        Frame();
        Assert.Equal((3, false), (drawn, stage.App.IsDrawingDeferred));
    }

    private sealed class Counter : Component
    {
        public int Steps { get; private set; }

        public int Calls { get; private set; }

        public void Call() => Calls++;

        /// <summary>
        /// Counts before it waits, so the first step is taken within StartTask.
        /// </summary>
        public IEnumerator Count()
        {
            while (true)
            {
                Steps++;
                yield return Wait.Seconds(0.2);
            }
        }
    }
}
