/*
 * Checks the lotto messages: placing a bet, its answer, the draw and collecting the prize. Bets,
 * history and timers live in the shared lotto manager, while chips live in the Wire's game state.
 * A draw updates the manager and, away from the table, queues a popup whose button sends the
 * closing message. Each test gets its own Wire, and popups are looked for only after a Step.
 */
namespace Zuvor.Client.Tests;

public sealed class LottoMessageTests : IDisposable
{
    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    private static ZuvorLottoManager Lotto => ZuvorLottoManager.Instance;

    [Fact]
    public void A_bet_goes_with_its_number_and_chips_and_its_answer_replaces_a_bet_on_the_same_number()
    {
        wire.State.sendLottoOrder("07", 20_000);
        wire.AssertSent(PacketId.CS_MAKE_LOTTO_ORDER, "S:07 u32:20000");
        wire.Step();
        Assert.NotNull(wire.Find<BVXPopUp>());

        wire.Receive(PacketId.SC_LOTTO_RESULT, "01 S:07 u64:80000 u64:10000");
        wire.Receive(PacketId.SC_LOTTO_RESULT, "01 S:7 u64:70000 u64:10000");
        wire.Receive(PacketId.SC_LOTTO_RESULT, "01 S:07 u64:60000 u64:20000");

        // Numbers compare as text, so "7" and "07" are two bets. The second "07" removes the first
        // and goes to the end, which makes the total 10,000 + 20,000.
        Assert.Equal([("7", 10_000L), ("07", 20_000L)], Lotto.getUserBetLotto().Select(bet => (bet.lottoNumber, bet.lottoBetChip)));
        Assert.Equal((30_000, 60_000), (Lotto.totalUserBetLotto, wire.State.zuvorUser.currentChip));
    }

    [Fact]
    public void A_refused_bet_is_one_byte_and_changes_nothing_but_the_spinner()
    {
        wire.State.zuvorUser.currentChip = 5_000;
        wire.State.sendLottoOrder("07", 20_000);

        // A refusal has no number or amounts after its byte, so the reader must stop there.
        wire.Receive(PacketId.SC_LOTTO_RESULT, "00");
        wire.Receive(PacketId.SC_LOTTO_SERVER_STATUS, "ff");

        wire.Step();

        Assert.Equal((0, 5_000), (Lotto.getUserBetLotto().Count, wire.State.zuvorUser.currentChip));
        Assert.Null(wire.Find<BVXPopUp>());
    }

    [Fact]
    public void A_draw_heads_the_history_drops_the_oldest_clears_the_bets_and_queues_its_popup()
    {
        wire.Receive(PacketId.SC_LOTTO_RESULT, "01 S:07 u64:1 u64:20000");
        // Two older draws, newest first. The new one goes to the front and 83 falls off, so the
        // history keeps its length.
        Lotto.getLottoHistory().AddRange([new("27", "2026-12-28"), new("83", "2026-12-27")]);

        wire.Receive(PacketId.SC_LOTTO_REWARD, "01 S:07 u64:240000 S:'2026-12-29 20:00:00' u32:86400 u32:82800");
        wire.Step(2);

        Assert.Equal(["07", "27"], Lotto.getLottoHistory().Select(draw => draw.lottoNumber));
        Assert.Empty(Lotto.getUserBetLotto());
        Assert.True(Lotto.isLottoStatusOpen());
        // The popup shows the date without its time, and the prize with separators.
        Assert.True(wire.Sees("2026-12-29") && wire.Sees("240,000") && !wire.Sees("20:00:00"));

        wire.Click("รับชิป");
        wire.AssertSent(PacketId.CS_REQUEST_LOTTO_REWARD);
        wire.Receive(PacketId.SC_LOTTO_REWARD_CHIP, "u64:240000");
        // The prize is added to the balance, unlike a bet's answer, which sets it: 1 chip was left
        // by the bet above.
        Assert.Equal(240_001, wire.State.zuvorUser.currentChip);
    }

    [Fact]
    public void A_draw_at_the_table_shows_only_in_the_history_and_an_empty_history_stays_empty()
    {
        // The scene must have changed before the draw arrives, as it decides whether a popup is
        // queued.
        BVXSceneController.Go(BVXSceneController.TableScene);
        wire.Step(2);

        wire.Receive(PacketId.SC_LOTTO_REWARD, "00 S:31 u64:0 S:'2026-12-29 20:00:00' u32:86400 u32:82800");
        wire.Step(2);

        // A draw joins only a history that already has entries.
        Assert.Empty(Lotto.getLottoHistory());
        Assert.Null(wire.Find<ZuvorLottoWinLosePopup>());
    }

    [Fact]
    public void A_loss_is_seen_off_with_its_own_message()
    {
        wire.Receive(PacketId.SC_LOTTO_REWARD, "00 S:31 u64:0 S:2026-12-29 u32:86400 u32:82800");
        wire.Step(2);

        wire.Click("ตกลง");
        // A loss is acknowledged with a different message from the one that collects a prize.
        wire.AssertSent(PacketId.CS_CLOSE_POPUP_LOTTO_LOSE);
    }
}
