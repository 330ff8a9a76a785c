/*
 * Runs one cell of a deal's popup, which holds either a deal item or a bingo object. A factory
 * method stores the object and Init then fills the cell in; for an item it restores the cooldown,
 * sets the pack lock, checks the buy limit and shows the price, in that order, since later steps
 * build on earlier ones. A press goes to ZuvorTargetDealController, which counts the order and
 * then calls back into the cell, and from there, for ad items and NewBuyTarget packs, into the
 * popup. The button acts while both m_isCanBuy and m_isInteractable are true, and many methods
 * write the first, so the order of calls decides the outcome.
 */
using System.Globalization;

namespace bvx.zuvor;

/// <summary>The kind of a deal's popup, and of its cells.</summary>
public enum UseToTargetDealType { None, StepupPack, NewBuyTarget }

/// <summary>Where a cell of a pack stands.</summary>
public enum StepupPackType { None, Lock, UnLock, Done }

/// <summary>
/// One cell of a deal's popup: an item with its price button, a hidden cell of a bingo board, or a row's reward. It keeps
/// its item's buy state: the lock of a pack, the buy limit, the sold-out mark, and an ad item's cooldown.
/// </summary>
public sealed class ZuvorTargetDealItemCell : Component
{
    private const string VideoAdsText = "  ดู Ads";

    /// <summary>A cell already revealed or claimed is greyed.</summary>
    private static readonly Color Spent = new(0.549f, 0.549f, 0.549f);

    /// <summary>
    /// Popups use different layouts for this one class, so the bound parts may be null, and the
    /// code skips a part that is missing.
    /// </summary>
    [Bind] private Image? m_itemImage = null;
    [Bind] private Label? m_priceText = null, m_buyLimit = null, coolDownText = null, m_nameText = null;
    [Bind] private Node? m_outOfStockIcon = null, m_loadingObject = null, m_uiLockCell = null, nextStepArrow = null;
    [Bind] private Image? imageCoolDown = null, m_buttonPriceCell = null, m_pointIcon = null;
    [Bind] private Node? m_adsIcon = null, m_chipIcon = null, m_unlockBingo = null;

    /// <summary>A board cell's back, which its face replaces once shown.</summary>
    [Bind] private Node? m_hiddenFace = null;
    [Bind] private Sprite? m_buttonFreeImage = null, m_buttonAdsImage = null, m_buttonNormalImage = null, m_buttonLinkImage = null;
    /// <summary>
    /// One sprite for each point currency, the first at index 0; ShowPrice works out the index.
    /// </summary>
    [Bind] private Sprite[]? m_buttonPointImage = null;
    /// <summary>
    /// Texts for special cells, indexed by the currency's number; an empty entry means the usual
    /// price is shown.
    /// </summary>
    [Bind] private string[]? m_specailText = null;
    /// <summary>
    /// Found by sprite name, so the names must match the reward names that the server sends.
    /// </summary>
    [Bind] private Sprite[]? m_rewardImage = null;
    [Bind] private List<Image>? m_rewardItemBingo = null;
    /// <summary>
    /// Indexed by reward rank, side by side with m_rewardItemBingo. In the cell of a row reward,
    /// the first entry is the highlight of a reward that can be claimed.
    /// </summary>
    [Bind] private List<Node>? m_animationBingo = null;
    [Bind] private UseToTargetDealType useToTargetDealType = UseToTargetDealType.None;
    /// <summary>
    /// In minutes.
    /// </summary>
    [Bind] private float cooldownTime = 30;
    [Bind] private ZuvorTargetDealCellIconNoti? cellIconNoti = null;

    private ZuvorTargetDealPopup m_popup = null!;
    /// <summary>
    /// The factory methods set either this or m_itemBingoObject; the methods below tell an item
    /// cell from a bingo cell by which one is not null.
    /// </summary>
    private ZuvorTargetDealItemObject? m_itemObject;
    private ZuvorBingoDealItemObject? m_itemBingoObject;
    private bool m_isSpecial;
    private int m_bingoPosNum, itemOrderID;
    private StepupPackType stepupPackType;
    /// <summary>
    /// Kept apart from m_isCanBuy, so a bingo reward can be held off until it is earned, whatever
    /// the buy state says.
    /// </summary>
    private bool m_isInteractable = true;

