/*
 * Shows one deal by turning its records into cells, then opens, locks or reveals those cells as
 * purchases and rewards come in. CreateTargetDealPopup loads the layout and attaches the deal,
 * OnStarted has BuildCells fill three cell lists, and nearly every later method works by searching
 * or looping over those lists. SetNextCellUnlock decides which items can be bought.
 * UpdateBingoBoard, ResponseRewardItem and UseRewardPanel play rewards while a panel may be on,
 * and delayed calls turn it off again. A countdown restarted at each show closes the popup when
 * the deal ends.
 */
using System.Globalization;

namespace bvx.zuvor;

/// <summary>
/// The popup of one deal. Its layout, which the server names, decides what it holds: items in a row or in a scrolled
/// list of steps, a special place, a bingo board with its rows and a reward panel; and which kind of pack it is.
/// </summary>
public sealed class ZuvorTargetDealPopup : BVXPopUp
{
    /// <summary>
    /// A part that the layout lacks stays null, and BuildCells then skips the board or the rows, or
    /// puts a special item among the ordinary ones.
    /// </summary>
    [Bind] private Node? m_itemContainer = null, m_boardContainer = null, m_rowContainer = null, m_specialContainer = null;
    [Bind] private Label? m_timeLeftText = null;
    [Bind] private Layout m_itemCell = null!;
    [Bind] private Layout? m_boardCell = null, m_rowCell = null, m_specialCell = null;
    [Bind] private Node? m_disableButtonPanel = null;
    [Bind] private Node? contentScrollView = null, scrollView = null;
    /// <summary>
    /// Paired with pointText by index: the id at 0 supplies the number for the label at 0.
    /// </summary>
    [Bind] private int[]? m_pointID = null;
    [Bind] private List<Label>? pointText = null;
    [Bind] private RewardPassPanel? rewardPanel = null;
    [Bind] private UseToTargetDealType targetDealType = UseToTargetDealType.None;

    /// <summary>
    /// Each list keeps the order in which BuildCells made the cells; GetStepupPackDone's result is
    /// used as an index into the first.
    /// </summary>
    private readonly List<ZuvorTargetDealItemCell> targetDealCells = [], bingoDealCells = [], bingoRewardCells = [];
    private ZuvorTargetDealObject m_targetDealObject = null!;
    /// <summary>
    /// BuildCells overwrites this for each item, so it ends as the currency of the last one built.
    /// </summary>
    private ShopCurrency shopCurrency;

    public bool UseToScrollView { get; private set; }

    /// <summary>
    /// Needs the deal that CreateTargetDealPopup attaches, so it can't be read before that.
    /// </summary>
    public int DealID => m_targetDealObject.ID;

    public UseToTargetDealType Kind => targetDealType;

    public IReadOnlyList<ZuvorTargetDealItemCell> ItemCells => targetDealCells;

    public IReadOnlyList<ZuvorTargetDealItemCell> BoardCells => bingoDealCells;

    public IReadOnlyList<ZuvorTargetDealItemCell> RowCells => bingoRewardCells;

    /// <summary>Null when neither the deals' bundle nor the theme holds the deal's layout.</summary>
    public static ZuvorTargetDealPopup? CreateTargetDealPopup(ZuvorTargetDealObject deal)
    {
        var popup = Prefab.TryMake<ZuvorTargetDealPopup>(ZuvorResources.PACKAGE_DEAL_BUNDLE, deal.PopupLayoutName)
            ?? Prefab.TryMake<ZuvorTargetDealPopup>(ZuvorResources.THEME_BUNDLE, deal.PopupLayoutName);
        if (popup is null)
            return null;
        (popup.autoHide, popup.m_targetDealObject, popup.isKeptAcrossScenes) = (false, deal, true);
        return popup;
    }

    protected override void OnStarted()
    {
        UpdatePointText();
        scrollView?.Get<ScrollArea>()?.ScrollToStart();
        base.OnStarted();
        // Must come before the unlock below, since it both fills targetDealCells and sets
        // UseToScrollView.
        BuildCells();
        // A pack's cells are built locked; its rule opens them whether or not the layout scrolls.
        if (UseToScrollView || targetDealType != UseToTargetDealType.None)
            SetNextCellUnlock();
    }

