/*
 * Turns the player's clicks into bets and spins on the slot manager, and repaints the machine from
 * the manager's state. Open obtains an instance from CreateSlotmachinePanel and passes it to the
 * popup controller. OnCreated registers the singleton and reads the bet limits; OnStarted then
 * draws the first state, wires the buttons and subscribes to the manager and the user. From there,
 * notify leads to SetPanel, which decides what is visible and pressable, so the click handlers do
 * not switch the controls themselves. OnDestroyed ends both subscriptions.
 */
namespace bvx.zuvor;

/// <summary>
/// The machine: the bet and its stepper, spin and lever, cancel and auto spin, the chips, the reels and the rules. It
/// holds no spin of its own and redraws itself on every word from the manager, so a run left with it closed shows again.
/// </summary>
public sealed partial class ZuvorSlotmachinePopup : BVXPopUp, IBVXObserver
{
    public const string LAYOUT = "SlotMachinePopup";
    public const string SPIN_TEXT = "หมุน!";
    public const string SPIN_FREE_TEXT = "หมุนฟรี";
    private const string ChipSprite = "Inline/1";
    private const int FlyingChips = 8;
    private const double FlyingSeconds = 0.6, ChipStagger = 0.06;

    [Bind] private BVXButtonUI betAmountIncreaseButton = null!, betAmountDecreaseButton = null!;
    [Bind] private BVXButton betAmountMinButton = null!, betAmountMaxButton = null!;
    [Bind] private Label betAmountText = null!;
    [Bind] private Label? spinButtonText = null;
    [Bind] private BVXButton closePanelButton = null!, spinButton = null!, cancelButton = null!, autoSpinButton = null!;
    [Bind] private Label autoRoundIndicatorText = null!;
    [Bind] private ChipCounter userCurrentChip = null!;
    [Bind] private BVXButton ruleButton = null!;
    [Bind] private ZuvorSlotmachineAnimationController animSpin = null!;
    [Bind] private Node leverObj = null!;
    [Bind] private ZuvorSlotmachineHistoryPanel historyPanel = null!;
    [Bind] private BVXButton payoutTableButton = null!;
    [Bind] private Node payoutTablePanel = null!;

    /// <summary>
    /// The bet shown can differ from the manager's: steps change it here, and it is copied over
    /// when a spin starts or the auto spin popup is opened.
    /// </summary>
    private int m_minBetAmount, m_maxBetAmount, m_displayBetAmount;
    private BVXButton m_leverButton = null!;
    private ZuvorSlotmachineManager? m_slotmachineManager;
    /// <summary>
    /// Kept so that OnDestroyed unsubscribes from the very object that OnStarted subscribed to.
    /// </summary>
    private ZuvorUser? m_user;

    public static ZuvorSlotmachinePopup? Instance => Singleton.Find<ZuvorSlotmachinePopup>();

    /// <summary>The bet shown, kept within the limits that the popup was opened with.</summary>
    public int DisplayBetAmount
    {
        get => m_displayBetAmount;
        set => m_displayBetAmount = BetLimits.Show(value, m_minBetAmount, m_maxBetAmount, betAmountDecreaseButton, betAmountMinButton,
            betAmountIncreaseButton, betAmountMaxButton, betAmountText);
    }

    /// <summary>The popup that is open, or a new one from the bundle; null when the bundle has no machine.</summary>
    public static ZuvorSlotmachinePopup? CreateSlotmachinePanel()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        // Both tests are needed: the loader is held by the manager and can be set while no popup
        // exists.
        if (manager.mainPanelObjLoader != null && Instance is { } open)
        {
            open.Node.Active = true;
            return open;
        }

