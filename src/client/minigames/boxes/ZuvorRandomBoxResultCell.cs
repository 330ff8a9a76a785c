/*
 * Turns a RandomBoxResult into something to show, in two ways. CreateRandomBoxPopUp makes a cell
 * under the given parent, OnStarted fills in its name and icon, and its animation waits for
 * StartPlayAnimation. GetRandomBoxResultData makes no cell and returns the data for the claim-all
 * summary. Both choose by item type and use IconString to match a currency's picture to its
 * amount.
 */
namespace bvx.zuvor;

/// <summary>One thing found in a box, which springs out once the chest is open.</summary>
public sealed class ZuvorRandomBoxResultCell : Component
{
    private const string Layout = "Prefabs/Dialog/RandomBox/ResultCell";

    [Bind] private Label m_itemResultName = null!;
    [Bind] private Node m_itemResultObjectIcon = null!;
    [Bind] private Animator m_itemResultAnimation = null!;
    private RandomBoxResult m_randomBoxResult;

    public static ZuvorRandomBoxResultCell CreateRandomBoxPopUp(RandomBoxResult result, Node parent)
    {
        var cell = Prefab.Make<ZuvorRandomBoxResultCell>(Layout, parent);
        // The result is set only after Make returns, so it is read in OnStarted and not in
        // OnCreated.
        cell.m_randomBoxResult = result;
        return cell;
    }

    /// <summary>
    /// 19,999 chips give shop_icon_chip1, 20,000 give shop_icon_chip2 and 2,000,000 give
    /// shop_icon_chip6.
    /// </summary>
    public static string ChipsIconString(int amount) => "shop_icon_chip" + Step(amount, 20_000, 50_000, 100_000, 500_000, 2_000_000);

    /// <summary>
    /// Gold has the same bounds as tickets: 4 gives picture 1, 5 gives picture 2 and 2,000 gives
    /// picture 6.
    /// </summary>
    public static string GoldsIconString(int amount) => "shop_icon_gold" + Step(amount, 5, 50, 100, 500, 2_000);

    public static string TicketsIconString(int amount) => "shop_icon_Ticket" + Step(amount, 5, 50, 100, 500, 2_000);

    /// <summary>What the claim-all summary shows of one thing found in a box.</summary>
    public static ReceiveItemsData GetRandomBoxResultData(RandomBoxResult result)
    {
        var (id, type, amount) = (result.inventoryID, result.inventoryType, result.unitValue);
        switch (type)
        {
            case ItemType.Gold or ItemType.Chip or ItemType.Ticket:
                return new ReceiveItemsData
                {
                    itemDetail = ZuvorHelper.getTextMoney(amount), itemNmae = ZuvorHelper.GetItemNameByType(type),
                    sprite = ZuvorGachaponObject.CurrencySprite(type, IconString(type, amount)),
                };
            // The lookup is part of the match: an id without an inventory entry falls through to
            // the default and yields an item with nothing filled in. Only fragments show an
            // amount.
            case ItemType.Sticker or ItemType.Fragment when ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(id) is { } entry:
                return new ReceiveItemsData
                {
                    itemNmae = entry.InventoryName, icon = entry.GetInventoryIcon,
                    itemDetail = type == ItemType.Fragment ? ZuvorHelper.getFragment(amount) : "",
                };
            case ItemType.Crown or ItemType.Frame when ZuvorProfileItemData.GetProfileItemDataWithKey(id) is { } item:
                // The icon is a function, so the art is created when the summary calls it and not
                // here.
                return new ReceiveItemsData { itemNmae = item.profileItemName, icon = () => item.CreateIcon(null) };
            default:
                return new ReceiveItemsData();
        }
    }

    public void StartPlayAnimation() => m_itemResultAnimation.Enabled = true;

    /// <summary>
    /// Held still from the start, because cells are made when the reply arrives, while the chest
    /// may still be opening.
    /// </summary>
    protected override void OnCreated() => m_itemResultAnimation.Enabled = false;

    protected override void OnStarted()
    {
        var (id, type, amount) = (m_randomBoxResult.inventoryID, m_randomBoxResult.inventoryType, m_randomBoxResult.unitValue);
        // A type that neither case names leaves the label and the icon as the prefab has them.
        switch (type)
        {
            case ItemType.Gold or ItemType.Chip or ItemType.Ticket:
                var currency = type switch { ItemType.Gold => ShopCurrency.Gold, ItemType.Chip => ShopCurrency.Chip, _ => ShopCurrency.Ticket };
                m_itemResultName.Text = ZuvorHelper.getTextMoneyWithIcon($"{amount}", currency);
                ZuvorGachaponObject.PlaceCurrency(m_itemResultObjectIcon, type, IconString(type, amount));
                break;
            case ItemType.Sticker or ItemType.Fragment or ItemType.Crown or ItemType.Frame:
                // Crowns and frames are looked up among the profile items, stickers and fragments
                // in the inventory. An unknown id gives null, which is shown as an empty name; a
                // fragment still shows its amount.
                var name = type is ItemType.Crown or ItemType.Frame
                    ? ZuvorProfileItemData.GetProfileItemDataWithKey(id)?.profileItemName
                    : ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(id)?.InventoryName;
                m_itemResultName.Text = (name ?? "") + (type == ItemType.Fragment ? ZuvorHelper.getFragment(amount) : "");
                // This object is made only for its PlaceIcon, which draws by type and id, and is
                // not kept.
                new ZuvorGachaponObject(0, name ?? "", 0, type, id, false, false, "", ItemLevel.Normal, false).PlaceIcon(m_itemResultObjectIcon);
                break;
        }
    }

    /// <summary>
    /// Both callers pass only gold, chips or tickets, so the last arm stands for tickets. A new
    /// currency needs its own arm, or it would get a ticket's picture.
    /// </summary>
    private static string IconString(ItemType currency, int amount) => currency switch
    {
        ItemType.Gold => GoldsIconString(amount),
        ItemType.Chip => ChipsIconString(amount),
        _ => TicketsIconString(amount),
    };

    /// <summary>1 below the first bound, 6 from the last; negative amounts are in the first.</summary>
    private static int Step(int amount, params int[] bounds) => 1 + bounds.Count(bound => amount >= bound);
}
