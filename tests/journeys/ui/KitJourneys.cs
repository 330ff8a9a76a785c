/*
 * Puts the kit layouts on screen for screenshots and drives their moving pieces to known end
 * states. The gallery journey only instantiates a page and opens its dropdown where it has one.
 * The table journey starts timers, counters and reels, lets the player run on with waits, and then
 * reads the outcome back as texts and symbols.
 */
namespace Zuvor.Journeys;

public class KitJourneys : BareScreenJourney
{
    [Theory]
    [InlineData("kit-night")]
    [InlineData("kit-cream")]
    public void The_gallery_shows_the_kit_with_every_text_in_its_place(string page)
    {
        var gallery = Layouts.Require<Layout>(page).Instantiate();
        if (gallery.GetInChildren<Dropdown>() is { } select)
        {
            select.Options = ["100", "500", "1,000"];
            Player.Click(select);
        }
        Player.Screenshot(page);
    }

    [Fact]
    public void The_table_pieces_turn_count_gather_and_spin()
    {
        var page = Layouts.Require<Layout>("kit-table").Instantiate();
        var seats = page.GetInChildren<Chairs>()!;
        page.GetAllInChildren<TurnTimer>().Single().Begin(15);
        // The two gathers add up in one pot: 25,000 + 40,000 gives the 65,000 expected below.
        page.GetInChildren<Pot>()!.Gather(seats.Seats[1], 25_000);
        page.GetInChildren<Pot>()!.Gather(seats.Seats[5], 40_000, chips: 4);
        page.GetAllInChildren<ChipCounter>().Single(counter => counter.Node.Name == "counter").CountTo(1_250_000);
        // 3 × 3600 + 125 seconds is 03:02:05, and the four-second wait brings it down to the
        // expected 03:02:01.
        page.GetInChildren<Countdown>()!.Deadline = Time.UtcNow.AddSeconds(3 * 3600 + 125);
        Player.Wait(4);
        Player.Screenshot("kit-table", 0);
        Assert.Contains("65,000", Player.Texts);
        Assert.Contains("1,250,000", Player.Texts);
        Assert.Contains("03:02:01", Player.Texts);

        page.Destroy();
        var reels = Layouts.Require<Layout>("kit-reels").Instantiate().GetAllInChildren<Reel>().ToList();
        string[] symbols = ["🍒", "🍋", "🔔", "⭐", "💎", "🍀"];
        foreach (var reel in reels)
        {
            reel.Symbols = symbols.Length;
            reel.Paint = (cell, symbol) => (cell.Get<Image>() ?? cell.Add<Image>()).Sprite = Sprite.Emoji(symbols[symbol]);
            reel.Spin();
        }
        Player.Wait(1);
        // The second argument grows with the index: 0.8, 1.2, 1.6. The wait below must outlast the
        // last reel, so adding reels may mean lengthening it.
        for (int i = 0; i < reels.Count; i++)
            reels[i].StopOn(4, 0.8 + 0.4 * i);
        Player.Wait(2.2);
        Assert.All(reels, reel => Assert.Equal(4, reel.Symbol));
        Player.Screenshot("kit-reels", 0);
    }
}
