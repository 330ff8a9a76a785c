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
}
