namespace bvx.zuvor;

/// <summary>The bank's event has ended. It takes the place of every dialog that waits.</summary>
public sealed class ZuvorPiggyBankExpirePopup : SimpleDialog<ZuvorSimpleDialogPopupV2>
{
    public ZuvorPiggyBankExpirePopup() : base(Make())
    {
        simpleDialogPopup.m_selectorOK = new BVXSelector(this, nameof(onClickButtonOK));
    }

    public void onClickButtonOK() => simpleDialogPopup.Dismiss();

    private static ZuvorSimpleDialogPopupV2 Make()
    {
        BVXPopUpController.GetInstance().closeAll();
        return Prefab.Make<ZuvorSimpleDialogPopupV2>("Prefabs/Dialog/dialog_piggybank_expire");
    }
}