        // A successful load is reused for the next popup. A failed one leaves null, so the next
        // call tries again.
        manager.mainPanelObjLoader ??= BVXDownloadAssetBundleController.GetInstance().Load(ZuvorResources.SLOT_MACHINE_BUNDLE.bundleName, LAYOUT);
        return manager.mainPanelObjLoader?.Instantiate<ZuvorSlotmachinePopup>(null);
    }

    /// <summary>Opens the machine beneath the queued dialogs, as both of its entries do.</summary>
    public static void Open()
    {
        if (CreateSlotmachinePanel() is not { } popup)
            return;
        popup.SetIsBeneath(true);
        BVXPopUpController.GetInstance().add(popup);
    }

    public void ClickClosePanelButton() => BVXPopUpController.GetInstance().close(this);

    public void SetSpinButtonText(string text) => spinButtonText?.Text = text;

    public ZuvorSlotmachineAnimationController GetAnimController() => animSpin;

    /// <summary>Chips fly from the reels to the player's chips while a win is counted in.</summary>
    public void FlyWinnings()
    {
        var chipSprite = Sprite.Find(App.Resources, ChipSprite);
        for (int i = 0; i < FlyingChips; i++)
        {
            var chip = new Node("winning chip") { Size = new Vector2(30) };
            chip.SetParent(Node);
            chip.Add<Image>().Sprite = chipSprite;
            // Chip i waits 0.06 × i seconds: the eighth leaves at 0.42 s and arrives at 1.02 s.
            // Each chip destroys its own node on arrival, so none need tracking.
            chip.FlyBetween(animSpin.Node, userCurrentChip.Node, FlyingSeconds, Ease.InQuad).After(ChipStagger * i).Then(chip.Destroy);
        }
    }

    public Animator GetAnimLeverController() => leverObj.Require<Animator>();

    public void notify(IBVXSubject o)
    {
        // The chips change on their own too: a run's stake, and its winnings.
        if (o is ZuvorUser user)
        {
            userCurrentChip.CountTo(user.currentChip);
            // Returning here keeps a change of chips from reaching SetPanel, which would replace a
            // bet chosen but not yet played with the manager's.
            return;
        }

        SetPanel();
        SetPassiveAdsButton();
        SetZantoBlessRemainingText();
        SetZantoBlessAnimation();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
        autoHide = false;
        backgroundSortingLayer = nameof(SortingLayer.SlotMachine);
        // The limits must be in place before the first bet is shown: with both at 0, a bet of 500
        // would be clamped to 0.
        var manager = ZuvorSlotmachineManager.Instance;
        (m_minBetAmount, m_maxBetAmount) = (manager.baseBetAmount, manager.maxBetAmount);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        var manager = m_slotmachineManager = ZuvorSlotmachineManager.Instance;
        userCurrentChip.Show(GameState.Instance.zuvorUser.currentChip);
        // The lever must be found before SetPanel can run, since SetPanel switches it along with
        // the other buttons.
        m_leverButton = leverObj.GetInChildren<BVXButton>()!;
        m_leverButton.Click += ClickSpinButton;
        // A popup opened during a spin or a run needs the full redraw; at rest the button's text
        // and the bet are enough.
        if (manager.IsSpinning || manager.AutoRound > 0)
            SetPanel();
        else
        {
            SetSpinButtonText(IdleSpinText(manager));
            DisplayBetAmount = manager.BetAmount;
        }

        historyPanel.BuildHistoryLogs();
        BindBetButtons();
        betAmountMinButton.Click += ClickMinBetAmount;
        betAmountMaxButton.Click += ClickMaxBetAmount;
        spinButton.Click += ClickSpinButton;
        cancelButton.Click += ClickCancelButton;
        autoSpinButton.Click += ClickOpenAutoSpinPopupButton;
        ruleButton.Click += ClickRuleButton;
        payoutTableButton.Click += ClickPayoutTableButton;
        closePanelButton.Click += ClickClosePanelButton;
        SetUpAds(manager);
        // Subscribing comes last, when the lever, bet and buttons that a notification touches are
        // ready.
        manager.addObserver(this);
        (m_user = GameState.Instance.zuvorUser).addObserver(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (m_slotmachineManager.IsAlive())
            m_slotmachineManager!.removeObserver(this);
        m_user?.removeObserver(this);
        // The slot is cleared just when it still holds this popup, so a late destruction does not
        // unregister a newer one.
        if (Instance == this)
            Singleton.Set<ZuvorSlotmachinePopup>(null);
    }

    private void ClickSpinButton()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        // The spin button and the lever share this handler, so the guard covers a press on either.
        if (manager.IsSpinning)
            return;
        // The bet goes to the manager before the spin starts, as steps have changed just the
        // popup's own copy.
        manager.BetAmount = DisplayBetAmount;
        manager.SpinSlotmachine();
        PlayStartSound();
    }

    private void ClickCancelButton()
    {
        // Clearing the count is all that cancel does: the spin under way is not stopped here.
        if (ZuvorSlotmachineManager.Instance.IsSpinning)
            ZuvorSlotmachineManager.Instance.AutoRound = 0;
    }

    private void ClickOpenAutoSpinPopupButton()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        if (manager.IsSpinning)
            return;
        // Written first because the auto spin popup takes its starting bet from the manager.
        manager.BetAmount = DisplayBetAmount;
        if (ZuvorSlotmachineAutoSpinPopup.CreateSlotmachineAutoSpinPopup() is { } autoSpin)
            BVXPopUpController.GetInstance().add(autoSpin);
    }

    private void ClickPayoutTableButton() => payoutTablePanel.Active = !payoutTablePanel.Active;

    private void ClickRuleButton()
    {
        if (ZuvorSlotmachineRulePopup.CreateSlotmachineRulePopup() is { } rules)
            BVXPopUpController.GetInstance().add(rules);
    }

    private static void PlayStartSound() =>
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_SLOT_MACHINE_STARTSPIN, SoundType.EFFECT, 1);

    /// <summary>The controls for the moment: a run, a single spin, or rest.</summary>
    private void SetPanel()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        autoRoundIndicatorText.Text = $"{manager.AutoRound}";
        DisplayBetAmount = manager.BetAmount;
        userCurrentChip.CountTo(GameState.Instance.zuvorUser.currentChip);
        // Three rounds left and spinning is a run: cancel replaces spin and auto spin. No rounds
        // left and spinning is a single spin: the spin button stays visible but dead. Not spinning
        // is idle, whatever the count.
        bool isRun = manager.AutoRound >= 1 && manager.IsSpinning, isIdle = !manager.IsSpinning;
        autoSpinButton.hidden = isRun;
        cancelButton.hidden = !isRun;
        spinButton.hidden = isRun;
        // This must follow the bet's assignment above, because BetLimits.Show switches the bet
        // buttons on, which would leave them usable during a spin.
        SetInteractable(isIdle, spinButton, m_leverButton, betAmountIncreaseButton, betAmountDecreaseButton, autoSpinButton);
        cancelButton.Interactable = isRun;
        SetInteractable(isIdle, betAmountMinButton, betAmountMaxButton);
        if (isIdle)
        {
            // Assigning the same bet again is deliberate work, not a no-op: the calls above
            // switched on all four bet buttons, and the setter turns off those that would pass a
            // limit. At the least bet, decrease and min go dead again.
            DisplayBetAmount = m_displayBetAmount;
            SetSpinButtonText(IdleSpinText(manager));
        }
    }

    // A free spin that is owed, or an ad's that has begun, says so on the button before it is pressed.
    private static string IdleSpinText(ZuvorSlotmachineManager manager) =>
        manager.IsFreeSpinOwed || manager.GotAdsSpinFree ? SPIN_FREE_TEXT : SPIN_TEXT;

    private static void SetInteractable(bool interactable, params ReadOnlySpan<BVXButton> buttons)
    {
        foreach (var button in buttons)
            button.Interactable = interactable;
    }
}
