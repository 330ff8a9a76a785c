/*
 * Decides whether one reward is received, claimable or locked, and draws that. Init fetches the
 * picture and sets the first state; each Refresh and each press then runs CheckUnlockClaimItem
 * again over the row and the panel's current days. A press only sends the claim: the row changes
 * when the server's reply comes back through LoginPassPanel.ShowClaimItem.
 */
namespace bvx.zuvor;

/// <summary>One reward of a pass: a day's free or premium one, or the jackpot. It claims when it may.</summary>
public sealed class ItemPassButton : Component
{
    public Color colorLockButton = Color.White, colorClaimButton = Color.White;
    public string jockpotLockText = "", jockpotUnlockText = "";
    public PassItemType itemType = PassItemType.Item;

    [Bind] private Image icon = null!;
    [Bind] private BVXButton button = null!;
    [Bind] private Label? jockpotMessageButton = null;
    [Bind] private Node? notiClaimItem = null, lockItem = null, userClaimItem = null, loadingImage = null;

    private LoginPassPanel? loginPassPanel;
    private ItemPassData itemPassData = new();
    private bool isItemFree;
    /// <summary>
    /// Counted from 0; the jackpot has -1, and IsClaimableToday answers for it before any day is
    /// compared.
    /// </summary>
    private int tempDayClaim;

    public LoginPassState loginPassState { get; private set; } = LoginPassState.None;

    public void Init(LoginPassPanel panel, ItemPassData row, bool isItemFree, int day, DateTime date)
    {
        (loginPassPanel, itemPassData, this.isItemFree, tempDayClaim) = (panel, row, isItemFree, day);
        string url = isItemFree ? row.imageItemFreeURL : row.imageItemPremiumURL;
        if (url == "")
        {
            // Without a picture a free reward cannot be pressed, while a premium one or the
            // jackpot still can.
            button.Interactable = !isItemFree;
            loadingImage?.Destroy();
        }
        else
        {
            Texture2DCacher.Fetch(url).CacheInPreferences(url).ToSprite(100).ToImageHolder(icon).Subscribe(
                shown => Loaded(shown.Sprite!),
                error => Log.Warning($"A pass's picture did not load: {error.Message}"));
        }
        CheckUnlockClaimItem();
        button.Click += ClaimItem;
    }

    public void Refresh(ItemPassData row)
    {
        itemPassData = row;
        CheckUnlockClaimItem();
    }

    /// <summary>Sets the button's state, and says whether its reward can be claimed now.</summary>
    public bool CheckUnlockClaimItem()
    {
        var panel = loginPassPanel!;
        bool claimed = (isItemFree ? itemPassData.userClaimItemFree : itemPassData.userClaimItemPremium) != 0;
        if (claimed)
        {
            loginPassState = LoginPassState.Received;
            userClaimItem?.Active = true;
            notiClaimItem?.Active = false;
            lockItem?.Active = false;
            return false;
        }

        bool claimable = IsClaimableToday(panel);
        if (itemType == PassItemType.Jockpot)
        {
            jockpotMessageButton?.Text = claimable ? jockpotUnlockText : jockpotLockText;
            lockItem?.Active = !claimable;
            notiClaimItem?.Active = claimable;
            loginPassState = claimable ? LoginPassState.Claim : LoginPassState.Lock;
            icon.Color = claimable ? colorClaimButton : colorLockButton;
            return claimable;
        }

        // Without premium the lock, the dot and loginPassState keep what they had. The jackpot has
        // returned above, so it does not depend on premium.
        if (!isItemFree && !panel.CheckUserPremium())
            return false;
        lockItem?.Active = !claimable;
        notiClaimItem?.Active = claimable;
        loginPassState = claimable ? LoginPassState.Claim : LoginPassState.Lock;
        return claimable;
    }

    public void ClaimItem()
    {
        if (CheckUnlockClaimItem())
            GameState.Instance.SendClaimItemPassByID(itemPassData.passID, itemPassData.itemID, GetClaimItemTypeId());
    }

    public PassItemType GetPassItemType() => itemType;

    public int GetItemID() => itemPassData.itemID;

    public static int GetClaimItemTypeId() => 3;

    // A premium reward of a day already claimed waits for no day; the rest go one a day, in order.
    private bool IsClaimableToday(LoginPassPanel panel)
    {
        if (itemType == PassItemType.Jockpot)
            return panel.CheckUserUnlockJockpot();
        // A user who buys premium after claiming 5 free days can take the premium rewards of those
        // 5 days at once, even with today's stamp set.
        if (!isItemFree && itemPassData is { userClaimItemFree: 1, userClaimItemPremium: 0 })
            return true;
        if (panel.GetStampToday())
            return false;
        // With userClaimPassDay at 3, days 0 to 2 are done and only day 3 passes, provided that
        // GetDayUnlockItem gives 4 or more.
        return tempDayClaim == panel.GetUserClaimDay() && panel.GetUserClaimDay() < panel.GetDayUnlockItem();
    }

    /// <summary>
    /// The load may end after the pass has been destroyed, hence OrNull. The picture is recorded
    /// with the panel so that ShowClaimItem can show it once the reward is claimed.
    /// </summary>
    private void Loaded(Sprite picture)
    {
        loginPassPanel.OrNull()?.AddIconRewardPass(itemPassData.itemID, picture, isItemFree);
        loadingImage.OrNull()?.Destroy();
    }
}
