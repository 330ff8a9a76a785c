namespace bvx.zuvor;

/// <summary>Tells the table who deals from now on, for 3 seconds.</summary>
public sealed class PokdengDealerAnnounceController : Component
{
    private const double ShownSeconds = 3;

    [Bind] private Node m_announceTextWithProfile = null!, m_announceTextOnly = null!;
    [Bind] private Label m_announceText = null!, m_announceText2 = null!;
    [Bind] private PlayerPortrait m_profilePicController = null!;

    public void SetDealerAnnounceTextOnly(string text)
    {
        Show(m_announceTextOnly, m_announceTextWithProfile);
        m_announceText2.Text = text;
    }

    /// <summary>The name is the player's own: it is shown as written, and the rest of the line carries the colours.</summary>
    public void SetDealerAnnounceWithProfilePic(PokdengPlayerSlotController pokdengPlayer, int roundLeft)
    {
        Show(m_announceTextWithProfile, m_announceTextOnly);
        m_profilePicController.SetupProfile(pokdengPlayer.AccountTypeID, pokdengPlayer.ProfilePicID);
        m_announceText.Text = "นายท่าน<#FFFF00> " + RichText.Literal(pokdengPlayer.Username) + " <#FFFFFF>ได้เป็นเจ้ามือ อีก <#FFFF00>" + roundLeft + " รอบ";
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_POKDENG_BE_DEALER);
    }

    protected override void OnCreated() => Node.Active = false;

    private void Show(Node shown, Node hidden)
    {
        (shown.Active, hidden.Active) = (true, false);
        Node.Active = false;
        Node.Active = true;
        CancelCalls(nameof(Hide));
        CallAfter(ShownSeconds, Hide);
    }

    private void Hide() => Node.Active = false;
}
