/*
 * Plays the daily number lottery from bet to payout, through its refusals, and across a draw
 * missed while signed out. Each journey signs in a guest with a set number of chips, opens the
 * lotto from the lobby and types into the bet entry with Enter, which finds a field by the text it
 * shows at that moment. Control forces the drawn number, so wins and losses are certain. Results
 * are checked on screen, in the client's wallet and in the sandbox's account.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class LottoJourneys : Journey
{
    [Fact]
    public void A_bet_on_7_wins_a_forced_draw_and_OK_pays_it()
    {
        var player = Guest(account => account.Hold(chips: 100_000));
        player.WaitForText("เหลือ 23:");
        player.Screenshot("lobby-lotto", 1);
        OpenTheLotto(player);
        player.WaitForText("ยังไม่ได้แทงเลข");
        player.Screenshot("lotto");

        // A single digit is padded, so 7 shows as 07 once the editing ends.
        Enter(player, "00", "7");
        Enter(player, "10000", "20000", erase: 5);
        Assert.True(player.Sees("07") && player.Sees("20,000"));
        player.Click("ซื้อเลข");

        player.WaitForText("20,000 ชิป");
        Assert.Equal([["07", "20,000"]], BetCells(player));
        Assert.Equal(80_000, player.Account.Chips);
        player.Screenshot("lotto-bet");

        Control("lotto-draw", "07");
        player.WaitForText("ถูกรางวัล!");
        Assert.Contains("240,000", player.Texts);
        player.Screenshot("lotto-win");
        player.Click("รับชิป");
        // The stake left 80,000 chips, and 20,000 at twelve times pays 240,000, which makes
        // 320,000 once the prize is claimed.
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentChip == 320_000);
        player.WaitForText("0 ชิป");

        player.Click("ผลย้อนหลัง");
        player.WaitFor<ZuvorLottoHistoryPopup>();
        Assert.Equal("07", ZuvorLottoManager.Instance.getLottoHistory()[0].lottoNumber);
        player.Screenshot("lotto-history");
    }

    private static void OpenTheLotto(Player player)
    {
        player.Click("หวยเคมโบ");
        player.WaitForScene(BVXSceneController.LottoScene);
    }

    /// <summary>Types into a field of the bet entry, found by what it shows, and ends the editing.</summary>
    private static void Enter(Player player, string field, string typed, int erase = 0)
    {
        // The field must show exactly this text now, so a later call names what an earlier one
        // left there, as "100,000" after a zero was added to 10000.
        player.Click(field);
        player.Press(Key.End);
        for (int i = 0; i < erase; i++)
            player.Press(Key.Backspace);
        player.Type(typed);
        player.Press(Key.Enter);
    }

    /// <summary>
    /// Inactive cells are left out, so only the bets on display are returned, each as its label
    /// texts in order.
    /// </summary>
    private static List<string[]> BetCells(Player player) => player.Read(() => player.App.World.FindAll<ZuvorLottoCell>()
        .Where(cell => cell.Node.IsActiveInTree)
        .Select(cell => cell.Node.GetAllInChildren<Label>().Select(label => label.Text).ToArray())
        .ToList());

    [Fact]
    public void Every_refusal_has_its_dialog_and_sends_nothing()
    {
        var player = Guest(account => account.Hold(chips: 50_000));
        OpenTheLotto(player);

        player.Click("ซื้อเลข");
        player.WaitForText("ยังไม่ได้ใส่เลข");
        player.Screenshot("lotto-no-number");
        player.Click("ตกลง");

        Enter(player, "00", "42");
        // Without erasing, the zero is appended: 10000 becomes 100,000, more than the 50,000 chips
        // held.
        Enter(player, "10000", "0");
        player.Click("ซื้อเลข");
        player.WaitForText("ชิปของนายท่านไม่พอสำหรับเลขนี้");
        player.Screenshot("lotto-no-chips");
        player.Click("ยกเลิก");

        // Seven more zeros would make 1,000,000,000,000, so the entry is cut to its limit of
        // 100,000,000,000 and the dialog names that limit.
        Enter(player, "100,000", "0000000");
        player.WaitForText("แทงได้สูงสุดเลขละ");
        Assert.Contains(player.Texts, text => text.Replace(",", "") == "100000000000");
        player.Click("ตกลง");
        // Checked after all three refusals, so it covers each of them.
        Assert.DoesNotContain(PacketId.CS_MAKE_LOTTO_ORDER, player.Sent);

        player.Click("กติกา");
        player.WaitForText("กติกาหวยเคมโบ");
        player.Screenshot("lotto-rules");
        // The back key closes the rules as "เข้าใจแล้ว" does, and stays in the lotto.
        player.Press(Key.Escape);
        player.WaitUntil(() => !player.Sees("กติกาหวยเคมโบ"));
        Assert.Equal(BVXSceneController.LottoScene, player.Scene);
    }

    [Fact]
    public void A_draw_missed_while_away_is_told_in_the_next_lobby_and_closing_it_is_told_to_the_server()
    {
        var player = Guest(account => account.Hold(chips: 100_000));
        OpenTheLotto(player);
        Enter(player, "00", "31");
        player.Click("ซื้อเลข");
        player.WaitForText("10,000 ชิป");
        Quit(player);

        // The guest has quit and bet on 31, so this draw of 55 is a loss that only the next
        // sign-in can tell.
        Control("lotto-draw", "55");
        // Starting on the same files brings back the same guest, whose bet was drawn.
        var back = Start("LoginScene", player.Host.Files);
        back.WaitForScene(BVXSceneController.LobbyScene);
        back.WaitForText("ผลหวยออกแล้ว", 10);
        Assert.Contains("55", back.Texts);
        back.Screenshot("lotto-lose");
        back.Click("ตกลง");
        back.WaitUntil(() => back.Sent.Contains(PacketId.CS_CLOSE_POPUP_LOTTO_LOSE));
    }
}
