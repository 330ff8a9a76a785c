/*
 * Sends the panel's requests for a stamp, a recover or the big prize after checking them against
 * the state held here, and works through the answers. ReceiveStamped updates that state, takes off
 * a recover's cost and makes a popup per reward, with money settled as paid later. Each confirmed
 * popup comes back through AddSlotReward, which counts the reward in. The two counters tell when a
 * stamp's last popup is confirmed, and only then does the panel play its stamp.
 */
using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;
using RewardType = bvx.zuvor.ZuvorDailyLoginStampRewardsDayComponent.RewardType;

namespace bvx.zuvor;

// What the panel asks of the server, and what its answers grant.
public sealed partial class ZuvorDailyLoginStampManager
{
    /// <summary>
    /// The number of popups due for the latest answer, and how many of them have been confirmed.
    /// </summary>
    private int m_slotPrizeAmount, m_userRecvSlotPrizeAmount;

    public void RequestStamp()
    {
        if (!IsStampedToday)
            GameState.Instance.sendRequestStampDailyLogin(false);
    }

    /// <summary>Makes up a missed day, after today's stamp: paid by the server's cost, or by an ad.</summary>
    public void RequestStampRecover()
    {
        if (!IsStampedToday)
            return;
        // UsedRecover counts the recovers spent, so with a limit of 3 the values 0 to 2 still
        // allow one.
        if (UsedRecover >= LimitRecover)
        {
            new ZuvorSimplePopUpAlert(NoEventTitle, "นายท่านใช้สิทธิ์ชดเชยครบแล้ว").Queue();
            return;
        }
        // After one recover, entry 1 holds the cost of the second. Looking at the first item is
        // enough, because the event's setup strips an entry that has an ad down to its ads. With
        // mobile ads off or no such entry, the request goes out without an ad.
        if (BVXAdsController.IsEnabledMobileAds && Recovers.ElementAtOrDefault(UsedRecover)?.items.FirstOrDefault()?.type == RewardType.Ads)
            GameState.Instance.StartTask(BVXAdsController.GetInstance().ShowRewardedVideoAd(FinishPlayRewardAds));
        else
            GameState.Instance.sendRequestStampDailyLogin(true);
    }

    public void FinishPlayRewardAds(OnClosedStatus status)
    {
        GameState.Instance.hideLoading();
        if (status == OnClosedStatus.Rewarded)
        {
            // The recover is asked for only after a rewarded ad; otherwise nothing is sent and the
            // day stays missed.
            GameState.Instance.sendRequestStampDailyLogin(true);
            return;
        }
        if (status == OnClosedStatus.NoAdsAvailable)
        {
            AttributionController.Instance.AFNoVideoAdsInventory();
            ZuvorAnalytic.GetInstance()?.ShowVideoAdsButNoInventory();
        }
        NativeDeviceController.Instance.ToastLengthShort(BVXAdsRewarded.GetOnCloseWarningText(status));
    }

    public void RequestClaimBigPrize()
    {
        // UserJigsaw grows as piece popups are confirmed, so a piece still waiting in a popup
        // doesn't count yet.
        if (UserJigsaw >= RequireJigsaw)
            GameState.Instance.sendRequestDailyLoginStampBigPrize();
        else
            new ZuvorSimplePopUpAlert(NoEventTitle, "นายท่านมีจำนวนชิ้นส่วนไม่เพียงพอ\nไม่สามารถแลกของรางวัลได้").Queue();
    }

