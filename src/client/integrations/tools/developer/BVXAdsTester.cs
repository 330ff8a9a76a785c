/*
 * Draws a column of buttons that load and show rewarded and interstitial ads, open the ad
 * inspector or return to the lobby. OnCreated makes the drawing layer unless DeveloperTools
 * refuses the component, and Draw then runs on each layout of that layer, both drawing the buttons
 * and acting on presses.
 */
namespace bvx.zuvor;

/// <summary>The ads test panel: loads and shows each kind of ad on demand, under the usual rules, and opens the service's inspector.</summary>
public sealed class BVXAdsTester : Component
{
    private const float Left = 24, Top = 90, Width = 300, Height = 54, Gap = 12;

    private ImmediateGui gui = null!;

    public void LoadRewardedAd() => BVXAdsRewarded.Instance.LoadAd();

    public void ShowRewardedAd() => BVXAdsRewarded.Instance.TryShowAd();

    public void LoadInterstitialAd() => BVXAdsInterstitial.Instance.LoadAd();

    public void ShowAd() => BVXAdsInterstitial.Instance.ShowAd();

    /// <summary>
    /// Does nothing when no ads service is registered.
    /// </summary>
    public void OpenInspector() => Singleton.Find<IAdsService>()?.OpenInspector();

    public void OnClickedClose() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    protected override void OnCreated()
    {
        // A refusal leaves gui null and Draw unsubscribed, so the panel does not appear.
        if (DeveloperTools.Refuse(this))
            return;
        gui = ImmediateGui.Create("AdsTester");
        gui.Layout += Draw;
    }

    /// <summary>
    /// After a refusal there is no layer to destroy, hence the null check.
    /// </summary>
    protected override void OnDestroyed() => gui.OrNull()?.Node.Destroy();

    private void Draw(ImmediateGui layer)
    {
        (string Text, Action Run)[] buttons =
        [
            ("โหลดวิดีโอรางวัล", LoadRewardedAd), ("แสดงวิดีโอรางวัล", ShowRewardedAd), ("โหลดโฆษณาคั่น", LoadInterstitialAd),
            ("แสดงโฆษณาคั่น", ShowAd), ("ตัวตรวจโฆษณา", OpenInspector), ("ปิด", OnClickedClose),
        ];
        // Positions are in design units, scaled by the screen's height alone: at half the design
        // height the first button's top moves from 90 to 45.
        float scale = layer.ScreenSize.Y / Viewport.Design.Height;
        for (int i = 0; i < buttons.Length; i++)
        {
            // Each row starts Height + Gap = 66 units below the last, so the third button's top is
            // at 90 + 2 * 66 = 222 before scaling.
            var rect = new PixelRect(Left * scale, (Top + i * (Height + Gap)) * scale, Width * scale, Height * scale);
            if (layer.Button(rect, buttons[i].Text, 20 * scale))
                buttons[i].Run();
        }
    }
}
