/*
 * Plays a signed-in player at a Pokdeng table and checks what talk and the menu do on screen, at
 * the seats and in the packets sent. The chat, sticker and throw tests start from SitAmongBots,
 * which leaves the player in seat 4 beside a running game of two bots; the menu tests only join.
 * What depends on the server or on a game's progress is awaited with a time limit, while short
 * fixed waits let a slide or shrink finish. Several checks look twice, just after the click and
 * again after the wait, because the state between the two is what they test.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>Talk at the Pokdeng table: the chat panel, the pickers, stickers, emoticons and thrown items, and the menu.</summary>
public sealed class PokdengTalkJourneys : PokdengJourney
{
    /// <summary>The player sits between two games of a table of bots, so that no console is up for a while.</summary>
    private (Player Player, PokdengRoom Room) SitAmongBots()
    {
        Control("pokdeng-pace", 0.1);
        var player = Join(arrange: account => account.Hold(tickets: 20));
        var room = Hall.RoomOf(player.Account)!;
        Hall.Bots.Seat(room, 2);
        // Sitting down only once turns are being played keeps the player out of the current deal,
        // which the throw test relies on when it checks that seat 4 is not playing.
        player.WaitUntil(() => room.Now == PokdengRoom.Phase.Turns, 30, "a game under way");
        Sit(player, 4);
        return (player, room);
    }

    [Fact]
    public void A_line_written_in_the_panel_shows_as_written_in_it_and_over_the_seat_and_the_panel_slides_away()
    {
        var (player, room) = SitAmongBots();
        // The tag is part of the test: it has to appear as typed, both in the panel and in the
        // bubble, and not be taken as markup.
        const string line = "สวัสดีจ้า <b>x";
        player.Click("Chat");
        Assert.True(Table.Chat.IsShown);
        // Enter on an empty line must send nothing. This has to come before the real line, whose
        // own CS_CHAT would make the check fail.
        player.Press(Key.Enter);
        Assert.DoesNotContain(PacketId.CS_CHAT, player.Sent);
        player.Type(line);
        player.Press(Key.Enter);
        player.WaitUntil(() => Table.Chat.ChatText.Contains(" : " + line), 3, "the line in the panel");
        var bot = room.Seats.First(seat => seat.Account.IsBot);
        Company.Of(World, player.Account)!.Chat(bot.Account, "ไพ่ดีจัง");
        player.WaitUntil(() => TextsOf(Table.GetPlayerSlot(bot.Number)!.Node).Contains("ไพ่ดีจัง"), 3, "the bot's bubble");
        Assert.Contains(line, TextsOf(Table.GetPlayerSlot(4)!.Node));
        Assert.EndsWith(bot.Account.Name + " : ไพ่ดีจัง\n", Table.Chat.ChatText);
        player.Screenshot("pokdeng-table-chat", 0.4);

        player.Click("HideChat");
        // The panel slides out, so it still counts as shown right after the click and is gone only
        // half a second later.
        Assert.True(Table.Chat.IsShown);
        player.Wait(0.5);
        Assert.False(Table.Chat.IsShown);
    }

    /// <summary>The deal wants the felt for the bets: an idle panel makes way at once, one being written in once its line is sent.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("กำลังพิมพ์")]
    public void At_the_deal_the_panel_slides_away_once_the_line_being_written_is_sent(string typed)
    {
        var (player, _) = SitAmongBots();
        player.Click("Chat");
        if (typed != "")
            player.Type(typed);
        player.WaitUntil(() => Table.IsShowBetConsole(), 60, "the next deal's bets");
        player.Wait(0.6);
        // With nothing typed the panel has gone 0.6 seconds after the bets open; with a
        // half-written line it is still there.
        Assert.Equal(typed != "", Table.Chat.IsShown);
        if (typed == "")
            return;
        player.Screenshot("pokdeng-table-chat-at-the-deal", 0);

        // This adds to the text typed before the deal, so finding both parts joined in one chat
        // line proves that the draft survived the deal.
        player.Type("อยู่");
        player.Press(Key.Enter);
        player.WaitUntil(() => Table.Chat.ChatText.Contains(" : กำลังพิมพ์อยู่"), 3, "the whole line in the panel");
        player.Wait(0.6);
        Assert.False(Table.Chat.IsShown);
        player.Click("Bet");
        player.LastSent(PacketId.CS_REQUEST_POKDENG_BET);
    }

    [Fact]
    public void The_sticker_the_emoticon_and_a_thrown_item_reach_the_seats()
    {
        var (player, room) = SitAmongBots();
        player.Click("Sticker");
        player.Wait(0.3);
        Assert.Equal((true, false), (Table.Chat.IsStickerPickerOpen, Table.Chat.IsEmoticonPickerOpen));
        player.Click(player.WaitFor<ZuvorDialogSticker>().Node.Find("10")!);
        player.WaitUntil(() => Plays(4, "sticker_inventory_id_"), 3, "the sticker on the seat");
        player.Click("Close");

        player.Click("Emoticon");
        player.Click(player.WaitFor<ZuvorDialogEmoticon>().Node.Find("2")!);
        player.WaitUntil(() => Plays(4, "emoticon_02"), 3, "the emoticon on the seat");
        player.Screenshot("pokdeng-table-sticker", 0.5);
        player.Click("Close");

        var bot = room.Seats.First(seat => seat.Account.IsBot);
        player.ClickAt(Table.GetPlayerSlot(bot.Number)!.CenterPosition);
        player.WaitFor<ZuvorActionPopup>();
        player.Wait(0.3);
        player.Click("มะเขือเทศ");
        player.WaitUntil(() => player.App.World.FindAll<ZuvorActionItem>().Any(), 3, "the tomato in flight");
        var sent = player.LastSent(PacketId.CS_ACTION);
        // The packet is read in order, so its first string has to be read past before the list of
        // targets.
        sent.S();
        Assert.Equal([bot.Account.Uid], sent.List8(target => target.S()));
        Assert.False(Table.GetPlayerSlot(4)!.IsPlayed, "a throw deals the thrower in");
        Assert.Null(player.Find<ZuvorActionPopup>());
        player.Screenshot("pokdeng-table-throw", 0.3);

        // Looks only at the direct children of the seat's node and matches part of a name, so a
        // number after the prefix does not matter.
        bool Plays(int seat, string name) => Table.GetPlayerSlot(seat)!.Node.Children.Any(child => child.Name.Contains(name));
    }

    [Fact]
    public void The_menu_shrinks_away_before_the_table_takes_touches_again()
    {
        var player = Join();
        player.Click("Menu");
        Assert.False(player.CanClick("History"));
        player.Wait(0.3);
        player.Click("Close");
        // While the menu shrinks it is both active and closing; History can be clicked again only
        // once its node is inactive.
        Assert.True(Table.Menu.Node.Active && Table.Menu.IsClosing);
        player.Wait(0.4);
        Assert.False(Table.Menu.Node.Active);
        Assert.True(player.CanClick("History"));
    }

    [Fact]
    public void Escape_opens_the_menu_whose_way_back_leaves_a_table_that_takes_no_touch_through_the_ad()
    {
        // Set before joining, with no cooldown, so that the first way out of the table already
        // brings up the ad that is awaited below.
        Control("remote", RCController.KEY_INTERSTITIAL_ADS_COOLDOWN, "0");
        var player = Join();
        player.WaitUntil(() => BVXAdsController.GetInstance().IsInitialized, 10, "the ads");
        TableTouches.EscapeOpensAndClosesTheMenu(player, Table.Menu);

        // Held from here on so that the touch check after the ad asks about this very table.
        var table = Table;
        player.Press(Key.Escape);
        player.Click("BackToLobby");
        player.WaitFor<AdPanel>(5);
        // The ad closed at once, and the menu's way out over, both of which give touches back to a table still there.
        player.Press(Key.Escape);
        player.Wait(0.4);
        Assert.Null(player.Find<AdPanel>());
        Assert.Equal(BVXSceneController.PokdengTableScene, player.Scene);
        Assert.False(TableTouches.AnyTaken(player, table));
        player.WaitForScene(BVXSceneController.LobbyScene, 10);
    }
}
