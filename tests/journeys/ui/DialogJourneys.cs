/*
 * Tests how the popup controller queues, swaps and closes dialogs, and which part of the screen
 * gets input meanwhile. Most tests build dialogs with Confirm, hand them to the controller and
 * answer them by button; Notes then shows the order of the answers. A click on the button behind
 * serves as a probe: it leaves a note only when no dialog or spinner is holding input back.
 */
using NotEnoughType = bvx.zuvor.ZuvorSimplePopupNotEnough.NotEnoughType;

namespace Zuvor.Journeys;

[Collection(Alone.Name)]
public class DialogJourneys : BareScreenJourney
{
    [Fact]
    public void Two_alerts_show_in_turn_and_the_screen_behind_ignores_clicks_until_both_close()
    {
        // Set beforehand so that the last assertion can show that the key is gone once the alerts
        // have been dealt with.
        Player.App.Preferences.SetString("ClickLinkTojoinRoom", "7");
        new ZuvorSimplePopUpAlert("ยินดีด้วย", "ท่านได้รับ <#C1272D>15,000<sprite=1>", Noting("first")).Queue();
        new ZuvorSimplePopUpAlert("ขออภัย", "ห้องเต็มแล้ว").Queue();
        Player.Screenshot("dialog-alert");
        Assert.False(Player.Sees("ห้องเต็มแล้ว"));

        ClickBehind();
        Player.Click("ตกลง");
        ClickBehind();
        Assert.True(Player.Sees("ห้องเต็มแล้ว"));
        Player.Click("ตกลง");
        ClickBehind();

        // Of the three clicks behind, the first two met an open alert and left nothing; only the
        // last one counts.
        Assert.Equal(["first", "behind"], Notes);
        Assert.False(Player.App.Preferences.Has("ClickLinkTojoinRoom"));
    }

    [Fact]
    public void Swapped_and_beneath_dialogs_resume_with_every_button_alive()
    {
        Confirm("a").Queue();
        // Unlike queuing, a swap puts b in front at once and hides a, which returns when b is
        // answered.
        Popups.swap(Confirm("b").getBVXPopUp());
        Assert.False(Player.Sees("ถาม a"));
        Player.Screenshot("dialog-confirm");
        Player.Click("ยกเลิก");

        // Here a stays visible under c, and takes over again when c closes.
        Popups.swapToBeneath(Confirm("c").getBVXPopUp());
        Assert.True(Player.Sees("ถาม a") && Player.Sees("ถาม c"));
        // Input must come back to the whole of the dialog beneath, not only to its direct children.
        var row = new Node("Row", Popups.beneathPopup!.Node);
        Popups.beneathPopup.Node.Find("m_buttonCancel")!.SetParent(row, keepWorldPosition: true);
        Player.Click("ตกลง");
        // Dialog a is open again by now, so this click must leave no note.
        ClickBehind();
        Assert.True(Player.CanClick("ตกลง"));
        Player.Click("ยกเลิก");
        ClickBehind();

        Assert.Equal(["b no", "c yes", "a no", "behind"], Notes);
    }

    [Fact]
    public void A_dialog_added_beneath_leaves_the_open_one_in_charge_and_a_second_is_turned_away()
    {
        Confirm("open").Queue();
        foreach (string name in new[] { "beneath", "second" })
        {
            var popup = Confirm(name).getBVXPopUp();
            // A dialog with this flag opens under the current one instead of queuing. There is
            // room for one: the second is closed as soon as it is added, so its note comes before
            // any answer.
            popup.SetIsBeneath(true);
            popup.callbackWhenClose = new BVXSelector((BVXPopUp _) => Notes.Add($"{name} closed"));
            Popups.add(popup);
        }
        Player.Click("ตกลง");
        Player.Click("ตกลง");
        Assert.Equal(["second closed", "open yes", "beneath yes", "beneath closed"], Notes);
    }

