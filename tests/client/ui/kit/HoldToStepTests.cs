/*
 * Tests buttons that step a value repeatedly while held. Two buttons share one HoldToStep and one
 * collider, and their callbacks raise or lower value. The tests press through the stage, let time
 * pass, and check both the value and IsHeld.
 */
namespace Zuvor.Client.Tests;

public sealed class HoldToStepTests : KitStage
{
    private const string Pair = """
        <Node at='480 320' size='300 100' with='Collider'>
          <IconButton name='down' icon='Icons/minus' at='-60 0' with='BVXButtonUI' />
          <IconButton name='up' icon='Icons/plus' at='60 0' with='BVXButtonUI' />
        </Node>
        """;

    private readonly Node pair;
    private readonly HoldToStep hold;
    private int value;
    private bool isLocked;

    public HoldToStepTests() : base(("Pair.xml", Pair))
    {
        pair = Make("Pair");
        // The lambda reads isLocked when it is called, so a test can lock the hold after the
        // constructor has run.
        hold = new HoldToStep { CanStart = () => !isLocked };
        hold.Bind(pair.Get<Collider>()!, Button("up"), () => value++);
        hold.Bind(pair.Get<Collider>()!, Button("down"), () => value--);
        Stage.Step();
    }

    private BVXButtonUI Button(string name) => pair.Find(name)!.Require<BVXButtonUI>();

    /// <summary>
    /// Steps come about every 0.1 seconds: none by 0.05, one by 0.12 and five by 0.55.
    /// </summary>
    [Theory]
    [InlineData(0.05, 0)]
    [InlineData(0.12, 1)]
    [InlineData(0.55, 5)]
    public void A_press_steps_once_after_a_moment_and_again_at_that_pace_until_released(double held, int steps)
    {
        Stage.PressAt(Button("up").Node.WorldXY);
        Stage.Wait(held);
        Assert.Equal(steps, value);
        Stage.Release();
        Stage.Wait(0.5);

        // A press released before its first step still counts as one. After a longer hold, the
        // release adds nothing.
        Assert.Equal(Math.Max(1, steps), value);
        Assert.False(hold.IsHeld);
    }

    [Fact]
    public void A_hold_that_may_not_begin_steps_nothing()
    {
        isLocked = true;
        // A click would otherwise give one step, so the lock must stop that as well as the
        // repeats.
        Stage.Click(Button("down"));
        Stage.Wait(0.3);

        Assert.Equal((0, false), (value, hold.IsHeld));
    }

    [Fact]
    public void A_button_hidden_mid_hold_stops_stepping()
    {
        Stage.PressAt(Button("up").Node.WorldXY);
        Stage.Wait(0.25);
        // The press is never released here, so hiding the button alone must end the hold, with the
        // two steps made in 0.25 seconds.
        Button("up").Node.Active = false;
        Stage.Wait(0.5);

        Assert.Equal(2, value);
        Assert.False(hold.IsHeld);
    }
}
