/*
 * Paints the manager's chance-up factor as a highlighted label: once on start, then again at each
 * notification until the component is destroyed.
 */
namespace bvx.zuvor;

/// <summary>"x2", "x5" or "x10" with a highlight while the server runs a chance-up; nothing otherwise.</summary>
public sealed class ZuvorSlotmachineChangeTextRate : Component, IBVXObserver
{
    [Bind] private Node rateText = null!, hilight = null!;
    [Bind] private Label textChanceUp = null!;

    private ZuvorSlotmachineManager? m_slotmachineManager;

    public void notify(IBVXSubject o) => TextRateChange(ZuvorSlotmachineManager.Instance.ChanceUpMultiple);

    public void TextRateChange(int factor)
    {
        bool isChanceUp = factor is 2 or 5 or 10;
        // One flag drives both nodes, so they cannot disagree. For a factor such as 1 they go dark
        // and the label keeps its old text.
        rateText.Active = hilight.Active = isChanceUp;
        if (isChanceUp)
            textChanceUp.Text = $"x{factor}";
    }

    protected override void OnStarted()
    {
        var manager = m_slotmachineManager = ZuvorSlotmachineManager.Instance;
        TextRateChange(manager.ChanceUpMultiple);
        manager.addObserver(this);
    }

    protected override void OnDestroyed()
    {
        // The field is null until OnStarted has run.
        if (m_slotmachineManager.IsAlive())
            m_slotmachineManager!.removeObserver(this);
    }
}
