/*
 * Plays the tutorial from the client's side: the first-time offer, the walkthrough, the book of
 * chapters, the rules of the banking games and the rummy table's own rules. Newcomer brings in a
 * player with the offer on screen and an alert queued behind it, while the tests about reading
 * rules or leaving early start from a plain Guest. From the lobby, OpenLessons brings up the
 * lesson menu, and TapThrough then carries a started walkthrough to its last tap. What a test
 * expects is checked on the screen, in the account and GameState, and in the packets the client
 * sent.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class TutorialJourneys : RummyJourney
{
    private const string Lobby = BVXSceneController.LobbyScene, Walkthrough = BVXSceneController.TutorialWalkthrough;
    /// <summary>
    /// Text of the alert that Newcomer queues. Seeing it tells a test that the offer or the lesson
    /// no longer holds other popups back.
    /// </summary>
    private const string News = "ข่าวที่รออยู่";

    /// <summary>Near the corners and in the middle: wherever a newcomer may tap what is lit.</summary>
    private static readonly Vector2[] Corners = [new(0.5f), new(0.06f, 0.94f), new(0.94f, 0.06f), new(0.06f), new(0.94f)];

    /// <summary>
    /// Goes through the walkthrough twice with one player, since the rule about pay only shows on
    /// the second pass: the chips must rise by the reward once and then stay there.
    /// </summary>
    [Fact]
    public void A_newcomer_is_paid_for_the_first_time_through_the_walkthrough_only()
    {
        var player = Newcomer();
        // Read before the lesson starts, so that both later checks measure from the unpaid amount.
        long chips = player.Account.Chips;
        player.Screenshot("tutorial-offer");

        player.Click("เรียนเลย");
        player.WaitForScene(Walkthrough);
        player.Screenshot("tutorial-opening");
        TapThrough(player, pictured: [0, 2, 5, 8, 11, 17, 18, 23, 32, 48]);
        player.WaitForText("เรียนจบแล้ว!");
        player.Screenshot("tutorial-finished");
        player.Click("ไปที่ล็อบบี้");
        player.WaitForScene(Lobby);
        player.WaitForText(News);
        player.Click("ตกลง");
        // Compares the account's chips and the client's own figure together, so a reward that
        // reaches only one of them fails here.
        Assert.Equal((chips + Lessons.Reward, chips + Lessons.Reward), (player.Account.Chips, GameState.Instance.zuvorUser.currentChip));

        OpenLessons(player);
        // Both the promise of free chips and the newcomer's hint must be gone once the lesson is
        // passed.
        Assert.False(player.Sees("รับชิปฟรี") || player.Sees("มือใหม่กดเลย"));
        player.Click("เริ่มเรียน");
        TapThrough(player, pictured: []);
        player.WaitForText("แล้วพบกันใหม่");
        player.Click("ตกลง");
        player.WaitForScene(Lobby);
        Assert.Equal(chips + Lessons.Reward, GameState.Instance.zuvorUser.currentChip);
        // The packet goes out at the end of each pass, the second one included, so it is not the
        // missing packet that keeps the second pass unpaid.
        Assert.Equal(2, player.Sent.Count(id => id == PacketId.CS_SEEN_OR_PASS_TUTORIAL));
    }

    [Fact]
    public void Declining_leads_to_the_waiting_popups_and_the_offer_is_not_made_again()
    {
        var player = Newcomer();
        player.Click("ไว้ทีหลัง");
        player.Screenshot("tutorial-exit");
        player.Click("ตกลง");
        player.WaitForText(News);
        player.Click("ตกลง");
        player.Screenshot("tutorial-lobby-hint");
        // Single also demands that the help button carries exactly one Animator.
        Assert.Equal("Notify", player.App.World.Find("helpButton")!.GetAllInChildren<Animator>().Single().State);
        // Over a game's page the hint would lie across the page's top edge.
        player.Click("ป๊อกเด้ง");
        Assert.False(player.Sees("มือใหม่กดเลย"));
        player.Press(Key.Escape);
        // Waits for the hint instead of asserting at once, because leaving the game's page may
        // take some steps.
        player.WaitUntil(() => player.Sees("มือใหม่กดเลย"));
        OpenLessons(player);
        player.Screenshot("tutorial-menu");
        Assert.True(player.Sees("รับชิปฟรี"));

        // Restart hands back a new player, and the checks below must use that one.
        player = Restart(player, "LoginScene");
        player.WaitForScene(Lobby);
        // Gives the offer a second in which to appear; without it the check for null could pass
        // merely by being early.
        player.Wait(1);
        Assert.Null(player.Find<ZuvorTutorialFirstPlayLessonPopup>());
    }

    [Fact]
    public void Skipping_asks_first_and_pauses_the_lesson_meanwhile()
    {
        var player = Newcomer();
        player.Click("เรียนเลย");
        player.Click("เริ่มกันเลย");
        player.Click("ข้าม");
        player.Screenshot("tutorial-skip", 3);
        var coach = player.Find<WalkthroughCoach>()!;
        // A null target is how the coach shows that it points at nothing, which here means that
        // the lesson stands still behind the question.
        Assert.Null(coach.Target);

        player.Click("เรียนต่อ");
        player.WaitUntil(() => coach.Target != null);
        // Remembers where the finger points, to prove that the next tap does not move the lesson
        // on.
        var asked = coach.Target;
        // A tap at this spot must not count as the step's answer: half a second later the target
        // is still the same.
        player.ClickAt(new Vector2(480, 60));
        player.Wait(0.5);
        Assert.Equal(asked, coach.Target);

        player.Click("ข้าม");
        player.Click("ข้ามเลย");
        player.WaitForScene(Lobby);
        player.WaitForText(News);
        player.Click("ตกลง");
        OpenLessons(player);
        // Skipping brings the player to the lobby and lets the alert through, but must not be
        // recorded as passing.
        Assert.False(player.Account.State<Lessons.Progress>().HasPassed);
    }

    /// <summary>
    /// The counterpart of the skipping test for a Guest: no question, no packet and no chips.
    /// </summary>
    [Fact]
    public void One_who_has_passed_leaves_at_once_unasked_and_unpaid()
    {
        var player = Guest();
        long chips = player.Account.Chips;
        OpenLessons(player);
        player.Click("เริ่มเรียน");
        player.Click("เริ่มกันเลย");

        // No confirming click follows. If the question came up, the wait for the lobby would not
        // be met.
        player.Click("ข้าม");

        player.WaitForScene(Lobby);
        Assert.False(player.Sees("ข้ามบทเรียน?"));
        Assert.DoesNotContain(PacketId.CS_SEEN_OR_PASS_TUTORIAL, player.Sent);
        Assert.Equal(chips, GameState.Instance.zuvorUser.currentChip);
        OpenLessons(player);
    }

    /// <summary>
    /// Pages through each chapter by its buttons, with the page counts written out here, so a page
    /// added to the book or taken from it must be changed in this table too.
    /// </summary>
    [Fact]
    public void Every_chapter_of_the_book_pages_from_first_to_last()
    {
        var player = Guest();
        OpenLessons(player);
        player.Click("ตำราเคมโบ");
        player.Screenshot("tutorial-book");
        (string Title, int Pages)[] chapters =
            [("วิธีการเล่น", 5), ("อินเตอร์เฟส", 4), ("รู้ไว้ไม่โง่", 6), ("ขั้นตอนต่างๆ", 7), ("คะแนนไพ่", 3), ("การคิดคะแนน", 4)];
        foreach (var (index, (title, pages)) in chapters.Index())
        {
            player.Click(title);
            for (int page = 1; page <= pages; page++)
            {
                player.WaitForText($"{title} หน้า {page}");
                player.Screenshot($"tutorial-book-{index + 1}-{page}", 0.3);
                // For a chapter of 3 pages the pairs are (false, true), (true, true) and (true,
                // false): no way left from the first page, no way right from the last.
                Assert.Equal((page > 1, page < pages), (player.CanClick("buttonLeftPage"), player.CanClick("buttonRightPage")));
                // On the last page the click goes left instead, which proves that paging back
                // works and leaves the chapter on its last page but one. Each chapter therefore
                // needs at least two pages.
                player.Click(page < pages ? "buttonRightPage" : "buttonLeftPage");
            }
            Assert.True(player.Sees($"{title} หน้า {pages - 1}"));
            // Back returns to the list where the next title can be clicked; after the last chapter
            // the lobby button is tried from inside the chapter.
            player.Click(index < chapters.Length - 1 ? "Back" : "buttonGoLobbyScene");
        }
        player.WaitForScene(Lobby);
    }

    [Theory]
    [InlineData("ป๊อกเด้ง", "pokdeng")]
    [InlineData("เก้าเก", "kawkea")]
    public void A_banking_games_rules_go_round_and_a_press_outside_makes_way_for_the_next_alert(string game, string name)
    {
        var player = Guest();
        OpenLessons(player);
        player.Click(game);
        // The counting, three pages of hands, then two of how the game is played.
        const int Pages = 6;
        for (int page = 1; page <= Pages; page++)
        {
            player.WaitForText($"{page} / {Pages}");
            player.Screenshot($"tutorial-{name}-{page}", 0.3);
            // Also clicked on page 6, where it must wrap round to page 1; Previous must then wrap
            // from 1 back to 6.
            player.Click("Next");
        }
        Assert.True(player.Sees($"1 / {Pages}"));
        player.Click("Previous");
        Assert.True(player.Sees($"{Pages} / {Pages}"));

        // One alert comes while the rules are up and waits its turn, another after they have gone.
        Control("alert", "ข่าว", News, player);
        // Leaves the alert time to show, so that its absence means it is held back and not merely
        // late.
        player.Wait(0.5);
        Assert.False(player.Sees(News));
        player.ClickAt(new Vector2(10, 320));
        player.WaitForText(News);
        player.Click("ตกลง");
        // The first alert has to be gone before the next is sent, or the second would again be
        // waiting behind a popup.
        player.WaitUntil(() => !player.Sees(News));
        Control("alert", "ข่าว", "ข่าวถัดมา", player);
        player.WaitForText("ข่าวถัดมา");
    }

    [Fact]
    public void The_rummy_rules_are_in_the_tables_settings_and_open_one_topic_at_a_time()
    {
        var player = StartGame("head=7h").Client;
        player.Click("Settings");
        player.Click("วิธีเล่น");
        var rules = player.WaitFor<ZuvorTutorialMiniPopup>();
        var bodies = rules.Node.GetAllInChildren<TutorialAccordionBody>().ToList();
        // Headers and bodies are paired by index, so both searches must find the topics in the
        // same order.
        foreach (var (index, header) in rules.Node.GetAllInChildren<TutorialAccordionButton>().ToList().Index())
        {
            // The first topic is already open when the rules come up, so it is checked without a
            // click.
            if (index > 0)
                player.Click(header);
            player.Screenshot($"tutorial-rummy-{index + 1}", 1.1);
            // A closed body has no height. Assert.Single demands that one body is open,
            // Assert.Same that it is the one under the clicked header.
            Assert.Same(bodies[index], Assert.Single(bodies, body => body.Node.Height > 0));
        }

        // A press at the same spot closes the banking games' rules, but these must stay.
        player.ClickAt(new Vector2(10, 320));
        Assert.True(rules.IsShow);
    }

    /// <summary>
    /// Needs the lobby on screen, since the help button is clicked there; tests also call it last
    /// to show that the lobby is usable again.
    /// </summary>
    private static void OpenLessons(Player player)
    {
        player.Click("helpButton");
        player.WaitFor<ZuvorTutorialLessonPopup>();
        player.Step();
    }

    /// <summary>Taps wherever the finger points, as a newcomer would.</summary>
    private static void TapThrough(Player player, int[] pictured)
    {
        player.Click("เริ่มกันเลย");
        var coach = player.WaitFor<WalkthroughCoach>();
        var tapArea = player.App.World.Find("buttonDirector")!.Get<Button>()!;
        // The walkthrough takes 49 taps, numbered 0 to 48, and the numbers in pictured refer to
        // these. A step added to the lesson changes this count.
        for (int tap = 0; tap < 49; tap++)
        {
            // The target is null between steps, so each round first waits for the finger to point
            // somewhere.
            player.WaitUntil(() => coach.Target != null);
            Assert.DoesNotContain(coach.Node.GetAllInChildren<Label>(), label => label.Overflows);
            // Taps land on the one director button, so it must be listening and must cover the lit
            // spot before the tap is made.
            Assert.True(tapArea.Interactable && tapArea.WorldArea.Contains(coach.Target!.Value.Center), $"tap {tap} is asked elsewhere");
            if (pictured.Contains(tap))
                player.Screenshot($"tutorial-step-{tap:00}");
            // The spot within the target changes from tap to tap: tap 7 takes Corners[2], near one
            // corner, and tap 10 is back in the middle.
            player.ClickAt(coach.Target!.Value.At(Corners[tap % Corners.Length]));
            player.Step();
            // The button going deaf after one step is the sign that the tap was taken; the next
            // round demands that it listens again.
            Assert.False(tapArea.Interactable, $"tap {tap} did not count");
        }
    }

    /// <summary>A player who is being offered the lesson, with an alert waiting behind the offer.</summary>
    private Player Newcomer()
    {
        // Has to come before Guest, because the wait below relies on the offer being made to the
        // player who then arrives.
        World.Get<Lessons>().AreWaived = false;
        var player = Guest();
        player.WaitFor<ZuvorTutorialFirstPlayLessonPopup>();
        // Sent only once the offer is up, so that the alert queues behind it instead of coming
        // first.
        Control("alert", "ข่าว", News, player);
        player.Wait(0.5);
        return player;
    }
}
