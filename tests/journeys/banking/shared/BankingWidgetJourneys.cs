/*
 * Tests the banking widgets one at a time, with no table scene around them. The constructor starts
 * a player without a scene and places a dealer node for cards to fly from; Make then builds a
 * widget from its template at a given place. Each test calls the widget's controller directly,
 * lets time pass through the player, and reads back its state, nodes, texts or sounds. For a dealt
 * hand the order is cards first, then the result if there is one, then PlayAnimationCard. Ranks,
 * multipliers and points are passed in by the tests, so the badges are checked for how they show a
 * result.
 */
using System.Text;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>The hands, badges, chips, dealer and tray that both banking tables share, each opened on its own.</summary>
public sealed class BankingWidgetJourneys : Journey
{
    // The templates, each as a layout of its own.
    private static readonly AssetLibrary Widgets = new(
        [new AssetFile("Widgets.set.xml", () => Encoding.UTF8.GetBytes("""
            <Layouts>
              <BankingHand id="BankingHand" /><BankingRivalHand id="BankingRivalHand" /><BankingScore id="BankingScore" />
              <BetChipStack id="BetChipStack" /><ChipResult id="ChipResult" /><BotDealer id="BotDealer" /><ChipTray id="ChipTray" />
            </Layouts>
            """))],
        Boot.Resources.Components, Boot.Resources);

    private readonly Player player;
    /// <summary>
    /// Stands at height 580, well above the hands at 200, so a card's height tells whether it has
    /// just left the dealer or has landed.
    /// </summary>
    private readonly Node dealer;

    public BankingWidgetJourneys()
    {
        player = Start(scene: null);
        dealer = new Node("dealer") { Size = new Vector2(40) };
        dealer.WorldXY = new Vector2(480, 580);
    }

    private static List<PokdengCard> Cards(params int[] values) => [.. values.Select(value => new PokdengCard(value))];

    private static T Make<T>(string template, float x, float y) where T : class
    {
        var widget = Widgets.Require<Layout>(template).Instantiate<T>(position: new Vector3(x, y, 0));
        // A hand is told its game before any card is added. Only a widget that is itself a hand is
        // caught here; one held inside another widget, as in the house dealer, has to be set by
        // the test.
        if (widget is BankingHand hand)
            hand.Game = BankingGame.Pokdeng;
        return widget;
    }

    /// <summary>
    /// A card lying face down is active too, with its back active over it, so a face shows only
    /// when the card is active and the back is not.
    /// </summary>
    private static bool ShowsFace(BankingHand hand, int card) =>
        hand.Node.Find($"card{card}")!.IsActiveInTree && !hand.Node.Find($"back{card}")!.Active;

    [Fact]
    public void The_own_hand_flies_in_from_the_dealer_turns_over_and_is_scored_as_it_lands()
    {
        var hand = Make<PokdengMyCardController>("BankingHand", 480, 200);
        hand.DealFrom = dealer;
        foreach (var card in Cards(29, 51))
            hand.AddCard(card);
        // The result is given before the cards fly, yet the badge must stay empty until they land:
        // nothing after one step, the rank and 2 deng after 1.2 seconds.
        hand.SetCardResultAndMultiply(PokdengCardResult.POKEIGHT, 2, 8);
        hand.PlayAnimationCard();
        player.Step();
        // One step into the flight the card is still above 450, between the dealer's 580 and the
        // hand's 200 but close to the dealer.
        Assert.True(hand.Node.Find("card1")!.WorldXY.Y > 450, "the first card sets out from the dealer");
        Assert.Null(hand.Score.Shown);

        player.Wait(1.2);
        Assert.Equal(("ป๊อกแปด", 2), (hand.Score.Shown?.Text, hand.Score.ShownDeng));
        Assert.True(ShowsFace(hand, 1) && ShowsFace(hand, 2) && !hand.Node.Find("card3")!.Active);
        Assert.InRange(Vector2.Distance(hand.Node.Find("slot1")!.WorldXY, hand.Node.Find("card1")!.WorldXY), 0, 0.01);

        // A draw adds one card to the two already lying there. The old badge has to go as the draw
        // begins, and the new one comes when the third card lands.
        hand.AddCard(new PokdengCard(17));
        hand.SetCardResultAndMultiply(PokdengCardResult.POINT, 3, 3);
        hand.PlayAnimationCard();
        player.Step();
        Assert.Null(hand.Score.Shown);
        player.Screenshot("banking-own-hand", 1.2);
        Assert.Equal(("3 แต้ม", 3, 3), (hand.Score.Shown?.Text, hand.Score.ShownDeng, hand.GetCardCount()));
        Assert.True(ShowsFace(hand, 3));

        hand.ClearCard();
        player.Step();
        Assert.Equal((0, false, false), (hand.GetCardCount(), hand.IsShown, hand.Score.Node.Active));
    }

