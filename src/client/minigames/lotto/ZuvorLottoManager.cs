namespace bvx.zuvor;

public enum ZuvorLottoStatus { LOTTO_SERVER_CLOSE, LOTTO_SERVER_OPEN }

/// <summary>The user's bets on the coming draw, the past draws and the countdowns. Observers hear when the bets change.</summary>
public sealed class ZuvorLottoManager : Component, IBVXSubject
{
    /// <summary>Betting closes this long before the draw.</summary>
    private const int OneHour = 3600;

    private readonly List<ZuvorLottoObject> m_userBetLotto = [];
    private readonly List<ZuvorLottoObject> m_lottoHistory = [];
    private readonly BVXSubject m_observers = new();
    private ZuvorLottoStatus m_lottoStatus;
    private int m_lottoRewardTime;
    private int m_lottoCloseTime;
    private long m_timeToGetLottoData;

    /// <summary>The outcome of a draw that the user missed, or met at a rummy table, held back for the lobby.</summary>
    private LottoResult? m_needShowWinLoseOnLogin;

    public static ZuvorLottoManager Instance => Singleton.Get<ZuvorLottoManager>();

    public static ZuvorLottoManager GetInstance() => Instance;

    public long totalUserBetLotto => m_userBetLotto.Aggregate(0L, (sum, bet) => Amounts.Add(sum, bet.lottoBetChip));

    public ZuvorLottoStatus lottoStatus => m_lottoStatus;

    /// <summary>Seconds to the draw; never below zero.</summary>
    public long SecondsToDraw => Math.Max(0, SecondsTo(m_lottoRewardTime));

    /// <summary>Seconds to the closing time that the player is shown; never below zero.</summary>
    public long SecondsToClose => Math.Max(0, SecondsTo(m_lottoCloseTime));

    public LottoResult? HeldResult => m_needShowWinLoseOnLogin;

    public bool isLottoStatusOpen() => m_lottoStatus == ZuvorLottoStatus.LOTTO_SERVER_OPEN;

    /// <summary>Takes the seconds from now to the draw and to the close of betting.</summary>
    public void initLottoTimer(int rewardTimeDiff, int closeTimeDiff)
    {
        m_lottoRewardTime = rewardTimeDiff;
        m_timeToGetLottoData = Time.UtcNow.ToUnixTimeSeconds();
        m_lottoCloseTime = closeTimeDiff;
        Log.Info("m_lottoRewardTime : " + rewardTimeDiff);
        RestartTask(lottoTimerStart());
    }

    /// <summary>Open restarts the timer, whose next tick a second later judges the status again; closed stops it.</summary>
    public void setLottoStatus(ZuvorLottoStatus lottoStatus)
    {
        if (lottoStatus == ZuvorLottoStatus.LOTTO_SERVER_OPEN)
            RestartTask(lottoTimerStart());
        else
            StopTask(nameof(lottoTimerStart));
        m_lottoStatus = lottoStatus;
    }

    public List<ZuvorLottoObject> getUserBetLotto() => m_userBetLotto;

    /// <summary>A second bet on a number replaces the first.</summary>
    public void addUserBetLotto(ZuvorLottoObject lottoObject)
    {
        checkAlreadyHaveBetNumberIsHaveThenRemove(lottoObject.lottoNumber);
        m_userBetLotto.Add(lottoObject);
        notifyObservers();
    }

    public void checkAlreadyHaveBetNumberIsHaveThenRemove(string betNumber)
    {
        int index = m_userBetLotto.FindIndex(bet => bet.lottoNumber == betNumber);
        if (index >= 0)
            m_userBetLotto.RemoveAt(index);
    }

    public void clearUserBetLotto()
    {
        m_userBetLotto.Clear();
        notifyObservers();
    }

    /// <summary>Newest first.</summary>
    public List<ZuvorLottoObject> getLottoHistory() => m_lottoHistory;

    public void addLottoHistory(ZuvorLottoObject lottoObject) => m_lottoHistory.Add(lottoObject);

    /// <summary>A draw goes in at the head and the oldest goes, so the history keeps the length that the login gave it.</summary>
    public void insertTodayLottoHistory(ZuvorLottoObject lottoObject)
    {
        m_lottoHistory.Insert(0, lottoObject);
        removeLastLottoHistory();
    }

    public void removeLastLottoHistory() => m_lottoHistory.RemoveAt(m_lottoHistory.Count - 1);

    public void initShowWinLoseOnLogin(LottoResult? result) => m_needShowWinLoseOnLogin = result;

    /// <summary>Holds a draw's outcome for the lobby. A win held is still to be claimed: a later loss does not put it aside.</summary>
    public void HoldForLobby(LottoResult result)
    {
        if (result.isWin || m_needShowWinLoseOnLogin is not { isWin: true })
            m_needShowWinLoseOnLogin = result;
    }

    /// <summary>Queues the result held back, once.</summary>
    public void needShowWinLoseOnLogin()
    {
        if (m_needShowWinLoseOnLogin is not { } held)
            return;
        m_needShowWinLoseOnLogin = null;
        BVXPopUpController.GetInstance().add(ZuvorLottoWinLosePopup.CreatePopup(held));
    }

    /// <summary>"HH:mm:ss" to the closing time that the player is shown. Whole days drop out.</summary>
    public string lottoCanBuyTimeLeft() => BVXHelper.getTimeFromTimeStamp((int)SecondsToClose);

    /// <summary>The seconds to the closing time while betting is open, else -1: what a clock of the betting follows.</summary>
    public long SecondsToCloseWhileOpen => isLottoStatusOpen() ? SecondsToClose : -1;

    /// <summary>While betting is closed, the seconds to the draw; else -1.</summary>
    public long SecondsToDrawWhileClosed => isLottoStatusOpen() ? -1 : SecondsToDraw;

    /// <summary>A clock's text of <see cref="SecondsToCloseWhileOpen"/>: "HH:mm:ss" after a text, or a text of its own once closed.</summary>
    public static Func<long, string> CanBuyText(string before, string closed) =>
        seconds => seconds >= 0 ? before + BVXHelper.getTimeFromTimeStamp((int)seconds) : closed;

    /// <summary>"HH:mm:ss" to the draw. Whole days drop out.</summary>
    public string lottoAnnouceTimeLeft() => BVXHelper.getTimeFromTimeStamp((int)SecondsToDraw);

    public void addObserver(IBVXObserver o) => m_observers.addObserver(o);

    public void removeObserver(IBVXObserver o) => m_observers.removeObserver(o);

    public void notifyObservers() => m_observers.NotifyAs(this);

    private long SecondsTo(int offset) => m_timeToGetLottoData + offset - Time.UtcNow.ToUnixTimeSeconds();

    private IEnumerator lottoTimerStart()
    {
        while (true)
        {
            m_lottoStatus = SecondsTo(m_lottoRewardTime) >= OneHour ? ZuvorLottoStatus.LOTTO_SERVER_OPEN : ZuvorLottoStatus.LOTTO_SERVER_CLOSE;
            yield return Wait.Seconds(1);
        }
    }
}
