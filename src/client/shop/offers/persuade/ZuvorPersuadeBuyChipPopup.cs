namespace bvx.zuvor;

/// <summary>Too few chips for a room or a bet: the chip pack that covers what is missing, bought in one press.</summary>
public sealed class ZuvorPersuadeBuyChipPopup : BVXPopUp
{
    public const string Path = "Prefabs/Dialog/Dialog_BuyChipToPlay";

    [Bind] private BVXButton closeButton = null!, buyButton = null!;
    [Bind] private Node shopCellHolder = null!, noOffer = null!;
    [Bind] private Label m_title = null!, m_message = null!, m_needChip = null!;

    private BVXSelector? onClickPurchasePersuade;

    public ZuvorShopObject? persuadeItem { get; private set; }

    /// <summary>The smallest chip pack that gives more than is needed, or else the largest there is.</summary>
    public static ZuvorShopObject? ChoosePack(IEnumerable<ZuvorShopObject> chipPacks, long needChip)
    {
        ZuvorShopObject? enough = null, largest = null;
        foreach (var pack in chipPacks)
        {
            if (pack.UnitValue > needChip && (enough is null || pack.UnitValue < enough.UnitValue))
                enough = pack;
            if (largest is null || pack.UnitValue > largest.UnitValue)
                largest = pack;
        }
        return enough ?? largest;
    }

    public void setPersuadeData(string title, string message, long needChip, BVXSelector onClickPurchase)
    {
        (m_title.Text, m_message.Text) = (title, message);
        m_needChip.Text = needChip > 0 ? $"ขาดอีก {ZuvorHelper.getTextMoney(needChip)} ชิป" : "";
        IEnumerable<ZuvorShopObject> chipPacks = ZuvorShopManager.Instance.GetZuvorShopDictWithShopItemType(ItemType.Chip)?.Values ?? Enumerable.Empty<ZuvorShopObject>();
        persuadeItem = ChoosePack(chipPacks, needChip);
        onClickPurchasePersuade = onClickPurchase;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        autoHide = false;
        closeButton.AddEventListener(this, nameof(onClickCloseButton));
        buyButton.AddEventListener(this, nameof(onClickPurchase));
        // Without a chip pack in the catalogue there is nothing to offer: only the way out stays.
        noOffer.Active = persuadeItem is null;
        buyButton.Node.Active = persuadeItem is not null;
        if (persuadeItem is not { } pack || ZuvorShopCell.CreateShopCell(pack, shopCellHolder) is not { } cell)
            return;
        cell.SetShopObject(pack);
        // The cell is the picture of what the buy button buys, not a second way to it.
        if (cell.Node.Get<BVXButton>() is { } press)
        {
            press.RemoveAllListeners();
            press.Click += () => onClickPurchase(buyButton);
        }
    }

    public void onClickCloseButton(BVXButton button) => Dismiss();

    public void onClickPurchase(BVXButton button)
    {
        if (persuadeItem is { } pack)
            onClickPurchasePersuade?.performSelector(pack);
        Dismiss();
    }
}