    /// <summary>
    /// In these rows multipliers 2, 3 and 5 get a deng mark while 0, 1 and 4 get none, and only the
    /// multiplier 0 moves the badge, by 25. Seven points show as text when no card is to come but
    /// not while one is; ten points and NONE show no text at all.
    /// </summary>
    [Theory]
    [InlineData(PokdengCardResult.POKNINE, 2, 9, 0, "ป๊อกเก้า", 2, 0)]
    [InlineData(PokdengCardResult.STRAIGHT_FLUSH, 5, 0, 0, "เรียงสี", 5, 0)]
    [InlineData(PokdengCardResult.SIAN, 3, 0, 0, "เซียน", 3, 0)]
    [InlineData(PokdengCardResult.POINT, 0, 0, 0, "บอด", 0, 25)]
    [InlineData(PokdengCardResult.TONG, 4, 0, 0, "ตอง", 0, 0)]
    [InlineData(PokdengCardResult.POINT, 1, 7, 0, "7 แต้ม", 0, 0)]
    [InlineData(PokdengCardResult.POINT, 1, 7, 1, null, 0, 0)]
    [InlineData(PokdengCardResult.POINT, 1, 10, 0, null, 0, 0)]
    [InlineData(PokdengCardResult.NONE, 1, 0, 0, null, 0, 0)]
    public void A_badge_names_the_rank_and_marks_the_deng(
        PokdengCardResult result, int multiply, int point, int cardsToCome, string? text, int mark, float x)
    {
        var score = Make<PokdengCardScoreController>("BankingScore", 480, 320);
        score.SetCardScore(result, multiply, point, cardsToCome);

        Assert.Equal((text, mark), (score.Shown?.Text, score.ShownDeng));
        // A row without text shows no badge, so its x is only a filler and is not compared.
        if (text != null)
            Assert.Equal(new Vector2(x, 0), score.Node.Find("m_badge")!.XY);
        score.HideCardScore();
        Assert.Equal((false, null), (score.Node.Active, score.Shown));
    }

    /// <summary>
    /// With one card to come, mode 2 already names the rank and mode 3 keeps quiet; mode 3 names it
    /// when no card is to come.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "ตองสาม")]
    [InlineData(3, 1, null)]
    [InlineData(3, 0, "ตองสาม")]
    public void A_kawkea_badge_waits_for_the_last_card_unless_two_are_all(int mode, int cardsToCome, string? text)
    {
        // The mode is not an argument of the badge but is kept in the shared game state, so it has
        // to be set before the score is.
        GameState.Instance.ModeGame = mode;
        var score = Make<PokdengCardScoreController>("BankingScore", 480, 320);
        score.SetKawkeaCardScore(KawkeaCardResult.TONGTHREE, 9, cardsToCome, 5);
        Assert.Equal((text, text == null ? 0 : 5), (score.Shown?.Text, score.ShownDeng));
    }

    [Fact]
    public void Anothers_hand_is_dealt_face_down_and_turned_over_when_the_server_shows_it()
    {
        var hand = Make<PokdengAnotherPlayerCardController>("BankingRivalHand", 300, 200);
        hand.DealFrom = dealer;
        hand.AddCard(PokdengCard.Back);
        hand.AddCard(PokdengCard.Back);
        hand.PlayAnimationCard();
        player.Wait(0.8);
        Assert.True(hand.IsShown && hand.Node.Find("back2")!.Active && !hand.Node.Find("card3")!.Active);

        hand.AddCard(PokdengCard.Back);
        hand.PlayAnimationCard();
        player.Wait(0.8);
        Assert.True(hand.Node.Find("card3")!.Active && hand.Node.Find("back3")!.Active);

        hand.OpenPlayAnimationOpenCard(Cards(21, 25, 29), PokdengCardResult.STRAIGHT, 3, 8);
        player.Screenshot("banking-rival-hand", 0.6);
        Assert.True(ShowsFace(hand, 1) && ShowsFace(hand, 3));
        Assert.Equal(("เรียง", 3), (hand.Score.Shown?.Text, hand.Score.ShownDeng));
        // Three cards and not six: the opened cards take the place of the three backs. The numbers
        // also show the coding, where a step of 4 is the next rank in the same suit: 21, 25 and 29
        // are the 6, 7 and 8 of clubs.
        Assert.Equal(["6♣", "7♣", "8♣"], hand.GetAllCard().Select(card => card.GetCardString()));
    }

