using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class ToolJourneys : Journey
{
    [Fact]
    public void ABugReportFromTheSettingsReachesTheClipboard()
    {
        var player = Guest();
        player.Click("Settings");
        player.Click("reportBugButton");

        // The problems are ticked in the reverse of the order in which the report lists them, so
        // the text must not depend on the order of ticking.
        player.Click("เงินหาย");
        player.Click("ไพ่เคมโบ");
        player.Click("m_descriptionInputField");
        player.Type("ชิปหายหลังจบเกม");
        player.Screenshot("bug-report");
        player.Click("ส่งรายงาน");

        // The comparison stops after "device: ", and the part that follows is left open until the
        // version at the end.
        Assert.StartsWith(
            $"ปัญหา: ไพ่เคมโบ, เงินหาย\n\nรายละเอียด: ชิปหายหลังจบเกม\n\nข้อมูลประจำตัว:\nuid: {player.Account.Uid}\ndevice: ",
            player.Host.Clipboard);
        Assert.EndsWith($"\nVersion: {Settings.StoreVersion}", player.Host.Clipboard);
        Assert.Equal([new Uri(Settings.SupportChatUrl)], player.Host.Opened);
        player.WaitForText(DialogReportBug.TOAST_MESSAGE);
        Assert.Null(player.Find<DialogReportBug>());
    }

    [Fact]
    public void ABugReportWithNothingTickedStillSaysWhoSentIt()
    {
        var player = Guest();
        player.Click("Settings");
        player.Click("reportBugButton");
        player.Click("ส่งรายงาน");

        // With no description typed, its whole section is missing: the empty problem line is
        // followed directly by the player's identity.
        Assert.StartsWith($"ปัญหา: \n\n\nข้อมูลประจำตัว:\nuid: {player.Account.Uid}\n", player.Host.Clipboard);
    }

    [Theory]
    [InlineData("ClosePanel")]
    [InlineData(null)]
    public void ClosingTheLiveStreamsPageGivesTheLobbyBack(string? button)
    {
        var player = Guest();
        Control("live", true);
        // Both conditions are needed, since the button can be clicked even while the stream is
        // off.
        player.WaitUntil(() => player.Texts.Contains("สด") && player.CanClick("m_liveButton"));
        player.Click("m_liveButton");
        player.WaitFor<WebPanel>();
        player.Wait(0.5);
        Assert.True(player.Sees("ZuvorZanto Live."));
        // The page must cover the lobby, so a click cannot reach the button beneath it.
        Assert.False(player.CanClick("m_liveButton"));

        player.Click("เปิดในเบราว์เซอร์");
        Assert.Equal([new Uri(World.Web.Address("/live"))], player.Host.Opened);
        CloseAndWaitForTheLobby(player, button, "web-view");
        Assert.Null(player.Find<WebPanel>());
    }

    /// <summary>
    /// The two rows pair a refused address with a way out: a file address is closed by the button,
    /// an empty one by Escape.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", "ปิด")]
    [InlineData("", null)]
    public void APageThatCannotOpenSaysSoAndStillCloses(string address, string? button)
    {
        var player = Guest();
        player.WaitUntil(() => player.CanClick("m_liveButton"));

        // A sponsor's page, which the sponsor missions open.
        using (player.App.Enter())
            player.Find<ZuvorLobbyControllerV2>()!.OpenSelectedView(address, isLive: false);
        player.WaitFor<ZuvorWebviewDialog>();
        player.Wait(0.5);
        Assert.False(player.CanClick("m_liveButton"));
        // The dialog opens to show the failure, but no panel is made for the page itself.
        Assert.Null(player.Find<WebPanel>());
        CloseAndWaitForTheLobby(player, button, "web-view-failed");
        Assert.Empty(player.Host.Opened);
    }

    [Fact]
    public void OnlyAGoodRatingOpensTheStoreAndEndsTheAsking()
    {
        // With the threshold at 5, four stars must still count as too few for the store.
        Settings = Settings with { RateAtStars = 5 };
        var player = Start(scene: null);
        BVXRateController.Instance.promptRatePopup();
        player.Click("Star5");
        player.Click("Star3");
        // The query is lazy and runs inside the assertion below. Star3 clicked after Star5 lowers
        // the choice, so exactly the first three stars are lit.
        var stars = Enumerable.Range(1, 5).Select(star => player.Find<BVXRatePopup>()!.Node.Find($"Star{star}")!.Require<BVXButtonActive>());
        Assert.Equal([true, true, true, false, false], stars.Select(star => star.IsActive()));
        player.Screenshot("rating");
        player.Click("m_buttonRate");
        Assert.Empty(player.Host.Opened);

        player.Step(2);
        BVXRateController.Instance.promptRatePopup();
        player.Click("Star4");
        player.Click("m_buttonRate");
        Assert.Empty(player.Host.Opened);
        // Four stars store no mark, so the popup may be prompted again.
        Assert.False(player.App.Preferences.Has(BVXRateController.KEYISRATED));
        player.Step(2);
        BVXRateController.Instance.promptRatePopup();
        player.Click("Star5");
        player.Click("m_buttonRate");
        Assert.Equal([new Uri($"market://details?id={Settings.PackageId}")], player.Host.Opened);

        // The mark survives a restart with the same store version, while the restart under version
        // 2.0 below clears it and asking resumes.
        player = Restart(player, scene: null);
        Assert.True(BVXRateController.Instance.isRated);
        Settings = Settings with { StoreVersion = "2.0" };
        Restart(player, scene: null);
        Assert.False(BVXRateController.Instance.isRated);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ARefusedRatingIsLeftAloneForFiveDays(int days, bool isSnoozed)
    {
        var player = Start(scene: null);
        BVXRateController.Instance.promptRatePopup();
        player.Click("Close");
        long refusedAt = long.Parse(player.App.Preferences.GetString(BVXRateController.KEYRATEDDATE));
        // The refusal is stored in seconds, so moving it back by days times 86,400 ages it without
        // waiting. Five days back is still snoozed, six is not.
        player.App.Preferences.SetString(BVXRateController.KEYRATEDDATE, $"{refusedAt - days * 86_400}");

        Restart(player, scene: null);

        Assert.Equal(isSnoozed, BVXRateController.Instance.isRated);
    }

    /// <summary>Clicks the button, or presses Escape when there is none, and waits until the lobby takes clicks again.</summary>
    private static void CloseAndWaitForTheLobby(Player player, string? button, string screenshot)
    {
        // Only the button path takes a screenshot, so a theory that has an Escape row yields one
        // picture.
        if (button == null)
            player.Press(Key.Escape);
        else
        {
            player.Screenshot(screenshot);
            player.Click(button);
        }

        // The dialog has truly gone only when the lobby's button can be clicked, so the check for
        // its absence comes after this wait.
        player.WaitUntil(() => player.CanClick("m_liveButton"));
        Assert.Null(player.Find<ZuvorWebviewDialog>());
    }
}
