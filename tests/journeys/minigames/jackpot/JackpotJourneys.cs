/*
 * Plays the jackpot as a guest against the sandbox, which Control steers by giving points,
 * refusing a ticket, ending the jackpot or pushing one unasked. One journey follows a single popup
 * through exchanges, a refusal, too few points, the team standings and the end. The other holds a
 * pushed jackpot back with a flag in GameState, then checks that a second push stays silent while
 * the lobby button still works. OpenTheJackpot serves both, and TimeLeft reads the countdown for
 * the first.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class JackpotJourneys : Journey
{
    [Fact]
    public void An_exchange_takes_points_for_a_ticket_the_countdown_goes_on_and_the_end_closes_the_popup()
    {
        var player = Guest();
        Control("give-points", "250");
        OpenTheJackpot(player);
        player.WaitForText("5,000,000");
        player.WaitForText("250");
        Assert.True(player.Sees("ท่านมี 0"));
        // Kept to be compared after the exchanges, where a different text proves that the
        // countdown moved on.
        string shown = TimeLeft(player);
        Assert.StartsWith("6 วัน 23:59:", shown);
        player.Screenshot("jackpot-popup");

        // A list that comes meanwhile leaves the popup its own record, rate and all.
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_JACKPOT_LOBBY).Bool(false).U32(1).U32(Jackpots.Id).S(Jackpots.LobbyButton));
        player.Click("แลกตั๋ว");
        player.WaitForText("เจ้าต้องการแลกตั๋ว แจ็คพอตบัวทอง\n ราคา 100 แต้ม");
        player.Screenshot("jackpot-confirm");
        player.Click("ตกลง");
        player.WaitForText("ท่านมี 1");
        player.WaitForText("150");
        // The ticket's chips show in the pot while the popup stays open.
        player.WaitForText("5,020,000");

        // A refused ticket is taken back; the points stay.
        Control("jackpot-refuse");
        player.Click("แลกตั๋ว");
        player.Click("ตกลง");
        // The accepted exchange already sent one order, so a count of 2 means that the refused one
        // has really left the client.
        player.WaitUntil(() => player.Sent.Count(id => id == PacketId.CS_REQUEST_MAKE_ORDER_JACKPOT_TICKET) == 2);
        // Nothing on screen marks a refusal, so this second gives a wrong change time to show, and
        // the countdown time to move.
        player.Wait(1);
        Assert.True(player.Sees("ท่านมี 1") && player.Sees("150") && player.Sees("5,020,000"));
        Assert.NotEqual(shown, TimeLeft(player));
        player.Screenshot("jackpot-ticket");

        player.Click("แลกตั๋ว");
        player.Click("ตกลง");
        player.WaitForText("ท่านมี 2");
        player.WaitForText("50");
        player.WaitForText("5,040,000");
        // With 50 points left of 250 after two tickets at 100, this press brings the shortage
        // dialog in place of the confirmation.
        player.Click("แลกตั๋ว");
        player.WaitForText("ไม่สามารถแลกตั๋วได้\nเนื่องจากกุญแจแซนโตออนิวไม่พอ");
        player.Click("ตกลง");

        // The team's standings come in front, and their jackpot tab brings the jackpot back.
        player.Click("ศึกชิงทีม");
        var team = player.WaitFor<ZuvorTeamPopup>();
        player.Screenshot("jackpot-team");
        player.Click(team.Node.Find("m_tabGroupObj")!.Children[0]);
        player.WaitUntil(() => player.Find<ZuvorTeamPopup>() is null && player.Sees("ท่านมี 2"));

        player.Click("Close");
        player.WaitUntil(() => ZuvorJackpotPopup.Instance is null);
        // The end has to come after the popup has opened, because OpenTheJackpot waits for the
        // popup first.
        Control("jackpot-end", "3");
        OpenTheJackpot(player);
        player.WaitForText("รายการที่ท่านเรียก\nได้หมดเวลาลงแล้ว");
        player.Screenshot("jackpot-ended");
        Assert.Null(ZuvorJackpotPopup.Instance);
    }

    [Fact]
    public void A_jackpot_the_server_sends_waits_for_the_logins_popups_shows_once_and_again_from_its_button()
    {
        var player = Guest();
        player.Wait(3);
        player.Read(() => GameState.isShowNewPopup = false);

        Control("jackpot-push");
        player.Wait(2);
        Assert.Null(ZuvorJackpotPopup.Instance);
        player.Read(() => GameState.isShowNewPopup = true);
        player.WaitFor<ZuvorJackpotPopup>();
        player.Click("Close");
        player.WaitUntil(() => ZuvorJackpotPopup.Instance is null);

        // The flag is still true here, so what keeps this second push hidden is that the jackpot
        // was shown before.
        Control("jackpot-push");
        player.Wait(2);
        Assert.Null(ZuvorJackpotPopup.Instance);
        OpenTheJackpot(player);
    }

    private static void OpenTheJackpot(Player player)
    {
        player.WaitFor<ZuvorJackpotButton>();
        player.Click("แจ็คพอต");
        player.WaitFor<ZuvorJackpotPopup>();
    }

    /// <summary>
    /// Finds the countdown by its form, such as "6 วัน 23:59:58", and throws when no text on screen
    /// has it.
    /// </summary>
    private static string TimeLeft(Player player) =>
        player.Texts.First(text => System.Text.RegularExpressions.Regex.IsMatch(text, @"^\d+ วัน \d\d:\d\d:\d\d$"));
}
