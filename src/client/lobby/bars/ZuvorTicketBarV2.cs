/*
 * Writes the ticket balance whenever the user's record changes; its button sends a request through
 * GameState and opens no shop.
 */
namespace bvx.zuvor;

/// <summary>Shows the user's tickets.</summary>
public sealed class ZuvorTicketBarV2 : UserBar
{
    [Bind] private Label m_ticketText = null!;

    public override void setupWithZuvorUser(ZuvorUser user) => m_ticketText.Text = ZuvorHelper.getTextMoney(user.ticket);

    private void onClickAddTicketButton() => GameState.Instance.SendRequestNeedBuyTicket();
}
