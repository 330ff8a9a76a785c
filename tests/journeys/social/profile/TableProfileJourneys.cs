/*
 * Checks the profile and settings dialogs at a table, where a running game limits what they offer
 * and closes them. The first test opens profiles from the seats before the deal; the second plays
 * a game through with the settings open.
 */
namespace Zuvor.Journeys;

public sealed class TableProfileJourneys : RummyJourney
{
    [Fact]
    public void A_press_on_a_seat_asks_for_that_player_and_a_deal_closes_the_own_profile()
    {
        var player = Guest();
        var host = Sit(player, OpenRoom(player, players: 2));
        host.Room.SeatBots(1);
        var bot = host.Room.Seats.Single(seat => !seat.IsHost);
        Node SeatButton(int seat) => host.Table.getPlayerSlotAtSitIndex(seat).Node.Find("Profile")!;

        player.Click(SeatButton(bot.Number));
        // The bot's highest chips identify whose profile was opened.
        player.WaitForText($"{bot.Account.HighestChips:N0}");
        player.Screenshot("profile-of-another");
        player.Click("Close");

        player.Click(SeatButton(host.Seat));
        player.WaitFor<ZuvorDialogUserProfile>();
        player.Wait(0.5);
        Assert.True(player.Sees(player.Account.Uid));
        Assert.False(player.CanClick("m_editNameButton"));
        // The deal comes while the own profile is still open, so its closing is not the player's
        // doing.
        host.Room.Start();
        player.WaitUntil(() => player.Find<ZuvorDialogUserProfile>() == null);
    }

    [Fact]
    public void At_a_table_the_settings_leave_the_account_alone_and_give_way_to_the_score()
    {
        var host = StartGame(players: 2);
        var player = host.Client;
        player.Click("Settings");
        player.Click("soundEffectButton");
        // Logging out is shown but cannot be clicked, while deleting the account, checked below,
        // is not shown at all.
        Assert.Equal((true, false), (player.Sees("ออกจากระบบ"), player.CanClick("ออกจากระบบ")));
        player.Screenshot("settings-at-table");
        Assert.Equal((true, "TableScene", false), (player.Account.EffectsMuted, player.Scene, player.Sees("ลบบัญชี")));

        // A whole game has to play out before the score, hence the long limit.
        player.WaitUntil(() => host.Table.m_isEndGame, seconds: 900);
        player.Step(2);
        Assert.Null(player.Find<ZuvorSettingPopup>());
    }
}
