namespace bvx.zuvor;

// The jackpots: a lobby button asks for one, and the server's details open its popup.
public partial class GameState
{
    public void RequestOpenJackpotPopup(int jackpotID)
    {
        showLoading();
        _Packet.SendRequestJackpot(jackpotID);
    }

    /// <summary>A jackpot's details open its popup once; after that, and after a list, only the lobby's buttons change.</summary>
    public void RecvResponseJackpotEvent(bool isShowPopup, int jackpotID)
    {
        hideLoading();
        var jackpots = ZuvorJackpotController.Instance;
        if (!isShowPopup || jackpots.IsAlreadyShowJackpotID(jackpotID))
        {
            ZuvorLobbyControllerV2.GetInstance()?.ReloadJackpot();
            if (isShowPopup)
                ZuvorJackpotController.Refresh(jackpotID);
            return;
        }
        if (jackpots.GetZuvorJackpot().GetValueOrDefault(jackpotID) is { } jackpot && ZuvorJackpotPopup.CreateJackpotPopup(jackpot) is { } popup)
            jackpots.AddJackpotPopup(popup, jackpotID);
    }

    public void SendRequestMakeOrderExchangeTicket(int jackpotID) => _Packet.SendRequestMakeOrderExchangeTicket(jackpotID);
}
