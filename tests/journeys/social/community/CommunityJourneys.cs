/*
 * Opens the community popup from the lobby and checks which addresses the client hands to its
 * host. The first journey visits three pages in turn and closes the popup; the second swaps in
 * malformed group codes and expects no address at all.
 */
namespace Zuvor.Journeys;

public sealed class CommunityJourneys : Journey
{
    [Fact]
    public void The_lobby_leads_to_three_community_pages_and_the_popup_stays_open_until_closed()
    {
        var player = Guest();
        player.Screenshot("lobby-left-buttons");
        player.Click("ชุมชน");
        player.WaitForText("ชุมชนของเรา");
        player.Screenshot("community");

        foreach (string page in new[] { "Facebook", "Video", "Line" })
        {
            player.Click(page);
            player.Wait(0.2);
        }
        // Compared in click order, with the group code placed between its base address and a fixed
        // query.
        Assert.Equal(
            [Settings.CommunityFacebookUrl, Settings.CommunityVideoUrl,
             Settings.CommunityLineGroupUrl + Settings.CommunityLineGroupCode + "?utm_source=invitation&utm_medium=link_copy&utm_campaign=default"],
            player.Host.Opened.Select(address => address.OriginalString));
        Assert.True(player.Sees("ชุมชนของเรา"));

        player.Click("Close");
        player.Wait(0.5);
        Assert.False(player.Sees("ชุมชนของเรา"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("short")]
    [InlineData("sandbox-group-chat-000000000000000000/")]
    [InlineData("sandbox-group-chat-0000000000000000000?x=1")]
    public void A_group_code_not_of_its_form_opens_nothing(string code)
    {
        // Replaced before the guest starts, so the client runs with the bad code. The rows cover
        // empty, too short, and codes containing a slash or a query.
        Settings = Settings with { CommunityLineGroupCode = code };
        var player = Guest();
        player.Click("ชุมชน");
        player.WaitForText("กลุ่มไลน์");
        player.Click("Line");
        player.Wait(0.2);
        Assert.Empty(player.Host.Opened);
    }
}