    [Fact]
    public void A_hand_cleared_and_given_three_cards_at_once_is_not_shown_again_by_a_draw()
    {
        var hand = Make<PokdengAnotherPlayerCardController>("BankingRivalHand", 300, 200);
        hand.ClearCard();
        foreach (var card in Cards(53, 53, 53))
            hand.AddCard(card);
        // Unlike a hand dealt two cards, which this call brings into view, a cleared hand that
        // gets three at once must stay hidden.
        hand.PlayAnimationCard();
        player.Step(2);
        Assert.False(hand.IsShown);
    }

    [Fact]
    public void A_hand_that_was_never_dealt_shows_the_cards_the_server_opens()
    {
        // As after joining in the middle of a game, when a hand arrives already turned over.
        var hand = Make<PokdengAnotherPlayerCardController>("BankingRivalHand", 300, 200);
        // Nothing was added or animated before and no dealer was set, so opening alone has to fill
        // the hand, show it and put up the badge.
        hand.OpenPlayAnimationOpenCard(Cards(36, 31), PokdengCardResult.POKNINE, 2, 9);
        player.Wait(1);
        Assert.True(ShowsFace(hand, 1) && ShowsFace(hand, 2));
        Assert.Equal("ป๊อกเก้า", hand.Score.Shown?.Text);
    }

    [Fact]
    public void The_house_dealer_holds_two_cards_down_draws_a_third_and_wears_the_mark()
    {
        var zanto = Make<PokdengBotDealerSlotController>("BotDealer", 480, 540);
        // Make does not reach this hand, because it belongs to the dealer widget and is not the
        // widget itself.
        zanto.Hand.Game = BankingGame.Pokdeng;
        zanto.SetJao(true);
        // Deals the two cards by itself; neither passes CheckCardData, since their faces come only
        // with OpenCard.
        zanto.InitializeCardOnHand();
        player.Wait(0.8);
        Assert.Equal((2, true, true), (zanto.Hand.GetCardCount(), zanto.Hand.IsShown, zanto.IsDealer));
        Assert.All(zanto.Hand.GetAllCard(), card => Assert.False(card.CheckCardData()));

        zanto.AddCardToHand();
        // Opened straight after the draw, with no wait for the third card to land; the badge must
        // still come out right.
        zanto.OpenCard(Cards(1, 2, 3), PokdengCardResult.TONG, 5, 3);
        player.Screenshot("banking-house-dealer", 0.8);
        Assert.Equal(("ตอง", 5), (zanto.Hand.Score.Shown?.Text, zanto.Hand.Score.ShownDeng));

        zanto.ClearCard();
        zanto.SetJao(false);
        Assert.Equal((0, false), (zanto.Hand.GetCardCount(), zanto.IsDealer));
    }

    /// <summary>
    /// One chip stands for a twentieth of the most, from 1 to 20 chips. With 20,000 as the most a
    /// chip is 1,000, so 3,000 gives 3 and 500, half a chip, still gives 1; 90 million against 2
    /// million would be 900 and stops at 20.
    /// </summary>
    [Theory]
    [InlineData(20_000, 20_000, 20, "20,000")]
    [InlineData(1_000, 20_000, 1, "1,000")]
    [InlineData(500, 20_000, 1, "500")]
    [InlineData(3_000, 20_000, 3, "3,000")]
    [InlineData(90_000_000, 2_000_000, 20, "90M")]
    public void A_bet_shows_a_chip_for_each_twentieth_of_the_most(long bet, long most, int chips, string text)
    {
        var stack = Make<PokdengBetChipSlotController>("BetChipStack", 480, 320);
        stack.BetChip(bet, most, new Vector2(480, 100));
        player.Step();
        Assert.Equal((chips, chips, text), ((int)stack.m_chip, stack.ShownChips, stack.AmountText));
    }

    [Fact]
    public void Chips_fly_in_one_after_another_and_off_to_whoever_won_them()
    {
        // A static setting, so it is chosen before the stack is made; every chip is later checked
        // for the sprite named 2.
        PokdengBetChipSlotController.BetChipSpriteIndex = 2;
        var stack = Make<PokdengBetChipSlotController>("BetChipStack", 480, 320);
        var from = new Vector2(480, 100);
        // 4,000 of 20,000 makes four chips, the number that the checks below count on.
        stack.BetChip(4_000, 20_000, from);
        Assert.Contains(ZuvorSound.SFX_POKDENG_BET_CHIP, player.Heard);
        // Compares positions exactly, so a chip still in flight never counts as at rest.
        bool AtRest(int chip) => stack.Chips[chip].Node.XY == stack.Chips[chip].DefaultPosition;

        player.Wait(0.55);
        // The chips land in turn: two of the four after 0.55 seconds, all of them half a second
        // later.
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(AtRest));
        player.Wait(0.5);
        Assert.All(Enumerable.Range(0, 4), chip => Assert.True(AtRest(chip)));
        Assert.All(stack.Chips, chip => Assert.Equal("2", chip.Node.Require<Image>().Sprite!.Name));
        player.Screenshot("banking-bet-stack", 0);

