/*
 * Holds the state of one pass, which its day nodes and jackpot button read back through the
 * getters. SetPassData turns the server's data into dates, flags and nodes, and starts the
 * countdown that ends the pass. Claims leave from the buttons through GameState; their replies
 * arrive at ShowClaimItem, and those of a premium purchase at UpdateUserBuyPassPremium. Both
 * change the state first, then refresh the buttons and notify the observers, because a button
 * works out its look from that state at the moment it is refreshed.
 */
namespace bvx.zuvor;

/// <summary>
/// A pass of many days: a free and a premium reward each day, the jackpot, and the premium unlock. Its layout comes from
/// the daily-login-stamp bundle under the name that the server gives.
/// </summary>
public sealed partial class LoginPassPanel : Component, IBVXSubject
{
    public string headerBuyPassPremiumMessage = "ซื้อบัตรพรีเมียม", buyPassPremiumMessage = "";
    public Layout itemNode = null!;
    public Sprite? iconRewardNull;

    [Bind] private RewardPassPanel rewardPassPanel = null!;
    [Bind] private BVXButton closeButton = null!, buyPassPremiumButton = null!;
    [Bind] private ItemPassButton jockpotButton = null!;
    [Bind] private Node itemContent = null!, iconLockPremium = null!;
    [Bind] private Label timeLeftText = null!;

    private readonly BVXSubject m_observers = new();
    private readonly List<ItemLoginPassNode> itemLoginPassNodes = [];
    /// <summary>
    /// Filled as pictures finish loading, so a reward whose picture has not come yet has no entry.
    /// </summary>
    private readonly List<UIPassLoginItemReward> uIPassLoginItemRewards = [];
    private PassData passData = new();
    /// <summary>
    /// Taken from the server's times in SetPassData; toDay does not move on while the pass stays
    /// open.
    /// </summary>
    private DateTime stratDay, endDay, toDay;
    /// <summary>
    /// GetDayUnlockItem cuts both to whole days before subtracting: 30 days in all with 27 days and
    /// 19 hours left give 30 - 27 = 3, so a day that has begun counts.
    /// </summary>
    private TimeSpan passDayAll, totalEndDay;
    private ItemPassData? tempJockpotItem;
    private int tempDayMax;
    private bool isUserUnLockPass, isUserUnlockJockpot;

    /// <summary>
    /// GameState's replies find the open pass through this, and skip the display when there is
    /// none.
    /// </summary>
    public static LoginPassPanel? GetInstance() => Singleton.Find<LoginPassPanel>();

    public PassData Pass => passData;

    public void Init(Action? onClose = null)
    {
        closeButton.Click += () =>
        {
            // Runs even when Close then only hides the pass behind the offer of premium.
            onClose?.Invoke();
            Close();
        };
        buyPassPremiumButton.Click += BuyPassPremium;
        itemContent.XY = default;
    }

    public void SetPassData(PassData pass)
    {
        passData = pass;
        (stratDay, endDay, toDay) = (GameTime(pass.openTime), GameTime(pass.endTime), GameTime(pass.nowTime));
        (passDayAll, totalEndDay) = (endDay - stratDay, endDay - toDay);

        var unlock = pass.itemPassDatas.Find(row => row.itemType == PassItemType.Unlock);
        // Done before the rows are built, because each premium button asks CheckUserPremium during
        // its Init.
        if (unlock is { userClaimItemFree: not 0 } or { userClaimItemPremium: not 0 })
            ShowPremiumOwned();

        // A stable sort: rows of one order keep the order that they came in.
        var rows = pass.itemPassDatas.OrderBy(row => row.itemOrder).ToList();
        // Set before the loop, since each day's label reads it to find the end. All rows count: 7
        // days, a jackpot and an unlock row give 8.
        tempDayMax = rows.Count - 1;
        // The index serves as the day number and the offset from stratDay, so a jackpot or unlock
        // row sorted before a day would push that day's number and date on by one.
        for (int i = 0; i < rows.Count; i++)
        {
            switch (rows[i].itemType)
            {
                case PassItemType.Item:
                    var node = itemNode.Instantiate<ItemLoginPassNode>(itemContent);
                    node.Init(this, rows[i], i, stratDay.AddDays(i));
                    itemLoginPassNodes.Add(node);
                    break;
                case PassItemType.Jockpot:
                    // Set ahead of the button's Init, which reads it to choose between locked and
                    // claimable.
                    isUserUnlockJockpot |= pass.unlockJockpot;
                    tempJockpotItem = rows[i];
                    jockpotButton.Init(this, rows[i], isItemFree: false, -1, GameTime(Time.UtcNow.ToUnixTimeSeconds()));
                    break;
            }
        }

        jockpotButton.Node.Active = tempJockpotItem != null;
        StartTask(CountTimeLeft());
    }

