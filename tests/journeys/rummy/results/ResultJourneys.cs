/*
 * Opens the score sheets and the level-up banner with made-up results, without playing a game, and
 * checks their texts, icons, pages, timers and buttons. The helpers at the end build the results
 * and open the dialogs; the tests then act through the player and read back what is on screen.
 * Settings that a dialog depends on, such as the room or the tournament flag, are put in place
 * before it is made.
 */
namespace Zuvor.Journeys;

/// <summary>The score sheets and the level-up banner, opened directly so that every kind of score can be shown.</summary>
public sealed class ResultJourneys : Journey
{
    private readonly Player player;

    /// <summary>
    /// xUnit constructs the class anew for each test, so no test inherits another's client or open
    /// dialogs.
    /// </summary>
    public ResultJourneys() => player = Guest();

    [Fact]
    public void A_rounds_score_is_shown_for_fifteen_seconds()
    {
        int closed = 0;
        var dialog = ZuvorDialogScoreResultEndRound.CreateDialogScoreResultEndRound(
        [
            new()
            {
                name = "สมชาย ใจดี", sitIndex = 1, profileID = "1", isWin = true, isColorKnock = true, isGebHua = true, isPidSpeto = true,
                scoreGerdLongFaak = 135, scoreSpecial = 150, scoreTotal = 570, gerdCardList = Cards(1, 22),
            },
            new()
            {
                name = "<b>Bella", sitIndex = 2, profileID = "not a number", isDark = true, numTingTem = 3, numTingZuvor = 1,
                scoreOnHand = 15, scoreSpecial = -200, scoreTotal = -430, handCardList = Cards(23, 7),
            },
            new()
            {
                name = "น้ำฝน", sitIndex = 3, profileID = "3", isTingNgo = true, numTingPeeHua = 1, numTingPeeSpeto = 1, numFaakedSpeto = 2,
                scoreGerdLongFaak = 20, scoreOnHand = 90, scoreSpecial = -250, scoreTotal = -320, gerdCardList = Cards(30, 3), handCardList = Cards(33, 14),
            },
            new() { name = "ต้นกล้า", sitIndex = 4, profileID = "4", scoreGerdLongFaak = 45, scoreTotal = 45, gerdCardList = Cards(47, 6) },
            new() { name = "ไม่มีที่นั่ง", sitIndex = 5 },
        ], () => closed++);
        player.Screenshot("table-round-result");

        // Superset asks only that these texts are among those shown; others may appear too.
        // "<b>Bella" must show its tag as plain characters.
        Assert.Superset(new HashSet<string> { "+570 P", "0 P", "-15 P", "-150P", "-100P", "<b>Bella" }, player.Texts.ToHashSet());
        Assert.Equal(["ScoreSP_NormalKnock", "ScoreSP_KnockColor", "ScoreSP_KebHua", "ScoreSP_PidSpeto"], IconsOf(dialog));
        // The fifth entry, in seat 5, must get no row, as the table has four seats.
        Assert.False(player.Sees("ไม่มีที่นั่ง"));
        // A picture id that is no number shows the first picture.
        var builtIn = Enumerable.Range(0, 5).Select(ZuvorProfilePicSprite.Instance.getProfilePic).ToList();
        // IndexOf turns each portrait back into its number, or -1 for a picture outside the first
        // five. The ids "1", "not a number", "3" and "4" thus give 1, 0, 3 and 4.
        var shown = dialog.Node.GetAllInChildren<ZuvorProfilePicController>().Take(4).Select(portrait => builtIn.IndexOf(portrait.Picture));
        Assert.Equal([1, 0, 3, 4], shown);

        // The countdown is started by this call. At 14 seconds the sheet must still be open and at
        // 16 gone, and the counter shows that the callback ran exactly once.
        dialog.startAutoClosedTimer();
        player.Wait(14);
        Assert.Equal(0, closed);
        player.Wait(2);
        Assert.Equal((1, false), (closed, dialog.IsAlive()));
    }

