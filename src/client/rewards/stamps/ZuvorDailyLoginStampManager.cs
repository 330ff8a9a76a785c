using RewardType = bvx.zuvor.ZuvorDailyLoginStampRewardsDayComponent.RewardType;

namespace bvx.zuvor;

/// <summary>
/// The daily login stamps: the event's days and their rewards, the days stamped, the recovers and the jigsaw pieces. Its
/// flag tells the lobby's other event popups that the stamp panel has been closed, or needs no showing.
/// </summary>
public sealed partial class ZuvorDailyLoginStampManager : Component, IBVXSubject, IAccountRecord
{
    public const string NoEventTitle = "ขออภัยค่ะ";

    private readonly BVXSubject m_observers = new();

    public static ZuvorDailyLoginStampManager Instance => Singleton.Get<ZuvorDailyLoginStampManager>();

    /// <summary>False until the panel has been closed or needs no showing; then true for the rest of the run.</summary>
    public static bool IsShowDailyLoginStamp { get => Singleton.Get<Shown>().IsShown; set => Singleton.Get<Shown>().IsShown = value; }

    /// <summary>
    /// The turn of the event popups that come after a login: in that login's lobby, once the news and then the stamps are
    /// done with. Those that a sign-in on the way to a table brings wait for the lobby rather than cover the table.
    /// </summary>
    public static IEnumerator AfterTheLoginPopups()
    {
        yield return Wait.Until(() => GameState.isShowNewPopup && Singleton.Find<GameState>() is { HasOpenedTheLobby: true });
        yield return Wait.Until(() => IsShowDailyLoginStamp);
    }

    /// <summary>Days stamped so far, which is also the number of the last day stamped.</summary>
    public int StampProgress { get; private set; }

    /// <summary>Today's day of the event, from 1.</summary>
    public int Today { get; private set; }

    /// <summary>The event's length in days; 0 while no event runs.</summary>
    public int NumDay { get; private set; }

    public int RemainDay { get; private set; }

    public int UsedRecover { get; private set; }

    public int LimitRecover { get; private set; }

    /// <summary>Recovers that are paid by watching an ad.</summary>
    public int AdsLimitRecover { get; private set; }

    public bool IsStampedToday { get; private set; }

    /// <summary>Days that carry a jigsaw piece or an item, once for each such reward.</summary>
    public List<int> SpecialDay { get; private set; } = [];

    public List<DailyLoginItemDay> Rewards { get; private set; } = [];

    /// <summary>Entry k is the cost of the recover used after k recovers.</summary>
    public List<DailyLoginItemDay> Recovers { get; private set; } = [];

    public int RequireJigsaw { get; private set; }

    public int UserJigsaw { get; private set; }

    public bool IsClaimBigPrize { get; private set; }

    public Layout? MainPanelLoader { get; set; }

    public ZuvorDailyLoginStampPanel? m_mainPanel { get; private set; }

    public static ZuvorDailyLoginStampManager GetInstance() => Instance;

    public void addObserver(IBVXObserver o) => m_observers.addObserver(o);

    public void removeObserver(IBVXObserver o) => m_observers.removeObserver(o);

    public void notifyObservers() => m_observers.NotifyAs(this);

    /// <summary>
    /// No event until the server tells this login's: a server that runs none says only that, and another account's days
    /// would stay. The flag stays as it is, for the popups that wait on it.
    /// </summary>
    void IAccountRecord.ForgetLogin(bool isAnotherAccount)
    {
        StopAllTasks();
        (StampProgress, Today, NumDay, RemainDay, UsedRecover, LimitRecover, AdsLimitRecover) = (0, 0, 0, 0, 0, 0, 0);
        (IsStampedToday, IsClaimBigPrize, RequireJigsaw, UserJigsaw) = (false, false, 0, 0);
        (SpecialDay, Rewards, Recovers) = ([], [], []);
        (m_slotPrizeAmount, m_userRecvSlotPrizeAmount) = (0, 0);
        notifyObservers();
    }

    public void InitZuvorDailyLoginStampManager(
        bool isStamped, int stampProgress, int today, int jigsaw, bool isClaimBigPrize, int usedRecover, int limitRecover,
        int jigsawBigPrize, List<DailyLoginItemDay> rewards, List<DailyLoginItemDay> recovers, int numDay)
    {
        if (numDay == 0)
        {
            IsStampedToday = IsShowDailyLoginStamp = true;
            notifyObservers();
            return;
        }

        (IsClaimBigPrize, IsStampedToday, LimitRecover, UsedRecover) = (isClaimBigPrize, isStamped, limitRecover, usedRecover);
        (RequireJigsaw, UserJigsaw, StampProgress, Today, NumDay, Rewards) = (jigsawBigPrize, jigsaw, stampProgress, today, numDay, rewards);
        SpecialDay = [.. rewards.SelectMany(day => day.items.Where(item => item.type is RewardType.Jigsaw or RewardType.InventoryItem or RewardType.ProfileItem), (day, _) => day.day)];
        // An ad recover offers the ad alone.
        Recovers = [.. recovers.Select(entry => entry.items.Any(IsAd) ? entry with { items = entry.items.FindAll(IsAd) } : entry)];
        AdsLimitRecover = Recovers.Count(entry => entry.items.Any(IsAd));
        RemainDay = numDay - today;

        if ((StampProgress < rewards.Count && !IsStampedToday) || CanClaimBigPrize)
            ShowMainPanel(setToBeneath: false);
        else
            IsShowDailyLoginStamp = true;
        notifyObservers();
    }

    /// <summary>Enough pieces for a big prize not yet claimed.</summary>
    public bool CanClaimBigPrize => UserJigsaw >= RequireJigsaw && !IsClaimBigPrize;

    /// <summary>A stamp or the big prize waits: the lobby button's badge.</summary>
    public bool IsWaiting => NumDay != 0 && (!IsStampedToday || CanClaimBigPrize);

    /// <summary>Opens the panel, beneath the queue at once from a button, or in its turn in the lobby after the login.</summary>
    public void ShowMainPanel(bool setToBeneath)
    {
        if (NumDay == 0)
        {
            new ZuvorSimplePopUpAlert(NoEventTitle, "ขณะนี้ไม่อยู่ในช่วงเวลากิจกรรม\nนะขอรับนายท่าน").Queue();
            return;
        }
        // A sign-in repeated while one waits brings a fresh state: one panel, not two.
        RestartTask(OpenWhenTheNewsIsDone(setToBeneath));
    }

    /// <summary>The login's own popups belong to the lobby; a sign-in made on the way to a table keeps them for it.</summary>
    private static bool InTheLobby =>
        App.Current.Scenes.Current == BVXSceneController.LobbyScene && BVXSceneController.Instance.GameScene == BVXSceneController.LobbyScene;

    private static bool IsAd(DailyLoginItem item) => item.type == RewardType.Ads;

    private IEnumerator OpenWhenTheNewsIsDone(bool setToBeneath)
    {
        yield return Wait.Until(() => GameState.isShowNewPopup && (setToBeneath || InTheLobby));
        if (ZuvorDailyLoginStampPanel.CreateMainPanel() is not { } panel)
        {
            // Without a panel nobody would ever close it, and the popups that wait for it would wait for ever.
            IsShowDailyLoginStamp = true;
            notifyObservers();
            yield break;
        }
        m_mainPanel = panel;
        panel.SetIsBeneath(setToBeneath);
        BVXPopUpController.GetInstance().add(panel);
    }

    private sealed class Shown
    {
        public bool IsShown;
    }
}
