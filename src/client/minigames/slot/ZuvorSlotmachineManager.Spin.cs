namespace bvx.zuvor;

// One spin: the request, the result shown after fixed pauses, the settling, and the next automatic round.
public sealed partial class ZuvorSlotmachineManager
{
    private const double SpinningSeconds = 2;
    private const double EndingSpinSeconds = 5;
    private const double BeforeNewSpinSeconds = 1.5;
    private const string PullLever = "PullLever";

    /// <summary>A result has come whose chips are not yet counted.</summary>
    public bool IsAwaitingSettle { get; private set; }

    /// <summary>The last spin showed a wildcard: the next one is free, at that spin's bet.</summary>
    public bool IsFreeSpinOwed => slotmachineResult.gotWildCard;

    /// <summary>Starts one spin; a paid one takes its stake at once.</summary>
    public void SpinSlotmachine(bool isAdsSpinFree = false)
    {
        if (isAdsSpinFree)
        {
            m_betAmount = adsSpinFreeBetRate;
            m_gotAdsSpinFree = true;
            notifyObservers();
        }
        else if (IsFreeSpinOwed)
            m_betAmount = Amounts.Narrow(slotmachineResult.bet);

        var user = GameState.Instance.zuvorUser;
        // A wildcard's free spin is held to the bet too: the server would refuse it.
        if (!isAdsSpinFree && user.currentChip < m_betAmount)
        {
            long shortfall = m_betAmount - user.currentChip;
            ClearSetSpin();
            GameState.Instance.recvResponsePersuadeChipToRoom("แจ้งเตือน", "^CBE1E2DFFชิปไม่เพียงพอต่อการเดิมพัน", shortfall);
            return;
        }

        IsSpinning = true;
        bool isFree = IsFreeSpinOwed;
        GameState.Instance.SendRequestSlotmachineSpin(m_betAmount, isFree, isAdsSpinFree);
        m_stakeAhead = isAdsSpinFree || isFree ? 0 : m_betAmount;
        user.SpendAhead(m_stakeAhead);
        if (ShownPopup is { } popup)
        {
            popup.GetAnimLeverController().SetTrigger(PullLever);
            popup.GetAnimController().PlaySpinSlot();
        }
        ZuvorSlotmachineOnTopbar.Instance?.SpinMiniSlot();
    }

    public void ReceiveSlotMachineResult(PokerRank rank, IReadOnlyList<int> cards, int reward, int bonus, int wildcardNum)
    {
        AutoRound = m_autoRound - 1;
        slotmachineResult = new SlotmachineResult(m_betAmount, rank, cards, reward, bonus, wildcardNum != 0, m_gotAdsSpinFree);
        GameState.Instance.zuvorUser.Settle(taken: m_stakeAhead, paidLater: slotmachineResult.Paid);
        m_stakeAhead = 0;
        IsAwaitingSettle = true;
        StartTask(DelayAnim());
    }

    /// <summary>The server refused the spin: a stake taken is given back and the machine stops.</summary>
    public void RestartSlotmachine()
    {
        GameState.Instance.zuvorUser.CountIn(m_stakeAhead);
        m_stakeAhead = 0;
        AutoRound = 0;
        ClearSetSpin();
        m_gotAdsSpinFree = false;
        ZuvorSlotmachineOnTopbar.Instance?.IdleAnim();
        ZuvorSlotmachinePopup.Instance?.ClickClosePanelButton();
    }

    /// <summary>
    /// Seven lists of one length, a row each. A row that does not read leaves the history as it was. At rest, a newest row
    /// with a wildcard is a free spin still owed, whatever this client saw of it: a restart or a cut line came before it.
    /// </summary>
    public void ReceiveSlotmachineHistory(IReadOnlyList<long> bets, IReadOnlyList<PokerRank> ranks, IReadOnlyList<string> cards,
        IReadOnlyList<int> rewards, IReadOnlyList<int> bonuses, IReadOnlyList<int> wildcards, IReadOnlyList<bool> adsSpinFree)
    {
        SlotmachineHistories = [.. bets.Select((bet, i) =>
            new SlotmachineResult(bet, ranks[i], cards[i], rewards[i], bonuses[i], wildcards[i] != 0, adsSpinFree[i]))];
        if (m_isSpinning || IsAwaitingSettle || SlotmachineHistories is not [{ gotWildCard: true } newest, ..])
            return;
        slotmachineResult = newest;
        BetAmount = Amounts.Narrow(newest.bet);
    }

    private IEnumerator DelayAnim()
    {
        yield return Wait.Seconds(SpinningSeconds);
        ShownPopup?.GetAnimController().EndSpinSlot();
        ZuvorSlotmachineOnTopbar.Instance?.StopSpinMiniSlot(slotmachineResult);
        yield return Wait.Seconds(EndingSpinSeconds);
        StartTask(ReadyToStopSpin());
    }

    private IEnumerator ReadyToStopSpin()
    {
        var settled = slotmachineResult;
        IsAwaitingSettle = false;
        if (settled.Paid > 0)
            ShownPopup?.FlyWinnings();
        GameState.Instance.zuvorUser.CountIn(settled.Paid);
        SlotmachineHistories.Insert(0, settled);
        ZuvorSlotmachineHistoryPanel.Instance?.AddHistoryLogToPanel();
        if (settled.gotWildCard)
            AutoRound = m_autoRound + 1;
        if (m_autoRound == 0)
        {
            EndSequence();
            yield break;
        }

        yield return Wait.Seconds(BeforeNewSpinSeconds);
        // Cancel may have come during the pause; a wildcard's free spin is owed all the same.
        if (m_autoRound == 0 && !settled.gotWildCard)
        {
            EndSequence();
            yield break;
        }

        SpinSlotmachine();
        notifyObservers();
    }

    private void EndSequence()
    {
        IsSpinning = false;
        ZuvorSlotmachineOnTopbar.Instance?.IdleAnim();
        if (m_gotAdsSpinFree)
        {
            m_gotAdsSpinFree = false;
            ZuvorSlotmachinePopup.Instance?.SetSpinButtonText(ZuvorSlotmachinePopup.SPIN_TEXT);
        }
        notifyObservers();
    }

    /// <summary>The popup, when it is open to be seen.</summary>
    private static ZuvorSlotmachinePopup? ShownPopup => ZuvorSlotmachinePopup.Instance is { Node.IsActiveInTree: true } popup ? popup : null;
}
