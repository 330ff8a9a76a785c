/*
 * Writes the gold balance as money text whenever the user's record changes; its button opens the
 * shop at gold.
 */
namespace bvx.zuvor;

/// <summary>Shows the user's gold.</summary>
public sealed class ZuvorGoldBarV2 : UserBar
{
    [Bind] private Label m_goldText = null!;

    public override void setupWithZuvorUser(ZuvorUser user) => m_goldText.Text = ZuvorHelper.getTextMoney(user.gold);

    private void onClickAddGoldButton() => ZuvorShopScene.Open(TabSelected.tabGold);
}
