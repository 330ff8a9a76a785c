/*
 * Shows an offer of tickets and sends back the amount that the player settles on. The factory
 * stores the offer before the popup starts, and OnStarted then wires the two step buttons and
 * draws the first amount. Each change goes through setTicket, which keeps the amount, price and
 * remaining chips in step.
 */
namespace bvx.zuvor;

/// <summary>Lets the player choose how many tickets of an offer to take.</summary>
public sealed class ZuvorBuyTicketPopup : TicketDialog
{
    private const double StepSeconds = 0.1;

    [Bind] private Label m_textHeader = null!, m_ticketText = null!, m_userChipText = null!, m_ticketPriceText = null!;
    [Bind] private BVXButton m_decreaseTicketButton = null!, m_increaseTicketButton = null!;
    private int m_buyTicket, m_maximumCanBuyTicket, m_ticketConversionRate;
    private bool m_isHoldDown;
    private int presses;

    public static ZuvorBuyTicketPopup CreateReceivePopupTicket(int defaultBuyTicket, int maximumCanBuyTicket, int ticketConversionRate)
    {
        var popup = Prefab.Make<ZuvorBuyTicketPopup>(ZuvorResources.DIALOG_TICKET_EXCHANGE);
        (popup.m_buyTicket, popup.m_maximumCanBuyTicket) = (defaultBuyTicket, maximumCanBuyTicket);
        popup.m_ticketConversionRate = ticketConversionRate;
        return popup;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        RepeatWhileHeld(m_decreaseTicketButton, decreaseTicket);
        RepeatWhileHeld(m_increaseTicketButton, increaseTicket);
        // A suggestion of 0 means that no particular number is needed, so the header describes
        // what tickets are for and the choice starts at 1.
        m_textHeader.Text = m_buyTicket != 0
            ? "^CFF0000FFทิกเก็ตไม่เพียงพอ\n^C402312FFนายท่านต้องแลกทิกเก็ตก่อนนะ"
            : "^CFF0000FFทิกเก็ตสามารถ\n^C402312FFส่งแอคชั่น และสร้างห้องส่วนตัว";
        setTicket(m_buyTicket != 0 ? m_buyTicket : 1);
    }

    private void setTicket(int ticket)
    {
        m_buyTicket = ticket;
        // The cast comes before the multiplication, so a large price does not overflow an int:
        // 50,000 tickets at 100,000 chips make 5,000,000,000.
        long price = (long)ticket * m_ticketConversionRate;
        (m_ticketText.Text, m_ticketPriceText.Text) = ($"{ticket}", ZuvorHelper.getTextMoney(price));
        m_userChipText.Text = ZuvorHelper.getTextMoney(GameState.Instance.zuvorUser.currentChip - price);
    }

    private void increaseTicket() => setTicket(m_buyTicket < m_maximumCanBuyTicket ? m_buyTicket + 1 : m_buyTicket);

    private void decreaseTicket() => setTicket(m_buyTicket > 1 ? m_buyTicket - 1 : m_buyTicket);

    private void RepeatWhileHeld(BVXButton button, Action step) => button.AddEventForMouseDownAndMouseUp(
        new BVXSelector(() => StartTask(Repeat(step))), new BVXSelector(() => m_isHoldDown = false));

    // Each press counts for itself, so that a quick second one does not revive the first.
    private IEnumerator Repeat(Action step)
    {
        // A press released within 0.1 s still makes one step, as the check follows the step. If a
        // second press begins during that wait, the first task makes its one step, sees that its
        // number is no longer the latest, and ends, so two quick taps add two.
        int press = ++presses;
        m_isHoldDown = true;
        do
        {
            yield return Wait.Seconds(StepSeconds);
            step();
        }
        while (m_isHoldDown && press == presses);
    }

    private void onClickExchangeTicketButton()
    {
        if (m_buyTicket > 0)
            GameState.Instance.requestBuyTicket(m_buyTicket);
        Dismiss();
    }
}
