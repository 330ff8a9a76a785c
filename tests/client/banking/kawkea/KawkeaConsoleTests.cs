using System.Globalization;

namespace Zuvor.Client.Tests;

public class KawkeaConsoleTests
{
    private static readonly string[] Groups =
        ["m_chipBarObjectGroup", "m_timerObject", "m_betChipButtonObjectGroup", "m_ActionButtonObjectGroup", "m_betChipMoreButtonObjectGroup", "m_BuyInButtonObjectGroup"];

    [Theory]
    [InlineData(true, false, "m_chipBarObjectGroup m_ActionButtonObjectGroup")]
    [InlineData(true, true, "m_timerObject m_ActionButtonObjectGroup m_betChipMoreButtonObjectGroup")]
    [InlineData(false, false, "m_chipBarObjectGroup m_timerObject m_betChipButtonObjectGroup")]
    [InlineData(false, true, "m_timerObject m_betChipMoreButtonObjectGroup")]
    public void The_console_shows_the_groups_of_its_round(bool action, bool isMoreBet, string shown)
    {
        using var wire = Joined();
        var console = wire.Read(() => Table.Node.GetInChildren<KawkeaBetController>()!);
        // The more-bet group starts hidden, so the raise of a turn never shows its buttons.
        Assert.False(wire.Read(() => console.Node.Find("m_betChipMoreButtonObjectGroup")!.Active));

        wire.Read(() => Open(console, action, isMoreBet));
        Assert.Equal(shown.Split(' '), wire.Read(() => Shown(console)));
    }

    [Fact]
    public void A_more_bet_round_plays_on_for_one_stake_or_gives_up_and_the_buy_in_never_shows_its_buttons()
    {
        using var wire = Joined();
        var console = wire.Read(() => Table.Node.GetInChildren<KawkeaBetController>()!);
        wire.Read(() => Open(console, action: false, isMoreBet: true));
        wire.Click("GiveUp");
        wire.AssertSent(PacketId.CS_REQUEST_KAWKEA_CALL_CARD_WITH_MORE_BET, "u64:0");
        Assert.False(wire.Read(() => console.IsShow));

        wire.Read(() => Open(console, action: false, isMoreBet: true));
        wire.Click("CallAndPlay");
        wire.AssertSent(PacketId.CS_REQUEST_KAWKEA_CALL_CARD_WITH_MORE_BET, "u64:100");

        wire.Read(() => Open(console, action: false, isMoreBet: true));
        wire.Read(() => { console.ShowBuyInConsole(100, 2000); return 0; });
        Assert.Equal(["m_chipBarObjectGroup", "m_BuyInButtonObjectGroup"], wire.Read(() => Shown(console)));
    }

    /// <summary>
    /// The buy-in asked for after the player sat, when the wallet has paid a buy-in and more since: it offers what the
    /// wallet holds as it opens, in whole units of the room's rate (100 here).
    /// </summary>
    [Theory]
    [InlineData(90_250, "มี 90,200 ชิป", "2,000")]
    [InlineData(1_550, "มี 1,500 ชิป", "1,500")]
    public void The_buy_in_offers_the_wallet_as_it_is_when_it_opens(long wallet, string has, string most)
    {
        using var wire = Joined();
        var console = wire.Read(() => Table.Node.GetInChildren<KawkeaBetController>()!);
        wire.Click("AutoBuyIn");
        wire.Read(() => wire.State.zuvorUser.currentChip = wallet);
        wire.Receive(PacketId.SC_KAWKEA_BUY_IN_CHIP_IN_GAME, "04");

        Assert.True(wire.Read(() => console.IsShow));
        Assert.Equal((has, most), wire.Read(() => (Text(console, "m_textUserCurrentChip"), Text(console, "m_textMaximumBuyIn"))));
        wire.AssertNothingSent();
    }

    /// <summary>
    /// The player sets the buy-in, and the server asks for it again before the player brings it in (here with 100 to
    /// 2,000 at the table): the amount chosen stays, within the range and the wallet as they are by then.
    /// </summary>
    [Theory]
    [InlineData("", 50_000, "u64:2000")] // nothing chosen: the most, as at first
    [InlineData("Least", 50_000, "u64:100")]
    [InlineData("tray 0.5", 50_000, "u64:1000")]
    [InlineData("Most", 1_550, "u64:1500")] // the wallet has paid for something meanwhile
    public void A_buy_in_that_the_player_chose_is_kept_when_the_server_asks_again(string choice, long walletThen, string sent)
    {
        using var wire = Joined();
        var console = wire.Read(() => Table.Node.GetInChildren<KawkeaBetController>()!);
        wire.Click("AutoBuyIn");
        wire.Read(() => wire.State.zuvorUser.currentChip = 50_000);
        wire.Receive(PacketId.SC_KAWKEA_BUY_IN_CHIP_IN_GAME, "04");
        if (choice.StartsWith("tray "))
            wire.Read(() => { console.OnChangeBetValue(float.Parse(choice[5..], CultureInfo.InvariantCulture)); return 0; });
        else if (choice != "")
            wire.Click(choice);

        wire.Read(() => wire.State.zuvorUser.currentChip = walletThen);
        wire.Receive(PacketId.SC_KAWKEA_BUY_IN_CHIP_IN_GAME, "04");
        wire.Click("BuyIn");

        wire.AssertSent(PacketId.CS_SEND_KAWKEA_BUY_IN_CHIP, sent);
    }

    private static KawkeaTableScene Table => KawkeaTableScene.GetInstance()!;

    private static string Text(KawkeaBetController console, string label) => console.Node.Find(label)!.Get<Label>()!.Text;

    private static int Open(KawkeaBetController console, bool action, bool isMoreBet)
    {
        console.SetShowConsoleAds();
        console.ShowBetConsole(100, 2000, action, 0, 0, isMoreBet);
        return 0;
    }

    /// <summary>The console's groups that show, none while the console is hidden.</summary>
    private static string[] Shown(KawkeaBetController console) =>
        [.. Groups.Where(group => console.Node.Find(group)!.IsActiveInTree)];

    private static Wire Joined() => KawkeaMessageTests.Joined(KawkeaMessageTests.Me);
}
