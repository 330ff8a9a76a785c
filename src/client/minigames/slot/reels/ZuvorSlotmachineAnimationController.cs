using System.Globalization;

namespace bvx.zuvor;

/// <summary>
/// The reels of the machine. The manager starts them and, two seconds after the result, stops them one after another on
/// its cards; the finishing animation then calls <see cref="FinishSpinAnimation"/>, which puts up the banner.
/// </summary>
public sealed class ZuvorSlotmachineAnimationController : Component
{
    public const string START_SPIN = "StartSpin";
    public const string FINISH_SPIN = "FinishSpin";
    private const double LoopSoundAfter = 1;
    private const double FirstStopSeconds = 0.55;
    private const double StopStagger = 0.22;
    private const int WildcardBanner = 9;

    [Bind] private List<ZuvorSlotmachineCardList> cardColumns = [];

    /// <summary>The banners' layouts by hand, separated by spaces: ten, for the ranks 1 to 9 and then a wildcard.</summary>
    public string animationResult = "";

    private Animator spinAnimator = null!;

    public IReadOnlyList<ZuvorSlotmachineCardList> Columns => cardColumns;

    /// <summary>A fresh deck in an order of chance.</summary>
    public static List<int> GenerateCardList() =>
        [.. Enumerable.Range(1, 52).Select(value => (value, key: App.Current.Host.Random.Next())).OrderBy(card => card.key).Select(card => card.value)];

    public void InitCardList()
    {
        var deck = GenerateCardList();
        foreach (var column in cardColumns)
            column.InitCards(deck);
    }

    public void PlaySpinSlot()
    {
        // A stop told to reels that were not spinning (the popup opened during a spin) must not cut this spin short.
        spinAnimator.ResetTrigger(FINISH_SPIN);
        spinAnimator.SetTrigger(START_SPIN);
        foreach (var column in cardColumns)
            column.Spin();
        if (Node.IsActiveInTree)
            CallAfter(LoopSoundAfter, PlayLoopSound);
    }

    /// <summary>
    /// Stops the reels on the last result, its cards never shown elsewhere on the strips. Each reel clicks as it comes to
    /// rest, the last about 1.5 s after the call.
    /// </summary>
    public void EndSpinSlot()
    {
        var cards = ZuvorSlotmachineManager.Instance.slotmachineResult.cardList;
        var deck = GenerateCardList();
        deck.RemoveAll(cards.Contains);
        for (int i = 0; i < cardColumns.Count && i < cards.Count; i++)
            cardColumns[i].StopOn(cards[i], deck, FirstStopSeconds + StopStagger * i);
        spinAnimator.SetTrigger(FINISH_SPIN);
    }

    /// <summary>The banner of the hand, or the sound of a loss.</summary>
    public void FinishSpinAnimation()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        var result = manager.slotmachineResult;
        int rank = (int)result.pokerRank;
        var banners = animationResult.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (result.gotWildCard && banners.Length > WildcardBanner)
            ZuvorSlotmachineResult.CreateSlotmachineResult(banners[WildcardBanner], "", "");
        else if (result.pokerRank == PokerRank.Waste && !result.gotWildCard)
            ZuvorSlotmachineResult.PlaySound(ZuvorSound.SFX_SLOT_MACHINE_LOSE);
        else if (!result.gotWildCard && rank is >= 1 and <= 9 && rank - 1 < manager.payoutRateList.Count && rank - 1 < banners.Length)
            ZuvorSlotmachineResult.CreateSlotmachineResult(banners[rank - 1],
                $"x {manager.payoutRateList[rank - 1].ToString(CultureInfo.InvariantCulture)}", ZuvorHelper.getTextMoney(result.Paid));
    }

    protected override void OnCreated() => spinAnimator = Node.Require<Animator>();

    protected override void OnStarted()
    {
        foreach (var column in cardColumns)
            column.Stopped += _ => PlayStopSound();
        InitCardList();
    }

    private static void PlayLoopSound() => ZuvorSlotmachineResult.PlaySound(ZuvorSound.SFX_SLOT_MACHINE_LOOPSPIN);

    private static void PlayStopSound() => ZuvorSlotmachineResult.PlaySound(ZuvorSound.SFX_SLOT_MACHINE_SPINSTOP);
}
