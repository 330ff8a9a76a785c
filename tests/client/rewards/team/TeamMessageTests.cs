/*
 * Checks that a standings message fills ZuvorTeamController and that the request for it goes out
 * empty; xUnit builds the class anew for each test, so each has its own Wire.
 */
namespace Zuvor.Client.Tests;

public sealed class TeamMessageTests : IDisposable
{
    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void TheStandingsReplaceTheLastAndASecondConnectionForgetsThem()
    {
        // Six billion does not fit 32 bits, so a narrowed total would show.
        wire.Receive(PacketId.SC_RESPONSE_TEAM_EVENT, "u8:2 u8:1 S:'ทีมช้าง' u32:501 u64:6000000000 u8:2 S:'ทีมเสือ' u32:502 u64:12 u32:502");

        Assert.Equal([("ทีมช้าง", 501, 6_000_000_000L), ("ทีมเสือ", 502, 12L)],
            ZuvorTeamController.Instance.GetZuvorAllTeam().Select(team => (team.TeamName, team.TeamProfileID, team.TotalPointInTeam)));

        GameState.resetGameState();
        Assert.Empty(ZuvorTeamController.Instance.GetZuvorAllTeam());
    }

    [Fact]
    public void TheRequestHasNoFields()
    {
        wire.State.RequestOpenTeamDataPopup();

        wire.AssertSent(PacketId.CS_REQUEST_TEAM_DATA);
    }
}
