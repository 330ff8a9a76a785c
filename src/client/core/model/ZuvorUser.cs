namespace bvx.zuvor;

/// <summary>
/// What the client knows of one player. Widgets observe it: money, level and tournament allowances notify them when set.
/// Records come from <see cref="ZuvorUserCache"/> and are updated in place, so observers outlast a change of server.
/// </summary>
public partial class ZuvorUser(string uid, string name) : BVXUser(uid, name), IBVXSubject
{
    private readonly BVXSubject m_observers = new();
    private long m_highestChip;

    /// <summary>Never negative. A new record raises <see cref="highestChip"/>.</summary>
    public long currentChip
    {
        get;
        set
        {
            m_highestChip = Math.Max(m_highestChip, value);
            Announce(ref field, Math.Max(0, value));
        }
    }

    public long highestChip { get => m_highestChip; set => Announce(ref m_highestChip, value); }
    public int gold { get; set => Announce(ref field, value); }
    public int ticket { get; set => Announce(ref field, value); }
    public int currentFriendPoint { get; set => Announce(ref field, value); }
    public int summaryPaid { get; set => Announce(ref field, value); }
    public int level { get; set => Announce(ref field, value); }
    public int currentXP { get; set => Announce(ref field, value); }
    public int requireXP { get; set => Announce(ref field, value); }

    public int loginCount { get; set; }
    public string latestLoginDateTime { get; set; } = "";
    public bool isOnline { get; set; }
    public int serverID { get; set; }
    public GameAccountTypeID accountTypeID { get; set; }

    /// <summary>A Facebook user id, a LINE picture path or the number of a built-in picture, by account type.</summary>
    public string profileID { get; set; } = "";

    public ZuvorProfileItemActiveID zuvorProfileItemActiveID { get; set; } = new();

    public bool isVIP { get; set; }
    public bool isGM { get; set; }
    public bool isPlayedAlphaTest { get; set; }
    public bool isVideoAdsAvailable { get; set; }
    public bool isShareChestToday { get; set; }
    public bool isPersuadeLesson { get; set; }
    public bool isPassLesson { get; set; }
    public int ConductPoint { get; set; }
    public int ReportPoint { get; set; }

    public int monthlyDaysLeft { get; set; }
    public bool isAlreadyBuyMonthlyChipItem => monthlyDaysLeft > 0;
    public bool IsBuyIAP { get; set; }
    public List<int> PurchasePromoIDs { get; set; } = [];
    public Dictionary<string, Subsciptions> Subscriptions { get; set; } = [];

    public bool isMuteSoundBackground { get; set; }
    public bool isMuteSoundEffect { get; set; }

    /// <summary>True when vibration is switched off, like the two mutes.</summary>
    public bool isVibrate { get; set; }

    /// <summary>The room that the player sits at or watches.</summary>
    public ZuvorRoom? room { get; set; }

    public void changeName(string name) => this.name = name;

    public void addObserver(IBVXObserver o) => m_observers.addObserver(o);

    public void removeObserver(IBVXObserver o) => m_observers.removeObserver(o);

    public void notifyObservers() => m_observers.NotifyAs(this);

    /// <summary>Asks for the daily top-up; the server gives it only to a player who has run out of chips.</summary>
    public void checkDailyAbsorbChip() => GameState.Instance.requestDailyAbsorbChip();

    private void Announce<T>(ref T storage, T value)
    {
        storage = value;
        notifyObservers();
    }
}
