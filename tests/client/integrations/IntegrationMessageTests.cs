/*
 * Drives one client through Wire in both directions. Calls on wire.State are checked by the packet
 * and fields they send, and packets received are checked by the flags they leave in
 * BVXAdsController and by the events written to the host's file. Attribution picks the attribution
 * lines out of that file, reading it afresh whenever its result is enumerated.
 */
using System.Text;
using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

/// <summary>The messages of shared links and of the removal of ads, byte by byte.</summary>
public sealed class IntegrationMessageTests : IDisposable
{
    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void SharesClaimsAndInvitationsAreLaidOutAsTheServerReadsThem()
    {
        wire.State.sendSaveShareDeepLink("k3y", 2);
        wire.AssertSent(PacketId.CS_REQUEST_SHARE_DEEP_LINK, "S:k3y 02");

        wire.State.sendClaimDeepLink("k3y", 1, "1000041");
        wire.AssertSent(PacketId.CS_REQUEST_CLAIM_DEEP_LINK, "S:k3y 01 S:1000041");

        // The inviter's id is passed as text but goes out as a 64-bit number, whereas the claim
        // above sends its id as a string. Five billion is past what 32 bits hold.
        wire.State.SendRequestInviterClaim("5000000000", "01-02-2026");
        wire.AssertSent(PacketId.CS_REQUEST_CLAIM_URL_INVITE_FRIEND, "u64:5000000000 S:01-02-2026");
    }

    /// <summary>
    /// Only 01 counts as a removal: ff is not zero and still reads as false. The event is written
    /// just when the flag is set, so a refused value reports nothing.
    /// </summary>
    [Theory]
    [InlineData("01", true, 1)]
    [InlineData("00", false, 0)]
    [InlineData("ff", false, 0)]
    public void TheRemovalOfInterstitialsIsStoredAndReported(string value, bool isRemoved, int reports)
    {
        wire.Receive(PacketId.SC_REMOVE_INTERSTITIAL, value);

        Assert.Equal(isRemoved, wire.Read(() => BVXAdsController.GetInstance().m_isUserRemoveInterstitial));
        Assert.Equal(reports, Attribution().Count(line => line.Contains("\"af_buy_remove_ads\"")));
    }

    [Fact]
    public void ARemovalWithBytesLeftOverIsRefused()
    {
        wire.Receive(PacketId.SC_REMOVE_BANNER, "01 00");
        wire.Receive(PacketId.SC_REMOVE_INTERSTITIAL, "01 00");

        var ads = wire.Read(BVXAdsController.GetInstance);
        Assert.Equal((false, false), (ads.m_isUserRemoveBanner, ads.m_isUserRemoveInterstitial));
        Assert.DoesNotContain(Attribution(), line => line.Contains("remove_ads"));
        // One expectation for each of the two refused packets.
        wire.ExpectError("not completed!");
        wire.ExpectError("not completed!");
    }

    [Fact]
    public void TheRemovalOfBannersIsNoBusinessOfTheAttributionService()
    {
        wire.Receive(PacketId.SC_REMOVE_BANNER, "01");

        Assert.True(wire.Read(() => BVXAdsController.GetInstance().m_isUserRemoveBanner));
        Assert.DoesNotContain(Attribution(), line => line.Contains("remove_ads"));
    }

    /// <summary>
    /// No file yet, read as null, counts as no lines, so a test that expects no event also holds
    /// when nothing has been written.
    /// </summary>
    private IEnumerable<string> Attribution() => Encoding.UTF8.GetString(wire.Host.Files.Read(EventFile.FileName) ?? [])
        .Split('\n')
        .Where(line => line.Contains("\"attribution\""));
}
