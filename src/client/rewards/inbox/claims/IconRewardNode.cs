/*
 * Fills one reward's cell from a ReceiveItemsData row. Init tries three picture sources in order,
 * an item, an icon factory and a sprite, and uses the first that the row has. It then checks
 * whether the icon node got a child, so each source must add its picture before that point. Rows
 * from a treasure box also run OpenChest, which goes on after Init has returned.
 */
using System.Globalization;

namespace bvx.zuvor;

/// <summary>One reward of a claim-all summary: its picture, its name and its amount.</summary>
public sealed class IconRewardNode : Component
{
    [Bind] private Label detail = null!;
    [Bind] private Label itemName = null!;
    [Bind] private Node itemNameObject = null!;
    [Bind] private Node icon = null!, fallbackIcon = null!;
    [Bind] private Node iconChest = null!;
    [Bind] private Node particleReward = null!;
    [Bind] private Node bg_iconInboxReward = null!;
    [Bind] private Image iconRewaardBG = null!;
    [Bind] private Image iconInboxReward = null!;
    [Bind] private List<Sprite> rewardNodeBG = [];
    [Bind] private List<Sprite> mailIcons = [];

    public ReceiveItemsData? receiveItemsData { get; private set; }

    /// <summary>A long name loses its end to "...".</summary>
    public static string ShortName(string name) => name.Length > 9 ? name[..8] + "..." : name;

    /// <summary>A long amount gets its thousands separated; anything else shows as it came.</summary>
    public static string DetailText(string text) =>
        text.Length > 7 && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount)
            ? ZuvorHelper.getTextMoney(amount)
            : text;

    public void Init(ReceiveItemsData row)
    {
        receiveItemsData = row;
        // Background 1 is for a row from a box and 0 for the rest; an index missing from the list
        // gives no sprite.
        iconRewaardBG.Sprite = rewardNodeBG.ElementAtOrDefault(row.iconInboxReward == 1 ? 1 : 0);
        var name = row.itemNmae;
        // Seven characters or fewer stay as they are: "1234567" is unchanged, while "12345678" is
        // parsed and formatted.
        detail.Text = DetailText(row.itemDetail);
        detail.Node.Active = row.itemDetail != "";

        if (row.item is { } item)
        {
            // SetItemTo rewrites the label with the item's own amount, so the label must be on
            // even when itemDetail is empty.
            detail.Node.Active = true;
            item.SetItemTo(icon, detail);
            // The kind's name replaces the row's own name.
            name = ZuvorItem.KindName(item.ItemType);
        }
        else if (row.icon?.Invoke() is { } copy)
        {
            // The factory runs at each Init, and the node that it returns is moved under this
            // cell.
            copy.SetParent(icon);
            (copy.XY, copy.Scale) = (Vector2.Zero, new Vector2(0.5f));
        }
        else if (row.sprite is { } sprite)
        {
            new Node("Picture", icon) { Stretch = Stretch.Both }.Add(new Image { Sprite = sprite });
        }

        // A reward whose picture no bundle holds still shows as a gift.
        fallbackIcon.Active = icon.Children.Count == 0;
        // Nine characters show whole; ten show as the first eight and "...".
        itemName.Text = ShortName(name);
        itemNameObject.Active = name != "";
        iconChest.Active = row.iconInboxReward != 0;
        if (row.iconInboxReward == 1)
        {
            StartTask(OpenChest());
        }
        else
        {
            particleReward.Active = false;
            bg_iconInboxReward.Active = false;
        }
    }

    /// <summary>
    /// The particles start after one second and run for 0.6 more, then go off together with
    /// bg_iconInboxReward.
    /// </summary>
    private IEnumerator OpenChest()
    {
        iconInboxReward.Sprite = mailIcons.ElementAtOrDefault(1);
        yield return Wait.Seconds(1);
        particleReward.Active = true;
        yield return Wait.Seconds(0.6);
        (bg_iconInboxReward.Active, particleReward.Active) = (false, false);
    }
}
