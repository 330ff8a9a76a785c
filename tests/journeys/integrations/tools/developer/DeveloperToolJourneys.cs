/*
 * These journeys check the developer tools from both sides: a player's build must not reach them,
 * and a build with DebugBuild set must reach them from the lobby. Settings are changed before
 * Guest, because the run is started with them. The developer journeys then click through the tool
 * scenes in turn, returning to the lobby between them, so a step relies on the previous one having
 * ended there. The last one also restarts the player, to see what became of the server address
 * that was typed.
 */
namespace Zuvor.Journeys;

public sealed class DeveloperToolJourneys : Journey
{
    [Fact]
    public void A_players_build_has_no_road_to_any_tool()
    {
        var player = Guest();
        Assert.Empty(player.App.World.FindAll<LobbyDeveloperTools>());
        // Read expects a function with a result, so the 0 is returned only to fit that shape.
        player.Read(() =>
        {
            DeveloperTools.Go(DeveloperTools.ChooseIPScene);
            return 0;
        });
        // The second of waiting gives a wrongly allowed scene change time to show itself.
        player.Wait(1);
        Assert.Equal("LobbyScene", player.Scene);

        // Even a scene that something names outright leaves at once, before it draws a thing.
        foreach (string scene in new[] { DeveloperTools.TestAdsScene, DeveloperTools.ChooseIPScene, DeveloperTools.DebugChatScene, DeveloperTools.TestActionScene, DeveloperTools.SkinTestScene })
        {
            // Unlike DeveloperTools.Go above, which leaves the lobby in place, this call really
            // changes the scene, and the tool scene must send the player on to the login.
            BVXSceneController.Go(scene);
            player.WaitForScene("LoginScene");
            Assert.Empty(player.App.World.FindAll<ImmediateGui>());
            // The login leads back to the lobby by itself, and the next scene is tried only from
            // there.
            player.WaitUntil(() => player.Scene == "LobbyScene");
        }
        Assert.False(DebugController.Instance.onTest);
    }

    [Fact]
    public void In_a_developer_build_the_lobby_leads_to_the_ads_test_scene_which_loads_and_shows_each_ad()
    {
        Settings = Settings with { DebugBuild = true };
        // Cooldowns of 0 let the ads be shown at once. They are set before the start, so that the
        // run begins with them.
        Control("remote", RCController.KEY_INTERSTITIAL_ADS_COOLDOWN, "0");
        Control("remote", RCController.KEY_REWARDED_ADS_COOLDOWN, "0");
        var player = Guest();
        player.WaitFor<LobbyDeveloperTools>();
        player.Screenshot("developer-lobby");
        player.Click("โฆษณา");
        player.WaitForScene(DeveloperTools.TestAdsScene);
        player.WaitForText("แสดงวิดีโอรางวัล");
        player.Screenshot("developer-ads");

        player.Click("โหลดวิดีโอรางวัล");
        // Loading is not immediate, so half a second passes before the ad is asked for.
        player.Wait(0.5);
        player.Click("แสดงวิดีโอรางวัล");
        player.Wait(1);
        Assert.True(player.Sees("โฆษณาจำลอง"));
        player.Click("ข้าม");
        player.Wait(1);

        player.Click("โหลดโฆษณาคั่น");
        player.Wait(0.5);
        player.Click("แสดงโฆษณาคั่น");
        player.Wait(1);
        Assert.True(player.Sees("โฆษณาจำลอง"));
        // An interstitial is closed with its own button after some seconds, whereas the rewarded
        // video above was left with the skip button.
        player.Wait(4);
        player.Click("ปิดโฆษณา");
        player.Wait(1);

        player.Click("ตัวตรวจโฆษณา");
        player.WaitForText("ตัวตรวจโฆษณา");
        player.Screenshot("developer-ads-inspector");
        player.Press(Key.Escape);
        player.Wait(1);

        // The view-ads widget plays a video to its reward, and says so.
        player.Click("ดูวิดีโอ");
        player.Wait(7);
        player.Click("ปิดโฆษณา");
        player.WaitForText("Rewarded");
        player.Screenshot("developer-view-ads");
        var widget = player.WaitFor<ViewAdsReward>();
        // The counts are set by hand to reach the limit without watching five videos. The two
        // update calls are needed because changing the fields alone does not redraw the label or
        // the button.
        player.Read(() =>
        {
            (widget.playerWatchAds, widget.limitNumber) = (5, 5);
            widget.UpdatePlayerViewAdsText();
            widget.UpdatePlayAdsButton();
            return 0;
        });
        player.Step();
        Assert.True(player.Sees("5 / 5"));
        Assert.False(player.CanClick("ดูวิดีโอ"));

        player.Click("ปิด");
        player.WaitForScene("LobbyScene");
    }

