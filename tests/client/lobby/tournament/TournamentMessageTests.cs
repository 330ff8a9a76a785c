/*
 * Checks tournament messages in both directions through a Wire, which records what the client
 * sends and feeds it replies written as short text. A test sends through the Wire's Packet or
 * receives a reply, then compares the bytes, the tournament manager's state or the popup flag.
 * Each test that needs a Wire opens its own and disposes it at the end. The choice of chip picture
 * is a plain function and needs none.
 */
namespace Zuvor.Client.Tests;

public class TournamentMessageTests
{
    [Fact]
    public void The_move_names_the_tournament_server_first()
    {
        using var wire = new Wire();
        // The two ids go out in the opposite order to the parameters: 9, the new server, comes
        // first. Both are plain numbers, so a swap would still compile and only these bytes would
        // show it.
        wire.Packet.RequestJoinTournamentServer(oldServerId: 1, serverId: 9);
        wire.AssertSent(PacketId.CS_REQUEST_JOIN_TOURNAMENT_SERVER, "09 01");
    }

    [Fact]
    public void Matching_and_leaving_ask_with_their_id_alone()
    {
        using var wire = new Wire();
        var packet = wire.Packet;
        (Action send, PacketId id)[] cases =
        [
            (packet.SendRequestCheckUserBlckList, PacketId.CS_REQUEST_CHECK_USER_BLACKLIST),
            (packet.SendRequestJoinMatchingRoom, PacketId.CS_REQUEST_JOIN_MATCHING_ROOM),
            (packet.SendCancelMatching, PacketId.CS_REQUEST_CANCEL_MATCHING),
            (packet.SendRequestWaitingReady, PacketId.CS_REQUEST_WAITING_USER_READY),
            (packet.SendRequestLeaveTournament, PacketId.CS_REQUEST_LEAVE_TOURNAMENT),
            (packet.SendRequestTournamentReward, PacketId.CS_REQUEST_RECV_TOURNAMENT_REWARD),
        ];

        foreach (var (send, id) in cases)
        {
            send();
            wire.AssertSent(id);
        }
        // Catches a method that sends its packet and then a second one.
        wire.AssertNothingSent();
    }

    /// <summary>
    /// The first byte of the second reply decides whether its text is taken: 03 replaces "evening"
    /// with "night", while 00 and 04 keep it.
    /// </summary>
    [Theory]
    [InlineData("00", "evening"), InlineData("04", "evening"), InlineData("03", "night")]
    public void A_round_without_an_end_keeps_the_last_one(string round, string end)
    {
        using var wire = new Wire();
        wire.Receive(PacketId.SC_RESPONSE_TOURNAMENT_ROUND, "01 01 S:evening");
        wire.Receive(PacketId.SC_RESPONSE_TOURNAMENT_ROUND, $"{round} 02 S:night");
        Assert.Equal((end, false), (ZuvorTournamentManager.Instance.getRoundTime, ZuvorTournamentManager.Instance.getUserIsPassQualification));
    }

    [Fact]
    public void Without_the_bundle_nothing_is_queued()
    {
        using var wire = new Wire();
        wire.Receive(PacketId.SC_RESPONSE_USER_JOIN_MATCH_ROOM, "ff");
        wire.Receive(PacketId.SC_RESPONSE_TOURNAMENT_RECV_REWARD, "02 01 u64:5 u64:6 u32:11 u32:2");
        wire.Receive(PacketId.SC_RESPONSE_BUY_CREDIT, "00");
        Assert.False(BVXPopUpController.GetInstance().isPopupOpened);
    }

    /// <summary>
    /// Each amount that starts a step already belongs to it: 19,999 is still level 1 and 20,000 is
    /// level 2.
    /// </summary>
    [Theory]
    [InlineData(19_999, "Chip_LV1"), InlineData(20_000, "Chip_LV2"), InlineData(1_999_999, "Chip_LV7"), InlineData(2_000_000, "Chip_LV8")]
    public void A_pile_of_chips_grows_with_its_amount(long amount, string art) => Assert.Equal(art, ZuvorOpenReward.ChipsIcon(amount));
}