    [Fact]
    public void A_press_outside_closes_an_auto_hiding_dialog_and_the_queue_goes_on()
    {
        var first = Confirm("a").getBVXPopUp();
        first.autoHide = true;
        Popups.add(first);
        Confirm("b").Queue();
        Player.Step();
        // The centre lies on the dialog itself, so this press must not close it.
        Player.ClickAt(Viewport.Design.Center);
        Assert.True(Player.Sees("ถาม a"));

        // This press lands outside the dialog and closes it. It reaches neither the button behind
        // nor an answer of a, so b yes is the only note.
        ClickBehind();
        Assert.False(first.IsAlive());
        Player.Click("ตกลง");
        Assert.Equal(["b yes"], Notes);
    }

    [Fact]
    public void A_dialog_that_destroys_itself_gives_input_back()
    {
        Confirm("a").Queue();
        Player.Step();
        // The dialog goes without being closed through the controller, which must still notice and
        // release the screen.
        Popups.currentPopup!.DestroySelf();
        Player.Step();
        ClickBehind();
        Assert.Equal(["behind"], Notes);
    }

    [Fact]
    public void A_dialog_can_be_put_before_another_or_closed_for_later_use()
    {
        var (a, b) = (Confirm("a").getBVXPopUp(), Confirm("b").getBVXPopUp());
        Popups.add(a);
        // Dialog b is not in the queue yet, so there is nothing to go before and the new dialog
        // never shows.
        Popups.swapBeforePopup(Confirm("lost").getBVXPopUp(), b);
        Popups.swapBeforePopup(b, a);
        // Without destruction b leaves the screen but can be added again. It then queues behind a,
        // which explains the order of the answers.
        Popups.Close(b, needDestroy: false);
        Popups.add(b);
        Player.Click("ตกลง");
        Player.Click("ตกลง");
        Assert.Equal(["a yes", "b yes"], Notes);
        // Would fail if the dialog named lost had been queued after all.
        Assert.False(Popups.isPopupOpened);
    }

    [Fact]
    public void A_dialog_for_another_scene_waits_for_it_and_the_others_go_with_their_scene()
    {
        var waiting = Confirm("later").getBVXPopUp();
        (waiting.openOnlyAtScene, waiting.isKeptAcrossScenes) = ($"Nowhere,{Elsewhere}", true);
        Popups.add(waiting);
        Confirm("now").Queue();
        Confirm("never").Queue();
        Assert.True(Player.Sees("ถาม now"));

        Player.ExpectError("Nowhere");
        BVXSceneController.Go("Nowhere");
        // The scene does not exist, so the change fails and the controller must still name the old
        // one.
        Assert.Equal(Bare, BVXSceneController.Instance.GameScene);

        BVXSceneController.Go(Elsewhere);
        Player.Click(waiting.Node.Find("m_buttonOK")!);
        // Both now and never belonged to the scene that was left and went with it unanswered;
        // waiting was marked to be kept.
        Assert.Equal(["later yes"], Notes);
        Assert.False(Popups.isPopupOpened);
    }

    [Fact]
    public void A_mini_alert_confirms_itself_only_once_its_turn_has_come()
    {
        Confirm("a").Queue();
        new ZuvorSimplePopUpAlert("สำเร็จ", "คัดลอกรหัสห้องแล้ว", Noting("mini"), checkMini: true).Queue();
        // Longer than the two seconds that are enough below, so a timer that started on queuing
        // would already have run out.
        Player.Wait(3);
        Player.Click("ตกลง");
        Player.Screenshot("dialog-mini");
        Assert.Equal(["a yes"], Notes);
        // Nobody presses anything here: the alert gives its own answer.
        Player.Wait(2);
        Assert.Equal(["a yes", "mini"], Notes);
    }

    [Theory]
    [InlineData(NotEnoughType.Chip, "ชิปไม่พอ")]
    [InlineData(NotEnoughType.Gold, "โกลด์ไม่พอ")]
    [InlineData(NotEnoughType.Ticket, "ตั๋วไม่พอ")]
    public void A_short_currency_has_its_own_offer(NotEnoughType type, string title)
    {
        new ZuvorSimplePopupNotEnough(type, Noting("shop")).Queue();
        Player.Screenshot($"dialog-not-enough-{type}".ToLowerInvariant());
        Assert.True(Player.Sees(title));
        Player.Click("m_buttonOK");
        // Leaves a note only if the offer closed after its answer.
        ClickBehind();
        Assert.Equal(["shop", "behind"], Notes);
    }

