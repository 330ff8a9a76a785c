/*
 * Lets the player pick a bet and a round count, then hands both to the slot manager and starts the
 * run. The static factory instantiates the layout and calls Init, which fills in the first values
 * and wires the buttons. Init depends on the bet limits that OnCreated reads, because the property
 * setters clamp against them. Every later change goes through those setters, which also redraw the
 * total; the manager is not written to before the player confirms.
 */
namespace bvx.zuvor;

/// <summary>A bet and a number of rounds, with the whole run's stake, for the machine to play by itself.</summary>
public sealed class ZuvorSlotmachineAutoSpinPopup : BVXPopUp
{
    public const string LAYOUT = "Popup_AutoSpin";

    [Bind] private BVXButtonUI betAmountIncreaseButton = null!, betAmountDecreaseButton = null!;
    [Bind] private BVXButton betAmountMinButton = null!, betAmountMaxButton = null!;
    [Bind] private Label betAmountText = null!;
    [Bind] private BVXButtonUI autoRoundIncreaseButton = null!, autoRoundDecreaseButton = null!;
    [Bind] private Label autoRoundText = null!;
    [Bind] private BVXButton confirmAutoSpinButton = null!, closePopupButton = null!;
    [Bind] private Label totalAutoSpinBetAmountText = null!;

    public int stepAutoRound = 5;
    public int minAutoRound = 5;
    public int maxAutoRound = 100;

    private readonly HoldToStep betHold = new(), roundHold = new();
    private int minBetAmount, maxBetAmount, displayBetAmount, displayAutoRound;

    public int DisplayBetAmount
    {
        get => displayBetAmount;
        set
        {
            // Show returns the clamped bet, and that is what must be stored before ShowTotal
            // multiplies it.
            displayBetAmount = BetLimits.Show(value, minBetAmount, maxBetAmount, betAmountDecreaseButton, betAmountMinButton,
                betAmountIncreaseButton, betAmountMaxButton, betAmountText);
            ShowTotal();
        }
    }

    public int DisplayAutoRound
    {
        get => displayAutoRound;
        set
        {
            // A step past the end is pulled back: with the default limits, 105 becomes 100 and the
            // increase button goes dead. The nulls stand for the jump-to-limit buttons that this
            // row lacks.
            displayAutoRound = BetLimits.Show(value, minAutoRound, maxAutoRound, autoRoundDecreaseButton, null,
                autoRoundIncreaseButton, null, autoRoundText);
            ShowTotal();
        }
    }

    public static ZuvorSlotmachineAutoSpinPopup? CreateSlotmachineAutoSpinPopup()
    {
        var popup = BVXDownloadAssetBundleController.GetInstance().Load(ZuvorResources.SLOT_MACHINE_BUNDLE.bundleName, LAYOUT)
            ?.Instantiate<ZuvorSlotmachineAutoSpinPopup>(null);
        popup?.Init();
        return popup;
    }

    public void Init()
    {
        // The rounds are still 0 here, so the total reads 0 until the next assignment.
        DisplayBetAmount = ZuvorSlotmachineManager.Instance.BetAmount;
        DisplayAutoRound = minAutoRound;
        betHold.Bind(this, betAmountIncreaseButton, () => DisplayBetAmount += ZuvorSlotmachinePopup.BetStep(DisplayBetAmount));
        // The step depends on the bet before the change. With a least bet of 100 and a large step
        // of 500, 900 rises to 1000, but 1000 falls to 500.
        betHold.Bind(this, betAmountDecreaseButton, () => DisplayBetAmount -= ZuvorSlotmachinePopup.BetStep(DisplayBetAmount));
        roundHold.Bind(this, autoRoundIncreaseButton, () => DisplayAutoRound += stepAutoRound);
        roundHold.Bind(this, autoRoundDecreaseButton, () => DisplayAutoRound -= stepAutoRound);
        betAmountMinButton.Click += () => ClickBetLimit(minBetAmount);
        betAmountMaxButton.Click += () => ClickBetLimit(maxBetAmount);
        confirmAutoSpinButton.Click += ClickConfirmAutoSpinButton;
        closePopupButton.Click += ClickButtonClose;
    }

    public void ClickConfirmAutoSpinButton()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        // A spin under way makes the press do nothing, and the popup stays open with its values.
        if (manager.IsSpinning)
            return;
        manager.BetAmount = DisplayBetAmount;
        manager.AutoRound = DisplayAutoRound;
        manager.SpinSlotmachine();
        ClickButtonClose();
    }

    public void ClickButtonClose() => BVXPopUpController.GetInstance().close(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        autoHide = false;
        var manager = ZuvorSlotmachineManager.Instance;
        (minBetAmount, maxBetAmount) = (manager.baseBetAmount, manager.maxBetAmount);
    }

    private void ClickBetLimit(int bet)
    {
        if (!ZuvorSlotmachineManager.Instance.IsSpinning)
            DisplayBetAmount = bet;
    }

    // A run of a hundred rounds at the highest bet passes what 32 bits hold.
    private void ShowTotal() => totalAutoSpinBetAmountText.Text = $"{(long)displayBetAmount * displayAutoRound}";
}
