/*
 * Small modal messages of the lotto, each bound to its own layout. The shared constructor builds
 * the popup from the layout and then calls Init, which wires the buttons, so a subclass needs only
 * a layout unless its buttons do something else. The bet checks queue four of them as refusals,
 * and the lotto scene queues the rules.
 */
namespace bvx.zuvor;

/// <summary>A lotto dialog whose texts are its layout's; its cancel button closes it.</summary>
public abstract class ZuvorLottoDialog : SimpleDialog<ZuvorSimpleDialogPopup>
{
    protected ZuvorLottoDialog(string layout) : base(Prefab.Make<ZuvorSimpleDialogPopup>(layout)) => Init();

    public ZuvorSimpleDialogPopup dialog => simpleDialogPopup;

    /// <summary>
    /// Virtual and called from the base constructor, so an override runs before the body of its own
    /// constructor and must not rely on anything set there.
    /// </summary>
    public virtual void Init() => simpleDialogPopup.buttonCancel!.AddEventListener(this, nameof(closePopup));

    public void closePopup(BVXButton sender) => simpleDialogPopup.Dismiss();
}

public sealed class ZuvorLottoAboveBetMaxPopup() : ZuvorLottoDialog(ZuvorResources.DIALOG_LOTTO_ABOVE_BET_MAX_POPUP);

public sealed class ZuvorLottoBelowBetMinPopup() : ZuvorLottoDialog(ZuvorResources.DIALOG_LOTTO_BELOW_BET_MIN_POPUP);

public sealed class ZuvorLottoNoNumberPopup() : ZuvorLottoDialog(ZuvorResources.DIALOG_LOTTO_NO_NUMBER_POPUP);

public sealed class ZuvorLottoRulePopup() : ZuvorLottoDialog(ZuvorResources.DIALOG_LOTTO_RULE);

/// <summary>Offers the shop's chip tab.</summary>
public sealed class ZuvorLottoNotEnoughChipPopup() : ZuvorLottoDialog(ZuvorResources.DIALOG_LOTTO_NO_CHIP_POPUP)
{
    private const int ChipTab = 3;

    /// <summary>
    /// Replaces the base wiring without calling it; calling it too would give the cancel button a
    /// second listener.
    /// </summary>
    public override void Init()
    {
        simpleDialogPopup.buttonOK!.AddEventListener(this, nameof(buyChipButton));
        simpleDialogPopup.buttonCancel!.AddEventListener(this, nameof(closeButton));
    }

    public void buyChipButton(BVXButton sender)
    {
        // The tab is set before the scene change, so it is already in place when the shop opens.
        BVXSceneController.Instance.moveToTabAtIndex = ChipTab;
        BVXSceneController.Go(BVXSceneController.ShopScene);
        simpleDialogPopup.Dismiss();
    }

    public void closeButton(BVXButton sender) => simpleDialogPopup.Dismiss();
}
