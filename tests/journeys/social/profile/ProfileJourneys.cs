/*
 * Walks through the profile dialog, changing a name, asking for other players' profiles and
 * reporting a player. The tests read the client's texts and state and compare them with the
 * sandbox's account, game book and sent packets. Where a test calls GameState or a popup directly,
 * it first enters the player's app. The rename helpers work in a fixed order: open the editor,
 * enter the name, then confirm, which ends back in the profile.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class ProfileJourneys : Journey
{
    [Fact]
    public void The_own_profile_shows_wealth_statistics_and_conduct()
    {
        // The targets on the left are evaluated before anything is assigned, so GivePast has run
        // by the time the crown, frame and name are set, and they win over whatever it gave.
        var player = Guest(account => (AccountBook.GivePast(account).Crown, account.Frame, account.Name) = (9, 6, "สมชาย ใจดี"));
        OpenOwnProfile(player);
        player.Screenshot("profile");
        Assert.All([player.Account.Uid, $"{player.Account.Chips:N0}", $"{player.Account[Tally.Knock]}", "เข้าระบบด้วยบัญชี ประจำเครื่อง"],
            text => Assert.Contains(text, player.Texts));

        player.Click("m_copyUidButton");
        Assert.Equal(player.Account.Uid, player.Host.Shell.Clipboard);
        // The caption is only a label, so the click goes to the node that holds it.
        player.Click(player.WaitFor<ZuvorDialogUserProfile>().Node.GetAllInChildren<Label>().First(label => label.Text == "เก้าเก").Node.Parent!);
        Assert.Contains($"{player.Account[Tally.KawkeaHighestWinningChip]}", player.Texts);
        player.Click("m_reportSign");
        player.Screenshot("profile-conduct");
        Assert.True(player.Sees("ควรระวัง"));
        // The remark on conduct goes away by itself, with no click.
        player.Wait(5);
        Assert.False(player.Sees("ควรระวัง"));

        // Tests both sides of each border: below 30 is poor, 30 to 84 is fair, and 85 and up is
        // good.
        foreach (var (points, sign) in new[] { (29, "poor"), (30, "fair"), (84, "fair"), (85, "good") })
        {
            player.Click("Close");
            Control("conduct", points);
            player.Step(3);
            Assert.Equal(sign, OpenOwnProfile(player).Node.Find("m_reportSign")!.Require<Image>().Sprite!.Name);
        }
    }

    [Fact]
    public void The_own_profile_follows_each_game_that_the_server_books()
    {
        var player = Guest();
        OpenOwnProfile(player);
        // The first answer has to be in before the games are booked. Otherwise it could arrive
        // late, and the test could not tell whether reopening the dialog had asked again.
        player.WaitUntil(() => !player.Read(() => GameState.IS_REQUEST_PROFILE_DATA), seconds: 5, "the answer");
        player.Click("Close");
        player.WaitUntil(() => player.Find<ZuvorDialogUserProfile>() == null, seconds: 1);

        World.Get<GameBook>().Book([
            new FinishedGame(player.Account, GameKind.Rummy, Won: true, Gain: 100, Xp: 0, Tally.Knock),
            FinishedGame.AtBanking(player.Account, GameKind.Pokdeng, 700, Tally.PokdengPokNine)]);
        OpenOwnProfile(player);
        player.WaitUntil(() => Figure(player, "เล่นทั้งหมด") == 1, seconds: 5, "the figures the server booked");
        Assert.Equal(1, Figure(player, "น็อก"));
        player.Click(player.WaitFor<ZuvorDialogUserProfile>().Node.GetAllInChildren<Label>().First(label => label.Text == "ป๊อกเด้ง").Node.Parent!);
        // The rummy game must not add to these figures: one game played, a best win of 700 and one
        // hand of that kind.
        Assert.Equal((1, 700, 1), (Figure(player, "เล่นทั้งหมด"), Figure(player, "ชนะสูงสุด"), Figure(player, "ป๊อกเก้า")));
    }

    // The figure beside a caption of the statistics on show.
    private static int Figure(Player player, string caption)
    {
        // Only labels on show count, since the grid may hold hidden ones. The number is the first
        // label after the caption, in tree order, that reads as a plain integer, so the caption
        // must come before its figure.
        var grid = player.WaitFor<ZuvorDialogUserProfile>().Node.GetInChildren<StatisticsGrid>()!.Node;
        var labels = grid.GetAllInChildren<Label>().Where(label => label.Node.IsActiveInTree).ToList();
        int at = labels.FindIndex(label => label.PlainText == caption);
        return int.Parse(labels.Skip(at + 1).First(label => int.TryParse(label.PlainText, out _)).PlainText);
    }

    [Fact]
    public void A_name_is_changed_once_for_free_and_then_for_gold()
    {
        var player = Guest(account => account.Name = "ต้นข้าว");
        OpenOwnProfile(player);
        player.Click("m_editNameButton");
        // A trailing space is trimmed, which leaves the old name, and a single space leaves
        // nothing. Neither counts as a change, so the button stays off.
        foreach (string noChange in new[] { "ต้นข้าว ", " " })
        {
            EnterName(player, noChange);
            Assert.False(player.WaitFor<ZuvorDialogChangeName>().Node.Find("m_okButton")!.Require<Button>().Interactable);
        }

        EnterName(player, "<b>เสือ   ดำ ");
        player.Screenshot("rename");
        Confirm(player, "ต้องการเปลี่ยนชื่อเป็น\n\n <b>เสือ ดำ\n");
        // The three inner spaces become one and the last is dropped, while the tag stays as typed.
        // The gold is untouched, as the first change is free.
        Assert.Equal(("<b>เสือ ดำ", 120), (player.Account.Name, player.Account.Gold));

        player.Click("m_editNameButton");
        EnterName(player, "0123456789abcdefg");
        Confirm(player, "นายท่านต้องใช้ 10 โกลด์");
        // The 17 characters typed are cut to 15, and the second change takes 10 gold: 120 - 10 =
        // 110.
        Assert.Equal(("0123456789abcde", 110), player.Read(() => (GameState.Instance.userName, GameState.Instance.zuvorUser.gold)));

        player.Click("m_editNameButton");
        player.WaitForText("ค่าเปลี่ยนชื่อ");
        player.Click("Close");
        player.WaitForText("ข้อมูลผู้เล่น");
    }

    [Fact]
    public void A_name_that_costs_more_gold_than_there_is_leads_to_the_gold_tab()
    {
        // One gold short of the price of 10. The first change is free and goes through, so only
        // the second one meets the lack of gold.
        var player = Guest(account => { account.Name = "ต้นข้าว"; account.Hold(gold: 9); });
        OpenOwnProfile(player);
        player.Click("m_editNameButton");
        EnterName(player, "ต้นกล้า");
        Confirm(player, "ต้องการเปลี่ยนชื่อเป็น");

        player.Click("m_editNameButton");
        EnterName(player, "เสือดำ");
        // Confirm cannot be used here, because it waits for a success that must not come.
        player.Click("ตกลง");

        player.WaitForText("โกลด์ไม่พอ");
        player.Click("ไปร้านค้า");

        player.WaitUntil(() => ZuvorShopScene.Instance?.tabSelected == TabSelected.tabGold);
        Assert.Equal(("ต้นกล้า", 9), (player.Account.Name, player.Account.Gold));
    }

    [Fact]
    public void An_unanswered_request_holds_back_other_presses_only_for_a_while()
    {
        var player = Guest();
        var (first, second) = (World.Accounts.Bots[0], World.Accounts.Bots[1]);
        int Requests() => player.Sent.Count(id => id == PacketId.CS_ZUVOR_USER_PROFILE);
        void Press(Account bot)
        {
            using (player.App.Enter())
                GameState.Instance.OpenProfile(bot.Uid, bot.Name, GameAccountTypeID.GuestAndroid, bot.Picture);
            player.Step(3);
        }

        // Profile requests now go unanswered, which keeps the client waiting for the first one.
        Control("profiles", false);
        Press(first);
        Press(second);
        // The second press sent nothing and did not overwrite the name kept for the first request.
        Assert.Equal((1, first.Name), (Requests(), player.Read(() => ZuvorProfileData.tempUserProfileName)));

        player.Wait(10);
        Press(second);
        // The answer for the first player comes after the second was asked for. It must not open a
        // profile under the second player's name.
        player.Push(World.Get<Profiles>().ProfileOf(first));
        Assert.Equal((2, false), (Requests(), player.Sees(second.Name)));

        using (player.App.Enter())
            GameState.Instance.SignInAgain();
        player.WaitUntil(() => player.Account.Logins == 2 && player.Scene == "LobbyScene");
        // A request that was never answered must not hold back presses after a new sign-in.
        Assert.False(player.Read(() => GameState.IS_REQUEST_PROFILE_DATA));
    }

    /// <summary>
    /// With 2 points the third cause cannot be ticked, so two are sent and 0 points remain. With 9
    /// all three are sent and 6 remain.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 5, 2 })]
    [InlineData(9, new[] { 5, 3, 2 })]
    public void A_report_costs_a_point_for_each_ticked_cause(int points, int[] causes)
    {
        var player = Guest(account => account.ReportPoints = points);
        var bot = World.Accounts.Bots[2];
        using var _ = player.App.Enter();
        BVXPopUpController.GetInstance().add(
            DialogReportPlayerPopup.CreateReportPokdengPlayerPopup(bot.Uid, bot.Name, bot.Picture, GameAccountTypeID.GuestAndroid));
        player.Click("ส่งรายงาน");
        // With no cause ticked the button sends nothing, and the dialog stays open for the clicks
        // that follow.
        Assert.DoesNotContain(PacketId.CS_REQUEST_REPORT_PLAYER, player.Sent);

        // The first cause is clicked three times: on, off and on again. Unticking has to give its
        // point back, or with 2 points it could not be ticked again.
        foreach (string cause in new[] { "ฮั้วหรือโกงเกม", "โฆษณาหรือขายชิป", "จงใจถ่วงเวลา", "ฮั้วหรือโกงเกม", "ฮั้วหรือโกงเกม" })
            player.Click(cause);
        player.Screenshot($"report-with-{points}-points");
        player.Click("ส่งรายงาน");
        Assert.Equal(points - causes.Length, GameState.Instance.zuvorUser.ReportPoint);
        player.WaitForText("รายงานผู้เล่นท่านนี้เรียบร้อย");
        player.Step(3);

        var sent = player.LastSent(PacketId.CS_REQUEST_REPORT_PLAYER);
        Assert.Equal(causes, sent.List8(cause => cause.U8()));
        // The packet is read in order, so the uid can be taken only after the list of causes
        // above.
        Assert.Equal((bot.Uid, 100 - causes.Length * Profiles.ConductPerCause), (sent.S(), bot.Conduct));
        Assert.Null(player.Find<DialogReportPlayerPopup>());
    }

    [Fact]
    public void A_player_is_reported_once_from_the_result_of_a_game()
    {
        var player = Guest();
        Account[] seated = [player.Account, .. World.Accounts.Bots.Take(2)];
        using var _ = player.App.Enter();
        var board = Prefab.Make<DialogScoreEndResult>(ZuvorResources.DIALOG_SCORE_ALL);
        board.Initialize(new EndResult(1, 100, 1, [.. seated.Select((account, i) => new PlayerResult(
            account.Uid, GameAccountTypeID.GuestAndroid, account.Name, account.Picture, i + 1, i + 1, [50 - i * 50], 50 - i * 50, 100 - i * 100))]));
        // Searched anew on each call, because a report takes its flag away and the positions
        // shift.
        List<Node> Flags() => [.. board.Node.Subtree().Where(node => node is { Name: "m_reportButtons", IsActiveInTree: true })];
        player.Screenshot("report-from-result");

        // The second flag belongs to the last of the three seated. Closing the dialog without
        // sending must leave that flag in place for the next click.
        player.Click(Flags()[1]);
        player.Click("Close");
        player.Click(Flags()[1]);
        player.Click("ใช้คำหยาบคาย");
        Assert.False(player.Sees("สรุปผลเกม"));
        player.Click("ส่งรายงาน");
        player.WaitUntil(() => seated[2].Conduct < 100);

        // One flag is left after the report, and the name checked below shows that it is the other
        // bot's.
        player.Click(Assert.Single(Flags()));
        player.WaitForText("4 แต้ม");
        Assert.True(player.Sees(seated[1].Name));
    }

    private static ZuvorDialogUserProfile OpenOwnProfile(Player player)
    {
        player.Click("Profile");
        player.WaitForText("ข้อมูลผู้เล่น");
        player.Step();
        return player.WaitFor<ZuvorDialogUserProfile>();
    }

    /// <summary>
    /// Enters the text but leaves the change unconfirmed, so the caller can look at the button
    /// first.
    /// </summary>
    private static void EnterName(Player player, string name)
    {
        player.Click("m_textInputButton");
        player.Type(name);
        player.Press(Key.Enter);
    }

    /// <summary>
    /// The three clicks put the question, agree to it and close the notice of success. The profile
    /// must then show the name as the sandbox stored it, which may be shorter than what was typed.
    /// </summary>
    private static void Confirm(Player player, string question)
    {
        player.Click("ตกลง");
        player.WaitForText(question);
        player.Screenshot("rename-confirm");
        player.Click("ตกลง");
        player.WaitForText("เปลี่ยนชื่อสำเร็จ");
        player.Click("ตกลง");
        player.WaitForText("ข้อมูลผู้เล่น");
        player.Step();
        Assert.Contains(player.Account.Name, player.Texts);
    }
}
