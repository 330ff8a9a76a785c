/*
 * Draws the stamp card's recover button and big prize from the manager's counters, and changes
 * none of them. UpdateRecoverButton picks the cost of the next recover and whether it can be used,
 * and SetRecoverButton turns that into either the ad button or the priced one. UpdateBigPrizeGroup
 * redraws the prize in the mode that InitializeRewardGroup laid out when the card started. The
 * other part of the class calls both updates again after a stamp, then runs BigPrizeEffect if the
 * prize can be claimed.
 */
using RewardType = bvx.zuvor.ZuvorDailyLoginStampRewardsDayComponent.RewardType;

namespace bvx.zuvor;

// The recover button with its cost, and the big prize with its jigsaw pieces.
public sealed partial class ZuvorDailyLoginStampPanel
{
    [Bind] private BVXButton m_recoverButton = null!, m_recoverAdsButton = null!, m_bigPrizeButton = null!;
    [Bind] private Label m_recoverAmountText = null!, m_recoverAdsAmountText = null!;

    /// <summary>The ad recover's text while the ad can be watched, and while it cannot.</summary>
    [Bind] private TextLook m_recoverAdsActiveMat = new(Color.White), m_recoverAdsInactiveMat = new(Color.White);
    [Bind] private Node m_recoverChipImage = null!, m_recoverGoldImage = null!, m_recoverTicketImage = null!;
    [Bind] private Node m_jigsawGroup = null!, m_rewardGroup = null!, m_lockObj = null!, m_receiveBigPrizeIcon = null!, m_gotBigPrizeParticle = null!;
    [Bind] private List<Node> m_jigsawDarkObjs = [];

    /// <summary>"jigsaw" shows the pieces; anything else, the prize under a lock.</summary>
    public string m_bigPrizeMode = "jigsaw";

    private bool IsJigsawMode => m_bigPrizeMode == "jigsaw";

    public void UpdateBigPrizeGroup()
    {
        if (IsJigsawMode)
        {
            // Pieces are uncovered in list order: with UserJigsaw at 2, indexes 0 and 1 lose their
            // dark cover and the rest keep it.
            for (int i = 0; i < m_jigsawDarkObjs.Count; i++)
                m_jigsawDarkObjs[i].Active = i >= Manager.UserJigsaw;
        }
        else
        {
            m_lockObj.Active = Manager.UserJigsaw < Manager.RequireJigsaw;
        }
        m_receiveBigPrizeIcon.Active = false;
        m_bigPrizeButton.Interactable = Manager.CanClaimBigPrize;
        if (Manager.IsClaimBigPrize)
            m_receiveBigPrizeIcon.Active = true;
    }

    private void InitializeRewardGroup()
    {
        m_jigsawGroup.Active = IsJigsawMode;
        m_rewardGroup.Active = !IsJigsawMode;
        UpdateBigPrizeGroup();
    }

    /// <summary>
    /// Run as a task from Stamped, so that the particle plays for half a second before the lock
    /// goes.
    /// </summary>
    private IEnumerator BigPrizeEffect()
    {
        m_gotBigPrizeParticle.Active = true;
        yield return Wait.Seconds(0.5);
        m_lockObj.Active = false;
        m_bigPrizeButton.Interactable = true;
    }

    private void UpdateRecoverButton()
    {
        var manager = Manager;
        if (!manager.IsStampedToday || manager.UsedRecover >= manager.LimitRecover)
        {
            SetRecoverButton(false, 0, RewardType.Chip);
            return;
        }
        // UsedRecover doubles as the index of the next cost: after one recover, entry 1 prices the
        // second. A missing entry or an empty one falls back to 0 chips.
        var cost = manager.Recovers.ElementAtOrDefault(manager.UsedRecover)?.items.FirstOrDefault();
        if (manager.StampProgress < manager.Today && manager.StampProgress < manager.Rewards.Count)
            SetRecoverButton(true, cost?.amount ?? 0, cost?.type ?? RewardType.Chip);
        else if (manager.StampProgress >= manager.Today)
            SetRecoverButton(false, cost?.amount ?? 0, cost?.type ?? RewardType.Chip);
    }

    private void SetRecoverButton(bool isAvailable, long amount, RewardType kind)
    {
        // An ad cost gets the ad button only while UsedRecover is below AdsLimitRecover; past that
        // it falls through to the priced button, with the chip picture.
        if (kind == RewardType.Ads && Manager.UsedRecover < Manager.AdsLimitRecover)
        {
            (m_recoverButton.Node.Active, m_recoverAdsButton.Node.Active) = (false, true);
            m_recoverAdsButton.Interactable = isAvailable;
            m_recoverAdsAmountText.Wear(isAvailable ? m_recoverAdsActiveMat : m_recoverAdsInactiveMat);
            m_recoverAdsAmountText.Text = $"ดูโฆษณา {Manager.UsedRecover}/{Manager.AdsLimitRecover}";
            return;
        }
        // These kinds have no picture on the button, so both buttons stay as they were.
        if (kind is RewardType.Jigsaw or RewardType.InventoryItem or RewardType.ProfileItem)
            return;

        (m_recoverButton.Node.Active, m_recoverAdsButton.Node.Active) = (true, false);
        m_recoverChipImage.Active = kind is not (RewardType.Gold or RewardType.Ticket);
        m_recoverGoldImage.Active = kind == RewardType.Gold;
        m_recoverTicketImage.Active = kind == RewardType.Ticket;
        m_recoverButton.Interactable = isAvailable;
        m_recoverAmountText.Text = ZuvorHelper.getTextMoney(amount);
    }
}
