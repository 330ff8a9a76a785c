/*
 * Tests how nodes fly to a target, and the Trail that hands a departure point to a newcomer. Each
 * flight test moves the card while the seat moves or is destroyed, then compares their world
 * rectangles, as the target's place is followed during the flight.
 */
namespace Zuvor.Client.Tests;

public sealed class FlightTests : KitStage
{
    private readonly Node card, seat;

    public FlightTests()
    {
        card = Box("card", new Vector2(100, 100), new Vector2(40, 60));
        seat = Box("seat", new Vector2(800, 500), new Vector2(80, 120));
    }

    [Fact]
    public void A_flight_lands_on_its_target_where_the_target_has_moved_to_and_takes_its_size()
    {
        bool landed = false;
        card.FlyTo(seat, 0.5, resize: true).Then(() => landed = true);
        // The seat's move outlasts the flight by 0.3 seconds, so the card must land on a target
        // still in motion.
        seat.MoveTo(new Vector2(200, 560), 0.8, Ease.Linear);

        Stage.Wait(0.3);
        Assert.False(landed);
        Stage.WaitUntil(() => landed);
        AssertNear(seat.WorldRect.Size, card.WorldRect.Size);
        AssertNear(seat.WorldRect.Center, card.WorldRect.Center);

        // Landed, it no longer follows.
        Stage.Wait(0.3);
        AssertNear(new Vector2(200, 560), seat.WorldXY);
        Assert.NotEqual(seat.WorldRect.Center, card.WorldRect.Center);
    }

    [Fact]
    public void A_new_flight_takes_over_and_one_whose_target_goes_stops_where_it_last_aimed()
    {
        var elsewhere = new Rect(600, 100, 40, 60);
        // The flight waits 0.1 seconds, and until then the card stays at its starting place.
        card.FlyBetween(card.WorldRect, elsewhere, 0.6).After(0.1);
        Stage.Wait(0.05);
        AssertNear(new Vector2(100, 100), card.WorldRect.Center);

        // This begins before the earlier flight has left. If both ran, the card would be drawn
        // towards elsewhere.
        card.FlyTo(seat, 0.4);
        Stage.Wait(0.2);
        // The aim is read before the seat is destroyed, as the card must finish its flight there.
        var aim = seat.WorldRect.Center;
        seat.Destroy();
        Stage.Wait(0.4);
        AssertNear(aim, card.WorldRect.Center);
    }

    [Fact]
    public void The_trail_tells_one_newcomer_where_its_thing_left_from_in_the_same_frame_only()
    {
        var thing = new object();
        var from = new Rect(10, 20, 30, 40);
        Trail.Leave(thing, from, 0.2);
        Assert.Equal(new Trail.Departure(from, 0.2), Trail.Take(thing));
        // Taking a departure removes it, so only the first to ask gets it.
        Assert.Null(Trail.Take(thing));

        Trail.Leave(thing, from);
        // A departure that nobody takes is gone by the next frame.
        Stage.Step();
        Assert.Null(Trail.Take(thing));
    }

    private static Node Box(string name, Vector2 at, Vector2 size) => new(name) { XY = at, Size = size };
}
