/*
 * Fills the grid for the shown tab and carries a cell from press to wear. setClownFrameSlot
 * rebuilds the cells, each with a selector back to one of the two cell click handlers. A click
 * previews the cell on the portrait, then setProfileCellSelect moves the chosen mark and sets the
 * button's text and state. onClickSaveProfileButton changes the local user and passes the choice
 * to GameState, or goes to the shop for an item that is not owned.
 */
namespace bvx.zuvor;

// The grid of the shown tab, the chosen cell, and the one button that wears it or leads to the shop.
public sealed partial class ZuvorProfileSettingPopup
{
    /// <summary>The crown or frame tab's items, owned first, then by the chosen key.</summary>
    public static List<ZuvorProfileItemData> Sorted(IEnumerable<ZuvorProfileItemData> items, InventorySortingType type, InventoryOrderBy order)
    {
        var sorted = items.ToList();
        // List.Sort is not stable, so items for which Compare returns 0 may come in any order.
        // Sorting the copy leaves the caller's collection as it was.
        sorted.Sort((a, b) => InventorySorting.Compare(a, b, type, order));
        return sorted;
    }

    public void onClickProfileItemCell(ZuvorProfileCell cell)
    {
        var item = cell.getProfileItem<ZuvorProfileItemData>();
        m_buttonProfileSave.Node.Active = true;
        // The preview also stores the item as the last crown or frame tried, which is what the
        // save button wears and what a rebuilt grid marks as chosen.
        previewProfileItem(item);
        setProfileCellSelect(cell);
        m_itemDescription.Text = "<#8CD5F5>" + item.GetItemDescription() + "\n<#FFFF00>" + ZuvorInventoryPopup.ExpiryText(item.GetTimeLeft())
            + "\n<#FFFFFF>วิธีการได้รับ<#8CD5F5><align=\"left\">\n" + item.GetItemUnlockType();
        m_itemName.Text = item.GetItemName();
    }

    public void onClickProfilePicCell(ZuvorProfileCell cell)
    {
        int index = cell.getProfileItem<int>();
        m_buttonProfileSave.Node.Active = true;
        m_profilePic.previewProfilePic(User.accountTypeID, index);
        setProfileCellSelect(cell);
        m_lastSelectedProfilePic = index;
    }

    public void onClickSaveProfileButton()
    {
        if (m_currentSelectedProfileCell.OrNull() is not { } chosen)
            return;
        if (IsPictureTabShown)
        {
            // Only a picture chosen on this tab is worn: never the -1 of none.
            if (m_lastSelectedProfilePic < 0)
                return;
            // The local id changes at once, without waiting for a reply, so the
            // setProfileCellSelect at the end finds this picture worn and turns the button off.
            User.profileID = $"{m_lastSelectedProfilePic}";
            GameState.Instance.requestChangeProfilePic(m_lastSelectedProfilePic);
        }
        else
        {
            var item = chosen.getProfileItem<ZuvorProfileItemData>();
            if (!item.profileItemIsHave)
            {
                BVXPopUpController.GetInstance().closeAll();
                // The shop tab is set before the scene change, and the return below leaves the
                // worn ids and marks untouched.
                BVXSceneController.Instance.m_moveToTabAtIndex = 2;
                BVXSceneController.Go(BVXSceneController.ShopScene);
                return;
            }
            bool isCrown = ShownTab == m_buttonProfileCrown;
            // Set by now: a cell of this tab becomes chosen through a click that stored its item,
            // or through a rebuild that matched the stored one.
            var worn = isCrown ? m_lastSelectedProfileItemCrown! : m_lastSelectedProfileItemFrame!;
            if (isCrown)
                User.zuvorProfileItemActiveID.profileCrownActiveID = worn.profileItemID;
            else
                User.zuvorProfileItemActiveID.profileFrameActiveID = worn.profileItemID;
            GameState.Instance.sendSaveProfileItem(worn.profileItemID);
        }

        m_currentEquipProfileCell.OrNull()?.setProfileCellEquip(false);
        chosen.setProfileCellEquip(true);
        m_currentEquipProfileCell = chosen;
        setProfileCellSelect(chosen);
    }

    private void setClownFrameSlot(BVXButton tab)
    {
        // The old cells are destroyed, so the two fields that point at them are cleared with them;
        // otherwise a later select or save would reach for a cell of the previous grid.
        m_scrollViewPanel.DestroyChildren();
        (m_currentEquipProfileCell, m_currentSelectedProfileCell) = (null, null);
        // A tab's button waits for one of its own cells to be chosen.
        m_buttonProfileSave.Node.Active = false;
        m_sortingText.Text = InventorySorting.Text(m_profileSortingType, m_profileOrderBy);
        m_buttonSort.Node.Active = tab != m_buttonProfileImage;

        if (tab == m_buttonProfileImage)
        {
            for (int index = 0; index < ZuvorProfilePicSprite.Instance.getProfilePicCount(); index++)
            {
                var cell = ZuvorProfilePicCell.Create(index, new BVXSelector(this, nameof(onClickProfilePicCell)), m_scrollViewPanel);
                if (IsWornPicture(index))
                    m_currentEquipProfileCell = cell;
            }
            return;
        }

        bool isCrown = tab == m_buttonProfileCrown;
        var worn = User.zuvorProfileItemActiveID;
        var catalogue = ZuvorProfileItemData.GetProfileData(isCrown ? ProfileItemType.Crown : ProfileItemType.Frame).Values;
        foreach (var item in Sorted(catalogue, m_profileSortingType, m_profileOrderBy))
        {
            var cell = ZuvorProfileItemCell.Create(item, new BVXSelector(this, nameof(onClickProfileItemCell)), m_scrollViewPanel);
            // The worn cell is recorded before the chosen check below, because
            // setProfileCellSelect compares with it: when the worn item is also the chosen one,
            // the button must come out disabled.
            if (item.profileItemID == (isCrown ? worn.profileCrownActiveID : worn.profileFrameActiveID))
                m_currentEquipProfileCell = cell;
            // With nothing tried on yet the right side is null, which equals no id, so no cell is
            // marked.
            if (item.profileItemID == (isCrown ? m_lastSelectedProfileItemCrown : m_lastSelectedProfileItemFrame)?.profileItemID)
                setProfileCellSelect(cell);
        }
    }

    private void setProfileCellSelect(ZuvorProfileCell cell)
    {
        m_currentSelectedProfileCell.OrNull()?.setProfileCellSelect(false);
        cell.setProfileCellSelect(true);
        m_currentSelectedProfileCell = cell;

        m_buttonProfileSaveText.Text = "สวมใส่";
        if (IsPictureTabShown)
        {
            // The index is compared as text: with a profileID of "7", picture 7 disables the
            // button and picture 3 enables it.
            m_buttonProfileSave.Interactable = $"{cell.getProfileItem<int>()}" != User.profileID;
            return;
        }
        var item = cell.getProfileItem<ZuvorProfileItemData>();
        if (!item.profileItemIsHave)
        {
            m_buttonProfileSaveText.Text = "ไปร้านค้า";
            m_buttonProfileSave.Interactable = true;
        }
        else
        {
            var worn = m_currentEquipProfileCell.OrNull()?.getProfileItem<ZuvorProfileItemData>();
            // If the grid has no worn cell, as when the worn id is not in the catalogue, an owned
            // item can be worn.
            m_buttonProfileSave.Interactable = worn == null || worn.profileItemID != item.profileItemID;
        }
    }
}
