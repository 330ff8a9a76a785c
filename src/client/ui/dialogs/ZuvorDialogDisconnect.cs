namespace bvx.zuvor;

/// <summary>The connection is lost: every other dialog goes, and the button leads back to the sign-in.</summary>
public sealed class ZuvorDialogDisconnect : SimpleDialog<ZuvorSimpleDialogPopupV2>
{
    public ZuvorDialogDisconnect() : base(Prefab.Make<ZuvorSimpleDialogPopupV2>(ZuvorResources.DIALOG_SIMPLE_POPUP_ALERT))
    {
        BVXPopUpController.GetInstance().closeAll();
        TravelOverlay.Dismiss();
        simpleDialogPopup.title = "ขออภัย";
        simpleDialogPopup.message = "นายท่านขาดการเชื่อมต่อ\nจากระบบ กรุณากดปุ่มตกลง\nเพื่อทำการเข้าเกมใหม่อีกครั้ง";
        simpleDialogPopup.selectorOK = new BVXSelector(this, nameof(onClickButtonOK));
        // It is the only way back: a scene that a press opened in the same moment must not take it away.
        simpleDialogPopup.isKeptAcrossScenes = true;
    }

    public void onClickButtonOK()
    {
        Log.Info("onClickButtonOK");
        bool isChoosing = App.Current.Scenes.Current == BVXSceneController.FacebookLoginScene;
        BVXSceneController.Go(isChoosing ? BVXSceneController.FacebookLoginScene : BVXSceneController.LoginScene);
        simpleDialogPopup.Dismiss();
    }
}
