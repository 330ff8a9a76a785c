/*
 * Checks the easing curves on their own, then tweens on nodes under one stage's clock. A tween
 * test starts its tweens, moves time on with Wait or Step, and looks at the node's values.
 * Callbacks, tasks and awaits report into told, which shows what finished and in which order.
 */
using System.Collections;

namespace Zuvor.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage stage = Probe.NewStage();
    private readonly List<string> told = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_ease_leaves_its_start_and_reaches_its_end_without_a_jump()
    {
        // A thousandth of the way may change the value by at most 0.02, a slope of 20; Step is
        // left out because it is one jump.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.02, 0.02));
    }

    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968f)]
    [InlineData(Ease.InOutBack, 0.8f, 1.09256f)]
    [InlineData(Ease.InElastic, 0.9f, -0.25f)]
    [InlineData(Ease.InOutElastic, 0.25f, 0.01197f)]
    [InlineData(Ease.InOutElastic, 0.6f, 1.11746f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.76562f)]
    [InlineData(Ease.OutBounce, 0.9f, 0.98812f)]
    [InlineData(Ease.Step, 0.9f, 0f)]
    public void Eases_follow_the_usual_curves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 0.0001f);

    [Fact]
    public void A_delayed_tween_starts_from_what_it_then_finds_and_ping_pong_comes_home()
    {
        var node = new Node("a");
        // The start is read when the delay ends: from 20, the node is at 60 at 1.5 s, turns at 2
        // s, passes 60 again at 2.5 s and is home at 3 s. A start read at once, from 0, would give
        // 50 at 1.5 s.
        node.MoveXTo(100, 1, Ease.Linear).After(1).PingPong(1).Then(() => told.Add("home"));
        stage.Wait(0.5);
        node.X = 20;

        stage.Wait(1);
        Assert.Equal(60, node.X, 0.01);
        stage.Wait(1);
        Assert.Equal(60, node.X, 0.01);
        stage.Wait(0.5);
        Assert.Equal(20, node.X);
        Assert.Equal(["home"], told);
    }

    [Fact]
    public void A_path_passes_through_its_points()
    {
        var node = new Node("a");
        // Both legs are equally long, so at half the time the node is at the middle point.
        node.MoveAlong([new(50, 80), new(100, 0)], 2, Ease.Linear);
        stage.Wait(1);
        Assert.True(Vector2.Distance(new(50, 80), node.XY) < 0.01);
        stage.Wait(1);
        Assert.Equal(new Vector2(100, 0), node.XY);
    }

    [Fact]
    public void A_tween_that_is_replaced_or_loses_its_node_never_arrives()
    {
        var (node, doomed) = (new Node("a"), new Node("b"));
        node.FadeTo(0, 0.1).Then(() => told.Add("hidden"));
        node.ScaleTo(2, 0.2).Then(() => told.Add("grown"));
        doomed.FadeTo(0, 0.2).Then(() => told.Add("doomed"));
        // Two frames leave all three tweens running. The new fade then replaces only the old fade,
        // which drives the same property, and the scaling goes on.
        stage.Step(2);
        node.FadeTo(1, 0.3);
        doomed.Destroy();
        stage.Wait(1);

        Assert.Equal(["grown"], told);
        Assert.Equal(1, node.Alpha);
    }

    [Fact]
    public void Tasks_and_awaits_go_on_when_a_tween_ends()
    {
        var owner = new Node("a").Add<Probe>();
        owner.StartTask(Yielding(owner.Node.RotateTo(90, 0.5)));
        // A looping fade has no end of its own, so this await goes on only after StopTweens.
        _ = Awaiting(owner.Node.FadeTo(0, 0.2).Loop());
        stage.Wait(0.4);
        Assert.Empty(told);

        stage.Wait(0.2);
        owner.Node.StopTweens();
        stage.Step();
        Assert.Equal(["yielded", "awaited"], told);
    }

    private IEnumerator Yielding(Tween tween)
    {
        yield return tween;
        told.Add("yielded");
    }

    private async Task Awaiting(Tween tween)
    {
        await tween;
        told.Add("awaited");
    }
}
