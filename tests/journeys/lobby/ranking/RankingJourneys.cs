/*
 * Drives the ranking screen from the lobby and checks both what it asks of the ranking service and
 * what it shows. Most tests go through Open, make their choices with Choose, and read the latest
 * request back with Asked. Sandbox controls and pushed frames set up friends, rewards, odd
 * catalogues and a failing service, and have to come before the click whose request they are meant
 * to affect. Texts are matched as the player sees them, in Thai.
 */
using System.Text;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class RankingJourneys : Journey
{
    private const string Failure = "โหลดอันดับไม่สำเร็จ";

    [Fact]
    public void BoardsStakesAndPeriodsEachFetchTheirRows()
    {
        var player = Open(Guest(account => account[Tally.Knock] = 1_500));
        // Nothing has been chosen yet, so this is the screen's own default: the daily period at
        // the stake of 10.
        Assert.Equal($"uid={player.Account.Uid}&eventType=8&gameMode=4&subTitle=10&rankingDuration=daily&isServerRequest=0", Asked(player));
        Assert.True(player.Sees("#1") && player.Sees("ไม่มีอันดับ") && player.Sees("รีเซ็ตใน: 0 วัน"));
        player.Screenshot("ranking", 1);

        Choose(player, "1,000", "รายสัปดาห์");
        Assert.Contains("subTitle=1000&rankingDuration=weekly", Asked(player));
        player.Scroll(player.Find<RecyclerView>()!.Node, -5);
        player.WaitForText("#8");
        player.Screenshot("ranking-scrolled");

        Choose(player, "ราชาน็อกมืด");
        Assert.Contains("eventType=4&gameMode=4&subTitle=&rankingDuration=weekly", Asked(player));
        // Periods differ by board: this one has no daily tab, and the next one offers monthly but
        // not weekly.
        Assert.False(player.Sees("รายวัน"));

        Choose(player, "เศรษฐีชิป\nประจำเดือน");
        Assert.Contains("eventType=9&gameMode=4&subTitle=&rankingDuration=monthly", Asked(player));
        Assert.True(player.Sees("รายเดือน") && !player.Sees("รายสัปดาห์"));

        Choose(player, "ปรมาจารย์เคมโบ");
        // Nothing stands between the event type and the last parameter: this board is asked for
        // without game mode, stake or period.
        Assert.EndsWith("&eventType=2&isServerRequest=0", Asked(player));
        // The tally of 1,500 set on the account is shortened to 1.5K, and has to appear in exactly
        // two places.
        Assert.Equal(2, player.Texts.Count(text => text == "1.5Kpts"));
        Assert.False(player.Sees("รีเซ็ตใน") || player.Sees("รับรางวัล"));
        player.Screenshot("ranking-hall-of-fame", 1);
        player.Click("กติกา/รางวัล");
        player.WaitForText("ไม่มีวันรีเซ็ต");
        player.Screenshot("ranking-hall-of-fame-rules");
    }

    [Fact]
    public void TheFriendsFilterPostsTheirIds()
    {
        var player = Open(Guest());

        Control("no-friends", player);
        // The expected string below relies on these two accounts taking the next two ids after the
        // player's, so no other account may be created in between.
        Control("befriend", player, World.Accounts.Create(Provider.Guest, "older"), 2);
        Control("befriend", player, World.Accounts.Create(Provider.Guest, "newer"), 1);

        Choose(player, "เพื่อน");

        long uid = long.Parse(player.Account.Uid);
        // The friends filter posts a form, so Asked returns the body here; %2C is the escaped
        // comma between the two ids.
        Assert.Equal($"uid={uid}&uids={uid + 2}%2C{uid + 1}&eventType=8&gameMode=4&subTitle=10&rankingDuration=daily", Asked(player));
        player.WaitForText("ยังไม่มีใครติดอันดับ");
        player.Screenshot("ranking-empty");
    }

    [Fact]
    public void TheDotsLeadToARewardAndAClaimClearsThem()
    {
        var player = Guest(account => Control("ranking-reward", "74100weekly", 3, account));
        player.Screenshot("lobby-ranking-reward", 1);
        Assert.Equal(1, Dots(player));
        Open(player);
        foreach (string step in new[] { "เจ้าแห่งชัยชนะ", "100", "รายสัปดาห์" })
        {
            // Checked before each step: the claim button is visible from the start but stays
            // disabled until board, stake and period have all been chosen. The click after the
            // loop works only because the third choice enabled it.
            Assert.Equal((1, true, false), (Dots(player), player.Sees("รับรางวัล"), player.CanClick("รับรางวัล")));
            Choose(player, step);
        }
        // Browsing to the reward must not claim it; only the button may send the request.
        Assert.DoesNotContain(PacketId.CS_REQUEST_RECEIVE_RANKING_REWARD, player.Sent);
        player.Screenshot("ranking-claimable", 1);

        player.Click("รับรางวัล");

        player.WaitForText("160,000 ชิป");
        player.Click("ตกลง");
        // The reward of 160,000 comes on top of 50,000 chips, and the dot has to go at once, not
        // only after a return to the lobby.
        Assert.Equal((210_000, 0), (GameState.Instance.zuvorUser.currentChip, Dots(player)));
        player.Click("Back");
        player.WaitForScene("LobbyScene");
        Assert.Equal(0, Dots(player));
    }

    [Fact]
    public void TheRewardsOpenAtTheStakeThatIsShown()
    {
        var player = Open(Guest());
        Choose(player, "100");

        player.Click("กติกา/รางวัล");

        // The dialog takes over the stake chosen on the board, so 100 leads to the 100K prizes.
        // Switching to 1,000K has to replace the 100,000 chips with 150,000, not list both.
        player.WaitForText("100K");
        Assert.True(player.Sees("100,000 ชิป") && player.Sees("4-10"));
        player.Screenshot("ranking-rewards");
        Choose(player, "100K", "1,000K");
        Assert.True(player.Sees("150,000 ชิป") && !player.Sees("100,000 ชิป"));
        player.Click("m_ruleTabButton");
        player.WaitForText("เล่นให้จบเกม");
        player.Screenshot("ranking-rules");
    }

    [Fact]
    public void AnOddSubMenuIsSentEscapedAndAnUnknownCrownIsLeftOff()
    {
        var player = Guest();
        player.Wait(0.5); // What the server sends after every login comes in before the catalogue pushed here.
        // Set before the screen opens, so that any bot among the fetched rows already carries this
        // crown.
        foreach (var bot in World.Accounts.All.Where(account => account.IsBot))
            bot.Crown = 424_242;
        player.Push(new FrameWriter(PacketId.SC_RANKING_LIST_AND_REWARD)
            .U32(1).U32(1).S("เซียนทำแต้ม").S("emoji:🎯").U8(8).U8(4).S("10 & ทอง=1").Bool(false).Bool(true).Bool(false).Bool(false)
            .U32(0));
        Open(player);

        // The sub menu's space, ampersand and equals sign have to arrive as %20, %26 and %3D. Left
        // bare, the ampersand would end the parameter and begin a new one. %E0%B8%97 is the first
        // Thai letter in UTF-8.
        Assert.Contains("&subTitle=10%20%26%20%E0%B8%97", Asked(player));
        Assert.EndsWith("%3D1&rankingDuration=daily&isServerRequest=0", Asked(player));
        player.WaitForText("#1");
    }

    [Fact]
    public void AnEmptyCatalogueShowsNoBoardAndStillCloses()
    {
        var player = Guest();
        player.Wait(0.5); // What the server sends after every login comes in before the catalogue pushed here.
        player.Push(new FrameWriter(PacketId.SC_RANKING_LIST_AND_REWARD).U32(0).U32(0));
        Open(player);

        Assert.True(player.Sees("ยังไม่มีใครติดอันดับ"));
        // With no board there are no rules to open, so the button has to be disabled while Back
        // goes on working.
        Assert.False(player.CanClick("กติกา/รางวัล"));
        player.Click("Back");
        player.WaitForScene("LobbyScene");
    }

    [Theory]
    [InlineData(ServiceState.Down)]
    [InlineData(ServiceState.Hang)]
    public void WithoutTheServiceTheScreenStillCloses(ServiceState state)
    {
        Control("service", "/ranking", state);
        var player = Open(Guest());

        // A service that hangs gives no answer, so the failure text then depends on the client
        // giving up by itself, within the 10 seconds allowed here.
        player.WaitForText(Failure, 10);
        player.Screenshot("ranking-failed");
        player.Click("Back");

        player.WaitForScene("LobbyScene");
    }

    [Fact]
    public void ALateAnswerLeavesANewerBoardAlone()
    {
        var player = Open(Guest());
        Control("service", "/ranking", ServiceState.Hang);
        Choose(player, "จอมน็อก");
        player.WaitForText(Failure);
        // The service recovers before the next choice, so only the request of the board left
        // behind can still fail.
        Control("service", "/ranking", ServiceState.Ok);
        Choose(player, "ราชาน็อกมืด");

        // Long enough for anything still pending from the hung request to end while the newer
        // board is on screen.
        player.Wait(30);

        Assert.False(player.Sees(Failure));
        // Matches what the first test sees asked for the same button: event type 4, game mode 4,
        // no sub title, weekly.
        Assert.Equal("44weekly", ZuvorRankingController.Instance.CurrentRankingCode.fullCode);
    }

    /// <summary>
    /// Boxes hidden by themselves or by a parent are not counted, so the result is the number of
    /// dots that are active, under any of the three names.
    /// </summary>
    private static int Dots(Player player) => player.App.World.FindAll<Box>()
        .Count(box => box.Node is { IsActiveInTree: true, Name: "redDot" or "m_notificationRedDot" or "m_notification" });

    /// <summary>
    /// Expects the player to be in the lobby. The half second lets the first request go out and its
    /// rows come in before a test reads either.
    /// </summary>
    private static Player Open(Player player)
    {
        player.Click("อันดับ");
        player.WaitForScene("RankingScene");
        player.Wait(0.5);
        return player;
    }

    /// <summary>
    /// Clicks in the order given, pausing after each so that the screen has reacted before the next
    /// button is looked for. After several choices, Asked still returns only the last request.
    /// </summary>
    private static void Choose(Player player, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            player.Click(button);
            player.Wait(0.3);
        }
    }

    /// <summary>
    /// A request with a body yields the body as text, any other the part of its address after the
    /// question mark. It throws if no ranking request was made yet, or if one without a body has no
    /// query.
    /// </summary>
    private static string Asked(Player player) => player.Network.Requests.Last(request => request.Url.Contains("/ranking/")) switch
    {
        { Body: { } form } => Encoding.UTF8.GetString(form),
        var get => get.Url.Split('?')[1],
    };
}