    [Fact]
    public void The_disconnect_dialog_sweeps_all_others_away_and_leads_to_the_sign_in()
    {
        new ZuvorNoVideoAds().Queue();
        Popups.add(ZuvorWaitingReconnectPopup.CreateWaitingReconnectPopup());
        Confirm("a").Queue();
        Player.Screenshot("dialog-no-videos");
        Player.Click("Close");
        Player.Screenshot("dialog-reconnecting");

        new ZuvorDialogDisconnect().Queue();
        Player.Screenshot("dialog-disconnect");
        Assert.True(Player.Sees("นายท่านขาดการเชื่อมต่อ"));
        // Only the disconnect dialog may be left among the root nodes, so the reconnect dialog on
        // show and the queued a are both gone.
        Assert.Single(Player.App.World.Roots, root => root.Get<BVXPopUp>() != null);
        Assert.False(Player.CanClick(Behind));
        Player.Click("ตกลง");
        Assert.Equal(BVXSceneController.LoginScene, BVXSceneController.Instance.GameScene);
    }

    [Fact]
    public void A_tournament_server_never_opens_the_ordinary_lobby()
    {
        GameState.Instance.isTournamentServer = true;
        BVXSceneController.Go(BVXSceneController.LobbyScene);
        Player.Step();
        // Both the scene on show and the one the controller has recorded must stay unchanged.
        Assert.Equal((Bare, Bare), (Player.Scene, BVXSceneController.Instance.GameScene));
    }

    [Fact]
    public void There_is_only_ever_one_spinner_and_hiding_it_gives_input_back_to_whoever_had_it()
    {
        var loading = ZuvorMiniLoading.GetInstance();
        loading.show(UIloadingType.InboxLoading);
        loading.UpdateInboxCount("3/12");
        Player.Screenshot("loading-inbox");
        Assert.True(Player.Sees("3/12"));
        // A second show does not add up with the first: the single hide below is enough to free
        // the screen.
        loading.show();
        Player.Screenshot("loading");
        Assert.Equal(Node.BlockedLayer, Behind.Layer);
        loading.hide();
        Player.Click(Behind);

        Confirm("a").Queue();
        loading.show();
        Player.Step();
        Assert.False(Player.CanClick("ตกลง"));
        loading.hide();
        // With the spinner gone, input returns to the open dialog and not to the screen, so this
        // click leaves no note; the one for behind comes from the click before the dialog.
        ClickBehind();
        Player.Click("ตกลง");
        Assert.Equal(["behind", "a yes"], Notes);
    }

    [Fact]
    public void The_blocking_sweep_allocates_nothing_and_spares_the_system_layer()
    {
        var toast = new Node("Toast") { SortingLayer = SortingLayer.System };
        // The first sweep is a warm-up, so that one-time allocations do not count in the measured
        // second one.
        BVXRaycastController.DisableRaycastAllObject();
        long before = GC.GetAllocatedBytesForCurrentThread();
        BVXRaycastController.DisableRaycastAllObject();
        // Nothing that allocates may come between the two readings, which cover the current thread
        // only.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The button has been moved to the blocked layer, while the toast on the system sorting
        // layer has kept layer 0.
        Assert.Equal((Node.BlockedLayer, 0), (Behind.Layer, toast.Layer));
    }

    /// <summary>
    /// Only builds the dialog; the caller shows it with Queue or passes its popup to the
    /// controller. The name appears in the question and in both notes, so a test can tell the
    /// dialogs apart.
    /// </summary>
    private ZuvorSimplePopUpConfirm Confirm(string name) => new("ยืนยัน", $"ถาม {name}", Noting($"{name} yes"), Noting($"{name} no"));
}
