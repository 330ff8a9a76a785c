/*
 * Covers the choice of a server and the small displays about servers. The journeys check that a
 * full or current server is refused without a packet, that a failed move cleans up after itself,
 * and that a new hint gets its own full time. The two theories call pure functions directly and
 * pin the limits at which the load and signal icons change.
 */
namespace Zuvor.Journeys;

public sealed class ServerJourneys : Journey
{
    [Fact]
    public void OnlyAnotherServerWithAPlaceCanBeChosen()
    {
        Control("crowd", World.Servers[2], 2000);
        var player = Guest();
        player.Click("เซิร์ฟเวอร์");
        player.WaitForScene("ServerSelectScene");
        player.Screenshot("server-list");

        // Server 1 is the player's own and server 2 was filled above. Each alert is closed before
        // the next click, as it would be in the way.
        foreach (var (server, alert) in new[] { ("1", "ขณะนี้นายท่านอยู่เซิร์ฟเวอร์ 1"), ("2", "ที่นายท่านเลือกเต็ม") })
        {
            player.Click(server);
            player.WaitForText(alert);
            player.Click("ตกลง");
        }
        Assert.DoesNotContain(PacketId.CS_CHANGE_SERVER, player.Sent);

        player.Click("4");
        player.WaitForScene("LobbyScene");
        Assert.Equal(4, player.Session.Server.Id);
    }

    [Fact]
    public void AMoveThatFailsLeavesNeitherTheOverlayNorTheWishForATab()
    {
        Control("remote", "pokdeng_server", "4");
        World.Servers[4].IsDown = true;
        var player = Guest();
        // Announced before the click, so that the refused connection is already expected when it
        // happens.
        player.ExpectError("Connection refused");
        player.Click("ป๊อกเด้ง");
        player.WaitForText("นายท่านขาดการเชื่อมต่อ");
        // One more frame, so that an overlay removed along with the alert is really gone when
        // looked for.
        player.Step();

        Assert.Null(player.Find<ZuvorChangeServerLoading>());
        Assert.Equal(GameTab.None, ZuvorLobbyControllerV2.OnGameTab);
    }

    [Fact]
    public void ASecondHintReplacesTheFirstAndStaysItsFullTime()
    {
        var player = Guest();
        Control("server-hint", "ข่าวแรก");
        player.Wait(3);
        Control("server-hint", "คืนนี้มีแข่งรอบชิงชนะเลิศ เวลาสองทุ่ม");
        player.Screenshot("server-hint");
        Assert.False(player.Sees("ข่าวแรก"));

        // Counted from the second hint, it still shows after 4 seconds and is gone after 5. The
        // first hint's timer, 3 seconds older, would have taken it away after about 2.
        player.Wait(4);
        Assert.True(player.Sees("คืนนี้มีแข่ง"));
        player.Wait(1);
        Assert.False(player.Sees("คืนนี้มีแข่ง"));
    }

    /// <summary>
    /// The level changes at 31, 61 and 100 percent: 309 of 1000 is 30.9 and stays at 0, while 31 of
    /// 100 gives 1. A capacity of zero counts as full.
    /// </summary>
    [Theory]
    [InlineData(309, 1000, 0)]
    [InlineData(31, 100, 1)]
    [InlineData(60, 100, 1)]
    [InlineData(61, 100, 2)]
    [InlineData(99, 100, 2)]
    [InlineData(100, 100, 3)]
    [InlineData(0, 0, 3)]
    public void LoadLevels(int users, int capacity, int level) => Assert.Equal(level, ZuvorServerDisplay.LoadLevel(users, capacity));

    /// <summary>
    /// The signal drops at 100 and at 300 milliseconds. Without a connection it is 0, however short
    /// the time.
    /// </summary>
    [Theory]
    [InlineData(true, 99, 3)]
    [InlineData(true, 100, 2)]
    [InlineData(true, 299, 2)]
    [InlineData(true, 300, 1)]
    [InlineData(false, 5, 0)]
    public void Signals(bool connected, int milliseconds, int signal) => Assert.Equal(signal, ZuvorWifiController.Signal(connected, milliseconds));
}
