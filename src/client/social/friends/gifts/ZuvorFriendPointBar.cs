/*
 * Writes the given user's friend points into the label, in the text form that ZuvorHelper makes.
 */
namespace bvx.zuvor;

/// <summary>The player's friend points.</summary>
public sealed class ZuvorFriendPointBar : UserBar
{
    [Bind] private Label m_friendPointText = null!;

    public override void setupWithZuvorUser(ZuvorUser user) =>
        m_friendPointText.Text = ZuvorHelper.getTextFriendPoint(user.currentFriendPoint);
}
