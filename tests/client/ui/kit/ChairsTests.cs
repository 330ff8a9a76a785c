/*
 * Tests how a table of seven seats turns until a chosen seat is at the bottom, and how the network
 * pump is held during the turn. Seats are numbered from 1 and chairs from 0, and chair 3 is the
 * bottom centre. The pump is a shared instance, so the constructor clears disableNetwork to let
 * IsPaused speak for the turn alone.
 */
namespace Zuvor.Client.Tests;

public sealed class ChairsTests : KitStage
{
    private readonly Chairs chairs;
    private readonly ZuvorNetworkProcessing pump;

    public ChairsTests() : base(("Table.xml", """
        <Node pivot="bottom-left" size="960 640">
          <Chairs plan="seven">
            <Repeat count="7" from="1"><Node name="seat{i}" size="90" /></Repeat>
          </Chairs>
        </Node>
        """))
    {
        pump = ZuvorNetworkProcessing.GetInstance();
        pump.disableNetwork = false;
        chairs = Make("Table").GetInChildren<Chairs>()!;
        Stage.Step();
    }

    public static TheoryData<int> Seats => [1, 2, 3, 4, 5, 6, 7];

    [Theory]
    [MemberData(nameof(Seats))]
    public void Turning_brings_the_seat_to_the_bottom_centre_in_order_with_the_pump_held_meanwhile(int seat)
    {
        int rotated = 0;
        chairs.Rotated += () => rotated++;
        chairs.RotateToBottom(seat);
        // Seat 4 starts on chair 3, so it has no turn to make: the pump is not held and Rotated is
        // not raised.
        bool moves = seat != 4;

        Stage.Wait(0.5);
        Assert.Equal(moves, pump.IsPaused);
        Stage.Wait(0.6);

        Assert.False(pump.IsPaused);
        Assert.Equal(moves ? 1 : 0, rotated);
        Assert.Equal(3, chairs.ChairOf(seat));
        AssertNear(new Vector2(480, 84), chairs.Seats[seat - 1].WorldXY);
        for (int other = 1; other <= 7; other++)
        {
            // The others keep their order round the table. The step runs from -6 to 6, so After
            // must count backwards too.
            Assert.Equal(chairs.Plan.After(3, other - seat), chairs.ChairOf(other));
            AssertNear(chairs.PlaceOf(chairs.ChairOf(other)), chairs.Seats[other - 1].WorldXY);
        }
    }

    [Fact]
    public void A_turn_neither_resumes_a_pump_that_something_else_paused_nor_keeps_it_held_when_the_table_goes()
    {
        // This pause is not the turn's own, so the end of the turn must leave it.
        pump.disableNetwork = true;
        chairs.RotateToBottom(1);
        Stage.Wait(1.2);
        Assert.True(pump.IsPaused);

        pump.disableNetwork = false;
        chairs.RotateToBottom(2);
        Stage.Wait(0.3);
        Assert.True(pump.IsPaused);
        // The table goes in mid-turn, when the turn can no longer end by itself, and the hold must
        // still be released.
        chairs.Node.Parent!.Destroy();
        Stage.Step();
        Assert.False(pump.IsPaused);
    }
}
