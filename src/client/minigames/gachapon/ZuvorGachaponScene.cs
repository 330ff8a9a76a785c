/*
 * Runs the gachapon screen: a menu with a button for each available machine, and a panel that
 * follows the button last chosen. OnStarted refreshes the catalogue, builds the menu and selects
 * the first machine through OnClickMenuButton, the path a press takes too. That method stores the
 * button, hands its machine to the manager and calls ReloadGachaponMachine to redraw the panel.
 * Other methods read the machine through Shown, so they must cope with null when no machine is
 * available. Two tasks that wake once a second keep the guarantee text and the free-play state
 * current between selections.
 */
namespace bvx.zuvor;

/// <summary>The open machines as a menu, and the one chosen with its prices, highlights, countdowns and mileage.</summary>
public sealed partial class ZuvorGachaponScene : Component
{
    /// <summary>
    /// ThroughAVideo compares the count with 2, so a start of 3 allows two videos before a press
    /// passes without one; changing either number changes that allowance.
    /// </summary>
    private const int FirstRetries = 3;

    [Bind] private Node m_canvasMenu = null!, m_canvasHighLight = null!, m_contentHighLight = null!, m_loadingObject = null!;
    [Bind] private Label m_gachaponTimeLeft = null!, m_costOpenGachaponOneTime = null!, m_costOpenGachaponTenTime = null!;
    [Bind] private Image m_backgroundMachineImage = null!;
    [Bind] private Node m_guaranteeGroup = null!, m_nextPlayFreeTimeGroup = null!;
    [Bind] private Label m_guaranteeText = null!, m_guaranteeEndTimeTextLeft = null!, m_nextPlayFreeTimeText = null!;
    [Bind] private BVXButton m_buttonSummonOneTime = null!, m_buttonSummonFree = null!, m_buttonSummonTenTime = null!, m_buttonRate = null!;
    [Bind] private ZuvorGachaponMileageBar mileageBar = null!;
    [Bind] private Node m_noMachine = null!;

    private ZuvorGachaponMenuMachineButton? m_lastSelectedGachaponMachineButton;
    private int m_openGachaponTime;
    /// <summary>
    /// Set when a box is pressed and read only once the unlock popup and any video are done.
    /// </summary>
    private int m_openMileageBoxID;
    private int m_retryVideoAdsCount = FirstRetries;
    /// <summary>
    /// Tells the video's callback which request to send, since the callback receives only a status.
    /// </summary>
    private bool m_isPlayVideoAdsForPlayFree;

    public static ZuvorGachaponScene? Instance => Singleton.Find<ZuvorGachaponScene>();

    private static ZuvorGachaponManager Catalogue => ZuvorGachaponManager.Instance;

    /// <summary>The machine on show. Null when the scene has none: a selection kept from an earlier visit is not used.</summary>
    private ZuvorGachaponMachineObject? Shown => m_lastSelectedGachaponMachineButton?.MachineObject;

    /// <summary>
    /// Builds a new list and keeps the given order within each half: owned A, missing B, owned C,
    /// missing D becomes B, D, A, C.
    /// </summary>
    public static List<ZuvorGachaponObject> SortGachaponHighlightByNotHaveItemFirst(List<ZuvorGachaponObject> highlights) =>
        [.. highlights.Where(prize => !prize.IsHave), .. highlights.Where(prize => prize.IsHave)];

    public void OnClickMenuButton(ZuvorGachaponMenuMachineButton button)
    {
        // The old button is deselected before the new one is selected, so pressing the current
        // button again still leaves it selected.
        m_lastSelectedGachaponMachineButton?.SetDeselectedButton();
        m_lastSelectedGachaponMachineButton = button;
        button.SetSelectedButton();
        // The result cards and the summon's best level look prizes up in this machine, so it must
        // change together with the button.
        Catalogue.selectedGachaponMachine = button.MachineObject;
        ReloadGachaponMachine();
    }

    public void ReloadGachaponMachine()
    {
        if (Shown is not { } machine)
            return;
        // Turned on before the cells are built, then off again at the end if the machine shows no
        // highlights.
        m_canvasHighLight.Active = true;
        // A store-priced machine is not played here; the last machine's prices must not stand for it.
        (m_costOpenGachaponOneTime.Text, m_costOpenGachaponTenTime.Text) = machine.MachineCurrency == ShopCurrency.Iap
            ? ("", "")
            : (ZuvorHelper.getTextMoneyWithIcon(machine.MachinePriceOneTime, machine.MachineCurrency),
                ZuvorHelper.getTextMoneyWithIcon(machine.MachinePriceTenTime, machine.MachineCurrency));
        m_buttonSummonTenTime.Interactable = m_buttonSummonOneTime.Interactable = machine.MachineCurrency != ShopCurrency.Iap;

        m_loadingObject.Active = true;
        Texture2DCacher.Fetch(machine.MachineBackgroundImageURL).CacheInPreferences(machine.MachineBackgroundImageURL).ToSprite(100)
            .ToImageHolder(m_backgroundMachineImage).Subscribe(_ => m_loadingObject.Active = false, _ => { });

        m_contentHighLight.DestroyChildren();
        var highlights = SortGachaponHighlightByNotHaveItemFirst(machine.GachaponHighlightList);
        // The guarantee loop has no end of its own, so it is restarted here; a plain start would
        // add another loop with each selection.
        RestartTask(UpdateGuarantee());
        CheckPlayFreeOneTime();
        SetMileage();
        if (machine.IsShowHighLight && highlights.Count > 0)
            highlights.ForEach(prize => ZuvorGachaponHighlightCell.CreateHighlightCell(m_contentHighLight, prize));
        else
            m_canvasHighLight.Active = false;
    }

