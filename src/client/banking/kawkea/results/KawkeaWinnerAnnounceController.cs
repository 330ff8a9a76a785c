namespace bvx.zuvor;

/// <summary>Who starts the game: the last winner with a picture, or the table's own word. It closes after three seconds.</summary>
public sealed class KawkeaWinnerAnnounceController : Component
{
    [Bind] private Node m_announceTextWithProfile = null!;
    [Bind] private Node m_announceTextOnly = null!;
    [Bind] private PlayerPortrait m_profilePicController = null!;
    [Bind] private Label m_announceText = null!;
    [Bind] private Label m_announceText2 = null!;

    /// <summary>The name is a player's: it is shown as written, between the table's own colours.</summary>
    public void SetWinnerAnnounceWithProfilePic(KawkeaPlayerSlotController seat)
    {
        Show(withProfile: true);
        m_profilePicController.SetupProfile(seat.m_accountTypeID, seat.m_profilePic);
        m_announceText.Text = "นายท่าน<#FFFF00> " + RichText.Literal(seat.Username) + " <#FFFFFF>ได้เป็นคนเริ่มคนแรก <#FFFF00> ในรอบนี้";
    }

    public void SetWinnerAnnounceTextOnly(string text)
    {
        Show(withProfile: false);
        m_announceText2.Text = text;
    }

    private void Show(bool withProfile)
    {
        Node.Active = true;
        (m_announceTextWithProfile.Active, m_announceTextOnly.Active) = (withProfile, !withProfile);
        CancelCalls(nameof(WaitForClose));
        CallAfter(3, WaitForClose);
    }

    private void WaitForClose() => Node.Active = false;
}
