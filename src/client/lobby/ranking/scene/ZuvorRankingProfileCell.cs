/*
 * Shows one ranking row as a portrait, name, rank and points. The signed-in player's name and
 * picture come from GameState, anyone else's from the row, whose numbers arrive as text and go
 * through Number.
 */
namespace bvx.zuvor;

/// <summary>One player on a board.</summary>
public sealed class ZuvorRankingProfileCell : Component
{
    [Bind] private PlayerPortrait m_profilePicController = null!;
    [Bind] private Label m_profileName = null!, m_rankingNo = null!, m_rankingPoint = null!;
    [Bind] private Node? ownMark = null;

    public void SetRankingProfileData(UserRanking row)
    {
        bool isMe = GameState.Instance.isMe(row.uid ?? "");
        ownMark?.Active = isMe;
        if (isMe)
        {
            m_profileName.Text = GameState.Instance.userName;
            m_profilePicController.Show(GameState.Instance.zuvorUser);
        }
        else
        {
            // A row without an account type gets the plain picture, not that of the cell's last player.
            int type = Number(row.account_type_id);
            m_profileName.Text = row.name;
            m_profilePicController.SetupProfile((GameAccountTypeID)type, type == 0 ? "0" : row.profile_pic_id ?? "");
            m_profilePicController.Wear(row.crown_id, row.frame_id, Number(row.level));
        }

        // A rank that is missing, unreadable or below 1 reads as unranked, which also covers the
        // row with only a uid that the scene shows before its first fetch.
        m_rankingNo.Text = Number(row.rank) < 1 ? "ไม่มีอันดับ" : $"#{Number(row.rank)}";
        m_rankingPoint.Text = ZuvorHelper.getTextMoneyWithKOrM($"{row.point}") + "pts";
    }

    private static int Number(string? text) => int.TryParse(text, out int number) ? number : 0;
}
