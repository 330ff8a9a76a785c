/*
 * Feeds login answers to a client through Wire and checks what the user's record and the managers
 * hold afterwards. Answer writes a good message out as text, field by field, and Changed derives a
 * second one from it by running pairs of texts through Swap. Applied takes a snapshot of the
 * sections as labelled lines, so that the state after two answers can be compared as a whole. The
 * managers are reached through static instances, and each test works on a Wire that is made with
 * the test object and disposed with it.
 */
namespace Zuvor.Client.Tests;

public sealed class LoginAnswerTests : IDisposable
{
    /// <summary>
    /// The default for Answer's role, and also the text that Changed looks for. Swap replaces each
    /// occurrence, so these fields must not turn up in the same spelling elsewhere in the answer.
    /// </summary>
    private const string OrdinaryServer = "00 00 u8:0";
    /// <summary>
    /// The numbers that a tournament's role carries whatever its round. The last one, 700, is read
    /// back as tournamentCreditUnitFinal.
    /// </summary>
    private const string Standing = "u32:70 u8:2 u32:5 u32:50 u64:6000000000 u32:1*6 u32:1 u32:2 u32:3 u32:4 u32:5 u32:600 u32:700";

    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void Every_section_reaches_its_record()
    {
        wire.Receive(PacketId.SC_LOGGED_IN, Answer());

        var (state, user) = (wire.State, wire.State.zuvorUser);
        Assert.Equal(("42", "สมชาย", 5_000_000_000, 45, 12, 890), (user.uid, user.name, user.currentChip, user.ticket, user.level, user.gold));
        // Answer sends 34 counters with the values 1 to 34, so a value names its own position:
        // pokdengPlayCount is the sixteenth and kawkeaSuit the last. A counter skipped or read
        // twice would shift those after it.
        Assert.Equal((1, 15, 16, 24, 25, 34),
            (user.playCount, user.gerdFaakSpeto, user.pokdengPlayCount, user.pokdengNoPoint, user.kawkeaPlayCount, user.kawkeaSuit));
        // The three switches are sent as 01 02 01, so a byte of 02 reads as false.
        Assert.Equal((true, false, true, 2), (user.isMuteSoundBackground, user.isMuteSoundEffect, user.isVibrate, user.serverID));
        Assert.Equal((50, 80), (ZuvorInboxController.Instance.numMaxInbox, ZuvorInboxController.Instance.numMaxCanBuyInbox));
        Assert.Equal((200, 3, true), (state.ticketRate, state.ticketMobileRoomPrice, state.BGMNew));
        // Two bets on 07 arrive, 10,000 and then 20,000. The total is 20,000 and not their sum of
        // 30,000.
        Assert.Equal(20_000, ZuvorLottoManager.Instance.totalUserBetLotto);
        Assert.Equal(new LottoResult(false, "13", 0, "today"), ZuvorLottoManager.Instance.HeldResult);
        Assert.True(ZuvorLottoManager.Instance.isLottoStatusOpen());
        Assert.Equal(["100", "1,000"], ZuvorHelper.getExchangeRateDataArray().Select(stake => stake.label));
        // Stake 1 is sent first with a rate of 500 and stake 2 after it with 50. The list runs
        // from the lowest rate up, so 2 comes first.
        Assert.Equal([2, 1], LobbyPokdengTabController.PokdengExchangeRates.Select(stake => stake.id));
        // The most chips come from the rate and the two factors sent after it: 100 x 20 x 10 =
        // 20,000.
        Assert.Equal(20_000UL, Assert.Single(LobbyKawkeaTabController.KawkeaExchangeRates).maxChip);
        Assert.Equal("Icon_Egg", ZuvorSaleActionController.GetInstance().saleActionsData[9].layoutIconName);
        Assert.Equal((1, 0), (user.zuvorProfileItemActiveID.profileCrownActiveID, user.zuvorProfileItemActiveID.profileFrameActiveID));
        Assert.Equal(ZuvorInventoryInterface.Permanent, ZuvorProfileItemData.GetProfileItemDataWithKey(1)!.GetTimeLeft());
        Assert.False(ZuvorProfileItemData.GetExchangeProfileItemDataWithKey(2)!.profileItemIsHave);
        Assert.Equal((100, 5, 2), (user.ConductPoint, user.ReportPoint, state.buyShopDeal[31].buyCount));
        Assert.True(ZuvorRankingController.Instance.IsHaveUserRankingRewardStartWith("11"));
        Assert.Equal(3, ZuvorPiggyBankController.Instance.PiggyBankLevel);
        Assert.Equal(new Subsciptions("monthly", 99, true), user.Subscriptions["monthly"]);
        wire.AssertSent(PacketId.CS_REQUEST_USER_GET_TOKEN);
    }

