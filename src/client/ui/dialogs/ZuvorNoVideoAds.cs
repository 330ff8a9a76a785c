namespace bvx.zuvor;

/// <summary>Tells the player that no more reward videos can be watched.</summary>
public sealed class ZuvorNoVideoAds : SimpleDialog<ZuvorSimpleDialogPopup>
{
    public ZuvorNoVideoAds() : base(Prefab.Make<ZuvorSimpleDialogPopup>(ZuvorResources.DIALOG_NO_VIDEO_ADS))
    {
        simpleDialogPopup.buttonOK!.AddEventListener(this, nameof(onClickButtonClose));
        simpleDialogPopup.buttonCancel!.AddEventListener(this, nameof(onClickButtonClose));
    }

    public void onClickButtonClose(BVXButton button) => simpleDialogPopup.Dismiss();
}