    [Fact]
    public void In_a_developer_build_the_skins_scene_shows_five_windows_that_drag_apart_with_their_widgets()
    {
        Settings = Settings with { DebugBuild = true };
        var player = Guest();
        player.Click("สกิน");
        player.WaitForScene(DeveloperTools.SkinTestScene);
        player.WaitForText("หน้าต่าง 5");
        var layer = player.WaitFor<ImmediateGui>().Node;
        // This is a function and not a stored list, so the children are looked up afresh on each
        // call.
        Node[] Windows() => [.. layer.Children.Where(node => node.Name == "Window" && node.Active)];
        Assert.Equal(5, Windows().Length);
        player.Screenshot("developer-skins");

        // The fifth lies on the fourth: dragged by its body, it uncovers the fourth, and its widgets go with it.
        var (fourth, fifth) = (Windows()[3], Windows()[4]);
        Assert.Equal(fourth.WorldRect, fifth.WorldRect);
        // Buttons are counted through the whole layer, two to a window, so window 4 starts at
        // index 8. A button added to the windows of that scene would break this sum.
        Node ButtonOf(int window) => player.App.World.FindAll<Button>().Where(button => button.Node.IsWithin(layer)).ElementAt(window * 2).Node;
        var button = ButtonOf(4);
        // The fourth window's button lies under the fifth, so it cannot be clicked until the drag.
        Assert.False(player.CanClick(ButtonOf(3)));
        var (before, grab) = (button.WorldRect.Center, fifth.WorldRect.Center + new Vector2(100, 100));
        player.Drag(grab, grab + new Vector2(260, -30));
        player.Step();
        var moved = button.WorldRect.Center - before;
        // The button must have moved by the drag itself, 260 across and -30 up or down, to within
        // one unit. Adding 30 to Y compares it with -30.
        Assert.True(Math.Abs(moved.X - 260) < 1 && Math.Abs(moved.Y + 30) < 1, $"moved by {moved}");
        Assert.True(player.CanClick(ButtonOf(3)));

        // The click after the drag proves that the place where the button reacts moved along with
        // its picture.
        player.Click(button);
        player.Step();
        Assert.True(player.Sees("กดแล้ว 1 ครั้ง"));
        player.Screenshot("developer-skins-dragged");
        player.Click("Back");
        player.WaitForScene("LobbyScene");
        Assert.Empty(player.App.World.FindAll<SkinTest>());
    }

