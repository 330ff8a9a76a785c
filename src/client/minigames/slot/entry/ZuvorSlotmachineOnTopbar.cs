namespace bvx.zuvor;

/// <summary>
/// The machine's icon in the top bar: it opens the machine, turns while a spin is under way, and tells the result of a
/// spin that ran with the machine closed.
/// </summary>
public sealed class ZuvorSlotmachineOnTopbar : Component
{
    [Bind] private Animator slotButtonAnim = null!;
    [Bind] private ZuvorSlotmachineOnTopbarResult SlotMiniBubbleResult = null!;
    [Bind] private BVXButton slotIconButton = null!;

    public static ZuvorSlotmachineOnTopbar? Instance => Singleton.Find<ZuvorSlotmachineOnTopbar>();

    public ZuvorSlotmachineOnTopbarResult Bubble => SlotMiniBubbleResult;

    public void OpenMachine()
    {
        // After a rummy game has ended, its table takes no side games.
        if (ZuvorTableScene.GetInstance() is not { m_isEndGame: true })
            ZuvorSlotmachinePopup.Open();
    }

    public void SpinMiniSlot() => slotButtonAnim.Play("Spin");

    public void IdleAnim() => slotButtonAnim.Play("Idle");

    public void StopSpinMiniSlot(SlotmachineResult result)
    {
        IdleAnim();
        if (ZuvorSlotmachinePopup.Instance is not { IsShow: true })
            SlotMiniBubbleResult.SetupNotiResult(result);
    }

    protected override void OnCreated()
    {
        Singleton.Set(this);
        Node.Active = ZuvorSlotmachineManager.IsOpen;
        slotIconButton.Click += OpenMachine;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Singleton.Set<ZuvorSlotmachineOnTopbar>(null);
    }
}
