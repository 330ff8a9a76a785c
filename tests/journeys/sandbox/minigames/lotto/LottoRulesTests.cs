using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>The sandbox's lotto, spoken to in bare frames.</summary>
public sealed class LottoRulesTests
{
    /// <summary>
    /// A bet on a number already bet on takes the earlier one's place and gives its chips back, so it needs only the
    /// difference; a bet on another number needs all of its own. A player with 30,000 chips bets 20,000 on 12, then this.
    /// </summary>
    [Theory]
    [InlineData("12", 25_000, true, 5_000)]
    [InlineData("12", 30_000, true, 0)]
    [InlineData("12", 30_001, false, 10_000)]
    [InlineData("12", 10_000, true, 20_000)]
    [InlineData("13", 10_000, true, 0)]
    [InlineData("13", 20_000, false, 10_000)]
    public void A_bet_placed_again_counts_the_chips_of_the_one_it_replaces(string number, int chips, bool isTaken, long left)
    {
        var world = new World(DateTimeOffset.UnixEpoch, seed: 1, bundleFolder: "");
        var line = new Line(world);
        line.Account.Hold(chips: 30_000);
        line.LogIn();
        line.Send(new FrameWriter(CS_MAKE_LOTTO_ORDER).S("12").U32(20_000));

        line.Send(new FrameWriter(CS_MAKE_LOTTO_ORDER).S(number).U32(chips));

        Assert.Equal([true, isTaken], line.Answers);
        Assert.Equal(left, line.Account.Chips);
    }

    private sealed class Line(World world) : FrameLine(world, "lotto")
    {
        public List<bool> Answers { get; } = [];

        protected override void Read(FrameReader message)
        {
            if (message.Id == SC_LOTTO_RESULT)
                Answers.Add(message.Bool());
            message.SkipRest();
        }
    }
}