    /// <summary>
    /// After round 1 the closing text follows the standing directly, and the user counts as passed
    /// without a byte to say so. Round 3 has one more byte before that text, here 00 for not
    /// passed. Reading that byte in round 1 too, or leaving it out in round 3, would put the rest
    /// of the answer out of step.
    /// </summary>
    [Theory]
    [InlineData($"00 01 u8:1 {Standing} S:end", true)]
    [InlineData($"00 01 u8:3 {Standing} 00 S:end", false)]
    public void Only_later_rounds_of_a_tournament_say_whether_the_user_passed(string role, bool passed)
    {
        wire.Receive(PacketId.SC_LOGGED_IN, Answer(role));

        var tournament = ZuvorTournamentManager.Instance;
        Assert.Equal((passed, "end", 700), (tournament.getUserIsPassQualification, tournament.getRoundTime, tournament.tournamentCreditUnitFinal));
        Assert.Equal((6_000_000_000, 3), (wire.State.zuvorUser.tournamentCredit, wire.State.zuvorUser.tournamentCanBuyCreditFinal));
    }

    [Fact]
    public void A_second_login_refreshes_the_same_record_and_replaces_the_lotto_history()
    {
        wire.Receive(PacketId.SC_LOGGED_IN, Answer());
        var user = wire.State.zuvorUser;
        // Spoils the value, so that the second login has to write it again. The record must stay
        // the same object, or whoever kept a reference to it would go on showing old values.
        user.currentChip = 1;

        wire.Receive(PacketId.SC_LOGGED_IN, Answer());

        Assert.Same(user, wire.State.zuvorUser);
        Assert.Equal(5_000_000_000, user.currentChip);
        // Each answer brings one entry of history, so appending would leave two.
        Assert.Single(ZuvorLottoManager.Instance.getLottoHistory());
    }

    [Fact]
    public void Owned_items_find_a_catalogue_that_arrives_later()
    {
        wire.Receive(PacketId.SC_LOGGED_IN, Answer());
        Assert.Empty(wire.State.inventory.GetUserInventoryByItemType(ItemType.Sticker));

        // The id 7 is that of the item the answer says is owned, with a count of 4. Until the
        // catalogue knows the id the inventory lists nothing; once it does, the count of 4 and the
        // permanent term show up without another login.
        var sticker = new ZuvorInventoryObject(7, "cat", "", ItemType.Sticker, ItemLevel.Rare, ItemWhereToGet.NONE);
        ZuvorInventoryManager.Instance.AddInventory(sticker);

        Assert.Equal(4, Assert.Single(wire.State.inventory.GetUserInventoryByItemType(ItemType.Sticker)).unitValue);
        Assert.Equal(ZuvorInventoryInterface.Permanent, sticker.GetTimeLeft());
    }

    [Fact]
    public void A_grant_extends_a_timed_item_and_leaves_a_permanent_one()
    {
        wire.Receive(PacketId.SC_LOGGED_IN, Answer());

        // The answer makes item 1 permanent and leaves item 2 not owned. The grant to item 1 must
        // therefore change nothing, not even mark it as newly received, while item 2 starts a term
        // of its own.
        ZuvorProfileItemData.AddProfileItem(1, days: 7);
        ZuvorProfileItemData.AddProfileItem(2, days: 7);
        ZuvorProfileItemData.AddProfileItem(2, days: 3);

        Assert.False(ZuvorProfileItemData.GetProfileItemDataWithKey(1)!.GetIsItemGetRecently());
        var frame = ZuvorProfileItemData.GetExchangeProfileItemDataWithKey(2)!;
        // The second grant adds to the first: 7 + 3 = 10 days of 86,400 seconds. Rounding takes up
        // the moments that pass between the calls.
        Assert.Equal(10, Math.Round((frame.GetTimeLeft() - frame.GetItemReceivedUnixTimeStamp()) / 86400.0));
    }