    /// <summary>Whether the price button acts; it wears the kit's look of a button that is off whenever it does not.</summary>
    private bool m_isCanBuy
    {
        get;
        set
        {
            // Setting the state also redraws the button, so the two cannot drift apart.
            field = value;
            ShowButtonState();
        }
    }

    /// <summary>
    /// The UTC moment when the cooldown ends; its default lies in the far past and so means no
    /// cooldown.
    /// </summary>
    private DateTime tempTimeCoolDown;
    /// <summary>
    /// The cooldown's full length in seconds, against which the ring's fill is measured.
    /// </summary>
    private float tempWaitTime;

    public ZuvorTargetDealItemObject? GetItemData => m_itemObject;

    public ZuvorBingoDealItemObject? GetBingoItem => m_itemBingoObject;

    public int GetPos => m_bingoPosNum;

    public bool GetSpecial => m_isSpecial;

    public IReadOnlyList<Sprite> RewardItems => m_rewardImage ?? [];

    public string GetImageName => m_itemImage?.Sprite?.Name ?? "";

    public StepupPackType PackState => stepupPackType;

    public bool IsCanBuy => m_isCanBuy;

    public UseToTargetDealType Kind => useToTargetDealType;

    /// <summary>
    /// Stores the item without showing it; Init must follow, and relies on the popup and the item
    /// being set here.
    /// </summary>
    public static ZuvorTargetDealItemCell CreateTargetDealItemCell(
        ZuvorTargetDealPopup popup, ZuvorTargetDealItemObject item, Node parent, Layout layout, bool isSpecial)
    {
        var cell = layout.Instantiate<ZuvorTargetDealItemCell>(parent);
        (cell.m_popup, cell.m_itemObject, cell.m_isSpecial) = (popup, item, isSpecial);
        cell.Node.Active = true;
        return cell;
    }

    public static ZuvorTargetDealItemCell CreateBingoDealItemCell(
        ZuvorTargetDealPopup popup, ZuvorBingoDealItemObject item, Node parent, Layout layout, int number)
    {
        var cell = layout.Instantiate<ZuvorTargetDealItemCell>(parent);
        (cell.m_popup, cell.m_itemBingoObject, cell.m_bingoPosNum) = (popup, item, number);
        cell.Node.Active = true;
        return cell;
    }

    public void Init()
    {
        if (m_itemBingoObject is { } bingo)
        {
            bool isRow = bingo.RewardType == BingoType.row;
            // A board cell that is not yet drawn keeps its back. A row's reward goes on, as its
            // picture shows from the start.
            if (!isRow && !bingo.IsRecieve)
                return;
            // Off until SetInteracAndState(true): LoadImage may set m_isCanBuy for an unclaimed
            // row reward, but that alone does not make the button act.
            SetInteracAndState(false);
            LoadImage("");
            return;
        }

        var item = m_itemObject!;
        itemOrderID = item.ItemOrder;
        m_nameText?.Text = item.Name;
        if (imageCoolDown != null)
            RestoreCoolDown();
        // Locked before the limit is read, because ReloadBuyLimit turns a bought-up StepupPack
        // step to Done; the other way round, the lock would overwrite that.
        if (useToTargetDealType is UseToTargetDealType.StepupPack or UseToTargetDealType.NewBuyTarget)
            SetLockCell();
        ReloadBuyLimit();
        m_adsIcon?.Active = false;
        m_chipIcon?.Active = false;
        SetButtonSprite(m_buttonNormalImage);
        ShowPrice(item);
        LoadImage("");
    }

