/*
 * Fills the detail panel for the chosen bag cell and carries out its buttons. A cell click moves
 * the selection and calls ReloadInventorySelectedCell, which hides every action button and then
 * shows those that suit the item's kind, ownership and source. SetGoToButton and ShowQuickExchange
 * also leave behind m_eventID and fragmentInInventory, which the click handlers read later, so a
 * reload has to come before those clicks. Equipping and quick exchange change the local state at
 * once and send a request to the server.
 */
using System.Text.RegularExpressions;

namespace bvx.zuvor;

// The chosen item: what it is, how long it lasts, and what can be done with it.
public sealed partial class ZuvorInventoryPopup
{
    /// <summary>The four pieces of the jigsaw, by fragment: the marks are numbered from 0.</summary>
    private static readonly Dictionary<int, int> JigsawOfFragment = new() { [22] = 3, [23] = 2, [24] = 1, [25] = 0 };

    [Bind] private Node m_iconHolder = null!, m_expiryGroup = null!, m_profileGroup = null!;
    [Bind] private PlayerPortrait m_profilePicture = null!;
    [Bind] private Label m_itemName = null!, m_expiryText = null!, m_description = null!;
    [Bind] private List<Node> m_rarityMarks = [], m_rarityBackgrounds = [], m_jigsawMarks = [];
    [Bind] private BVXButton m_equipButton = null!, m_missionButton = null!, m_quickExchangeButton = null!, m_cannotExchangeButton = null!;
    [Bind] private BVXButton m_previewButton = null!, m_exchangeButton = null!;
    [Bind] private List<BVXButton> m_shopButtons = [], m_eventButtons = [];
    [Bind] private Label m_equipText = null!, m_quickExchangeText = null!, m_eventText = null!;
    [Bind] private ZuvorInventoryPreviewSticker m_stickerPreview = null!;
    /// <summary>
    /// The previewed crown and frame are kept apart, so trying one leaves the other on the
    /// portrait. m_eventID is the number parsed from the item's unlock text, 0 when parsing fails.
    /// </summary>
    private int m_currentSelectedProfileCrown, m_currentSelectedProfileFrame, m_eventID;
    /// <summary>
    /// The user's own record of the fragment last offered for quick exchange, or null if there is
    /// none; spending from it changes the inventory itself.
    /// </summary>
    private ZuvorUserInventoryObject? fragmentInInventory;

    private ZuvorInventoryInterface? Selected => m_currentInventoryCell?.ItemObject;

    public void previewProfileItem(int id)
    {
        // An unknown id changes neither choice, and the portrait is redrawn as it was.
        var item = ZuvorProfileItemData.GetProfileItemDataWithKey(id);
        if (item?.profileItemType == ProfileItemType.Crown)
            m_currentSelectedProfileCrown = id;
        else if (item != null)
            m_currentSelectedProfileFrame = id;
        m_profilePicture.Wear(m_currentSelectedProfileCrown, m_currentSelectedProfileFrame, GameState.Instance.zuvorUser.level);
    }

    private void OnClickInventoryCell(ZuvorInventoryCell cell)
    {
        // The old cell is deselected before the field is overwritten, since nothing else here
        // remembers it.
        m_currentInventoryCell.OrNull()?.SetInventoryCellDeselect();
        m_currentInventoryCell = cell;
        cell.SetInventoryCellSelect();
        ReloadInventorySelectedCell();
    }

    private void ReloadInventorySelectedCell()
    {
        if (Selected is not { } item)
            return;
        // Every button that SetGoToButton or the end of this method can show must be in this list,
        // or it would stay visible for the next item.
        BVXButton[] actions =
            [m_equipButton, m_missionButton, m_quickExchangeButton, m_cannotExchangeButton, m_previewButton, m_exchangeButton, .. m_shopButtons, .. m_eventButtons];
        foreach (var button in actions)
            button.Node.Active = false;
        m_profileGroup.Active = false;
        m_jigsawMarks.ForEach(mark => mark.Active = false);
        m_iconHolder.DestroyChildren();

        m_itemName.Text = item.GetItemName();
        int level = (int)item.GetItemLevel();
        // Both lists are read with the same index, so there must be a background for each mark.
        for (int mark = 0; mark < m_rarityMarks.Count; mark++)
            m_rarityMarks[mark].Active = m_rarityBackgrounds[mark].Active = mark == level;
        m_description.Text = item.GetItemDescription();
        m_expiryGroup.Active = item.GetItemType() != ItemType.Fragment;
        m_expiryText.Text = ExpiryText(item.GetTimeLeft());
        SetGoToButton(item);

        if (item.GetItemType() is ItemType.Crown or ItemType.Frame)
        {
            // Crowns and frames are shown on the portrait instead of as an icon, and return before
            // the sticker and fragment steps.
            m_profileGroup.Active = true;
            previewProfileItem(item.GetItemID());
            return;
        }

        (item.GetItemType() == ItemType.Sticker ? m_previewButton : m_exchangeButton).Node.Active = true;
        if (item is ZuvorInventoryObject entry)
            entry.GetInventoryIcon()?.FitInto(m_iconHolder);
        // Opening the item uses up its "recently received" state. Crowns and frames have returned
        // by now; their cell does this for them.
        GameState.Instance.inventory.GetUserInventoryDataWithKey(item.GetItemID())?.isGetRecently = false;
    }