    private void BuildCells()
    {
        var deal = m_targetDealObject;
        if (m_boardContainer != null && m_boardCell != null)
        {
            int number = 0;
            // Fetching the list first gives each hidden cell still at position 0 one of the
            // positions left, so the sort sees final places. The cells are then numbered 1, 2, 3
            // in sorted order, whereas a row below passes its own ItemPos.
            foreach (var item in deal.GetBingoDealItemList().OrderBy(item => item.ItemPos))
                AddCell(bingoDealCells, ZuvorTargetDealItemCell.CreateBingoDealItemCell(this, item, m_boardContainer, m_boardCell, ++number));
        }

        if (m_rowContainer != null && m_rowCell != null)
        {
            foreach (var item in deal.GetBingoRewardItemList().OrderBy(item => item.ItemPos))
            {
                var cell = AddCell(bingoRewardCells, ZuvorTargetDealItemCell.CreateBingoDealItemCell(this, item, m_rowContainer, m_rowCell, item.ItemPos));
                if (item is { IsCanClaim: true, IsRecieve: false })
                    cell.SetInteracAndState(true);
            }
        }

        UseToScrollView = contentScrollView != null;
        // Only a scrolled list is sorted by ItemOrder; otherwise the items keep the order in which
        // they were added to the deal.
        var items = UseToScrollView ? deal.GetTargetDealItemList().OrderBy(item => item.ItemOrder).ToList() : [.. deal.GetTargetDealItemList()];
        // Falls back from the scroll content to the item container and then to the popup's own
        // node, so a cell has a parent in any layout.
        var parent = contentScrollView ?? m_itemContainer ?? Node;
        if (UseToScrollView)
            m_itemContainer?.Active = false;
        else
            scrollView?.Active = false;

        foreach (var item in items)
        {
            // A special item needs both the place and the cell layout; without either it is built
            // as an ordinary cell, with the special flag false.
            bool isSpecial = item.IsSpecial && m_specialContainer != null && m_specialCell != null;
            var cell = isSpecial
                ? ZuvorTargetDealItemCell.CreateTargetDealItemCell(this, item, m_specialContainer!, m_specialCell!, true)
                : ZuvorTargetDealItemCell.CreateTargetDealItemCell(this, item, parent, m_itemCell, false);
            shopCurrency = item.Currency;
            AddCell(targetDealCells, cell);
            // The big reward is an ordinary item whose price is the text big_item. It opens at
            // once if the big reward record at the same place can be claimed and has not been: an
            // item of order 99 looks for a record with ItemPos 99.
            if (item is { Currency: ShopCurrency.Bingo, Price: ZuvorTargetDealObject.BigItem } && m_rowContainer != null
                && deal.GetBingoBigRewardItemList().FirstOrDefault(big => big.ItemPos == item.ItemOrder && big is { IsCanClaim: true, IsRecieve: false }) != null)
                cell.SetInteracAndState(true);
        }
        // Has to follow the loop, when the last cell is known; a deal without items has none and
        // nothing happens.
        targetDealCells.LastOrDefault()?.CloseArrowNextLevelLast();
    }

    private static ZuvorTargetDealItemCell AddCell(List<ZuvorTargetDealItemCell> cells, ZuvorTargetDealItemCell cell)
    {
        cell.Init();
        cells.Add(cell);
        return cell;
    }

