/*
 * Shows how far a machine's plays have come towards its four mileage boxes, and takes the claims.
 * SetMileage reads the thresholds and claimed flags, sets the state of each box and then the bar
 * through Fill. A click on a box goes to the scene with the box's number. The popup knows nothing
 * of boxes and only runs the callback it was given.
 */
namespace bvx.zuvor;

/// <summary>The machine's total plays on a bar of four quarters, one to each mileage box.</summary>
public sealed class ZuvorGachaponMileageBar : Component
{
    [Bind] private Label m_totalOpenText = null!;
    [Bind] private Image m_mileageProgress = null!;
    [Bind] private List<ZuvorGachaponMileageBox> m_mileageBox = [];
    [Bind] private Node m_mileageGroup = null!;

    /// <summary>The fill, by quarters between the thresholds.</summary>
    public static float Fill(ZuvorGachaponMachineMileage mileage, int plays)
    {
        // With thresholds 10, 30, 60 and 100 and 20 plays, box 1 is passed and previous becomes
        // 10; box 2 then gives 0.25 + (20 - 10) / (30 - 10) * 0.25 = 0.375.
        float previous = 0;
        for (int box = 1; box <= 4; box++)
        {
            float threshold = mileage.MileageBox(box).openTime;
            // From box 2 on, plays already exceed previous, so the other branch serves a first
            // threshold of 0: no plays then give 0.25 instead of a division by zero. The floats
            // keep the fraction that int division would drop.
            if (plays <= threshold)
                return threshold > previous ? 0.25f * (box - 1) + (plays - previous) / (threshold - previous) * 0.25f : 0.25f * box;
            previous = threshold;
        }
        return 1;
    }

    public void SetMileage(ZuvorGachaponMachineMileage? mileage, int plays)
    {
        m_mileageGroup.Active = mileage != null;
        if (mileage == null)
            return;
        for (int box = 1; box <= m_mileageBox.Count; box++)
        {
            var (openTime, opened) = mileage.MileageBox(box);
            m_mileageBox[box - 1].SetMileageBox(openTime, opened, plays);
        }
        // The count stops at the last threshold: 120 plays against 100 show as 100.
        m_totalOpenText.Text = $"{Math.Min(plays, mileage.MileageBox(4).openTime)} ครั้ง";
        SetMileageProgress(mileage, plays);
    }

    public void SetMileageProgress(ZuvorGachaponMachineMileage mileage, int plays) => m_mileageProgress.FillAmount = Fill(mileage, plays);
}

/// <summary>One mileage box: locked, ready to claim, or claimed.</summary>
public sealed class ZuvorGachaponMileageBox : Component
{
    [Bind] private Node m_mileageIconCantClaim = null!, m_mileageButtonClaimed = null!;
    [Bind] private BVXButton m_mileageButtonClaim = null!;
    [Bind] private Label m_mileageText = null!;
    [Bind] private int m_box = 1;

    public void OnClickClaim() => ZuvorGachaponScene.Instance?.OnClickClaimMileageBox(m_box);

    public void SetMileageBox(int openTime, bool isOpened, int plays)
    {
        m_mileageText.Text = $"{openTime}";
        // Exactly one of the three is active: claimed wins, and otherwise the plays decide, with a
        // count equal to the threshold enough to claim.
        m_mileageButtonClaimed.Active = isOpened;
        m_mileageButtonClaim.Node.Active = !isOpened && plays >= openTime;
        m_mileageIconCantClaim.Active = !isOpened && plays < openTime;
    }
}

/// <summary>Asks the player to watch a video for a mileage box.</summary>
public sealed class ZuvorGachaponMileageUnlockPopup : BVXPopUp
{
    private const string Layout = "Prefabs/Gachapon/Dialog_UnlockWithAds";

    private Action m_action = () => { };

    public static ZuvorGachaponMileageUnlockPopup CreatePopup(Action action)
    {
        var popup = Prefab.Make<ZuvorGachaponMileageUnlockPopup>(Layout);
        (popup.m_action, popup.autoHide) = (action, false);
        return popup;
    }

    public void OnClickOKButton()
    {
        m_action();
        Dismiss();
    }

    public void OnClickCloseButton() => Dismiss();
}
