/*
 * Writes the user's level and experience into labels and stretches the bar, where the layout has
 * one, to the share that the inherited Progress returns.
 */
namespace bvx.zuvor.scene;

/// <summary>The older lobby's level and experience.</summary>
public sealed class ZuvorXPBar : UserBar
{
    [Bind] private Label m_xpText = null!, m_levelText = null!;
    [Bind] private Node? m_progressBar = null;

    public override void setupWithZuvorUser(ZuvorUser user)
    {
        m_levelText.Text = $"{user.level}";
        m_xpText.Text = $"{user.currentXP}/{user.requireXP}";
        m_xpText.Color = App.Resources.Styles["gold-light"];
        m_progressBar?.Scale = new Vector2(Progress(user), 1);
    }
}