        stack.PlayAnimationWinLostChip(4_000, from, new Vector2(480, 580));
        player.Wait(0.4);
        // They leave in turn as well: after 0.4 seconds one has gone, and after 0.7 more none is
        // left and the amount is hidden.
        Assert.Equal(3, stack.ShownChips);
        player.Wait(0.7);
        Assert.Equal((0, false), (stack.ShownChips, stack.Node.Find("m_betChipTextBox")!.Active));
    }

    /// <summary>
    /// The first amount is 1,001 above the largest 32-bit integer, so a cut to int anywhere on the
    /// way would show. Amounts are written out in full, unlike the shortened 90M of a bet, and zero
    /// is shown as a win.
    /// </summary>
    [Theory]
    [InlineData(2_147_484_648, "2,147,484,648 <sprite=1>", true)]
    [InlineData(0, "0 <sprite=1>", true)]
    [InlineData(-1_500, "-1,500 <sprite=1>", false)]
    public void A_result_shows_the_whole_amount_and_goes_when_its_animation_ends(long chips, string text, bool isWin)
    {
        var result = Make<PokdengChipResultController>("ChipResult", 480, 320);
        if (isWin)
            result.SetWinChip(chips);
        else
            result.SetLoseChip(chips);

        var shown = result.Node.Find(isWin ? "m_winChipObject" : "m_loseChipObject")!;
        Assert.Equal((true, false), (shown.Active, result.Node.Find(isWin ? "m_loseChipObject" : "m_winChipObject")!.Active));
        Assert.Equal(text, shown.GetInChildren<Label>()!.Text);
        player.Screenshot(isWin ? "banking-result-win" : "banking-result-loss", 0.6);
        player.Wait(2);
        Assert.False(result.Node.Active);
    }

    [Fact]
    public void A_finger_on_the_tray_hands_its_console_a_share_within_what_the_player_can_afford()
    {
        var console = new Node("console") { XY = new Vector2(480, 150) }.Add<TrayConsole>();
        var tray = Make<PokdengTrayController>("ChipTray", 0, 0);
        // The tray is given no console directly; it becomes a child of the console's node, and its
        // values are then expected there.
        tray.Node.SetParent(console.Node);
        tray.Node.XY = Vector2.Zero;
        // Measured once the tray is in place, so that the touches below can be given as distances
        // from its left edge.
        var left = tray.Node.WorldRect.Min.X;
        player.Step();

        (float X, float Limit, float Expected)[] touches =
            [(2, 1, 0), (5, 1, 0), (157.5f, 1, 0.5f), (310, 1, 1), (314, 1, 1), (310, 0.5f, 0.5f), (157.5f, 0, 0)];
        // The share runs from 0 at 5 to 1 at 310, so 157.5 gives 152.5 / 305 = 0.5. Touches beyond
        // the ends, at 2 and 314, give 0 and 1. The limit holds the share down: the far end gives
        // 0.5 under a limit of 0.5, and the middle gives 0 under a limit of 0.
        foreach (var (x, limit, expected) in touches)
        {
            console.TrayLimit = limit;
            player.ClickAt(new Vector2(left + x, 150));
            Assert.Equal(expected, console.Values[^1], 2);
        }

        int sounds = player.Heard.Count;
        tray.ShowPieces(tray.PiecesAt(0.25f));
        Assert.Equal((5, 5), (tray.ShownPieces, player.Heard.Count - sounds));
        player.Screenshot("banking-chip-tray", 0.1);
        tray.ShowPieces(3);
        // Each piece added or taken away makes one sound: 5 to lay five, then 2 more to go down to
        // three. The shares fit a full tray of 20 pieces with halves rounded to the even number:
        // 2.5 becomes 2 and 7.5 becomes 8.
        Assert.Equal((3, 7, 2, 8), (tray.ShownPieces, player.Heard.Count - sounds, tray.PiecesAt(0.125f), tray.PiecesAt(0.375f)));
    }

    /// <summary>
    /// Stands in for a table's betting console: it keeps each value the tray reports, in order, so
    /// the last is the newest, and lets the test set the limit between touches.
    /// </summary>
    private sealed class TrayConsole : Component, IChipTrayConsole
    {
        public List<float> Values { get; } = [];

        public float TrayLimit { get; set; } = 1;

        public void OnChangeBetValue(float value) => Values.Add(value);
    }
}
