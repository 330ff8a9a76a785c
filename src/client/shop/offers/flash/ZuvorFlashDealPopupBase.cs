namespace bvx.zuvor;

/// <summary>What both versions of the flash deal do: each slot sells the manager's product at its index.</summary>
public abstract class ZuvorFlashDealPopupBase : BVXPopUp
{
    [Bind] protected BVXButton closeButton = null!;
    [Bind] protected List<ZuvorFlashDealSlot> flashDealSlots = [];

    /// <summary>For each slot, the index of its product in the manager's list.</summary>
    public int[] flashDealPriceIndexSlots = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        autoHide = false;
        isKeptAcrossScenes = true;
        closeButton.AddEventListener(this, nameof(onClickCloseButton));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        var manager = ZuvorFlashDealManager.GetInstance();
        for (int slot = 0; slot < flashDealSlots.Count; slot++)
        {
            int index = slot < flashDealPriceIndexSlots.Length ? flashDealPriceIndexSlots[slot] : slot;
            if (manager?.getFlashDealData(index) is { } data)
                flashDealSlots[slot].setFlashDealData(data, new BVXSelector(this, nameof(closePopup)));
            else
                flashDealSlots[slot].Node.Active = false;
        }
    }

    public void closePopup() => Dismiss();

    /// <summary>Closing asks once more, through the warning, whose cancel brings the deal back.</summary>
    public void onClickCloseButton(BVXButton button)
    {
        Dismiss();
        BVXPopUpController.GetInstance().add(ZuvorFlashDealWarningPopup.CreateClosePopup());
    }
}