    /// <summary>An answer to a stamp or to the big prize: one popup a reward; the panel stamps once all are confirmed.</summary>
    public void ReceiveStamped(StampAnswer answer, List<DailyLoginItemReward> items, List<DailyLoginItem> reserves)
    {
        if (answer.IsBigPrize)
        {
            // Nothing else is taken from a big prize's answer: its stamp fields are zeros and
            // would wipe the progress.
            IsClaimBigPrize = true;
            m_mainPanel.OrNull()?.UpdateBigPrizeGroup();
        }
        else
        {
            var user = GameState.Instance.zuvorUser;
            // The cost comes off now, before the rewards are shown. Other names, such as an ad's,
            // take nothing from the wallet.
            switch (answer.RecoverType)
            {
                case "chip": user.Lose(answer.RecoverAmount); break;
                case "gold": user.Lose(answer.RecoverAmount, Wallet.Gold); break;
                case "ticket": user.Lose(answer.RecoverAmount, Wallet.Ticket); break;
            }
            (UsedRecover, StampProgress, IsStampedToday) = (answer.UsedRecover, answer.StampProgress, answer.IsStampedToday);
        }

        List<DailyLoginItemReward> rewards =
        [
            new(RewardType.Chip, "", 0, answer.Chip), new(RewardType.Gold, "", 0, answer.Gold), new(RewardType.Ticket, "", 0, answer.Ticket),
            new(RewardType.Jigsaw, "", 1, answer.Jigsaw),
        ];
        // Runs before the items are added, so it only drops currencies and pieces that the answer
        // didn't grant.
        rewards.RemoveAll(reward => reward.amount == 0);
        rewards.AddRange(items);
        // Set before any popup is shown, since confirmations are counted against it. 500 chips,
        // one piece and one item without reserves make 3, and the third confirmation stamps the
        // panel.
        var reserved = reserves.ConvertAll(item => new DailyLoginItemReward(item.type, "", 0, item.amount));
        (m_userRecvSlotPrizeAmount, m_slotPrizeAmount) = (0, rewards.Count + reserved.Count);

        foreach (var reward in rewards)
        {
            // Only chips with a bonus of at least 1 percent get the ad offer.
            BVXPopUp? popup = answer.BonusPercent >= 1 && reward.type == RewardType.Chip
                ? ZuvorDailyLoginStampAdsPopup.CreatePopup(reward, answer.BonusPercent, answer.IsBigPrize)
                : ZuvorDailyLoginStampPopup.CreateReceivePopup(reward, answer.IsBigPrize);
            ShowPopupOverMainPanel(PaidLater(popup, reward));
        }
        foreach (var reward in reserved)
        {
            if (PaidLater(ZuvorDailyLoginStampReservePopup.CreateReceivePopup(reward), reward) is { } popup)
                BVXPopUpController.GetInstance().add(popup);
        }
    }

    // The server has paid the money with its answer; the wallet shows it once the popup is confirmed or gone.
    private static BVXPopUp? PaidLater(BVXPopUp? popup, DailyLoginItemReward reward)
    {
        // Without a popup nothing would count the amount in later, so nothing is settled. Pieces
        // and items have no wallet and pass straight through.
        if (popup != null && WalletOf(reward.type) is { } currency)
            GameState.Instance.zuvorUser.Settle(taken: 0, paidLater: reward.amount, currency);
        return popup;
    }

    /// <summary>On top of the open panel, which stays on the screen beneath; otherwise in the queue.</summary>
    public void ShowPopupOverMainPanel(BVXPopUp? popup)
    {
        if (popup is null)
            return;
        var popups = BVXPopUpController.GetInstance();
        // Any other popup in front keeps its place, and the reward waits its turn.
        if (popups.currentPopup is ZuvorDailyLoginStampPanel)
            popups.swapToBeneath(popup);
        else
            popups.add(popup);
    }

    /// <summary>A reward popup confirmed: currencies and pieces are added now; items were granted with the answer.</summary>
    public void AddSlotReward(bool isBigPrize, DailyLoginItemReward reward)
    {
        // Must use the same currency as PaidLater did, or the amount held back would never be
        // matched.
        if (WalletOf(reward.type) is { } currency)
            GameState.Instance.zuvorUser.CountIn(reward.amount, currency);
        else if (reward.type == RewardType.Jigsaw)
            UserJigsaw += (int)reward.amount;
        // The big prize skips the count altogether. Equality, not at least, makes the panel stamp
        // once per answer; if it has been closed by then, there is nothing to stamp.
        if (!isBigPrize && ++m_userRecvSlotPrizeAmount == m_slotPrizeAmount)
            m_mainPanel.OrNull()?.Stamped(StampProgress);
        notifyObservers();
    }

    /// <summary>
    /// Null means that the reward isn't money, which both the settling and the counting in rely on.
    /// </summary>
    private static Wallet? WalletOf(RewardType type) => type switch
    {
        RewardType.Chip => Wallet.Chip,
        RewardType.Gold => Wallet.Gold,
        RewardType.Ticket => Wallet.Ticket,
        _ => null,
    };
}
