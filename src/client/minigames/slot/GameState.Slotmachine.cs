/*
 * Passes slot machine requests on to the packet layer and writes what the server answers into the
 * slot machine manager, which holds the values. Most handlers only copy fields; a spin result, a
 * history and a cancel are handed to the manager's own methods. Only the claimed buff also reaches
 * for the popup, and only while that is on show.
 */
namespace bvx.zuvor;

// The slot machine's share of the state: its requests, and what its messages change in the manager.
public partial class GameState
{
    private static ZuvorSlotmachineManager Slotmachine => ZuvorSlotmachineManager.Instance;

    public void SendRequestSlotmachineSpin(int bet, bool isFreeSpin, bool isAdsSpinFree)
    {
        // The two spins go out as different packets with the same fields; isFreeSpin is passed
        // along in both cases and does not affect the choice.
        if (isAdsSpinFree)
            _Packet.SendRequestSlotMachineAdsSpin(bet, isFreeSpin);
        else
            _Packet.SendRequestSlotmachineSpin(bet, isFreeSpin);
        // Reported for either kind of spin, with the bet as sent; skipped when there is no
        // controller.
        AttributionController.Instance?.AFSpinSlot(bet);
    }

    public void SendRequestClaimSlotMachineAdsBuff() => _Packet.SendRequestClaimSlotMachineAdsBuff();

    public void sendRequestSlotmachineHistory() => _Packet.SendRequestSlotmachineHistory();

    public void RecvSlotmachineResult(PokerRank rank, IReadOnlyList<int> cards, int reward, int bonus, int wildcardNum,
        bool hasUpdatedAdsData, int spinFreeCount, int usedBuffCount, bool isClaimBuff)
    {
        var machine = Slotmachine;
        // Without fresh ads data the three arguments are mere placeholders (0, 0, false), and
        // copying them would wipe the counts that the manager holds.
        if (hasUpdatedAdsData)
            (machine.adsSpinFreeCount, machine.adsUsedBuffCount, machine.isAdsClaimBuff) = (spinFreeCount, usedBuffCount, isClaimBuff);
        // Comes after the ads counts, so whatever the result sets off already finds the new ones.
        machine.ReceiveSlotMachineResult(rank, cards, reward, bonus, wildcardNum);
    }

    /// <summary>
    /// The manager is updated first, so the popup finds the new counts when it is told. With no
    /// popup on show the values simply wait in the manager.
    /// </summary>
    public void recvReceiveSlotmachineAdsBuff(int spinBuffCount, int usedBuffCount, bool isClaimBuff)
    {
        var machine = Slotmachine;
        (machine.adsSpinBuffCount, machine.isAdsClaimBuff, machine.adsUsedBuffCount) = (spinBuffCount, isClaimBuff, usedBuffCount);
        if (ZuvorSlotmachinePopup.Instance is { IsShow: true } popup)
            popup.ReceiveZantoBlessBuff();
    }

    /// <summary>Changes the limits, not the bet already chosen.</summary>
    public void recvSlotmachinePayoutRate(List<float> rates, int minBet, int maxBet, int massiveStep, PokerRank choiceResult,
        int chanceUp, long spetoBonusChip, bool isShowEvent)
    {
        var machine = Slotmachine;
        (machine.payoutRateList, machine.isShowEvent, machine.spetoBonusChip) = (rates, isShowEvent, spetoBonusChip);
        (machine.baseBetAmount, machine.maxBetAmount, machine.massiveStep, machine.choiceMultiple) = (minBet, maxBet, massiveStep, choiceResult);
        // Set apart from the tuples above, once the rates and limits are in place.
        machine.ChanceUpMultiple = chanceUp;
    }

    /// <summary>
    /// Seven parallel lists: the same index in each belongs to the same past spin, so they must
    /// keep equal length and order.
    /// </summary>
    public void recvSlotmachineHistory(List<long> bets, List<PokerRank> ranks, List<string> cards, List<int> rewards, List<int> bonuses,
        List<int> wildcards, List<bool> adsSpinFree) =>
        Slotmachine.ReceiveSlotmachineHistory(bets, ranks, cards, rewards, bonuses, wildcards, adsSpinFree);

    public void RecvSlotmachineAdsConfiguration(int maxSpinFree, int maxSpinBuff, int maxUsedBuff, int bonusPercentage, int spinFreeBetRate)
    {
        var machine = Slotmachine;
        (machine.adsMaxSpinFree, machine.adsMaxSpinBuff, machine.adsMaxUsedBuff) = (maxSpinFree, maxSpinBuff, maxUsedBuff);
        (machine.adsBuffBonusPercentage, machine.adsSpinFreeBetRate) = (bonusPercentage, spinFreeBetRate);
    }

    /// <summary>
    /// Sets the user's own counts and switches; the limits they are measured against come
    /// separately, with the ads configuration.
    /// </summary>
    public void RecvSlotmachineAdsUserData(int spinFreeCount, int spinBuffCount, int usedBuffCount, bool isAdsClaimBuff,
        bool isOpenAdsSpinFree, bool isOpenAdsClaimBuff)
    {
        var machine = Slotmachine;
        (machine.adsSpinFreeCount, machine.adsSpinBuffCount, machine.adsUsedBuffCount) = (spinFreeCount, spinBuffCount, usedBuffCount);
        (machine.isAdsClaimBuff, machine.isOpenAdsSpinFree, machine.isOpenAdsClaimBuff) = (isAdsClaimBuff, isOpenAdsSpinFree, isOpenAdsClaimBuff);
    }

    public void RecvSlotmachineCancel() => Slotmachine.RestartSlotmachine();
}