    private void ShowPrice(ZuvorTargetDealItemObject item)
    {
        int currency = (int)item.Currency;
        // A special text replaces the whole price display: the return skips the icons, the button
        // sprites and the start of an ad's cooldown.
        if (m_isSpecial && m_specailText != null && currency < m_specailText.Length && m_specailText[currency] != "")
        {
            SetPrice(m_specailText[currency]);
            return;
        }

        switch (item.Currency)
        {
            case ShopCurrency.Iap:
                // For a store item, Price is the product id, and the text to show comes from the
                // store's data; without that data the label stays empty.
                SetPrice(IAPController.Instance.GetProductData(item.Price)?.PriceText ?? "");
                break;
            case ShopCurrency.VideoAds:
                if (m_buttonAdsImage != null)
                {
                    m_adsIcon?.Active = true;
                    SetButtonSprite(m_buttonAdsImage);
                }
                SetPrice(VideoAdsText);
                ReloadBuyLimit();
                // Must come after ReloadBuyLimit, which may set m_isCanBuy to true; the cooldown's
                // task sets it back to false until the end time.
                if (imageCoolDown != null && tempTimeCoolDown > Time.UtcNow.UtcDateTime)
                    StartCoolDown();
                break;
            case ShopCurrency.Link:
                if (m_buttonLinkImage != null)
                    SetButtonSprite(m_buttonLinkImage);
                SetPrice("OpenLink");
                break;
            case > ShopCurrency.Link:
                // The same sum as PointID in the controller, less one for an index from 0. A
                // currency numbered 7 gives 0 + 1 - 1 = 0, and 8 gives 1 + 1 - 1 = 1; the index
                // rises by one with each number up to 13.
                int index = currency % 7 + currency / 7 - 1;
                if (m_pointIcon != null && m_buttonPointImage != null && index < m_buttonPointImage.Length)
                {
                    m_pointIcon.Node.Active = true;
                    m_pointIcon.Sprite = m_buttonPointImage[index];
                }
                // BigItem is a marker and not an amount. The button stays off and tells the player
                // to open the whole board, until SetInteracAndState(true) swaps in the claim text.
                if (item.Price == ZuvorTargetDealObject.BigItem)
                {
                    SetInteracAndState(false);
                    SetPrice("เปิดทั้งกระดานเพื่อปลดล็อค");
                }
                else
                {
                    SetPrice(item.Price);
                }
                break;
            default:
                // NumberStyles.None takes bare digits: "500" shows as money, "0" as free, and
                // "1,000" or "-5" fails to parse and leaves the label empty.
                bool isNumber = long.TryParse(item.Price, NumberStyles.None, CultureInfo.InvariantCulture, out long amount);
                if (!isNumber || amount != 0)
                {
                    SetPrice(isNumber ? ZuvorHelper.getTextMoneyWithIcon(amount, item.Currency) : "");
                    break;
                }
                SetPrice("ฟรี");
                if (m_buttonFreeImage != null)
                {
                    SetButtonSprite(m_buttonFreeImage);
                    if (m_chipIcon != null)
                    {
                        m_chipIcon.Active = true;
                        // The chip icon goes with a text that starts with two spaces, in place of
                        // the one just set.
                        SetPrice("  ฟรี");
                    }
                }
                break;
        }
    }

    public void ReloadBuyLimit()
    {
        // Starts from open, and the checks below close it. Callers that want the button off must
        // therefore set that after this call.
        m_isCanBuy = true;
        // For a bingo cell this runs once its reward has been ordered, so it marks the cell as
        // taken and turns it off.
        if (m_itemBingoObject != null)
        {
            SetOutOfStock(true);
            SetInteracAndState(false);
            return;
        }

        var item = m_itemObject!;
        SetOutOfStockUnscrolled(false);
        // A limit of 0 means no limit, so there is no count to show.
        if (item.BuyLimit == 0)
        {
            if (item.Currency == ShopCurrency.Link)
                m_buyLimit?.Node.Active = false;
            else
                SetLimitText("ซื้อได้ไม่จำกัดครั้ง");
            return;
        }

        // The controller raises NumUserBuy before it calls back, so the new order is already in:
        // at 1/3 the cell stays open, at 3/3 it closes.
        SetLimitText($"{item.NumUserBuy}/{item.BuyLimit}");
        if (item.NumUserBuy < item.BuyLimit)
            return;
        m_isCanBuy = false;
        SetOutOfStockUnscrolled(true);
        // A finished step also opens the next one through the popup, so Init can reach other cells
        // from here.
        if (useToTargetDealType == UseToTargetDealType.StepupPack)
            SetDoneCell();
        // Replaces the plain count set above.
        if (item.Currency == ShopCurrency.VideoAds)
            SetLimitText($"ดู Ads <color=yellow> {item.NumUserBuy} / {item.BuyLimit} </color> ครั้งเพื่อรับของ");
    }

