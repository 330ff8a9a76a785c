namespace bvx.zuvor;

/// <summary>
/// The slot machine: the bet, the automatic rounds, the stake taken and the winnings added on the client (the server sends
/// no balance), the history, and the counters of the two rewarded-ad offers. It outlives the popup, so a run goes on with it
/// closed; every widget that shows a spin is reached through its instance, and skipped when there is none.
/// </summary>
public sealed partial class ZuvorSlotmachineManager : Component, IBVXSubject
{
    private readonly BVXSubject m_observers = new();

    public int baseBetAmount = 100;
    public int maxBetAmount = 1000;
    public int massiveStep = 100;
    public int adsMaxSpinFree;
    public int adsMaxSpinBuff;
    public int adsMaxUsedBuff;
    public int adsBuffBonusPercentage;
    public int adsSpinFreeBetRate;
    public int adsSpinFreeCount;
    public int adsSpinBuffCount;
    public int adsUsedBuffCount;
    public bool isAdsClaimBuff;
    public bool isOpenAdsSpinFree;
    public bool isOpenAdsClaimBuff;
    public bool isOpenSlotmachine;
    public List<float> payoutRateList = [];
    public PokerRank choiceMultiple = PokerRank.NoResult;
    public long spetoBonusChip;
    public bool isShowEvent;

    private int m_autoRound;
    private int m_betAmount;
    private bool m_isSpinning;
    private bool m_gotAdsSpinFree;
    private int m_chanceUpMultiple;

    /// <summary>The stake of the spin under way, taken from the wallet before the server has heard of it.</summary>
    private long m_stakeAhead;

    /// <summary>The popup's layout, once loaded, for the next popup.</summary>
    public Layout? mainPanelObjLoader;

    public SlotmachineResult slotmachineResult;

    /// <summary>Newest first.</summary>
    public List<SlotmachineResult> SlotmachineHistories { get; private set; } = [];

    public static ZuvorSlotmachineManager Instance => Singleton.Get<ZuvorSlotmachineManager>();

    public static ZuvorSlotmachineManager GetInstance() => Instance;

    /// <summary>The server has opened the machine to this user. Asking makes no manager: a login does.</summary>
    public static bool IsOpen => Singleton.Find<ZuvorSlotmachineManager>() is { isOpenSlotmachine: true };

    public int BetAmount { get => m_betAmount; set => Notify(m_betAmount = value); }

    /// <summary>Never below 0.</summary>
    public int AutoRound { get => m_autoRound; set => Notify(m_autoRound = Math.Max(0, value)); }

    /// <summary>From the request until the spin has been settled.</summary>
    public bool IsSpinning { get => m_isSpinning; set => Notify(m_isSpinning = value); }

    /// <summary>2, 5 or 10 while the server favours <see cref="choiceMultiple"/>; anything else for none.</summary>
    public int ChanceUpMultiple { get => m_chanceUpMultiple; set => Notify(m_chanceUpMultiple = value); }

    /// <summary>The spin under way began with an ad's free spin.</summary>
    public bool GotAdsSpinFree => m_gotAdsSpinFree;

    public int RemainingAdsSpinFree => Math.Max(0, adsMaxSpinFree - adsSpinFreeCount);

    public int RemainingAdsSpinBuff => Math.Max(0, adsMaxSpinBuff - adsSpinBuffCount);

    public int RemainingAdsUsedBuff => Math.Max(0, adsMaxUsedBuff - adsUsedBuffCount);

    public bool CanAdsSpinFree => isOpenAdsSpinFree && adsSpinFreeCount < adsMaxSpinFree;

    public bool CanAdsClaimBuff => isOpenAdsClaimBuff && adsSpinBuffCount < adsMaxSpinBuff;

    /// <summary>Forgets everything: the next use starts a fresh manager, which asks for the history again.</summary>
    public static void ResetSlotmachineManager()
    {
        if (Singleton.Find<ZuvorSlotmachineManager>() is { } manager)
        {
            // Its pauses would otherwise run once more in the frame of its end.
            manager.StopAllTasks();
            manager.Node.Destroy();
        }
        Singleton.Set<ZuvorSlotmachineManager>(null);
    }

    /// <summary>
    /// Starts afresh across an automatic reconnect, which brings no login answer: what the server said of the machine and
    /// of the ads is carried over, the spin under way and its pauses are not.
    /// </summary>
    public static void ResetKeepingSettings()
    {
        var old = Singleton.Find<ZuvorSlotmachineManager>();
        // A result that has come but not yet been shown is the server's already: its chips are not lost with it.
        if (old is { IsAwaitingSettle: true })
            GameState.Instance.zuvorUser.CountIn(old.slotmachineResult.Paid);
        // Whether the lost line carried a stake to the server is not known: the next wallet that it tells is believed whole.
        if (old != null)
            GameState.Instance.zuvorUser.Settle(taken: old.m_stakeAhead, paidLater: 0);
        ResetSlotmachineManager();
        if (old != null)
            Instance.TakeSettingsOf(old);
    }

    public static string GetPokerRankStringFromEnum(PokerRank rank) => rank switch
    {
        PokerRank.RoyalStraightFlush => "รอยัลสเตรทฟลัช",
        PokerRank.StraightFlush => "สเตรทฟลัช",
        PokerRank.Straight => "สเตรท",
        PokerRank.Flush => "ฟลัช",
        PokerRank.FullHouse => "ฟูลเฮ้าส์",
        PokerRank.FourOfKind => "โฟร์การ์ด",
        PokerRank.ThreeOfKind => "ไพ่ตอง",
        PokerRank.TwoPair => "2 คู่",
        PokerRank.Pair => "1 คู่",
        _ => "เสีย",
    };

    public void OnClickCancelSpin() => AutoRound = 0;

    public void ClearSetSpin()
    {
        BetAmount = 0;
        AutoRound = 0;
        IsSpinning = false;
    }

    public void addObserver(IBVXObserver o) => m_observers.addObserver(o);

    public void removeObserver(IBVXObserver o) => m_observers.removeObserver(o);

    public void notifyObservers() => m_observers.NotifyAs(this);

    protected override void OnStarted()
    {
        BetAmount = baseBetAmount;
        GameState.Instance.sendRequestSlotmachineHistory();
    }

    private void Notify<T>(T _) => notifyObservers();

    private void TakeSettingsOf(ZuvorSlotmachineManager old)
    {
        (isOpenSlotmachine, payoutRateList, choiceMultiple, m_chanceUpMultiple, spetoBonusChip, isShowEvent) =
            (old.isOpenSlotmachine, old.payoutRateList, old.choiceMultiple, old.m_chanceUpMultiple, old.spetoBonusChip, old.isShowEvent);
        (baseBetAmount, maxBetAmount, massiveStep) = (old.baseBetAmount, old.maxBetAmount, old.massiveStep);
        (adsMaxSpinFree, adsMaxSpinBuff, adsMaxUsedBuff, adsBuffBonusPercentage, adsSpinFreeBetRate) =
            (old.adsMaxSpinFree, old.adsMaxSpinBuff, old.adsMaxUsedBuff, old.adsBuffBonusPercentage, old.adsSpinFreeBetRate);
        (adsSpinFreeCount, adsSpinBuffCount, adsUsedBuffCount, isAdsClaimBuff, isOpenAdsSpinFree, isOpenAdsClaimBuff) =
            (old.adsSpinFreeCount, old.adsSpinBuffCount, old.adsUsedBuffCount, old.isAdsClaimBuff, old.isOpenAdsSpinFree, old.isOpenAdsClaimBuff);
    }
}
