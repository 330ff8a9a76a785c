namespace bvx.zuvor;

/// <summary>Shows the user's level, and how far the next is.</summary>
public sealed class ZuvorXPBarV2 : UserBar
{
    [Bind] private Label m_xpNowText = null!, m_xpMaxText = null!, m_levelText = null!;
    [Bind] private Image m_progressBar = null!;

    public override void setupWithZuvorUser(ZuvorUser user)
    {
        m_levelText.Text = $"{user.level}";
        m_xpNowText.Text = $"{user.currentXP}";
        m_xpMaxText.Text = $"/{user.requireXP}";
        m_progressBar.FillAmount = Progress(user);
    }
}
