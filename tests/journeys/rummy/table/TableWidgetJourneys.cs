/*
 * Makes timers, hints and effects from their prefabs without a game or a scene, then lets time
 * pass on the player to see when they warn, change or vanish. The constructor starts the player,
 * and xUnit creates the class anew for each case, so sounds and texts don't carry over.
 * Texts.Single also proves that nothing else is written on the screen.
 */
namespace Zuvor.Journeys;

/// <summary>The table's timers, hints and effects, each opened directly.</summary>
public sealed class TableWidgetJourneys : Journey
{
    private readonly Player player;

    public TableWidgetJourneys() => player = Start(scene: null);

    private int Warnings => player.Heard.Count(sound => sound == ZuvorSound.SFX_TIME_UP);

    /// <summary>
    /// A warning needs the player's own turn and a start above ten seconds: 12 warns once, 10 not
    /// at all. Zero and negative times still time out once.
    /// </summary>
    [Theory]
    [InlineData(12, true, 1, 1)]
    [InlineData(12, false, 0, 0)]
    [InlineData(10, true, 0, 1)]
    [InlineData(0, true, 0, 1)]
    [InlineData(-3, true, 0, 1)]
    public void Only_the_own_turn_warns_and_times_out(int seconds, bool isMine, int warnings, int timeOuts)
    {
        int ended = 0;
        var timer = Prefab.Make<ZuvorTimer>(ZuvorResources.ANIMATION_TIMER);
        timer.IsMyTurn = () => isMine;
        timer.TimedOut += () => ended++;
        timer.showWithTime(seconds);

        // The checks lie 0.2 seconds before the end and 0.4 after it. The text must then stand at
        // 0 and not run below it, also in another player's turn.
        player.Wait(seconds - 0.2);
        Assert.Equal(0, ended);
        player.Wait(0.6);
        Assert.Equal((warnings, timeOuts, "0"), (Warnings, ended, player.Texts.Single()));
    }

    [Fact]
    public void The_kick_timer_stops_at_one()
    {
        var timer = Prefab.Make<ZuvorKickTimer>(ZuvorResources.KICK_TIMER_COUNT);
        timer.startTimeCount(3);
        player.Screenshot("table-kick-timer", 1.2);
        Assert.Contains("2", player.Texts);
        // By now 5.2 seconds have passed, well beyond the count of three, and the timer still
        // shows 1.
        player.Wait(4);
        Assert.Contains("1", player.Texts);

        timer.stopTimeCount();
        player.Step();
        Assert.Empty(player.Texts);
    }

    [Fact]
    public void A_hint_replaces_the_last_and_gets_its_whole_time()
    {
        var hint = Prefab.Make<ZuvorHint>("Prefabs/Table/Hint");
        var texts = new HashSet<string>();
        // Half a second is too short for a hint to expire, so a single text means that the new
        // hint replaced the old one. Add fails if two ids share a text.
        for (int id = 0; id <= ZuvorHint.HINT_PEE_SPETO; id++)
        {
            hint.show(id);
            player.Wait(0.5);
            Assert.True(texts.Add(player.Texts.Single()));
        }
        // The last hint is still up after 2.5 seconds and gone after 3.1, so its time runs from
        // its own show and not from the first hint's.
        player.Screenshot("table-hint", 2);
        Assert.Equal(ZuvorHint.HINT_PEE_SPETO, hint.Shown);
        player.Wait(0.6);
        Assert.Null(hint.Shown);

        hint.show(ZuvorHint.CANNOT_FAAK);
        player.Click(hint);
        Assert.Null(hint.Shown);
    }

    /// <summary>
    /// The position passed in isn't where the effect is seen: (-320, -245) and (315, 226) are both
    /// expected near (315, 258), with 25 units of tolerance.
    /// </summary>
    [Theory]
    [InlineData(ZuvorResources.ACTION_PEEHUA, 190, 112)]
    [InlineData(ZuvorResources.ACTION_PEESPETO, 188, 90)]
    [InlineData(ZuvorResources.ACTION_TINGMII, -320, -245)]
    [InlineData(ZuvorResources.ACTION_TINGTEM, 315, 220)]
    [InlineData(ZuvorResources.ACTION_STUPID, 315, 233)]
    [InlineData(ZuvorResources.ACTION_TOOKFAKSPETO, 315, 210)]
    [InlineData(ZuvorResources.ACTION_KNOCK, 315, 226)]
    [InlineData(ZuvorResources.ACTION_KNOCK_100P, 315, 226)]
    [InlineData(ZuvorResources.ACTION_KNOCK_COLOR, 308, 193)]
    [InlineData(ZuvorResources.ACTION_DARK_KNOCK, 308, 193)]
    [InlineData(ZuvorResources.ACTION_DARK_KNOCK_COLOR, 308, 193)]
    [InlineData(ZuvorResources.ACTION_PIDPAI, 5, 2, 480, 380)]
    [InlineData(ZuvorResources.ACTION_OUT_OF_CARD, 454, 316, 480, 380)]
    [InlineData(ZuvorResources.ACTION_ROUND_START, 478, 320, 480, 380)]
    [InlineData(ZuvorResources.ANIMATION_JUA, 0, 0, 232, 386, 0.2)]
    public void An_effect_is_seen_where_it_belongs_and_reports_its_end(string path, int x, int y, int seenX = 315, int seenY = 258, double shotAt = 0.8)
    {
        int ended = 0;
        var effects = BVXAnimateController.GetInstance();
        // The selector counts the calls at the end of the effect. Exactly one is expected, with
        // the node destroyed by then.
        effects.StartTask(effects.playAnimatorAtPositionAutoDestroy(path, new Vector3(x, y, 0), new BVXSelector(() => ended++)));
        var effect = player.App.World.Find("effect")!;
        Assert.InRange(Vector2.Distance(effect.WorldXY, new Vector2(seenX, seenY)), 0, 25);

        player.Screenshot($"effect-{Path.GetFileName(path)}", shotAt);
        Assert.True(effect.IsAlive(), "the picture was taken after the effect");
        player.Wait(2);
        Assert.Equal((1, false), (ended, effect.IsAlive()));
    }
}
