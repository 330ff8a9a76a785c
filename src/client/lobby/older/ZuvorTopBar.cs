namespace bvx.zuvor.scene;

/// <summary>The older lobby's buttons for settings and help.</summary>
public sealed class ZuvorTopBar : Component
{
    public void onClickButtonSetting() => ZuvorSettingPopup.Open();

    public void onClickTutorialButton() => BVXSceneController.Go(BVXSceneController.TutorialScene);
}