    /// <summary>The counts after an order, and for an ad item the cooldown that the watch began.</summary>
    public void Refresh()
    {
        ReloadBuyLimit();
        if (m_itemObject?.Currency != ShopCurrency.VideoAds)
            return;
        // Closed again, since ReloadBuyLimit may just have opened it. The end time is set before
        // StartCoolDown, whose task counts down to it: with 30 minutes, a watch at 12:00 ends at
        // 12:30.
        m_isCanBuy = false;
        tempTimeCoolDown = Time.UtcNow.UtcDateTime.AddMinutes(cooldownTime);
        if (imageCoolDown != null)
            imageCoolDown.FillAmount = 1;
        StartCoolDown();
    }

    public void SetLockCell()
    {
        m_uiLockCell?.Active = true;
        m_isCanBuy = false;
        stepupPackType = StepupPackType.Lock;
        SetPackType();
    }

    public void SetUnLockCell()
    {
        m_uiLockCell?.Active = false;
        stepupPackType = StepupPackType.UnLock;
        m_isCanBuy = true;
        SetPackType();
    }

    public void SetDoneCell()
    {
        m_uiLockCell?.Active = true;
        // Set before the popup is called, so PackState already reads Done while the next cell is
        // being unlocked. m_isCanBuy is left to the callers here, which set it to false first.
        stepupPackType = StepupPackType.Done;
        if (useToTargetDealType == UseToTargetDealType.StepupPack)
            m_popup.SetNextCellUnlock();
        SetPackType();
    }

    /// <summary>Open, or, once one item of the pack is bought, closed: done if bought up, locked if not.</summary>
    public void SetNewTargetDeal(bool lockItem)
    {
        // True opens the cell, despite the parameter's name.
        if (lockItem)
        {
            SetUnLockCell();
            return;
        }
        m_isCanBuy = false;
        SetOutOfStock(true);
        // With a limit of 1, a cell bought once becomes Done and one not bought becomes Lock.
        if (m_itemObject is { } item && item.NumUserBuy == item.BuyLimit)
            SetDoneCell();
        else
            SetLockCell();
        // Comes last, to replace whatever count the label held.
        SetLimitText("ซื้อได้แค่ครั้งเดียวแต่แพ็ค");
    }

    public void SetPackType()
    {
        if (cellIconNoti == null)
            return;
        if (useToTargetDealType == UseToTargetDealType.NewBuyTarget)
            cellIconNoti.SetNotiNewBuyTargetDeal(stepupPackType);
        else
            cellIconNoti.SetIconBG(stepupPackType, (itemOrderID - 1).ToString(CultureInfo.InvariantCulture));
    }

    public void SetInteracAndState(bool state)
    {
        m_isInteractable = state;
        ShowButtonState();
        // The big reward's button changes from the unlock hint to the claim text. For a bingo row,
        // the highlight below follows the state both ways.
        if (state && m_itemObject is { Currency: > ShopCurrency.Link, Price: ZuvorTargetDealObject.BigItem })
            SetPrice("รับรางวัลใหญ่");
        if (m_itemBingoObject is { RewardType: BingoType.row } && m_animationBingo is [var highlight, ..])
            highlight.Active = state;
    }

    public void LockButtonBuy() => m_isCanBuy = false;

    public void SetDelayBuy()
    {
        m_isCanBuy = false;
        // A pending call is dropped first, so a repeated delay starts over and is not cut short by
        // the earlier one.
        CancelCalls(nameof(BuyAgain));
        CallAfter(2, BuyAgain);
    }

    private void BuyAgain() => m_isCanBuy = true;