    private void SetGoToButton(ZuvorInventoryInterface item)
    {
        bool isProfileItem = item.GetItemType() is ItemType.Crown or ItemType.Frame;
        // An owned item needs no way to get it, so only the equip button can appear, and only for
        // a crown or frame.
        if (item.GetIsHaveItem())
        {
            m_equipButton.Node.Active = isProfileItem;
            m_equipButton.Interactable = isProfileItem && !IsWorn(item);
            m_equipText.Text = IsWorn(item) ? "สวมใส่อยู่" : "สวมใส่";
            return;
        }

        if (isProfileItem)
            ShowQuickExchange(item);

        var where = item.GetItemWhereToGet();
        // Only the first run of digits counts: "abc 12 de 3" gives 12. Without digits the parse
        // fails and the button that needs the number is disabled.
        string digits = Regex.Match(item.GetItemUnlockType() ?? "", @"\d+").Value;
        switch (where)
        {
            case >= ItemWhereToGet.SHOP_CROWN and <= ItemWhereToGet.SHOP_RANDOMBOX:
                // The enum's value is itself the index, so its order and the button list must
                // change together.
                m_shopButtons[(int)where].Node.Active = true;
                break;
            case ItemWhereToGet.NONE:
                m_eventText.Text = item.GetItemUnlockType() ?? "";
                m_eventButtons[0].Node.Active = true;
                break;
            case ItemWhereToGet.MISSION:
                m_missionButton.Node.Active = true;
                m_missionButton.Interactable = int.TryParse(digits, out m_eventID);
                break;
            case >= ItemWhereToGet.TOURNAMENT and <= ItemWhereToGet.LOGIN_STAMP:
                // Index 0 belongs to NONE, and the others follow from the enum's value: 7 would
                // pick index 2. Renumbering the enum breaks this.
                var button = m_eventButtons[(int)where - 5];
                button.Node.Active = true;
                if (where == ItemWhereToGet.PACKAGE_DEAL)
                    button.Interactable = int.TryParse(digits, out m_eventID);
                break;
        }
    }

    private void ShowQuickExchange(ZuvorInventoryInterface item)
    {
        int fragment = item.GetExchangeFragmentID();
        // Fragment 0 means that the item cannot be had by exchange.
        if (fragment == 0)
        {
            m_cannotExchangeButton.Node.Active = true;
            return;
        }

        m_quickExchangeButton.Node.Active = true;
        // Fragment 22 lights mark 3 and fragment 25 mark 0; a fragment not in the table lights
        // none.
        if (JigsawOfFragment.TryGetValue(fragment, out int mark) && mark < m_jigsawMarks.Count)
            m_jigsawMarks[mark].Active = true;
        fragmentInInventory = GameState.Instance.inventory.GetUserInventoryDataWithKey(fragment);
        // No record counts as 0. Holding 3 of 5 shows 3/5 and disables the button; 5/5 enables it.
        int count = fragmentInInventory?.unitValue ?? 0, need = item.GetFragmentNeedForExchange();
        m_quickExchangeText.Text = $"{count}/{need}";
        m_quickExchangeButton.Interactable = count >= need;
    }

    private bool IsWorn(ZuvorInventoryInterface item)
    {
        var worn = GameState.Instance.zuvorUser.zuvorProfileItemActiveID;
        // Anything but a crown is compared with the worn frame, so the answer means something only
        // for crowns and frames.
        return item.GetItemID() == (item.GetItemType() == ItemType.Crown ? worn.profileCrownActiveID : worn.profileFrameActiveID);
    }

    private void OnClickEquipButton()
    {
        if (Selected is { } item && item.GetItemType() is ItemType.Crown or ItemType.Frame)
        {
            var user = GameState.Instance.zuvorUser;
            if (item.GetItemType() == ItemType.Crown)
                user.zuvorProfileItemActiveID.profileCrownActiveID = item.GetItemID();
            else
                user.zuvorProfileItemActiveID.profileFrameActiveID = item.GetItemID();
            GameState.Instance.sendSaveProfileItem(item.GetItemID());
            user.notifyObservers();
            // The old mark goes before the new one is set, so the right cell ends up marked even
            // when both are the same.
            m_currentEquipInventoryCell.OrNull()?.SetUnEquip();
            m_currentEquipInventoryCell = m_currentInventoryCell;
            m_currentInventoryCell!.SetEquip();
        }
        // The reload finds the item worn, so the equip button changes its text and is disabled.
        ReloadInventorySelectedCell();
    }

    private void OnClickShopButton()
    {
        if (Selected is { } item)
            ZuvorItemWhereToGetController.GoToWhereToGetItem(item.GetItemWhereToGet(), this, 0);
    }

    private void OnClickEventButton()
    {
        if (Selected is { } item)
            ZuvorItemWhereToGetController.GoToWhereToGetItem(item.GetItemWhereToGet(), this, m_eventID);
    }

    private void OnClickButtonQuickExchange()
    {
        // The count is checked again at the click, as it may have fallen since the button was
        // drawn.
        if (Selected is not { } item || fragmentInInventory is not { } fragments || fragments.unitValue < item.GetFragmentNeedForExchange())
            return;
        // The fragments are taken off locally without waiting for a reply, so a cell that shows
        // this record redraws its count on its next update.
        fragments.unitValue -= item.GetFragmentNeedForExchange();
        GameState.Instance.SendRequestExchangeFragment(item.GetItemID());
        OnClickMenuButton(m_buttonMenuFragment);
    }

    private void OnClickPreviewButton()
    {
        if (Selected is { } item)
            m_stickerPreview.SetStickerPreview(item);
    }

    private void OnClickButtonExchange()
    {
        var popups = BVXPopUpController.GetInstance();
        // An exchange popup that already exists is reused; otherwise one is made for the selected
        // item, and nothing happens if that yields null.
        if (ZuvorInventoryExchangePopup.Instance is { } open)
            popups.swapBeforePopup(this, open);
        else if (Selected is { } fragment && ZuvorInventoryExchangePopup.CreateInventoryExchangePopUp(fragment) is { } exchange)
            popups.swap(exchange);
    }
}
