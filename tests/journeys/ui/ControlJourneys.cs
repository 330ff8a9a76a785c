/*
 * Tests single controls and helpers of the interface on the bare screen. Place puts a control in
 * the middle of the screen and, if it is a button, connects Clicked to it, so that presses end up
 * in Notes along with the callbacks from Noting. The remaining tests use dialogs, effects, queued
 * coroutines, notifications and time texts directly, without Place.
 */
namespace Zuvor.Journeys;

public class ControlJourneys : BareScreenJourney
{
    /// <summary>
    /// Place centres controls on On, while Off lies outside them, for releases that miss.
    /// </summary>
    private static readonly Vector2 On = Viewport.Design.Center, Off = new(900, 600);
    private static readonly Sprite Normal = Sprite.Emoji("🙂"), Other = Sprite.Emoji("😮");

    [Fact]
    public void A_button_shows_its_press_and_clicks_only_on_a_release_over_it()
    {
        var button = Place(new BVXButton { m_MouseDownScale = 0.9f, MouseDownButtonSpite = Other });
        button.AddEventForMouseDownAndMouseUp(Noting("down"), Noting("up"));
        Player.PressAt(On);
        Assert.Equal((Other, 0.9f), (button.Node.Require<Image>().Sprite, button.Node.Scale.X));
        Player.MoveTo(Off);
        Player.Release();
        Assert.Equal((Normal, 1f), (button.Node.Require<Image>().Sprite, button.Node.Scale.X));

        Player.Click(button);
        button.Interactable = false;
        Assert.False(Player.CanClick(button.Node));
        Player.ClickAt(button.Node.WorldRect.Center);
        // The first down and up come from the release outside, which gives no click. The second
        // press gives all three notes, and the disabled button gives none.
        Assert.Equal(["down", "up", "down", "up", "click"], Notes);
    }

    /// <summary>
    /// Each case clicks three times, and the note holds the state the handler saw. Flipping alone
    /// gives True, False, True; with latching the first click makes it active and the other two are
    /// ignored; without flipping it stays False.
    /// </summary>
    [Theory]
    [InlineData(false, true, "click True,click False,click True")]
    [InlineData(true, true, "click True")]
    [InlineData(false, false, "click False,click False,click False")]
    public void A_toggle_flips_before_its_handler_runs(bool latches, bool flips, string expected)
    {
        var toggle = Place(new BVXButtonActive
        {
            CannotClickWhenActive = latches, AutoChangeSpriteToActiveWhenClick = flips, ActiveButtonSprite = Other,
        });
        for (int i = 0; i < 3; i++)
            Player.Click(toggle);
        Assert.Equal(expected, string.Join(',', Notes));
        Assert.Same(flips ? Other : Normal, toggle.Node.Require<Image>().Sprite);
    }

    [Fact]
    public void The_disableable_toggle_clicks_once_on_any_release_unless_disabled()
    {
        var deck = Place(new BVXButtonActiveDisable());
        Player.Click(deck);
        // Released outside the control and still counted, unlike with an ordinary button: this
        // gives the second note, click False.
        Player.Drag(On, Off);
        deck.SetIsDisable(true);
        Player.Click(deck);
        Assert.Equal(["click True", "click False"], Notes);
    }

    [Fact]
    public void A_text_input_takes_29_characters_and_is_done_only_on_enter()
    {
        var input = Place(new BVXTextInput { textMesh = new Node("Text").Add<Label>() });
        // The label changes only when this callback calls acceptInput, which is why Escape leaves
        // it empty.
        input.setKeyboardEvent(null, null, new BVXSelector((BVXTextInput done) => done.acceptInput()));
        Player.Click(input);
        Player.Type("ทิ้ง");
        Player.Press(Key.Escape);
        Assert.Equal("", input.textMesh.Text);

        Player.Click(input);
        Player.Type(new string('1', 29));
        Player.Type("2");
        Player.Press(Key.Enter);
        // Neither the text abandoned with Escape nor the thirtieth character may turn up here.
        Assert.Equal(new string('1', 29), input.textMesh.Text);
    }

