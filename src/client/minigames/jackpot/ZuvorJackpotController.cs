namespace bvx.zuvor;

/// <summary>
/// The jackpots the server told of, the popups it sent that wait for the login's own, and the exchanges of points for
/// tickets still to be answered.
/// </summary>
public sealed class ZuvorJackpotController : Component, IAccountRecord
{
    private readonly Dictionary<int, ZuvorJackpotObject> m_jackpot = [];
    private readonly HeldPopups m_jackpotPopup = new();
    private ZuvorJackpotObject? m_exchangeTicketOrder;
    private BVXSelector? m_exchangeTicketCallBack;

    public static ZuvorJackpotController Instance => Singleton.Get<ZuvorJackpotController>();

    /// <summary>Replaces what was known of that jackpot: a list's entry leaves only its id and button.</summary>
    public void AddJackpot(ZuvorJackpotObject jackpotObject) => m_jackpot[jackpotObject.ID] = jackpotObject;

    /// <summary>A new connection starts without the last one's jackpots or waiting popups; the shown ones stay shown.</summary>
    public void ClearAllJackpot()
    {
        m_jackpot.Clear();
        m_jackpotPopup.DestroyAll();
        StopTask(nameof(CanshowJackpotPopup));
    }

    public IReadOnlyDictionary<int, ZuvorJackpotObject> GetZuvorJackpot() => m_jackpot;

    void IAccountRecord.ForgetLogin(bool isAnotherAccount) => m_jackpotPopup.ForgetShown(isAnotherAccount);

    public bool IsAlreadyShowJackpotID(int jackpotID) => m_jackpotPopup.IsShown(jackpotID);

    public void RemoveAlreadyShowJackpotID(int jackpotID) => m_jackpotPopup.Forget(jackpotID);

    /// <summary>Holds a popup back until the login's news and its stamp panel have had their turn; one wait serves all.</summary>
    public void AddJackpotPopup(BVXPopUp popUp, int jackpotID)
    {
        m_jackpotPopup.Add(popUp, jackpotID);
        RestartTask(CanshowJackpotPopup());
    }

    /// <summary>Asks the player to confirm the price of one ticket of the jackpot a popup shows.</summary>
    public void ExchangeJackpotTicket(ZuvorJackpotObject jackpot, BVXSelector selector)
    {
        (m_exchangeTicketOrder, m_exchangeTicketCallBack) = (jackpot, selector);
        var confirm = new ZuvorSimplePopUpConfirm("ยืนยัน",
            "เจ้าต้องการแลกตั๋ว " + jackpot.JackpotName + "\n ราคา " + ZuvorHelper.getTextMoneyWithIcon(jackpot.ExchangeRate, ShopCurrency.PointDeal) + " แต้ม",
            new BVXSelector(onExchangeTicketConfirmDialogOK));
        BVXPopUpController.GetInstance().swap(confirm.getBVXPopUp());
    }

    public void onExchangeTicketConfirmDialogOK()
    {
        Log.Info("This is in onExchangeTicketConfirmDialogOK");
        if (m_exchangeTicketOrder is not { } jackpot)
            return;
        if (PointBalance((int)jackpot.ExchangeCurrency) < jackpot.Rate)
        {
            Log.Info("This is fial Exchange ticket.");
            string shortOf = jackpot.ExchangeCurrency == PointCurrency.PointAllNew ? "เนื่องจากจำนวน แต้มแซนโตออนิว ไม่เพียงพอ" : "เนื่องจากจำนวน แต้ม ไม่เพียงพอ";
            BVXPopUpController.GetInstance().swap(new ZuvorSimplePopUpAlert("แจ้งเตือน", "นายท่านไม่สามารถแลกรางวัลนี้ได้\n" + shortOf).getBVXPopUp());
            return;
        }
        Log.Info("This is success Exchange ticket.");
        GameState.Instance.SendRequestMakeOrderExchangeTicket(jackpot.ID);
        GameState.Instance.AwaitOrderResult(isAccepted => AnswerExchange(jackpot, isAccepted));
        ExchangeTicketSuccess();
    }

    /// <summary>The ticket shows at once; the server's answer takes the points, or takes the ticket back.</summary>
    public void ExchangeTicketSuccess()
    {
        if (m_exchangeTicketOrder is not { } jackpot)
            return;
        jackpot.UserTotalTicket++;
        m_exchangeTicketCallBack?.performSelector();
    }

    /// <summary>A refused ticket is taken back.</summary>
    private static void AnswerExchange(ZuvorJackpotObject jackpot, bool isAccepted)
    {
        if (isAccepted)
            return;
        jackpot.UserTotalTicket--;
        Refresh();
    }

    /// <summary>The popup in front, when it is a jackpot's, shows the balances as they now stand.</summary>
    public static void Refresh()
    {
        if (BVXPopUpController.GetInstance().currentPopup is ZuvorJackpotPopup popup)
        {
            popup.UpdatePointText();
            popup.CheckAndUpdateUserCanExchangeTicket();
        }
    }

    /// <summary>Popups of a jackpot already shown take its new details: its pot is only ever told in them.</summary>
    public static void Refresh(int jackpotID)
    {
        if (Instance.m_jackpot.GetValueOrDefault(jackpotID) is not { } details)
            return;
        foreach (var popup in App.Current.World.FindAll<ZuvorJackpotPopup>().Where(popup => popup.Jackpot.ID == jackpotID))
        {
            popup.Jackpot.TakeDetails(details);
            popup.UpdatePointText();
            popup.CheckAndUpdateUserCanExchangeTicket();
        }
    }

    /// <summary>A point that the server never told of is a balance of none.</summary>
    public static long PointBalance(int pointID) => GameState.Instance.GetPlayerPlayPoint(pointID).point;

    private IEnumerator CanshowJackpotPopup()
    {
        yield return m_jackpotPopup.QueueAfterTheLoginPopups();
    }
}
