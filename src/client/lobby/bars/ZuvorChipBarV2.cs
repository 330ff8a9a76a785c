/*
 * Writes the chip balance as money text whenever the user's record changes; its button opens the
 * shop at chips.
 */
namespace bvx.zuvor;

/// <summary>Shows the user's chips.</summary>
public sealed class ZuvorChipBarV2 : UserBar
{
    [Bind] private Label m_chipText = null!;

    public override void setupWithZuvorUser(ZuvorUser user) => m_chipText.Text = ZuvorHelper.getTextMoney(user.currentChip);

    private void onClickAddChipButton() => ZuvorShopScene.Open(TabSelected.tabChip);
}