    [Fact]
    public void The_deletion_dialog_tidies_spaces_and_keeps_its_text_when_nothing_is_typed()
    {
        var dialog = Prefab.Make<ZuvorSimpleDialogPopupV2>(ZuvorResources.DIALOG_DELETE_POPUP_CONFIRM);
        (dialog.title, dialog.message) = ("ลบบัญชี", "ข้อมูลทั้งหมดของท่านจะถูกลบ\nและไม่สามารถกู้คืนได้");
        Popups.add(dialog);
        // The first round trims the ends and reduces the double space to one, giving 12 34. The
        // second presses Enter on no input and must still find that text.
        foreach (string keys in new[] { " 12  34  ", "" })
        {
            Player.Click("m_textInputButton");
            foreach (char key in keys)
                Player.Type($"{key}");
            Player.Press(Key.Enter);
            Assert.Contains("12 34", Player.Texts);
        }
        Player.Screenshot("dialog-delete-account");
        Player.Click("ยกเลิก");
        Assert.False(dialog.IsAlive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_calls_back_when_its_clip_ends_and_goes_unless_told_to_stay(bool stays)
    {
        var effect = BVXAnimateController.GetInstance().playAnimator(Layouts.Require<Layout>("Effects/Score"), Vector3.Zero);
        effect.Require<BVXAnimateDestroyer>().setCallback(Noting("ended"));
        if (stays)
            effect.Require<BVXAnimateDestroyer>().DontDestroy();
        // The clip ends somewhere between 0.9 and 1.9 seconds, so there is no note yet. The
        // callback comes in both cases; only the effect's survival differs.
        Player.Wait(0.9);
        Assert.Empty(Notes);
        Player.Wait(1);
        Assert.Equal(("ended", stays), (Assert.Single(Notes), effect.IsAlive()));
    }

    [Fact]
    public void Queued_tasks_run_one_after_another_even_past_a_failure_and_not_without_their_host()
    {
        IEnumerator Job(string name)
        {
            Notes.Add($"{name} begins");
            yield return Wait.Seconds(1);
            // Job b throws after its wait, so it begins but never notes an end, and c must start
            // all the same.
            Notes.Add(name == "b" ? throw new InvalidOperationException("b fails") : $"{name} ends");
        }

        Player.ExpectError("b fails");
        // The queue runs on this component, so destroying Behind later takes away its host and job
        // d never begins.
        var queue = new CoroutineQueue(Behind.Require<Button>());
        Array.ForEach(["a", "b", "c"], name => queue.Run(Job(name)));
        // The first job starts within Run itself, before any time has passed; the others wait for
        // it.
        Assert.Equal(["a begins"], Notes);
        Player.Wait(3.2);
        Behind.Destroy();
        Player.Step();
        queue.Run(Job("d"));
        Assert.Equal(["a begins", "a ends", "b begins", "c begins", "c ends"], Notes);
    }

    [Fact]
    public void A_notification_reaches_its_subscribers_until_they_leave()
    {
        var center = BVXNotificationCenter.Instance;
        center.addNotification(this, nameof(Sat), "SitIndexChanged");
        // Subscribing twice is deliberate: one post then calls Sat twice, and a single removal
        // ends both subscriptions.
        center.addNotification(this, nameof(Sat), "SitIndexChanged");
        center.postNotification("SitIndexChanged", 3);
        center.removeNotification(this, "SitIndexChanged");
        center.postNotification("SitIndexChanged", 4);
        Assert.Equal(["seat 3", "seat 3"], Notes);
    }

    [Fact]
    public void Time_left_is_told_in_days_and_on_a_clock()
    {
        long now = BVXHelper.getUnixTimeStampFromCurrenTime();
        // 93,784 seconds are 86,400 for the day, 7,200 for two hours and 184 for 3:04. The last
        // digit is left out of the comparison because the clock may tick in between.
        Assert.StartsWith("1 วัน 02:03:0", BVXHelper.GetTimeLeft(now + 93_784));
        // Days are rounded up: exactly 24 hours give 1, and 25 hours already give 2.
        Assert.Equal(("1", "2"), (BVXHelper.GetDayLeft(now + 24 * 3600), BVXHelper.GetDayLeft(now + 25 * 3600)));
        Assert.Equal("00:00:00", BVXHelper.getTimeFromTimeStamp(0));
        // 08:00 at an offset of seven hours is 01:00 UTC, one hour after the epoch.
        Assert.Equal(3600, BVXHelper.GetUnixTimeStampFromString("1970-01-01T08:00:00+07:00"));
    }

    private void Sat(int seat) => Notes.Add($"seat {seat}");

    /// <summary>
    /// For a button without an active state the cast gives null, and Trim removes the space left
    /// over, so the note is just click.
    /// </summary>
    private void Clicked(BVXButton button) => Notes.Add($"click {(button as BVXButtonActive)?.IsActive()}".Trim());

    /// <summary>
    /// Returns the same control, now on a node with the normal sprite. Controls that are not
    /// buttons, such as the text input, get no click listener.
    /// </summary>
    private T Place<T>(T control) where T : Collider
    {
        var node = new Node("Control") { XY = On, Size = new Vector2(100) };
        node.Add<Image>().Sprite = Normal;
        (node.Add(control) as BVXButton)?.AddEventListener(this, nameof(Clicked));
        return control;
    }
}
