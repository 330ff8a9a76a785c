namespace bvx.zuvor;

/// <summary>A row of the tournament's board.</summary>
public sealed class ZuvorTournamentLeaderboardCell : Component
{
    [Bind] private Label textRank = null!, textLevel = null!, textName = null!, textTournamentPoint = null!;
    [Bind] private ZuvorProfilePicController profilePic = null!;

    /// <summary>Its children are the plain plate and those of ranks 1 to 3.</summary>
    [Bind] private Node RankPlate = null!;

    /// <summary>Its children are the backgrounds of another's row and of the player's own.</summary>
    [Bind] private Node BGimage = null!;

    public void SetLeaderboardCell(TournamentLeaderboardData row)
    {
        (textRank.Text, textLevel.Text, textName.Text, textTournamentPoint.Text) = ($"{row.r}", $"{row.l}", row.n ?? "", $"{row.pt}");
        SetBGandRankplate(row.r);
        profilePic.SetupProfile((GameAccountTypeID)row.a, row.p ?? "");
    }

    public void ClearCell()
    {
        SetLeaderboardCell(new TournamentLeaderboardData { r = 99, l = 1 });
        ShowOnly(BGimage, 0);
    }

    private static void ShowOnly(Node choices, int chosen)
    {
        foreach (var (index, choice) in choices.Children.Index())
            choice.Active = index == chosen;
    }

    private void SetBGandRankplate(int rank)
    {
        ShowOnly(RankPlate, rank is >= 1 and <= 3 ? rank : 0);
        ShowOnly(BGimage, rank == GameState.Instance.zuvorUser.tournamentRank ? 1 : 0);
    }
}
