namespace bvx.zuvor;

/// <summary>The daily video-ad offer: the views left today, then an ad for each.</summary>
public static class BVXVideoAdsController
{
    public static void CheckVideoAdsCondition() => GameState.Instance.SendRequestVideoAdsCondition();

    public static void RetrieveVideoCondition(int current, int max)
    {
        if (current < max)
            new ZuvorVideoAdsPopup(max - current).Queue();
        else
            new ZuvorNoVideoAds().Queue();
    }
}