    public void UpdatePointText()
    {
        if (pointText is not { Count: > 0 } || m_pointID is null)
            return;
        // Stops at the shorter of the two lists, so three labels with two ids leave the third
        // untouched.
        for (int i = 0; i < pointText.Count && i < m_pointID.Length; i++)
        {
            if (!pointText[i].Node.Active)
                continue;
            pointText[i].Text = "0";
            pointText[i].Text = GameState.Instance.GetPlayerPlayPoint(m_pointID[i]).point.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ItemCellRefresh() => targetDealCells.ForEach(cell => cell.Refresh());

    /// <summary>One purchase in a pack of which only one may be bought closes the others.</summary>
    public void SetNewTargetLockCalls()
    {
        bool isBought = CheckPlayerBuyItemInNewTargetDeal();
        targetDealCells.ForEach(cell => cell.SetNewTargetDeal(!isBought));
    }

    /// <summary>Opens the first step that is not bought up; or, in a pack of another kind, its rule.</summary>
    public void SetNextCellUnlock()
    {
        // Locks everything first, so that a step opened earlier does not stay open beside the next
        // one.
        SetLockCells();
        // The count doubles as the index of the next step: with 2 of 5 done, cell 2, the third, is
        // opened. This holds as long as the done steps come first in the list.
        int done = GetStepupPackDone();
        if (targetDealType != UseToTargetDealType.StepupPack)
            SetNewTargetLockCalls();
        else if (done != -1 && done < targetDealCells.Count)
            targetDealCells[done].SetUnLockCell();
    }

    public void SetLockCells() => targetDealCells.ForEach(cell => cell.LockButtonBuy());

    /// <summary>How many steps are done, or -1 when all are.</summary>
    public int GetStepupPackDone()
    {
        // With no cells, 0 equals 0 and the result is -1 too, which keeps the caller from indexing
        // an empty list.
        int done = targetDealCells.Count(cell => cell.PackState == StepupPackType.Done);
        return done == targetDealCells.Count ? -1 : done;
    }

    public bool CheckPlayerBuyItemInNewTargetDeal() => targetDealCells.Any(cell => cell.GetItemData is { NumUserBuy: > 0 });

    /// <summary>Keeps every ad cell's cooldown, so that closing the popup or the game does not end it.</summary>
    public void SaveCoolDownTime()
    {
        targetDealCells.ForEach(cell => cell.SaveTimeCoolDown());
        App.Current.Preferences.Save();
    }

    public void UpdateBingoBoard(string rewardName, int rewardRank, int rewardPos, bool isUnlockBonus, int rewardRowUnlock)
    {
        const int WholeBoard = 99;
        // The whole board's unlock opens only the item of order 99 and returns, before the panel
        // is turned on or a cell revealed.
        if (rewardRowUnlock == WholeBoard)
        {
            targetDealCells.FirstOrDefault(cell => cell.GetItemData?.ItemOrder == ZuvorTargetDealItemObject.BigRewardOrder)?.SetInteracAndState(true);
            return;
        }

        m_disableButtonPanel?.Active = true;
        if (m_boardContainer != null && bingoDealCells.FirstOrDefault(cell => cell.GetPos == rewardPos) is { } revealed)
        {
            revealed.AnimateGetReward(rewardName, rewardRank, isUnlockBonus);
            // ResponseRewardItem picks the cells to replay by this flag, so a cell revealed now is
            // included in a later unlock.
            revealed.GetBingoItem!.IsRecieve = true;
        }
        // With a reward panel, DelayRewardPanel turns the disabling panel off after showing the
        // icons; without one, a call of the same delay does it here.
        if (rewardPanel != null)
            ResponseRewardItem([rewardName], isUnlock: false);
        else
            CallAfter(2, () => m_disableButtonPanel?.Active = false);
        if (rewardRowUnlock is > 0 and < WholeBoard && m_rowContainer != null)
        {
            foreach (var row in bingoRewardCells.Where(cell => cell.GetPos == rewardRowUnlock))
                row.SetInteracAndState(true);
        }
    }

    public void ResponseRewardItem(IReadOnlyList<string> items, bool isUnlock)
    {
        if (isUnlock)
        {
            targetDealCells.FirstOrDefault(cell => cell.GetSpecial)?.SetDelayBuy();
            if (m_boardContainer != null)
            {
                foreach (var cell in bingoDealCells.Where(cell => cell.GetBingoItem is { IsRecieve: true }))
                    cell.AnimateGetReward(cell.GetImageName, 2, isUnlockBonus: true);
            }
        }

        if (bingoDealCells.FirstOrDefault()?.RewardItems is not { Count: > 0 } sprites)
            return;
        // A name without a matching sprite gives null, which OfType drops, so the panel gets only
        // icons that exist.
        var icons = items.Select(name => sprites.FirstOrDefault(sprite => sprite.Name == name)).OfType<Sprite>().ToList();
        CancelCalls(nameof(DelayRewardPanel));
        CallAfter(2, () => DelayRewardPanel(icons));
    }

    private void DelayRewardPanel(List<Sprite> icons)
    {
        rewardPanel?.Init(icons);
        m_disableButtonPanel?.Active = false;
    }

    /// <summary>A row's reward, named by the server's alert, shown in the reward panel.</summary>
    public void UseRewardPanel(string rewardPic)
    {
        // The sprites come from the first row cell, not from the board, so without rows or a match
        // nothing is shown.
        if (rewardPanel == null || bingoRewardCells.FirstOrDefault()?.RewardItems.FirstOrDefault(sprite => sprite.Name == rewardPic) is not { } sprite)
            return;
        CallAfter(0.1, () =>
        {
            rewardPanel.Init([sprite]);
            m_disableButtonPanel?.Active = false;
        });
    }

    // A dialog swapped in front hides the popup, which ends its tasks: the countdown starts again whenever it shows.
    public override void onShow()
    {
        base.onShow();
        StopTask(nameof(UpdateTimeLeft));
        StartTask(UpdateTimeLeft());
    }

    /// <summary>
    /// A deal missing from the controller counts as long.MaxValue, so the popup's own end applies;
    /// if both are known, say 500 and 300, the countdown runs to 300.
    /// </summary>
    private IEnumerator UpdateTimeLeft()
    {
        // The server may have listed the deal again since, with an earlier end.
        yield return BVXHelper.CountDownTo(
            m_timeLeftText,
            () => Math.Min(m_targetDealObject.EndTime, ZuvorTargetDealController.Instance.GetTargetDeal(DealID)?.EndTime ?? long.MaxValue));
        BVXPopUpController.GetInstance().close(this);
        ZuvorSimplePopUpAlert.ShowTimeIsUp();
    }

    public void OnClickCloseButton()
    {
        if (HasAdCell)
            SaveCoolDownTime();
        ZuvorLobbyControllerV2.GetInstance()?.ReloadTargetDeal();
        BVXPopUpController.GetInstance().close(this);
    }

    /// <summary>
    /// Quitting does not pass through OnClickCloseButton, so the cooldowns are saved here as well.
    /// </summary>
    protected override void OnQuit()
    {
        if (HasAdCell)
            SaveCoolDownTime();
    }

    // Any ad cell, not only the last one built: their cooldowns are all kept.
    private bool HasAdCell => shopCurrency == ShopCurrency.VideoAds
        || targetDealCells.Any(cell => cell.GetItemData?.Currency == ShopCurrency.VideoAds);
}
