/*
 * Opens the mini games from the news and follows a tarot reading through its confirmation, its web
 * page and the wallet. OpenTheTarot brings a test to the loaded tarot popup; from there it pays or
 * watches a video, and a web panel opens. The host records addresses sent to the browser, so tests
 * serve the play's address themselves to have it booked. The login token is part of that address,
 * and several checks make sure it stays out of the screen, the log and pages that are not secure.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class MiniGameJourneys : Journey
{
    /// <summary>
    /// The title of the news entry that OpenTheTarot clicks.
    /// </summary>
    private const string Tarot = "ดูดวงไพ่ทาโรต์ประจำวัน เปิดฟรีวันละใบ";

    /// <summary>
    /// The test framework builds a new instance for each test, so the news is switched on before
    /// any client starts.
    /// </summary>
    public MiniGameJourneys() => World.Get<Newsroom>().IsOn = true;

    [Fact]
    public void An_older_news_page_opens_the_mini_games()
    {
        var player = Guest();
        // The page is made by hand, clicked and destroyed at once, so the popup must open without
        // it. The returned 0 is there because Read needs a result.
        player.Read(() =>
        {
            var page = new Node("page").Add<ZuvorNews>();
            page.newsType = NewsOpenType.MINIGAMEWEBGL;
            page.onClickNews();
            page.Node.Destroy();
            return 0;
        });
        player.WaitUntil(() => MiniGamesPopup.GetInstance() is not null);
    }

    [Fact]
    public void A_paid_reading_from_the_news_shows_todays_card_and_hides_the_plays_and_no_log_holds_the_token()
    {
        var player = Guest(account => account.Hold(gold: 20));
        string token = Logins.TokenOf(player.Account);
        var tarot = OpenTheTarot(player);
        player.Screenshot("minigames-tarot");

        // The forced number counts from one, so 3 is the card at index 2 in the checks below.
        Control("tarot-force", 3);
        player.Click("เปิดไพ่ด้วยโกลด์");
        player.WaitForText("นายทานต้องการใช้ \n5 gold ในการเล่นเกม\n ใช่หรือไม่ ");
        player.Screenshot("minigames-confirm");
        player.Click("ตกลง");
        var page = player.WaitFor<WebPanel>();
        player.Wait(0.5);
        // The panel shows the address with stars in it, while the token itself must not appear in
        // any text.
        Assert.Contains(player.Texts, text => text.EndsWith("/tarot_daily/gold", StringComparison.Ordinal) && text.Contains("***"));
        Assert.DoesNotContain(player.Texts, text => text.Contains(token));
        player.Screenshot("minigames-page");

        // The browser has the page itself, token and all; it draws the card there.
        player.Click("เปิดในเบราว์เซอร์");
        var opened = Assert.Single(player.Host.Opened);
        Assert.Equal(World.Web.Address($"{MiniGames.PlayPath}{token}/{MiniGames.SubType}/gold"), opened.AbsoluteUri);
        // Serving the recorded address is what makes the play happen: the gold goes from 20 to 15
        // and the card is drawn.
        Assert.Equal(200, World.Web.Serve(new WebCall("GET", opened, new Dictionary<string, string>(), [])).Status);
        Assert.Equal(15, player.Account.Gold);

        player.Click("ClosePanel");
        player.WaitForText(MiniGames.Cards[2].Name);
        player.Wait(1);
        // With today's card drawn, the paid play is no longer offered.
        Assert.False(player.CanClick("เปิดไพ่ด้วยโกลด์"));
        Assert.True(player.Sees(MiniGames.Cards[2].Meaning));
        player.Screenshot("minigames-card");
        Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains(token));

        // Several open popups have a node named Close, so the one inside the tarot popup is picked
        // by its own tree.
        player.Click(player.Read(() => tarot.Node.Find("Close")!));
        player.WaitUntil(() => player.Find<MiniGameTarot>() is null);

        // The slot machine, listed beside it, opens as from the lobby.
        player.Click(Button(player, "slot"));
        player.WaitFor<ZuvorSlotmachinePopup>();
        player.Wait(1);
        player.Screenshot("minigames-slot");
        var machine = player.Find<ZuvorSlotmachinePopup>()!.Node;
        player.Click(player.Read(() => player.Clickables.First(node => node.Name == "Close" && node.IsWithin(machine))));
        // True when the popup is gone or merely inactive, so either way of closing it will do.
        player.WaitUntil(() => player.Find<ZuvorSlotmachinePopup>() is not { Node.Active: true });
        player.Click(player.Read(() => MiniGamesPopup.GetInstance()!.Node.Find("Close")!));
        player.WaitUntil(() => MiniGamesPopup.GetInstance() is null);
    }

    /// <summary>
    /// The first case pays 5 of 20 gold and keeps the chips; the second pays 5,000 of 10,000 chips
    /// and keeps the gold. Checking both figures shows that the other currency is left alone.
    /// </summary>
    [Theory]
    [InlineData("เปิดไพ่ด้วยโกลด์", "gold", 15, 10_000)]
    [InlineData("เปิดไพ่ด้วยชิป", "chip", 20, 5_000)]
    public void A_price_that_the_page_took_is_off_the_wallet_shown_once_the_page_closes(string button, string paidWith, int gold, long chips)
    {
        var player = Guest(account => account.Hold(chips: 10_000, gold: 20));
        OpenTheTarot(player);
        player.Click(button);
        player.Click("ตกลง");
        player.WaitFor<WebPanel>();

        var play = new Uri(World.Web.Address($"{MiniGames.PlayPath}{Logins.TokenOf(player.Account)}/{MiniGames.SubType}/{paidWith}"));
        Assert.Equal(200, World.Web.Serve(new WebCall("GET", play, new Dictionary<string, string>(), [])).Status);
        // The server has booked the price while the panel is still open; the client's wallet is
        // checked after closing it.
        Assert.Equal((gold, chips), (player.Account.Gold, player.Account.Chips));
        player.Click("ClosePanel");

        player.WaitUntil(() => player.Read(() => (GameState.Instance.zuvorUser.gold, GameState.Instance.zuvorUser.currentChip)) == (gold, chips), 5,
            "the wallet as booked");
    }

    [Fact]
    public void A_free_reading_goes_by_a_video_once_and_a_page_that_is_not_secure_never_gets_the_token()
    {
        var player = Guest();
        OpenTheTarot(player);

        player.Click("ดูวิดีโอ เปิดฟรี");
        player.WaitForText("ปิดโฆษณา");
        player.Click("ปิดโฆษณา");
        player.WaitFor<WebPanel>();
        player.Wait(0.5);
        Assert.Contains(player.Texts, text => text.EndsWith("/tarot_daily/ads", StringComparison.Ordinal));
        player.Click("ClosePanel");
        player.WaitUntil(() => player.Find<WebPanel>() is null);
        // The same button again: the day's free play is used up, so a message comes in place of
        // another video.
        player.Click("ดูวิดีโอ เปิดฟรี");
        player.WaitForText("วันนี้นายท่านใช้สิทธิ์เล่นฟรีไปแล้ว");
        player.Click("ตกลง");

        // A second list replaces the buttons; its page is plain http elsewhere, so the play is refused.
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_GET_MINI_GAMES).U32(1)
            .U32(1).S("tarot").S("MiniGame_Tarot").U8(2).S(MiniGames.SubType).S("http://games.example/play/")
            .U8(1).S("5").U8(1).Bool(true).Bool(true).U8(1).I64(0).I64(0).U8(2).S("5000").U32(0));
        // Waits for exactly one button with the plain http path, which proves that the pushed list
        // has replaced both earlier buttons.
        player.WaitUntil(() => player.Read(() => player.App.World.FindAll<MiniGameButton>().Select(button => button.miniGameData.gamePath).ToList())
            is [var only] && only.StartsWith("http:", StringComparison.Ordinal));
        // The popup is closed and opened again from the new button, so that the play goes by the
        // pushed game data.
        player.Click(player.Read(() => player.Find<MiniGameTarot>()!.Node.Find("Close")!));
        player.WaitUntil(() => player.Find<MiniGameTarot>() is null);
        player.Click(Button(player, "tarot"));
        var tarot = player.WaitFor<MiniGameTarot>();
        player.WaitUntil(() => player.Read(() => tarot.Node.Find("loadingObj")!.Active) == false);
        player.Click("เปิดไพ่ด้วยชิป");
        player.Click("ตกลง");
        player.WaitForText("ไม่สามารถเปิดเกมนี้ได้ในขณะนี้");
        // Neither the panel nor the browser was given the address, so the token did not leave the
        // client.
        Assert.Null(player.Find<WebPanel>());
        Assert.Empty(player.Host.Opened);
    }

    [Fact]
    public void With_the_service_down_the_list_waits_for_its_last_try_and_a_game_without_a_count_has_no_free_play()
    {
        var player = Guest();
        Control("service", "/api/v1/game", "fail");
        OpenTheTarot(player);
        // The buttons came up although the play counts could not be fetched, and the missing data
        // is null.
        Assert.True(player.Read(() => MiniGamesPopup.GetInstance()!.userPlayGameData) is null);

        player.Click("ดูวิดีโอ เปิดฟรี");
        // An unknown count is treated as a used free play, with the same message, rather than as a
        // play still to be had.
        player.WaitForText("วันนี้นายท่านใช้สิทธิ์เล่นฟรีไปแล้ว");
    }

    /// <summary>
    /// First throws when the game is not listed, so the buttons must be there before this is
    /// called.
    /// </summary>
    private static MiniGameButton Button(Player player, string game) =>
        player.Read(() => player.App.World.FindAll<MiniGameButton>().First(button => button.miniGameData.gameName == game));

    private static MiniGameTarot OpenTheTarot(Player player)
    {
        player.WaitFor<ZuvorNewsV2Popup>();
        player.Click("กิจกรรม");
        player.Click(Tarot);
        player.Wait(0.5);
        player.Click("m_newsImage");
        // The list is complete with two buttons, the tarot and the slot machine; clicking earlier
        // could miss one.
        player.WaitUntil(() => player.Read(() => player.App.World.FindAll<MiniGameButton>().Count()) == 2);
        player.Wait(0.5);
        player.Screenshot("minigames");
        player.Click(Button(player, "tarot"));
        var tarot = player.WaitFor<MiniGameTarot>();
        // The popup exists before its data does; its plays are usable once the loading node is
        // inactive.
        player.WaitUntil(() => player.Read(() => tarot.Node.Find("loadingObj")!.Active) == false);
        return tarot;
    }
}
