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
        player.Click("เก้าเก");
        player.Click("เก้าเก 3 ใบ");
        player.Click("Play");
        // One join from the arrival on the server, one from the table's own scene: the server answers the first.
        player.WaitUntil(() => player.Sent.Count(id => id == PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM) == 2, 60, "the second join");
        player.Wait(0.5);
        var table = player.WaitFor<KawkeaTableScene>();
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

        player.Click("Back");
        player.WaitForScene(BVXSceneController.LobbyScene, 60);
        Assert.Equal(1, player.Session.Server.Id);
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.currentChip);
    }
}
