/*
 * Describes an item and draws it as an icon with an optional amount. SetItemTo branches on
 * ItemType: gold, chips and tickets pick one of six pictures by ItemValue, chests have a fixed
 * picture, and the other kinds look their icon up by ItemID. When a lookup or a sprite load finds
 * nothing, no node is added to the holder, and IconRewardNode counts on that to show its fallback.
 */
using System.Globalization;

namespace bvx.zuvor;

/// <summary>One item of a mail or a reward: chips, gold and tickets by amount, the rest by id.</summary>
public sealed record ZuvorItem(int ItemID, ItemType ItemType, long ItemValue)
{
    /// <summary>
    /// The first bound above the value wins, and bounds are exclusive: 1,999,999 gives
    /// shop_icon_chip1, 2,000,000 gives shop_icon_chip2, and 200,000,000 or more gives
    /// shop_icon_chip6.
    /// </summary>
    public static string ChipsIconString(long value) => "shop_icon_chip" + value switch
    {
        < 2_000_000 => 1,
        < 5_000_000 => 2,
        < 10_000_000 => 3,
        < 50_000_000 => 4,
        < 200_000_000 => 5,
        _ => 6,
    };

    public static string GoldsIconString(long value) => "shop_icon_gold" + Step(value);

    public static string TicketsIconString(long value) => "shop_icon_Ticket" + Step(value);

    /// <summary>The name of a kind of item, as a reward's caption shows it.</summary>
    public static string KindName(ItemType type) => ZuvorHelper.GetItemNameByType(type);

    /// <summary>Draws the item into a holder, and its amount into a text where it has one.</summary>
    public void SetItemTo(Node holder, Label valueText)
    {
        // Cleared first, so kinds without an amount leave the text empty whatever the caller had
        // put there.
        valueText.Text = "";
        switch (ItemType)
        {
            case ItemType.Gold:
                ShowAmount(GoldsIconString(ItemValue));
                break;
            case ItemType.Chip:
                ShowAmount(ChipsIconString(ItemValue));
                break;
            case ItemType.Ticket:
                ShowAmount(TicketsIconString(ItemValue));
                break;
            case ItemType.Sticker:
                PlaceAt(ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(ItemID)?.GetInventoryIcon(), 0.85f);
                break;
            case ItemType.Crown or ItemType.Frame:
                // ItemID is a key of the profile items here, not an inventory id as for stickers
                // and fragments.
                ZuvorProfileItemData.GetProfileItemDataWithKey(ItemID)?.CreateIcon(holder);
                break;
            case ItemType.TreasureBox:
                AddPicture("icon_RandomChest");
                break;
            case ItemType.TournamentReward:
                AddPicture("icon_TournamentChest");
                break;
            case ItemType.Fragment:
                // A fragment's amount shows as plain digits, without the money format of
                // ShowAmount.
                valueText.Text = ItemValue.ToString(CultureInfo.InvariantCulture);
                PlaceAt(ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(ItemID)?.GetInventoryIcon(), 0.35f);
                break;
        }

        void ShowAmount(string picture)
        {
            valueText.Text = ZuvorHelper.getTextMoney(ItemValue);
            AddPicture(picture);
        }

        void AddPicture(string name)
        {
            if (ZuvorResources.SHOP_BUNDLE.Load<Sprite>(name) is { } sprite)
                new Node("Icon", holder) { Stretch = Stretch.Both }.Add(new Image { Sprite = sprite });
        }

        void PlaceAt(Node? icon, float scale)
        {
            if (icon is null)
                return;
            icon.SetParent(holder);
            (icon.XY, icon.Scale) = (Vector2.Zero, new Vector2(scale));
        }
    }

    /// <summary>
    /// Shared by gold and tickets, with exclusive bounds as for chips: 4 gives 1, 5 gives 2, 1999
    /// gives 5 and 2000 gives 6.
    /// </summary>
    private static int Step(long value) => value switch
    {
        < 5 => 1,
        < 50 => 2,
        < 100 => 3,
        < 500 => 4,
        < 2000 => 5,
        _ => 6,
    };
}
