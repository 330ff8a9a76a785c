/*
 * Works the bug report, the web view and the rating prompt of a running client by clicking texts
 * and node names. The tests open the dialogs directly through their controllers or prefabs, then
 * judge by what reached the host, its clipboard and opened addresses, and by what is left on
 * screen. The rating tests also restart the client, because a rating or a refusal has to outlive
 * it.
 */
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class ToolJourneys : Journey
{
    private const string Page = "https://live.zuvor.example/pokdeng?table=1";

    [Fact]
    public void ABugReportReachesTheClipboard()
    {
        var player = Guest();
        BVXPopUpController.GetInstance().add(Prefab.Make<DialogReportBug>(DialogReportBug.LayoutPath));

        player.Click("เงินหาย");
        player.Click("ไพ่เคมโบ");
        player.Click("m_descriptionInputField");
        player.Type("ชิปหายหลังจบเกม");
        player.Screenshot("bug-report");
        player.Click("ส่งรายงาน");

        // The topics are reported in the opposite order to the clicks, so the text does not follow
        // click order. The device's description is left unchecked between this check and the next.
        Assert.StartsWith(
            $"ปัญหา: ไพ่เคมโบ, เงินหาย\n\nรายละเอียด: ชิปหายหลังจบเกม\n\nข้อมูลประจำตัว:\nuid: {player.Account.Uid}\ndevice: ",
            player.Host.Clipboard);
        Assert.EndsWith($"\nVersion: {Settings.StoreVersion}", player.Host.Clipboard);
        Assert.Equal([new Uri(Settings.SupportChatUrl)], player.Host.Opened);
        player.WaitForText(DialogReportBug.TOAST_MESSAGE);
        Assert.Null(player.Find<DialogReportBug>());
    }

    /// <summary>
    /// A null button means leaving by Escape. The last two addresses are not web pages and have to
    /// close just as cleanly.
    /// </summary>
    [Theory]
    [InlineData(Page, "ClosePanel")]
    [InlineData(Page, null)]
    [InlineData("file:///etc/passwd", "ปิด")]
    [InlineData("", null)]
    public void ClosingTheWebViewGivesTheScreenBack(string address, string? button)
    {
        var player = Guest();
        // This button lies behind the dialog: it cannot be clicked while the dialog is open, and
        // becomes clickable again once the screen is given back.
        var behind = new Node("Behind") { Position = new(40, 320, -50), Size = new(40) }.Add<Button>().Node;
        var dialog = Prefab.Make<ZuvorWebviewDialog>(ZuvorResources.THEME_BUNDLE, "Webview_Select_Dialog");
        dialog.m_url = address;
        BVXSceneController.Instance.StartTask(dialog.Show());
        player.Wait(0.5);
        Assert.False(player.CanClick(behind));

        if (address == Page)
            player.Click("เปิดในเบราว์เซอร์");
        Assert.Equal(address == Page ? [new Uri(Page)] : [], player.Host.Opened);
        if (button == null)
            player.Press(Key.Escape);
        else
        {
            player.Screenshot(address == Page ? "web-view" : "web-view-failed");
            player.Click(button);
        }

        player.WaitUntil(() => player.CanClick(behind));
        Assert.False(dialog.IsAlive());
        Assert.Null(player.Find<WebPanel>());
    }

    [Fact]
    public void OnlyAGoodRatingOpensTheStoreAndEndsTheAsking()
    {
        var player = Start(scene: null);
        BVXRateController.Instance.promptRatePopup();
        // The later star replaces the earlier, so this rates 3 and the store stays shut; 4 stars
        // open it below.
        player.Click("Star5");
        player.Click("Star3");
        player.Screenshot("rating");
        player.Click("m_buttonRate");
        Assert.Empty(player.Host.Opened);

        BVXRateController.Instance.promptRatePopup();
        player.Click("Star4");
        player.Click("m_buttonRate");
        Assert.Equal([new Uri($"market://details?id={Settings.PackageId}")], player.Host.Opened);

        player = Restart(player, scene: null);
        Assert.True(BVXRateController.Instance.isRated);
        // A rating holds for one store version: it survives the first restart, but under "2.0" the
        // player counts as not having rated.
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
        // The date is stored as seconds in a string. Moving it back 5 days takes off 432,000 and
        // still snoozes; 6 days take off 518,400 and do not.
        player.App.Preferences.SetString(BVXRateController.KEYRATEDDATE, $"{refusedAt - days * 86_400}");

        Restart(player, scene: null);

        // isRated is also true while a refusal is fresh, though no rating was given.
        Assert.Equal(isSnoozed, BVXRateController.Instance.isRated);
    }
}