    public void LoadImage(string rewardName)
    {
        // An item's picture comes from its address, and rewardName plays no part.
        if (m_itemObject is { } item)
        {
            if (m_itemImage != null && item.UrlImage != "")
                BVXHelper.LoadImage(item.UrlImage, m_itemImage, m_loadingObject);
            return;
        }

        var bingo = m_itemBingoObject!;
        // An empty name asks for the cell's own reward; a name given is one just drawn.
        string name = rewardName == "" ? bingo.Name : rewardName;
        // Without a matching sprite the cell stays as it is, back included.
        if (FindReward(name) is not { } sprite || m_itemImage == null)
            return;
        m_itemImage.Node.Active = true;
        m_hiddenFace?.Active = false;
        m_itemImage.Sprite = sprite;
        // A reward shown but not yet claimed keeps its full colour, and can be bought only if the
        // layout has a price label. A reward just drawn falls through to the spent look, even if
        // IsRecieve is still false.
        if (rewardName == "" && !bingo.IsRecieve)
        {
            if (m_priceText != null)
                m_isCanBuy = true;
            return;
        }
        m_isCanBuy = false;
        m_itemImage.Color = Spent;
        SetOutOfStock(true);
        if (bingo.IsUnlock)
            m_unlockBingo?.Active = true;
    }

    public void AnimateGetReward(string rewardName, int rewardRank, bool isUnlockBonus)
    {
        if (isUnlockBonus)
        {
            // Set before the picture is loaded, because LoadImage reads it to show the unlock
            // mark. The bonus plays the effect at index 2, whatever rank was sent.
            m_itemBingoObject?.IsUnlock = true;
            rewardRank = 2;
        }
        // A rank without both a picture and an effect reveals the reward at once: with three of
        // each, ranks 0 to 2 are animated and 3 is not.
        if (m_rewardItemBingo is null || m_animationBingo is null || rewardRank < 0 || rewardRank >= m_rewardItemBingo.Count || rewardRank >= m_animationBingo.Count)
        {
            LoadImage(rewardName);
            return;
        }
        if (FindReward(rewardName) is { } sprite)
            m_rewardItemBingo[rewardRank].Sprite = sprite;
        var animation = m_animationBingo[rewardRank];
        animation.Active = true;
        // The reward's face waits for the effect to end, so the cell does not give the result away
        // early.
        CallAfter(2, () =>
        {
            LoadImage(rewardName);
            animation.Active = false;
        });
    }

    public void SaveTimeCoolDown()
    {
        if (m_itemObject is not { } item || imageCoolDown == null)
            return;
        var preferences = App.Current.Preferences;
        // SpecifyKind labels the time as UTC without shifting it. RestoreCoolDown ignores a stored
        // time of another kind, so the label is needed for the cooldown to come back.
        preferences.SetString(TimeKey(item), DateTime.SpecifyKind(tempTimeCoolDown, DateTimeKind.Utc).ToBinary().ToString(CultureInfo.InvariantCulture));
        preferences.SetFloat(FillKey(item), imageCoolDown.FillAmount);
    }

    public void CloseArrowNextLevelLast() => nextStepArrow?.Active = false;

    private void OnClickButtonBuyItem()
    {
        if (!m_isCanBuy)
            return;
        var deals = ZuvorTargetDealController.Instance;
        // The callback depends on the kind: an ad refreshes the popup's cells, a NewBuyTarget item
        // updates the pack's locks, and the rest reload themselves. The ad test comes first, so it
        // also wins inside a pack. The cell is passed as owner, so a late answer is dropped once
        // it is gone.
        if (m_itemObject is { Currency: ShopCurrency.VideoAds } ad)
            deals.BuyTargetDeal(ad, new BVXSelector(this, nameof(SetAllCellData)), this);
        else if (useToTargetDealType == UseToTargetDealType.NewBuyTarget && m_itemObject != null)
            deals.BuyTargetDeal(m_itemObject, new BVXSelector(this, nameof(UpdateNewTargetCells)), this);
        else
            deals.BuyTargetDeal((IShopOrder?)m_itemBingoObject ?? m_itemObject!, new BVXSelector(this, nameof(ReloadBuyLimit)), this);
    }

    private void SetAllCellData() => m_popup.ItemCellRefresh();

    private void UpdateNewTargetCells() => m_popup.SetNewTargetLockCalls();

    /// <summary>
    /// Saving and restoring share this key; a change to its text abandons the cooldowns already
    /// stored.
    /// </summary>
    private static string TimeKey(ZuvorTargetDealItemObject item) =>
        string.Create(CultureInfo.InvariantCulture, $"TimeCoolDown{item.TargetDealID}{item.ID}");