    [Fact]
    public void The_game_goes_on_even_without_the_rounds_layout()
    {
        bool isClosed = false;
        // Taken away before the sheet is requested, so its layout cannot be loaded. The callback
        // must come all the same, since whoever waits for the sheet to close depends on it.
        ZuvorResources.TOURNAMENT_BUNDLE.thisAssetBundle = null;
        ZuvorDialogScoreResultEndRound.CreateDialogScoreResultEndRound([new() { name = "น้ำฝน", sitIndex = 1 }], () => isClosed = true);
        player.Wait(1);
        Assert.False(player.Sees("น้ำฝน"));
        player.WaitUntil(() => isClosed, 15);
    }

    [Fact]
    public void A_tournament_has_its_own_icons_and_board()
    {
        // Must be set before the sheet is made, which then uses the icons with TM in their names.
        GameState.Instance.isTournamentServer = true;
        var dialog = ZuvorDialogScoreResultEndRound.CreateDialogScoreResultEndRound(
            [new() { name = "สมชาย", sitIndex = 1, isKnock = true, isDark = true }, new() { name = "น้ำฝน", sitIndex = 3, isDark = true }], null);
        player.Screenshot("table-round-result-tournament");
        // Both entries are dark, yet only the knock is expected as an icon.
        Assert.Equal(["ScoreSP_TM_Knock"], IconsOf(dialog));
        dialog.autoClose();

        // With one round each total is that round's score, so the winner's 30 gives "+30 pts". The
        // records are copied with a tournament result added, and only rank 1 gets true as its last
        // value.
        var results = Result(1).playerResults.Select(result => result with { tournamentResult = new(result.totalScore, 1240, result.rank == 1) });
        Prefab.Make<ZuvorDialogScoreAllTournament>(ZuvorResources.DIALOG_TOURNAMENT_SCORE_ALL).setupPlayers(1, 0, 1, [.. results]);
        player.Screenshot("table-game-result-tournament");
        Assert.Superset(new HashSet<string> { "+30 pts", "+1500", "+1240pts", "น็อก!" }, player.Texts.ToHashSet());
    }

