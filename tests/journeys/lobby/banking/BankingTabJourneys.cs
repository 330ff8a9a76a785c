/*
 * These journeys cover the Pokdeng and Kawkea tabs, and when choosing a game or stake moves the
 * player to another server. The remote values pokdeng_server and kawkea_server name the server of
 * a game, and 0 closes it. What the client decided is read from the last packet sent, and what
 * came of it from the session and the halls. Packet fields must be read in the order in which they
 * were written.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class BankingTabJourneys : Journey
{
    [Fact]
    public void PokdengOnAnotherServerOpensItselfOnceAndRummyLeadsBack()
    {
        Control("remote", "pokdeng_server", "4");
        var player = Guest();
        player.Click("ป๊อกเด้ง");
        player.WaitForScene("LoginScene");
        Assert.NotNull(player.Find<ZuvorChangeServerLoading>());
        // The change of server passes quickly, so the picture is taken without letting the screen
        // settle first.
        player.Screenshot("lobby-changing-server", settleSeconds: 0);

        player.WaitForText($"{LobbyNews.PokdengCrowd}");
        // Moving to server 4 signs the account in again, which makes two logins.
        Assert.Equal((4, 2), (player.Session.Server.Id, player.Account.Logins));
        player.Screenshot("lobby-pokdeng-modes");
        player.Click("3 ใบ");
        player.WaitForText("นายท่านอยู่ในโหมดป๊อกเด้ง 3 ใบ");
        player.Click("500-5,000");
        player.Screenshot("lobby-pokdeng-stakes");
        player.Click("Play");
        var join = player.LastSent(PacketId.CS_REQUEST_JOIN_POKDENG_ROOM);
        // The tuple is filled from left to right, so Remaining is read after the stake. Its 0
        // proves that the packet carries nothing but the 500, the lower end of the range clicked.
        Assert.Equal((500L, 0), (join.U64(), join.Remaining));
        player.WaitForScene(BVXSceneController.PokdengTableScene);
        Assert.Equal(4, World.Get<PokdengHall>().RoomOf(player.Account)!.Server.Id);

        BVXSceneController.Go(BVXSceneController.LobbyScene);
        player.Step(3);
        player.Click("เคมโบ");
        player.WaitForText("ห้องทั่วไป");
        // Choosing rummy leads the player from server 4 back to server 1 without a further click.
        Assert.Equal(1, player.Session.Server.Id);
    }

    [Fact]
    public void AGameWithoutAServerSaysSo()
    {
        Control("remote", "pokdeng_server", "0");
        Control("remote", "kawkea_server", "0");
        var player = Guest();
        player.Click("ป๊อกเด้ง");
        player.WaitForText("ป๊อกเด้งกำลังปรับปรุงระบบอยู่");
        player.Click("ตกลง");

        // Pokdeng is refused as soon as its tab is clicked, but Kawkea lets the player choose and
        // refuses only at Play.
        player.Click("เก้าเก");
        player.Click("เก้าเก 3 ใบ");
        player.Click("Play");
        player.WaitForText("9 เกกำลังปรับปรุงระบบอยู่");
        Assert.DoesNotContain(PacketId.CS_CHANGE_SERVER, player.Sent);
    }

    [Fact]
    public void KawkeaMovesThoseWhoCanPayToItsTableAndAsksHereForThoseWhoCannot()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        player.Click("เก้าเก");
        player.Screenshot("lobby-kawkea-modes");
        player.Click("เซียนเก้าเก");
        Assert.Equal(4, player.App.World.FindAll<LobbyKawkeaExchangeRateCell>().Count());
        player.Click("4,000,000");
        player.Click("Play");
        var join = player.LastSent(PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM);
        // The cell labelled 4,000,000 sends a stake of 200,000 with mode 1. The purse of 50,000
        // cannot cover it, so the request goes to the present server, which answers that chips are
        // short.
        Assert.Equal((200_000, 1), (join.U64(), join.U8()));
        player.WaitForText("ชิปไม่พอ");
        player.Click("ตกลง");

        player.Click("Back");
        player.Click("เก้าเก 2 ใบ");
        player.Click("m_exchangeRateButtonIncrease");
        player.Screenshot("lobby-kawkea-stakes");
        player.Click("Play");
        var move = player.LastSent(PacketId.CS_CHANGE_SERVER);
        // One step up the wheel selects 500, which this purse can pay. The packet therefore asks
        // for server 2, and carries the stake and mode 2 along so that the table can be joined
        // after the move.
        Assert.Equal((2, 500, 2), (move.U8(), move.U64(), move.U8()));
        player.WaitFor<KawkeaTableScene>();
        Assert.Equal((2, 2), (player.Session.Server.Id, GameState.Instance.ModeGame));
    }

    [Fact]
    public void AQuickKawkeaGameAsksForTheHighestBuyInSeenInAnyMode()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        // A stake's smallest buy-in is its amount times the third number: 100 times 2 is 200, and
        // 10,000 times 20 is 200,000. The list at the end names the modes that offer it, here 3
        // for the first stake and 1 for the second.
        LobbyKawkeaTabController.SetKawkeaExchangeRate([new(1, 100, 2, 2, icon: "1", 0, [3]), new(2, 10_000, 20, 2, icon: "2", 1, [1])]);
        player.Click("เก้าเก");
        // Visiting the master mode brings its 200,000 buy-in into view. It goes on counting after
        // the change to mode 3, where 200 would have been enough.
        player.Click("เซียนเก้าเก");
        player.Click("Back");
        player.Click("เก้าเก 3 ใบ");
        player.Click("เล่นด่วน");

        // The master's stake needs 200,000: this player is not moved, and the server here says what is lacking.
        var join = player.LastSent(PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM);
        Assert.Equal((LobbyKawkeaTabController.AnyStake, 3), (join.U64(), join.U8()));
        Assert.DoesNotContain(PacketId.CS_CHANGE_SERVER, player.Sent);
        player.WaitForText("ชิปไม่พอ");
    }

    [Fact]
    public void KawkeaCopesWithOddStakesAndJoinsWhereItAlreadyIs()
    {
        // Server 1 is where the player already is, so quick play can send its join directly.
        Control("remote", "kawkea_server", "1");
        var player = Guest();
        // Neither icon is an ordinary one, and both stakes belong to mode 3 alone. Mode 2 is
        // therefore left with nothing to choose, and Play must send nothing.
        LobbyKawkeaTabController.SetKawkeaExchangeRate([new(1, 10, 2, 2, icon: "99", 0, [3]), new(2, 20, 2, 2, icon: "x", 0, [3])]);
        player.Click("เก้าเก");
        player.Click("เก้าเก 2 ใบ");
        player.Click("Play");
        Assert.DoesNotContain(PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM, player.Sent);

        player.Click("Back");
        player.Click("เก้าเก 3 ใบ");
        // Hiding the tab and opening it again must not leave old cells behind: two stakes still
        // give two cells.
        player.WaitFor<LobbyKawkeaTabController>().HideTab();
        player.Click("เก้าเก");
        player.Click("เก้าเก 3 ใบ");
        Assert.Equal(2, player.App.World.FindAll<LobbyKawkeaExchangeRateCell>().Count());
        player.Click("เล่นด่วน");
        Assert.Equal(3, player.LastSent(PacketId.CS_REQUEST_KAWKEA_QUICK_JOIN).U8());
    }
}
