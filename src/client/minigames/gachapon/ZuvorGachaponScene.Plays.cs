/*
 * Carries a press on a summon, free-play or mileage button through to the request sent for the
 * machine on show. A paid play checks the wallet here first, then sends the request, queues a
 * not-enough popup or offers to exchange chips for the missing tickets. The free play and the
 * mileage box share one path: ThroughAVideo starts a rewarded video, FinishPlayRewardAds judges
 * its outcome and Perform sends the request. The amount, the box and the kind of reward wait in
 * fields meanwhile, so they must be stored before a popup or video starts.
 */
using System.Globalization;
using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;

namespace bvx.zuvor;

// Paying for a play, the free play and the mileage claim behind a rewarded video.
public sealed partial class ZuvorGachaponScene
{
    private const int DealTab = 1, ChipTab = 3;

    public void OnClickButtonOpenGachapon(int amount)
    {
        if (Shown is not { } machine)
            return;
        // Kept for the ticket exchange, whose confirm callback takes no arguments and reads the
        // amount from here.
        m_openGachaponTime = amount;
        string? price = amount switch { 10 => machine.MachinePriceTenTime, 1 => machine.MachinePriceOneTime, _ => null };
        // NumberStyles.None accepts digits only, so a price with a sign, space or separator, such
        // as "1,000", ends the press without a request.
        if (price is null || machine.MachineCurrency == ShopCurrency.Iap
            || !long.TryParse(price, NumberStyles.None, CultureInfo.InvariantCulture, out long cost))
            return;

        var user = GameState.Instance.zuvorUser;
        switch (machine.MachineCurrency)
        {
            case ShopCurrency.Gold when user.gold < cost:
                NotEnough(ZuvorSimplePopupNotEnough.NotEnoughType.Gold, nameof(OnNotEnoughGoldCallback));
                break;
            case ShopCurrency.Chip when user.currentChip < cost:
                NotEnough(ZuvorSimplePopupNotEnough.NotEnoughType.Chip, nameof(OnNotEnoughChipCallback));
                break;
            case ShopCurrency.Ticket when user.ticket < cost:
                OfferTickets(cost - user.ticket);
                break;
            // Reached when the balance covers the cost, and also for a currency without a case
            // above, which gets no balance check here.
            default:
                GameState.Instance.SendRequestOpenGachapon(machine, amount, isNeedExchangeTicket: false, isRequestFreeOpen: false);
                break;
        }
    }

    public void OnNotEnoughGoldCallback() => GoToShop(DealTab);

    public void OnNotEnoughChipCallback() => GoToShop(ChipTab);

    public void OnClickConfirmChangeTicketGachaponAndPlay()
    {
        // The machine is read again on confirming, so the request goes to the one on show at that
        // moment.
        if (Shown is { } machine)
            GameState.Instance.SendRequestOpenGachapon(machine, m_openGachaponTime, isNeedExchangeTicket: true, isRequestFreeOpen: false);
    }

    public void OnClickButtonOpenGachaponFree() => ThroughAVideo(forPlayFree: true);

    public void OnClickClaimMileageBox(int box)
    {
        m_openMileageBoxID = box;
        BVXPopUpController.GetInstance().add(ZuvorGachaponMileageUnlockPopup.CreatePopup(OnConfirmMileageUnlock));
    }

    public void OnConfirmMileageUnlock() => ThroughAVideo(forPlayFree: false);

    public IEnumerator startVideoAds()
    {
        yield return StartTask(BVXAdsController.GetInstance().ShowRewardedVideoAd(FinishPlayRewardAds));
    }

    public void FinishPlayRewardAds(OnClosedStatus status)
    {
        GameState.Instance.hideLoading();
        // A status outside this range gives neither a message nor a reward.
        if (status is < OnClosedStatus.Fail or > OnClosedStatus.NoAdsAvailable)
            return;
        if (status != OnClosedStatus.Rewarded)
        {
            NativeDeviceController.Instance.ToastLengthShort(BVXAdsRewarded.GetOnCloseWarningText(status));
            return;
        }
        Perform(m_isPlayVideoAdsForPlayFree);
    }

    private void NotEnough(ZuvorSimplePopupNotEnough.NotEnoughType kind, string callback) =>
        new ZuvorSimplePopupNotEnough(kind, new BVXSelector(this, callback)).Queue();

    private void OfferTickets(long shortage)
    {
        // With a cost of 10 and 7 tickets held, the shortage is 3; at a ticketRate of 100 that
        // takes 300 chips.
        long chips = shortage * GameState.Instance.ticketRate;
        if (GameState.Instance.zuvorUser.currentChip < chips)
        {
            NotEnough(ZuvorSimplePopupNotEnough.NotEnoughType.Chip, nameof(OnNotEnoughChipCallback));
            return;
        }
        string message = "ทิกเก็ตของนายท่านไม่พอ\nทำการแลก " + ZuvorHelper.getTextMoneyWithIcon($"{chips}", ShopCurrency.Chip)
            + "\nเป็น " + ZuvorHelper.getTextMoneyWithIcon($"{shortage}", ShopCurrency.Ticket) + " ทิกเก็ต\nกดปุ่มตกลงเพื่อทำการแลก";
        new ZuvorSimplePopUpConfirm("ยืนยัน", message, new BVXSelector(this, nameof(OnClickConfirmChangeTicketGachaponAndPlay))).Queue();
    }

    private static void GoToShop(int tab)
    {
        BVXSceneController.Instance.moveToTabAtIndex = tab;
        BVXSceneController.Go(BVXSceneController.ShopScene);
    }

    // Two videos that gave no reward let the third press through without one.
    private void ThroughAVideo(bool forPlayFree)
    {
        if (Shown is null)
            return;
        // The count starts at 3: presses at 3 and 2 start a video, and the press at 1 goes
        // straight to Perform. Free plays and mileage claims draw on the same count.
        if (m_retryVideoAdsCount-- >= 2)
        {
            m_isPlayVideoAdsForPlayFree = forPlayFree;
            StartTask(startVideoAds());
            return;
        }
        Perform(forPlayFree);
    }

    private void Perform(bool playFree)
    {
        // Reset before the machine check, so the count starts afresh even if nothing can be sent.
        m_retryVideoAdsCount = FirstRetries;
        if (Shown is not { } machine)
            return;
        if (playFree)
            GameState.Instance.SendRequestOpenGachapon(machine, 1, isNeedExchangeTicket: false, isRequestFreeOpen: true);
        else
            GameState.Instance.SendRequestOpenMileageBox(machine, m_openMileageBoxID);
    }
}