    [Fact]
    public void An_answer_cut_short_is_applied_but_one_with_bytes_left_over_is_not()
    {
        wire.Receive(PacketId.SC_LOGGED_IN, Answer() + " 00");
        wire.ExpectError("not completed!");
        Assert.False(wire.State.isConnectedToLobby);

        // The text stops after the chips, and the client still connects with what it got. As an
        // unsigned 64-bit number -5 is 18,446,744,073,709,551,611, more than a long holds, so the
        // chips stop at long.MaxValue instead of turning negative.
        wire.Receive(PacketId.SC_LOGGED_IN, "S:42 S:name 00 u64:-5");
        Assert.Equal((true, "42", long.MaxValue), (wire.State.isConnectedToLobby, wire.State.zuvorUser.uid, wire.State.zuvorUser.currentChip));
    }

    // A good answer, then a changed one that turns out malformed only at its end: the first one's values must all stay.
    [Theory]
    [InlineData("a byte left over", "not completed!")]
    [InlineData("a count beyond the bytes", "a count of 100000 with")]
    public void A_malformed_answer_changes_nothing(string fault, string error)
    {
        wire.Receive(PacketId.SC_LOGGED_IN, Answer());
        var applied = Applied();

        wire.ExpectError(error);
        // Both faults lie at or near the end, after the other sections have been read with new
        // values. A section applied while the rest was still being read would show up as a
        // difference in the snapshot. The second fault claims 100,000 subscriptions where only one
        // follows.
        wire.Receive(PacketId.SC_LOGGED_IN, fault == "a byte left over"
            ? Changed() + " 00"
            : Swap(Changed(), "u32:1 S:monthly", "u32:100000 S:monthly"));

        Assert.Equal(applied, Applied());
    }

    [Fact]
    public void A_good_answer_replaces_every_section()
    {
        wire.Receive(PacketId.SC_LOGGED_IN, Answer());
        var first = Applied();

        wire.Receive(PacketId.SC_LOGGED_IN, Changed());

        // Compares the lines as sets: a section that kept its first value leaves its line in both,
        // and the test fails. That holds only as long as Changed alters what each line of Applied
        // shows.
        Assert.Empty(Applied().Intersect(first));
    }

    // What the sections of the answer leave in the managers and the state, one line each.
    private string[] Applied()
    {
        var (state, inbox, lotto, tournament) =
            (wire.State, ZuvorInboxController.Instance, ZuvorLottoManager.Instance, ZuvorTournamentManager.Instance);
        var ads = wire.Read(BVXAdsController.GetInstance);
        var ranking = ZuvorRankingController.Instance;
        // The label at the head of each line keeps equal values of different sections apart when
        // the lines are compared. A new line here needs a matching pair in Changed, or
        // A_good_answer_replaces_every_section fails.
        return
        [
            $"inbox {inbox.numMaxInbox} {inbox.numMaxCanBuyInbox}",
            $"tickets {state.ticketRate} {state.ticketMobileRoomPrice}",
            $"ads {ads.m_isUserRemoveBanner} {ads.TotalUserBuyGold} {ads.GoldReachRemoveInterstitial}",
            $"bets {lotto.totalUserBetLotto}",
            $"lotto result {lotto.HeldResult}",
            $"lotto history {lotto.getLottoHistory().Count}",
            $"sale actions {string.Join(',', ZuvorSaleActionController.GetInstance().saleActionsData.Keys)}",
            $"profile item 3 {ZuvorProfileItemData.GetProfileItemDataWithKey(3) != null}",
            $"servers {state.isKawkeaServer} {state.isTournamentServer}",
            $"tournament {tournament.getRoundTime} {tournament.tournamentCreditUnitFinal} {tournament.getUserIsPassQualification}",
            $"slot machine {ZuvorSlotmachineManager.Instance.isOpenSlotmachine}",
            $"ranking rewards {ranking.IsHaveUserRankingRewardStartWith("11")} {ranking.IsHaveUserRankingRewardStartWith("22")}",
            $"piggy bank {ZuvorPiggyBankController.Instance.PiggyBankLevel}",
            $"new music {state.BGMNew}",
        ];
    }