    [Fact]
    public void A_games_result_opens_on_its_last_page_and_keeps_each_players_chips_in_their_row()
    {
        // Thirteen rounds at four to a page make 1–4, 5–8, 9–12 and 13 alone, so the last page has
        // one header and three clicks lead back to the first.
        var board = Open(Result(13));
        Assert.Equal(["13th"], Headers());
        Assert.False(player.CanClick("m_rightButton"));
        player.Click("m_leftButton");
        Assert.Equal(["9th", "10th", "11th", "12th"], Headers());
        player.Screenshot("table-game-result");
        player.Click("m_leftButton");
        player.Click("m_leftButton");
        Assert.Equal(["1st", "2nd", "3rd", "4th"], Headers());
        Assert.False(player.CanClick("m_leftButton"));

        var rows = board.Node.Subtree().Where(node => node.Name == "m_rows")
            .Select(row => string.Join(' ', row.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text != "")));
        // Rows follow the seats, not the ranks. Four scores are on the page, but the total covers
        // all thirteen rounds: 10 to 22 add up to 208, 30 to 42 to 468, and -40 to -28 to -442.
        Assert.Equal(
        [
            "2 สมชาย 10P 11P 12P 13P 208P เสียชิป 0",
            "1 น้ำฝน 30P 31P 32P 33P 468P รับชิป +1,500",
            "2 Bella 10P 11P 12P 13P 208P เสียชิป 0",
            "4 ต้นกล้า -40P -39P -38P -37P -442P เสียชิป -1,500",
        ], rows);
        // The 250 follows the room that Open sets, not the GAME_MODE_500P that Result puts into
        // the result.
        Assert.True(player.Sees("เกม 250 แต้ม") && player.Sees("การคิด 50P = 100 ชิป"));
    }

    [Fact]
    public void A_games_result_is_shared_as_it_looks_now_and_closed_to_the_lobby()
    {
        var board = Open(Result(4));
        // Four rounds fill exactly one page, so neither arrow can be clicked.
        Assert.False(player.CanClick("m_leftButton") || player.CanClick("m_rightButton"));
        // Plants a one-byte picture under the name used for sharing. More than 1,000 bytes
        // afterwards prove that a new one replaced it.
        player.Host.Files.Write("screenshot.png", [1]);

        player.Click("แชร์");
        player.WaitFor<StandIns.SharePanel>();
        Assert.True(player.Host.Files.Read("screenshot.png")!.Length > 1000);
        player.Press(Key.Escape);
        player.WaitUntil(() => player.CanClick("m_shareButton"));

        player.Click("กลับล็อบบี้");
        player.WaitUntil(() => !board.IsAlive() && player.Scene == "LobbyScene");
    }

    [Fact]
    public void Only_the_own_new_level_can_be_shared()
    {
        var (theirs, mine) = (LevelUp(new(700, 400, 0), isMe: false), LevelUp(new(260, 400, 0), isMe: true));
        player.Screenshot("level-up-banners");
        // Two banners are open but the share text appears once, so only one of them offers it.
        Assert.Single(player.Texts, "แชร์");

        player.Click("แชร์");
        player.WaitFor<StandIns.SharePanel>();
        // Sharing closes the player's own banner at once; the other stays and must be gone by
        // itself within the next five seconds.
        Assert.Equal((true, false), (theirs.IsAlive(), mine.IsAlive()));
        player.Wait(5);
        Assert.False(theirs.IsAlive());
    }

    /// <summary>
    /// Values run from first to first + count - 1, so Cards(23, 7) is 23 to 29. The hands and melds
    /// of the round's sheet split 1 to 52 this way, with no card used twice.
    /// </summary>
    private static ZuvorCardList Cards(int first, int count) => new(Enumerable.Range(first, count));

    /// <summary>
    /// Instances carry "(Clone)" after the prefab's name, which is removed to compare the plain
    /// names.
    /// </summary>
    private static IEnumerable<string> IconsOf(Component dialog) =>
        dialog.Node.Find("m_specialScoreIconPanel")!.Children.Select(icon => icon.Name.Replace("(Clone)", ""));

    private static EndResult Result(int rounds)
    {
        // Scores count up by one from first, one per round. Seat 1 takes the signed-in user's uid
        // and so stands for the player; the others use their seat number.
        PlayerResult Seat(int seat, string name, int rank, int first, int chips)
        {
            List<int> scores = [.. Enumerable.Range(first, rounds)];
            return new(seat == 1 ? GameState.m_userUID : $"{seat}", default, name, $"{seat}", seat, rank, scores, scores.Sum(), chips);
        }

        // Seats 1 and 3 tie on rank 2, so the next rank is 4, and the chips won and lost add up to
        // zero.
        return new(rounds, 100, ZuvorRoom.GAME_MODE_500P,
            [Seat(1, "สมชาย", 2, 10, 0), Seat(2, "น้ำฝน", 1, 30, 1500), Seat(3, "Bella", 2, 10, 0), Seat(4, "ต้นกล้า", 4, -40, -1500)]);
    }

    private static DialogScoreEndResult Open(EndResult result)
    {
        // The room must be in place before Initialize, as the board's text about the game is drawn
        // from it.
        GameState.Instance.zuvorUser.room = new ZuvorRoom("1", "", ZuvorRoom.GAME_MODE_250P, "easy", 100, 4, 30);
        var board = Prefab.Make<DialogScoreEndResult>(ZuvorResources.DIALOG_SCORE_ALL);
        board.Initialize(result);
        return board;
    }

    private static ZuvorDialogLevelUp LevelUp(Vector3 place, bool isMe)
    {
        var banner = Prefab.Make<ZuvorDialogLevelUp>(ZuvorResources.ANIMATION_LEVELUP, position: place);
        banner.StartTask(banner.show(7, 3500, isMe));
        return banner;
    }

    /// <summary>
    /// Picks out round headers by shape: a first digit from 1 to 9 and a last letter t, d or h, as
    /// in "1st", "2nd" or "13th". A score such as "10P" ends differently and is left out.
    /// </summary>
    private IEnumerable<string> Headers() => player.Texts.Where(text => text is [>= '1' and <= '9', .., 't' or 'd' or 'h']);
}
