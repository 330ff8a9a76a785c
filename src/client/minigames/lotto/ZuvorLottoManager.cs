namespace bvx.zuvor;

public enum ZuvorLottoStatus { LOTTO_SERVER_CLOSE, LOTTO_SERVER_OPEN }

/// <summary>The user's bets on the coming draw, the past draws and the countdowns. Observers hear when the bets change.</summary>
public sealed class ZuvorLottoManager : Component, IBVXSubject
{
    /// <summary>Betting closes this long before the draw.</summary>
    private const int OneHour = 3600;

    /// <summary>The outcome of a draw that the user missed, held back for the lobby.</summary>
    public LottoResult? m_needShowWinLoseOnLogin;

    private readonly List<ZuvorLottoObject> m_userBetLotto = [];
    private readonly List<ZuvorLottoObject> m_lottoHistory = [];
    private readonly BVXSubject m_observers = new();
    private ZuvorLottoStatus m_lottoStatus;
    private int m_lottoRewardTime;
    private int m_lottoCloseTime;
    private long m_timeToGetLottoData;

    public static ZuvorLottoManager Instance => Singleton.Get<ZuvorLottoManager>();

    public long totalUserBetLotto => m_userBetLotto.Sum(bet => bet.lottoBetChip);

    public long SecondsToDraw => SecondsTo(m_lottoRewardTime);

    /// <summary>The closing time that the player is shown.</summary>
    public long SecondsToClose => SecondsTo(m_lottoCloseTime);

    public bool isLottoStatusOpen() => m_lottoStatus == ZuvorLottoStatus.LOTTO_SERVER_OPEN;

    /// <summary>Takes the seconds from now to the draw and to the close of betting.</summary>
    public void initLottoTimer(int rewardTimeDiff, int closeTimeDiff)
    {
        (m_lottoRewardTime, m_lottoCloseTime) = (rewardTimeDiff, closeTimeDiff);
        m_timeToGetLottoData = Time.UtcNow.ToUnixTimeSeconds();
        Log.Info("m_lottoRewardTime : " + rewardTimeDiff);
        RestartTask(lottoTimerStart());
    }

    public List<ZuvorLottoObject> getUserBetLotto() => m_userBetLotto;

    /// <summary>A second bet on a number replaces the first.</summary>
    public void addUserBetLotto(ZuvorLottoObject lottoObject)
    {
        m_userBetLotto.RemoveAll(bet => bet.lottoNumber == lottoObject.lottoNumber);
        m_userBetLotto.Add(lottoObject);
        notifyObservers();
    }

    public void clearUserBetLotto()
    {
        m_userBetLotto.Clear();
        notifyObservers();
    }

    /// <summary>Newest first.</summary>
    public List<ZuvorLottoObject> getLottoHistory() => m_lottoHistory;

    public void addLottoHistory(ZuvorLottoObject lottoObject) => m_lottoHistory.Add(lottoObject);

    public void addObserver(IBVXObserver o) => m_observers.addObserver(o);

    public void removeObserver(IBVXObserver o) => m_observers.removeObserver(o);

    public void notifyObservers() => m_observers.NotifyAs(this);

    private long SecondsTo(int offset) => m_timeToGetLottoData + offset - Time.UtcNow.ToUnixTimeSeconds();

    private IEnumerator lottoTimerStart()
    {
        while (true)
        {
            m_lottoStatus = SecondsToDraw >= OneHour ? ZuvorLottoStatus.LOTTO_SERVER_OPEN : ZuvorLottoStatus.LOTTO_SERVER_CLOSE;
            yield return Wait.Seconds(1);
        }
    }
}
