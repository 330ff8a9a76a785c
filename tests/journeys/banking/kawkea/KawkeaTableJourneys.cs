using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The Kawkea table, reached from the lobby by clicks and played against the sandbox's bots.</summary>
public sealed class KawkeaTableJourneys : Journey
{
    private KawkeaHall Hall => World.Get<KawkeaHall>();

    [Fact]
    public void AThreeCardGameFromTheLobbyToItsEndAndBack()
    {
        Hall.Rigs.Enqueue(KawkeaRig.Parse("4=3c,3d,3h"));
        var player = Guest(account => account.Chips = 50_000);
        var table = AtTheTable(player);
        Assert.Equal(KawkeaHall.ServerId, player.Session.Server.Id);
        Assert.Equal(1, player.Network.Received.Count(frame => new FrameReader(frame).Id == PacketId.SC_RESPONSE_KAWKEA_JOIN));
        player.Screenshot("kawkea-table-watching");

        player.Click("Sit4");
        player.WaitUntil(() => table.GetMyPlayerSlot()?.CurrentChipInGame == 2_000, 10, "the automatic buy-in");
        Assert.Equal(2_000, player.LastSent(PacketId.CS_SEND_KAWKEA_BUY_IN_CHIP).U64());

        var mine = table.GetMyPlayerSlot()!;
        player.WaitUntil(() => mine.MyHand.GetCardCount() == 3, 30, "the deal");
        player.WaitForText("ตองสาม", 10);
        player.WaitUntil(() => player.CanClick("เกทับ"), 60, "the player's turn");
        player.Screenshot("kawkea-table-my-turn");
        player.Click("เกทับ");
        Assert.DoesNotContain(PacketId.CS_REQUEST_KAWKEA_FIGHT, player.Sent);
        player.Click("More");
        player.Screenshot("kawkea-table-raise");
        player.Click("เกทับ");
        var raise = player.LastSent(PacketId.CS_REQUEST_KAWKEA_FIGHT);
        Assert.Equal(2, raise.U8());
        Assert.False(table.IsShowJuaYuuConsole);

        player.WaitUntil(() => table.PotAmounts.Any(), 30, "a pot");
        var game = Hall.RoomOf(player.Account)!.Game!;
        // Whoever raises again is fought.
        player.WaitUntil(() =>
        {
            if (player.CanClick("สู้")) player.Click("สู้");
            return game.Winner > 0;
        }, 120, "the end of the game");
        Assert.Equal(4, game.Winner);
        player.Wait(1);
        player.Screenshot("kawkea-table-won");
        player.WaitUntil(() => Hall.RoomOf(player.Account)!.Game != game, 30, "the game to end");
        Assert.Equal(Hall.SeatOf(player.Account)!.Chips, mine.CurrentChipInGame);
        var top = table.GameLog!.PlayerLogs[0].Lines[0];
        Assert.Equal((ResultStateType.win, 16), (top.baseRawLogData.resultStateType, top.ScoreIcon));

        player.Click("Menu");
        player.Click("BackToLobby");
        player.WaitForScene(BVXSceneController.LobbyScene, 60);
        Assert.Equal(1, player.Session.Server.Id);
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.currentChip);
    }

    [Fact]
    public void AFoldShowsQuestionMarksAndAnOlderGameOpensToEveryoneOnce()
    {
        var player = Guest(account =>
        {
            account.Chips = 50_000;
            account.State<KawkeaLog>().Games.Add(OlderGame(account));
        });
        var table = AtTheTable(player);
        player.WaitUntil(() => table.GameLog?.Games.Count == 1, 10, "the server's log");

        player.Click("Sit4");
        player.WaitUntil(() => player.CanClick("หมอบ"), 60, "the player's turn");
        // No game after this one, so that the log stays as it is while it is read.
        Hall.BreakSeconds = 600;
        player.Click("หมอบ");
        player.WaitUntil(() => table.GameLog!.Games.Count == 2, 120, "the end of the game");
        var folded = table.GameLog!.PlayerLogs[0];
        Assert.Equal(ResultStateType.fold, folded.Lines[0].baseRawLogData.resultStateType);
        Assert.All(folded.Lines[0].Cards, card => Assert.Equal(("?", "Kawkea/log-suits#4"), (card.Text, card.Picture)));

        player.Click("Log");
        player.WaitUntil(() => table.CheckOpenKewkeaLog(), 5, "the log to slide in");
        player.Screenshot("kawkea-log-fold");

        var older = table.GameLog.PlayerLogs[1];
        Assert.Single(older.Lines);
        player.Click(ShowAll(older));
        player.WaitUntil(() => older.Lines.Count == 3, 10, "everyone's hands");
        Assert.Equal(["900001", "900002"], older.Lines.Skip(1).Select(line => $"{line.baseRawLogData.uid}"));
        player.Screenshot("kawkea-log-older-open");

        player.Click(ShowAll(older));
        Assert.Equal([true, false, false], older.Lines.Select(line => line.Node.Active));
        player.Click(ShowAll(older));
        player.Wait(0.5);
        Assert.Equal((3, 1), (older.Lines.Count, player.Sent.Count(id => id == PacketId.CS_REQUEST_FIND_PALYERS_ROOM_HISTORY)));
        Assert.All(older.Lines, line => Assert.True(line.Node.Active));

        player.Click("Close");
        player.WaitUntil(() => !table.CheckOpenKewkeaLog(), 5, "the log to slide away");
    }

    [Fact]
    public void ChatShowsAsTypedAMutedPlayerIsNotHeardAndOnlyTheMenuTakesTouchesWhileOpen()
    {
        Hall.BotsFill = false;
        var me = Guest(account => account.Chips = 50_000);
        var table = AtTheTable(me);
        var pest = Guest(account => (account.Chips, account.Name) = (50_000, "ตัวกวน"));
        AtTheTable(pest);
        me.Click("Sit4");
        pest.Click("Sit5");
        me.WaitUntil(() => table.GetPlayerSlot(5)?.User != null, 10, "the other player");

        me.Click("Chat");
        me.Type("<sprite=1> มาแล้ว");
        me.Press(Key.Enter);
        me.WaitForText(" : <sprite=1> มาแล้ว");
        me.Screenshot("kawkea-chat");
        me.Click("Close");

        me.Click(table.GetPlayerSlot(5)!.Node.GetAllInChildren<Button>().First(button => button.Node.Name == "Profile").Node);
        me.Click("Mute");
        me.Click("Close");
        pest.Click("Chat");
        pest.Type("กวนใจ");
        pest.Press(Key.Enter);
        pest.WaitForText(" : กวนใจ");
        me.Wait(1);
        Assert.False(me.Sees("กวนใจ"));

        me.Click("Menu");
        Assert.False(me.CanClick("Log"));
        me.Screenshot("kawkea-menu");
        me.Click("Rules");
        me.WaitUntil(() => me.Find<ZuvorTutorialKawkeaMiniPopup>() != null, 5, "the rules");
        Assert.False(table.IsMenuOpen);
    }

    private static Node ShowAll(KawkeaLogDataNode entry) => entry.Node.GetAllInChildren<Button>().First(button => button.Node.Name == "ShowAll").Node;

    /// <summary>
    /// From the lobby to a Kawkea table of three cards. One join from the arrival on the server, one from the table's own
    /// scene: the server answers the first.
    /// </summary>
    private static KawkeaTableScene AtTheTable(Player player)
    {
        player.Click("เก้าเก");
        player.Click("เก้าเก 3 ใบ");
        player.Click("Play");
        player.WaitUntil(() => player.Sent.Count(id => id == PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM) == 2, 60, "the second join");
        player.Wait(0.5);
        return player.WaitFor<KawkeaTableScene>();
    }

    /// <summary>A game that the player lost to a bot with a third at the table, as the server keeps it.</summary>
    private static List<KawkeaRecord> OlderGame(Account player) =>
    [
        new(123456, 7, player.Uid, player.Name, 100, 300, [1, 18, 40], "POINT6", KawkeaResult.Lost, -300, "900001", "บอท", [13, 26, 39]),
        new(123456, 7, "900001", "บอท", 100, 300, [13, 26, 39], "TONG", KawkeaResult.Won, 600, "900001", "บอท", [13, 26, 39]),
        new(123456, 7, "900002", "บอทสอง", 100, 300, [2, 5, 9], "POINT6", KawkeaResult.Folded, -300, "900001", "บอท", [13, 26, 39]),
    ];
}