    /// <param name="day">Null when the reply granted nothing: the days that the pass knows stand.</param>
    public void ShowClaimItem(List<RewardPassLogin> rows, bool unlockJockpot, PassDay? day)
    {
        // Stored before the nodes are refreshed: with the old count and stamp, the day just
        // claimed would still be taken as the next one.
        if (day is not null)
            (passData.userClaimPassDay, passData.updateUserClaimItemTime, passData.isStampToday) = (day.userPassDays, day.userClaimItemTime, day.isStampToday);

        var pictures = new List<Sprite>();
        foreach (var row in rows)
        {
            UpdateJockpot(row, unlockJockpot);
            foreach (var node in itemLoginPassNodes.Where(node => node.GetItemId() == row.itemID))
                node.Refresh(row.itemFree == 1, row.itemPremium == 1);

            // A row with no recorded picture adds nothing to the reward panel. With only one of
            // its two recorded, the other is shown as iconRewardNull.
            var recorded = uIPassLoginItemRewards.FindAll(reward => reward.itemID == row.itemID);
            if (recorded.Count == 0)
                continue;
            if (row.itemFree == 1)
                pictures.Add(PictureOf(recorded.Find(reward => reward.isFree)));
            if (row.itemPremium == 1)
                pictures.Add(PictureOf(recorded.Find(reward => !reward.isFree)));
        }

        rewardPassPanel.Init(pictures);
        notifyObservers();

        Sprite PictureOf(UIPassLoginItemReward? reward) => reward?.icon ?? iconRewardNull!;
    }

    public void UpdateUserBuyPassPremium(ItemPassData row)
    {
        if (passData.itemPassDatas.Find(unlock => unlock.itemType == PassItemType.Unlock) is { } unlock)
        {
            (unlock.userClaimItemFree, unlock.userClaimItemPremium) = (row.userClaimItemFree, row.userClaimItemPremium);
            // Either flag on the unlock row means that premium is owned, as in SetPassData.
            if (unlock.userClaimItemFree != 0 || unlock.userClaimItemPremium != 0)
                ShowPremiumOwned();
        }

        // The days claimed and the next one: with userClaimPassDay at 3, days 0 to 3. Later days
        // cannot be claimed yet, with or without premium.
        foreach (var node in itemLoginPassNodes.Where(node => node.GetDayClaimInt() <= passData.userClaimPassDay))
            node.RefreshItemPassPremium();
        notifyObservers();
    }

    public void AddIconRewardPass(int itemID, Sprite icon, bool isFree) => uIPassLoginItemRewards.Add(new(itemID, icon, isFree));

    /// <summary>
    /// The offer of premium hides the pass with this rather than destroying it, since it still
    /// needs the pass to carry out a purchase.
    /// </summary>
    public void SetPanelActive(bool active) => Node.Active = active;

    public int GetUserClaimDay() => passData.userClaimPassDay;

    public bool GetStampToday() => passData.isStampToday;

    /// <summary>Day boundaries passed since the pass began: the days that may have been claimed by now.</summary>
    public int GetDayUnlockItem() => (int)passDayAll.TotalDays - (int)totalEndDay.TotalDays;

    public int GetCliamDayAll() => tempDayMax;

    public bool CheckUserPremium() => isUserUnLockPass;

    public bool CheckUserUnlockJockpot() => isUserUnlockJockpot;

    public void UpdateUserClaimDay(int add) => passData.userClaimPassDay += add;

    public void addObserver(IBVXObserver o) => m_observers.addObserver(o);

    public void removeObserver(IBVXObserver o) => m_observers.removeObserver(o);

    public void notifyObservers() => m_observers.NotifyAs(this);

    protected override void OnCreated()
    {
        // Makes the pass reachable through GetInstance.
        Singleton.Set(this);
        BVXPopUpBackground.CreatePopUpBackground((Node.SortingOrder ?? 0) - 1, nameof(SortingLayer.Popup), Node);
    }

    // Days turn at Thai midnight, wherever the player is.
    private static DateTime GameTime(long unixSeconds) => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToOffset(TimeSpan.FromHours(7)).DateTime;

    /// <summary>
    /// The flag opens the premium rewards and also stops both BuyPassPremium and the offer made on
    /// closing.
    /// </summary>
    private void ShowPremiumOwned()
    {
        isUserUnLockPass = true;
        iconLockPremium.Active = false;
        buyPassPremiumButton.Node.Active = false;
    }

    private void UpdateJockpot(RewardPassLogin row, bool unlockJockpot)
    {
        if (tempJockpotItem is null)
            return;
        // Once the jackpot is unlocked, its own row brings its claimed flag. Before that, a reply
        // with unlockJockpot set opens it, whichever row is at hand; a row that does neither
        // leaves the button alone.
        if (isUserUnlockJockpot && row.itemID == tempJockpotItem.itemID)
            tempJockpotItem.userClaimItemPremium = row.itemPremium;
        else if (unlockJockpot)
            (isUserUnlockJockpot, tempJockpotItem.unlockJockpot) = (true, true);
        else
            return;
        jockpotButton.Refresh(tempJockpotItem);
    }

    // The pass's end is the server's; past it, nothing more can be claimed here.
    private IEnumerator CountTimeLeft()
    {
        yield return BVXHelper.CountDownTo(timeLeftText, () => passData.endTime);
        // Destroys the node directly instead of calling Close, so an expired pass makes no offer
        // of premium.
        ZuvorSimplePopUpAlert.ShowTimeIsUp();
        Node.Destroy();
    }
}

/// <summary>The picture of a reward once it has loaded, kept to show what a claim granted.</summary>
public sealed record UIPassLoginItemReward(int itemID, Sprite icon, bool isFree);