    public void CheckPlayFreeOneTime()
    {
        // Ends the wait begun for an earlier selection, so that repeated calls do not leave
        // several loops running.
        StopTask(nameof(UpdatePlayFreeTime));
        // With no machine this is false: the paid button shows, and the task started below hides
        // the countdown and ends.
        bool free = Shown?.IsPlayFreeNow ?? false;
        m_buttonSummonOneTime.Node.Active = !free;
        m_buttonSummonFree.Node.Active = free;
        if (!free)
            StartTask(UpdatePlayFreeTime());
    }

    public void SetMileage() => mileageBar.SetMileage(Shown?.MachineMileage, Shown?.TotalOpenGachapon ?? 0);

    public void OnClickButtonRate()
    {
        if (Shown is { } machine)
            BVXPopUpController.GetInstance().add(ZuvorGachaponRatePopup.CreateRatePopup(machine));
    }

    public void OnClickButtonClose() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    public void OnClickButtonInventory()
    {
        if (ZuvorInventoryPopup.CreateInventoryPopUp() is { } bag)
            BVXPopUpController.GetInstance().add(bag);
    }

    protected override void OnCreated()
    {
        Singleton.Set(this);
        // The times are passed as functions rather than values, so a read takes the machine on
        // show at that moment, or 0 without one.
        BVXHelper.ShowTimeLeft(m_gachaponTimeLeft, () => Shown?.MachineCloseTime ?? 0);
        BVXHelper.ShowTimeLeft(m_guaranteeEndTimeTextLeft, () => Shown?.MachineGuaranteeCloseTime ?? 0);
        BVXHelper.ShowTimeLeft(m_nextPlayFreeTimeText, () => Shown?.MachineNextPlayFreeTime ?? 0);
    }

    protected override void OnStarted()
    {
        // The refresh comes before the list is read, so the menu is built from the refreshed
        // catalogue.
        Catalogue.RefreshGachaponMachines();
        foreach (var machine in Catalogue.GetAvailableGachaponMachine())
        {
            machine.SortGachapon();
            var button = ZuvorGachaponMenuMachineButton.CreateGachaponMenuMachineButton(m_canvasMenu, machine, OnClickMenuButton);
            // Only the first button is kept, which makes the first available machine the opening
            // selection.
            m_lastSelectedGachaponMachineButton ??= button;
        }

        bool any = m_lastSelectedGachaponMachineButton is not null;
        m_noMachine.Active = !any;
        // Must come before the first selection below: ReloadGachaponMachine turns the paid buttons
        // off for a store-priced machine, and this line would turn them back on.
        m_buttonSummonOneTime.Interactable = m_buttonSummonTenTime.Interactable = m_buttonSummonFree.Interactable = m_buttonRate.Interactable = any;
        mileageBar.SetMileage(null, 0);
        m_canvasHighLight.Active = m_guaranteeGroup.Active = m_nextPlayFreeTimeGroup.Active = false;
        if (m_lastSelectedGachaponMachineButton is { } first)
        {
            // Cleared so that OnClickMenuButton finds no earlier button to deselect and treats
            // this as a first choice.
            m_lastSelectedGachaponMachineButton = null;
            OnClickMenuButton(first);
        }
    }

    private IEnumerator UpdateGuarantee()
    {
        while (true)
        {
            // Read anew on each pass, so a changed draw count, or the loss of the guarantee, shows
            // within about a second.
            bool shows = Shown is { MachineIsHaveGuarantee: true };
            m_guaranteeGroup.Active = shows;
            if (shows)
            {
                m_guaranteeText.Text = $"สุ่มอีก <#FCEE21>[ {Shown!.MachineOpenUntilGuarantee} ครั้ง ] <#FFFFFF>เพื่อการันตีของ<#FCEE21>ไฮไลท์<#FFFFFF>จากการสุ่ม";
            }
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator UpdatePlayFreeTime()
    {
        // Checked once, before the loop; choosing another machine starts this task again through
        // CheckPlayFreeOneTime.
        if (Shown is not { MachineHavePlayFreeEvent: true })
        {
            m_nextPlayFreeTimeGroup.Active = false;
            yield break;
        }
        while (true)
        {
            if (Shown!.IsPlayFreeNow)
            {
                // The free play has come due while the screen is open: this swaps the paid button
                // for the free one, and since the play is now free it starts no new wait.
                CheckPlayFreeOneTime();
                yield break;
            }
            m_nextPlayFreeTimeGroup.Active = true;
            yield return Wait.Seconds(1);
        }
    }
}