    // The answer with a different value in every section that reaches a manager.
    private static string Changed() => new[]
    {
        ("u32:50 u32:80   u32:200 u8:3", "u32:51 u32:81   u32:201 u8:4"),
        ("00 00 u32:0*3", "01 01 u32:9*3"),
        ("u8:2 S:07 u64:10000 S:07 u64:20000   u32:-1 S: u32:0 S: u32:3 S:13 S:today   u8:1 S:13 S:today",
            "u8:1 S:07 u64:5   u32:0 S:14 u32:9 S:now u32:-1 S: S:   u8:0"),
        ("u32:1 u32:9 S:egg", "u32:1 u32:8 S:egg"),
        ("u32:2 u32:1 01 S:*5", "u32:2 u32:3 01 S:*5"),
        (OrdinaryServer, "01 01 u8:3 " + Standing + " 01 S:end"),
        ("00 01 00 01   u8:1 u32:6", "00 00 00 01   u8:1 u32:6"),
        ("u32:1 S:11weekly   01 u8:3", "u32:1 S:22weekly   01 u8:4"),
        ("u64:99 01   01", "u64:99 01   00"),
    }.Aggregate(Answer(), (answer, change) => Swap(answer, change.Item1, change.Item2));

    /// <summary>
    /// Replaces all occurrences, so the text to find must be long enough to stand in one place
    /// only. Changed runs its pairs one after the other, which means that a later pair also sees
    /// what the earlier ones put in.
    /// </summary>
    private static string Swap(string answer, string from, string to)
    {
        // Replace does nothing when the text is not found. Without this check, an edit to Answer
        // would silently turn a changed answer back into the first one.
        Assert.Contains(from, answer);
        return answer.Replace(from, to);
    }

    /// <summary>
    /// Spacing counts here, although it only groups the fields for the reader: several texts in
    /// Changed include the wide gaps, such as the one between u32:80 and u32:200. The role stands
    /// between the profile items and the later sections, so a role of the wrong length would upset
    /// what follows it.
    /// </summary>
    private static string Answer(string role = OrdinaryServer) => $"""
        S:42 S:สมชาย 00 u64:5000000000 u64:6000000000 u32:45 u8:12 u32:30 u32:100 u32:8 S:yesterday 01
        {string.Join(' ', Enumerable.Range(1, 34).Select(counter => $"u32:{counter}"))}
        u32:890 01 02 01 u8:2 u32:0 00
        u32:50 u32:80   u32:200 u8:3   00 00 u32:0*3
        u8:1 u32:7 u32:4 u64:0 u64:1000
        u8:2 S:07 u64:10000 S:07 u64:20000   u32:-1 S: u32:0 S: u32:3 S:13 S:today   u8:1 S:13 S:today   u32:3600 u32:0 00
        u8:2 u32:100 u32:1000
        u8:2 u8:1 u64:500 S:1 u8:1 u8:2 u64:50 S:2 u8:2
        u8:1 u8:1 u64:100 u16:20 u16:10 S:1 u8:1 u8:2 01 02
        u32:1 u32:9 S:egg S:Item_Egg u32:2 00*5 S:level u32:1
        u32:2 u32:1 01 S:*5 01 u32:0 00 00 u32:0 u32:0 00 01 S:ถาวร 01 u64:5 01
              u32:2 02 S:*5 01 u32:7 00 00 u32:8 u32:10 00 02
        {role}
        00 01 00 01   u8:1 u32:6   u8:100 u8:5   u32:1 u32:31 u32:2   u32:1 S:11weekly   01 u8:3
        u32:1 S:monthly u64:99 01   01
        """;
}