    [Fact]
    public void In_a_developer_build_the_tools_throw_chat_log_and_point_the_next_sign_in_elsewhere()
    {
        // The production preset is pointed at the sandbox's own host, so that choosing it at the
        // end of the journey leads back to a server that answers.
        Settings = Settings with { DebugBuild = true, ChooseServerProductionHost = Settings.MasterServerHost };
        var player = Guest();

        player.Click("โยนของ");
        player.WaitForScene(DeveloperTools.TestActionScene);
        player.Click("โยนใส่ที่นั่ง 1");
        player.Step();
        // A single throw puts three items in flight, counted one frame after the click, before
        // they can land.
        Assert.Equal(3, player.App.World.FindAll<ZuvorActionItem>().Count());
        player.Wait(0.3);
        player.Screenshot("developer-throw");
        player.Click("Back");
        player.WaitForScene("LobbyScene");

        player.Click("บันทึกเก้าเก");
        player.WaitFor<GameLogsPlane>();
        player.WaitForText("ยังไม่มีประวัติการเล่น");
        player.Screenshot("developer-kawkea-log");
        player.Find<GameLogsPlane>()!.Close();
        // The panel closes over some time, so the next lobby button is clicked only after this
        // wait.
        player.Wait(1.5);

        player.Click("ล็อก");
        player.Click("☐ Toggle Debug");
        // Thirteen messages are one more than the log keeps: 12 remain, with the newest still
        // shown.
        for (int i = 1; i <= 13; i++)
            DebugController.Instance.SetMessage($"message {i}");
        player.WaitForText("message 13");
        Assert.Equal(12, DebugController.Instance.massage.Count);
        player.Screenshot("developer-log");
        player.Click("Clear ALL");
        player.Step(2);
        Assert.Empty(DebugController.Instance.massage);
        player.Click("☑ Toggle Debug");

        player.Click("แชทตรง");
        player.WaitForScene(DeveloperTools.DebugChatScene);
        GameState.Instance.DoAddUser("77", "นักพัฒนา");
        Enumerable.Range(1, 30).ToList().ForEach(i => UIChat.Instance!.AddChat("dev", $"line {i}"));
        player.Step(2);
        player.Click(player.App.World.FindAll<InputField>().Single());
        player.Type("สวัสดี");
        player.Click("ส่ง");
        player.Step(2);
        Assert.Equal("สวัสดี", player.LastSent(PacketId.CS_CHAT).S());
        Assert.Equal(25, UIChat.Instance!.Talk.Count);
        Assert.True(player.Sees("นักพัฒนา") && player.Sees("line 30"));
        player.Screenshot("developer-chat");
        player.Click("Back");
        player.WaitForScene("LobbyScene");

        player.Click("เซิร์ฟเวอร์หลัก");
        player.WaitForScene(DeveloperTools.ChooseIPScene);
        player.Click(player.App.World.FindAll<InputField>().Single());
        player.Type("elsewhere.zuvor.example");
        player.Screenshot("developer-choose-server");
        // The refusal has to be expected before the click, since connecting to the typed host logs
        // it.
        player.ExpectError("Connection refused");
        player.Click("เชื่อมต่อ");
        player.WaitForScene("LoginScene");
        // Three seconds leave time for a sign-in that must not happen.
        player.Wait(3);
        Assert.Equal("elsewhere.zuvor.example", Game.MASTER_SERVER_HOST);
        // The pattern accepts a missing session as well as one that is not signed in.
        Assert.False(player.Network.Session is { IsSignedIn: true });

        // The next run offers the address kept, and the preset leads back to the sandbox.
        player = Restart(player, "LoginScene");
        // This run signs in to the sandbox although the other address was kept, so the stored
        // address fills the field without steering the start.
        player.WaitUntil(() => player.IsSignedIn && player.Scene == "LobbyScene");
        player.Click("เซิร์ฟเวอร์หลัก");
        player.WaitForScene(DeveloperTools.ChooseIPScene);
        Assert.Equal("elsewhere.zuvor.example", player.App.World.FindAll<InputField>().Single().Text);
        player.Click("ใช้งานจริง");
        player.Click("เชื่อมต่อ");
        player.WaitUntil(() => player.IsSignedIn && player.Scene == "LobbyScene");
        // Connecting with the preset overwrites the kept address with the sandbox's host.
        Assert.Equal(Settings.MasterServerHost, player.App.Preferences.GetString("ipAddress"));
    }
}
