/*
 * Turns a choice of stars into a rating and records the outcome through BVXRateController. It
 * opens at zero stars, which keeps the rate button off until a star is chosen. A rating that
 * reaches the threshold opens the store page and sets isRated to true; closing sets it to false.
 */
namespace bvx.zuvor;

/// <summary>Asks for one to five stars. Only a good rating leads on to the store.</summary>
public sealed class BVXRatePopup : BVXPopUp
{
    [Bind] private List<BVXButtonActive> m_buttonStars = [];
    [Bind] private BVXButton m_buttonRate = null!;
    private int m_rateStar;

    private static BVXRateController Ratings => BVXRateController.Instance;

    protected override void OnStarted()
    {
        base.OnStarted();
        autoHide = false;
        onClickButtonStar(0);
    }

    private void onClickButtonStar(int stars)
    {
        m_rateStar = stars;
        // Indexes start at 0, so three stars light indexes 0, 1 and 2.
        foreach (var (index, star) in m_buttonStars.Index())
            star.SetIsActive(index < stars);
        m_buttonRate.Interactable = stars >= 1;
    }

    private void onClickButtonRate()
    {
        Dismiss();
        if (m_rateStar < Ratings.allowRateAtStar)
            return;
        ExternalLink.Open($"market://details?id={Ratings.googleStoreID}");
        Ratings.isRated = true;
    }

    private void onClickButtonClose()
    {
        Ratings.isRated = false;
        Dismiss();
    }
}
