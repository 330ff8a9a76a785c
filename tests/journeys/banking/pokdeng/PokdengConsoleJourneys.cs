/*
 * Drives the bet console without a table: the constructor starts a player with no scene and
 * instantiates the console from a one-element layout held in memory. The journeys open it through
 * Open, which sets the purse, arms and shows the console and steps a frame, and place bets through
 * Confirm. One console lives through a whole journey, so the bet confirmed in one opening is what
 * the next opening offers as the last.
 */
using System.Text;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>The bet console on its own: the tray, the steps, the last bet and twice it, within the most and the purse.</summary>
public sealed class PokdengConsoleJourneys : Journey
{
    private static readonly AssetLibrary Console = new(
        [new AssetFile("Console.xml", () => Encoding.UTF8.GetBytes("<PokdengBetConsole />"))], Boot.Resources.Components, Boot.Resources);

    private readonly Player player;
    private readonly PokdengBetController console;

    public PokdengConsoleJourneys()
    {
        player = Start(scene: null);
        console = Console.Require<Layout>("Console").Instantiate<PokdengBetController>();
    }

    private string Label(string name) => console.Node.Find(name)!.GetInChildren<Label>()!.Text;

    /// <summary>
    /// SetShowConsoleAds has to come before ShowBetConsole, as a console shown without it stays
    /// shut.
    /// </summary>
    private void Open(long chips, long stake = 1_000, long most = 20_000)
    {
        GameState.Instance.zuvorUser.currentChip = chips;
        console.SetShowConsoleAds();
        console.ShowBetConsole(stake, most);
        player.Step();
    }

    private void Confirm(long bet)
    {
        // Each click adds one stake, so the bet must lie within the most and the purse or the loop
        // does not end.
        while (console.GetBetChip < bet)
            console.OnClickIncreaseBet();
        console.OnClickBet();
    }

    [Fact]
    public void It_opens_at_two_steps_and_steps_up_and_down_but_not_below_two()
    {
        Open(chips: 50_000);
        Assert.Equal((2_000L, "<sprite=1> 2,000", 2), (console.GetBetChip, Label("m_textBubbleChip"), console.Node.GetInChildren<PokdengTrayController>()!.ShownPieces));
        player.Screenshot("pokdeng-bet-console");
        console.OnClickIncreaseBet();
        Assert.Equal(3_000, console.GetBetChip);
        // Two steps down from 3,000 would make 1,000, but the floor of two stakes holds the bet at
        // 2,000.
        console.OnClickDecreaseBet();
        console.OnClickDecreaseBet();
        Assert.Equal(2_000, console.GetBetChip);
    }

    /// <summary>
    /// Twice 4,000 is 8,000 and is named as it is; twice 12,000 is 24,000, over the most of 20,000,
    /// so the label says so and the bet stops there.
    /// </summary>
    [Theory]
    [InlineData(4_000, 8_000, "8,000")]
    [InlineData(12_000, 20_000, "สูงสุด")]
    public void Twice_the_last_confirmed_bet_stops_at_the_most(long confirmed, long doubled, string label)
    {
        Open(chips: 50_000);
        Confirm(confirmed);
        Assert.False(console.IsShow);
        Open(chips: 50_000);
        Assert.Equal(label, Label("DoubleBet"));
        console.OnClickDoubleBet();
        Assert.Equal(doubled, console.GetBetChip);
        console.OnClickLastBet();
        Assert.Equal(confirmed, console.GetBetChip);
    }

    [Fact]
    public void A_purse_short_of_twice_says_all_in_and_caps_the_bet()
    {
        Open(chips: 7_000);
        Confirm(4_000);
        Open(chips: 7_000);
        // Twice 4,000 is 8,000, more than the 7,000 in the purse, though well under the most.
        Assert.Equal("All In", Label("DoubleBet"));
        console.OnChangeBetValue(0.5f);
        Assert.Equal(7_000, console.GetBetChip);
    }

    [Fact]
    public void A_phase_without_bet_falls_back_on_the_stake_an_unarmed_console_stays_shut_and_the_bar_ends_nothing()
    {
        Open(chips: 50_000);
        Confirm(6_000);
        Open(chips: 50_000);
        // Hiding the console before a bet is confirmed drops the 6,000, so the next opening offers
        // the stake as the last bet.
        console.HideBetConsole();
        Open(chips: 50_000);
        Assert.Equal("1,000", Label("LastBet"));

        console.HideBetConsole();
        console.ShowBetConsole(1_000, 20_000);
        Assert.False(console.IsShow);

        // The bar fills in 5 seconds, and the console waits for the server to close the phase.
        Open(chips: 50_000);
        player.Wait(5.2);
        Assert.Equal((1f, true), (console.Node.Find("m_imageTimer")!.GetInChildren<Image>()!.FillAmount, console.IsShow));
    }
}
