using System.Security.Cryptography;
using System.Text;

namespace Zuvor.Client.Tests;

public sealed class SponsorMessageTests : IDisposable
{
    private readonly Wire wire = new();

    private static ZuvorSponsorController Sponsors => ZuvorSponsorController.Instance;

    public void Dispose() => wire.Dispose();

    private static string Sponsor(string logo, int tab) =>
        $"u8:9 S:{logo} S:b.png S:v.png S:'ร้าน {logo}' S:about u64:5000000000 S:https://partner.test/ u8:{tab}";

    private static string Mission(int id, string logo, string tail = "00 00 u16:1 u16:3 u64:4294967295") =>
        $"u16:{id} S:ref{id} S:{logo} S:'ภารกิจ {id}' u8:2 S:https://partner.test/m u8:1 u32:0 u8:3 u64:7000000000 {tail}";

    [Fact]
    public void SponsorsAreNumberedByPlaceAndTheirMissionsGroupedByLogoInIdOrder()
    {
        wire.Receive(PacketId.SC_RESPONSE_USER_SPONSOR, $"u8:2 {Sponsor("a", 2)} {Sponsor("b", 3)} u16:4 " +
            $"{Mission(5, "b")} {Mission(3, "b")} {Mission(4, "a")} {Mission(6, "nobody")}");

        Assert.Equal([(1, "a", SponsorTab.Campaign), (2, "b", SponsorTab.Games)],
            Sponsors.GetZuvorSponsorsList().Select(sponsor => (sponsor.ID, sponsor.SponsorLogo, sponsor.SponsorType)));
        Assert.Equal(5_000_000_000, Sponsors.GetZuvorSponsorsList()[0].MaxChipReward);
        Assert.Equal([[4], [3, 5]], Sponsors.GetAllZuvorSponsors().Select(missions => missions.Select(mission => mission.ID)));
        var mission = Sponsors.GetZuvorSponsors(0).Single();
        Assert.Equal((SponsorLinkType.WebView, 1, 3, -1L), (mission.LinkType, mission.MissionProgress, mission.MissionProgressLimite, mission.EndTime));
        Assert.Equal(new ZuvorItem(0, ItemType.Chip, 7_000_000_000), mission.RewardItems.Single());
    }

    [Fact]
    public void ANegativeSponsorCountReadsNoSponsorsAndGoesOnToTheMissions()
    {
        wire.Receive(PacketId.SC_RESPONSE_USER_SPONSOR, $"u8:200 u16:1 {Mission(1, "a")}");

        Assert.Empty(Sponsors.GetZuvorSponsorsList());
    }

    [Fact]
    public void ARewardNoticeAlertsAndMarksTheMissionOnlyWhenClaimable()
    {
        wire.Receive(PacketId.SC_RESPONSE_USER_SPONSOR, $"u8:1 {Sponsor("a", 1)} u16:2 {Mission(1, "a")} {Mission(2, "a")}");

        wire.Receive(PacketId.SC_RESPONSE_SPONSOR_REWARD, "S:'สำเร็จ' S:'ยังรับไม่ได้' 00 u8:1 u16:1");
        wire.Receive(PacketId.SC_RESPONSE_SPONSOR_REWARD, "S:'สำเร็จ' S:'ได้รับรางวัล' 01 u8:1 u16:2");
        wire.Step();

        Assert.Equal([false, true], Sponsors.GetZuvorSponsors(0).Select(mission => mission.IsClaim));
        Assert.True(wire.Sees("ยังรับไม่ได้"));
        Assert.Equal(1, Sponsors.GetIsCliamRewardNum(0));
    }

    [Fact]
    public void TheTokenIsAStandardHs256WebTokenOfTheUidAlone() =>
        Assert.Equal("eyJhbGciOiJIUzI1NiIsInR5cCI6IkpXVCJ9.eyJ1aWQiOiIxMDAwMDQxIn0.UBLV7CxyiHpC0dqcVzkkp4_eHi0sqbNXyRavF1bjzho",
            SponsorToken.EncodeJWT("1000041", new string('k', 64)));

    [Fact]
    public void AKeyInThaiSignsWithAllOfItsLetters()
    {
        // Of the same length, and the same to a signer that saw only "?" for each Thai letter.
        string one = SponsorToken.EncodeJWT("1000041", "กุญแจลับของพาร์ทเนอร์"), other = SponsorToken.EncodeJWT("1000041", "ประตูลับของพาร์ทเนอร์");

        Assert.NotEqual(one, other);
        string signed = one[..one.LastIndexOf('.')];
        var expected = HMACSHA256.HashData(Encoding.UTF8.GetBytes("กุญแจลับของพาร์ทเนอร์"), Encoding.ASCII.GetBytes(signed));
        Assert.Equal(Convert.ToBase64String(expected).TrimEnd('=').Replace('+', '-').Replace('/', '_'), one[(signed.Length + 1)..]);
    }

    [Fact]
    public void TheRequestsCarryTheirFields()
    {
        wire.State.SendRequestSponsorMissionList();
        wire.State.RequestReceiveSponsorReward(0x12345);

        wire.AssertSent(PacketId.CS_REQUEST_SPONSOR_MISSION);
        wire.AssertSent(PacketId.CS_REQUEST_RECEIVE_SPONSOR_REWARD, "u16:9029");
    }
}
