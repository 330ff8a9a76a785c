namespace bvx.zuvor;

// The lotto's bets and draws. The server accepts each bet, sets the chips and pays the prize.
public partial class GameState
{
    public void sendLottoOrder(string lottoNumber, int chip)
    {
        showLoading();
        _Packet.SendLottoOrder(lottoNumber, chip);
    }

    /// <summary>A refused bet changes nothing and says nothing.</summary>
    public void recvLottoOrderResult(bool bResult, string lottoNumber, long remain_chip, long chip)
    {
        hideLoading();
        if (!bResult)
            return;
        zuvorUser.serverChip = remain_chip;
        ZuvorLottoManager.Instance.addUserBetLotto(new ZuvorLottoObject(lottoNumber, chip));
    }

    public void recvLottoTimeInit(int rewardTimeDiff, int lottoCloseTimeDiff) =>
        ZuvorLottoManager.Instance.initLottoTimer(rewardTimeDiff, lottoCloseTimeDiff);

    /// <summary>A rummy table is not interrupted: there the outcome waits for the lobby.</summary>
    public void recvLottoReward(bool isReward, string lotto_reward, long chip, string date)
    {
        var lotto = ZuvorLottoManager.Instance;
        lotto.insertTodayLottoHistory(new ZuvorLottoObject(lotto_reward, date));
        if (BVXSceneController.Instance.GameScene == BVXSceneController.TableScene)
            lotto.HoldForLobby(new LottoResult(isReward, lotto_reward, Amounts.Narrow(chip), date));
        else
            BVXPopUpController.GetInstance().add(ZuvorLottoWinLosePopup.CreatePopup(isReward, date, lotto_reward, $"{chip}"));
        lotto.clearUserBetLotto();
    }

    public void recvLottoServerOpen() => ZuvorLottoManager.Instance.setLottoStatus(ZuvorLottoStatus.LOTTO_SERVER_OPEN);

    public void SendRequestLottoRewardChip() => _Packet.SendRequestLottoRewardChip();

    public void SendClosePopupLose() => _Packet.SendClosePopupLottoLose();

    public void recvLottoRewardChip(long chip) => zuvorUser.Gain(chip);
}