    private static string FillKey(ZuvorTargetDealItemObject item) =>
        string.Create(CultureInfo.InvariantCulture, $"UICoolDown{item.TargetDealID}{item.ID}");

    private void RestoreCoolDown()
    {
        var item = m_itemObject!;
        // Minutes to seconds: 30 becomes 1800. Set before the early returns, as a cooldown begun
        // later needs it too.
        tempWaitTime = cooldownTime * 60;
        imageCoolDown!.Node.Active = false;
        coolDownText?.Node.Active = false;
        var preferences = App.Current.Preferences;
        string stored = preferences.GetString(TimeKey(item));
        if (stored == "" || !long.TryParse(stored, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long packed))
            return;
        // A value that is no date, or one that the device's clock has passed long ago, holds nothing back.
        var end = DateTime.FromBinary(packed);
        if (end.Kind != DateTimeKind.Utc)
            return;
        imageCoolDown.FillAmount = preferences.GetFloat(FillKey(item));
        // Restores the end time but starts nothing; ShowPrice compares it with the clock and
        // starts the countdown if time is left.
        tempTimeCoolDown = end;
    }

    // Hidden behind a dialog, the cell lost its cooldown's task; the ring still shows, so the cooldown goes on.
    protected override void OnEnabled()
    {
        if (imageCoolDown is { Node.Active: true })
            StartCoolDown();
    }

    private void StartCoolDown()
    {
        if (imageCoolDown == null)
            return;
        // Stops a countdown already running, so that two never write to the same ring and button.
        StopTask(nameof(SetCoolDownButtonBuyItem));
        StartTask(SetCoolDownButtonBuyItem());
    }

    private IEnumerator SetCoolDownButtonBuyItem()
    {
        imageCoolDown!.Node.Active = true;
        coolDownText?.Node.Active = true;
        m_isCanBuy = false;
        while (true)
        {
            var left = tempTimeCoolDown - Time.UtcNow.UtcDateTime;
            // Shows hours, minutes and seconds: 90 minutes left reads 01:30:00. With 900 of 1800
            // seconds left, the ring below is half full.
            coolDownText?.Text = left.Duration().ToString("hh':'mm':'ss", CultureInfo.InvariantCulture);
            // From the time left, so that a restart, which stops the clock of no cooldown, shows the ring as it stands.
            imageCoolDown.FillAmount = tempWaitTime > 0 ? (float)(left.TotalSeconds / tempWaitTime) : 0;
            if (left <= TimeSpan.Zero)
            {
                // The end of the wait does not lift the buy limit: at 3 of 3 the button stays off,
                // at 2 of 3 or without a limit it opens.
                m_isCanBuy = m_itemObject is not { } item || item.BuyLimit == 0 || item.NumUserBuy != item.BuyLimit;
                imageCoolDown.Node.Active = false;
                coolDownText?.Node.Active = false;
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Null when no sprite has exactly this name or the layout binds none; the callers then leave
    /// the picture alone.
    /// </summary>
    private Sprite? FindReward(string name) => m_rewardImage is null ? null : Array.Find(m_rewardImage, sprite => sprite.Name == name);

    private void SetPrice(string text) => m_priceText?.Text = text;

    private void SetLimitText(string text)
    {
        if (m_buyLimit == null)
            return;
        m_buyLimit.Node.Active = true;
        m_buyLimit.Text = text;
    }

    private void SetButtonSprite(Sprite? sprite)
    {
        // A missing sprite keeps the button's present look.
        if (m_buttonPriceCell != null && sprite != null)
            m_buttonPriceCell.Sprite = sprite;
    }

    private void ShowButtonState()
    {
        // Called from both setters, so the button reflects the two flags together, whichever
        // changed last.
        if (Node.GetInChildren<BVXButton>() is { } button)
            button.Interactable = m_isInteractable && m_isCanBuy;
    }

    private void SetOutOfStock(bool isOn) => m_outOfStockIcon?.Active = isOn;

    // In a scrolled pack the mark is drawn by the pack's state, not by the count.
    private void SetOutOfStockUnscrolled(bool isOn)
    {
        if (!m_popup.UseToScrollView)
            SetOutOfStock(isOn);
    }
}
