/*
 * Shows one machine in the menu and passes a click to the callback given at creation. The click
 * does not change the selection itself: that waits for SetSelectedButton and SetDeselectedButton,
 * which set the frame and the flag that the next click checks. The factory stores the machine
 * before OnStarted needs it for the picture.
 */
namespace bvx.zuvor;

/// <summary>A machine in the scene's menu, with its picture and the badge of something new.</summary>
public sealed class ZuvorGachaponMenuMachineButton : Component
{
    private const string Layout = "Prefabs/Gachapon/Gacha_Menu_Button";

    [Bind] private Node m_highLightIcon = null!, m_selectedFrame = null!;
    [Bind] private Image m_menuImage = null!;
    [Bind] private Node? m_loadingObject = null;
    private Action<ZuvorGachaponMenuMachineButton> m_actionClick = _ => { };
    private bool m_isSelected;

    public ZuvorGachaponMachineObject MachineObject { get; private set; } = null!;

    public static ZuvorGachaponMenuMachineButton CreateGachaponMenuMachineButton(
        Node parent, ZuvorGachaponMachineObject machine, Action<ZuvorGachaponMenuMachineButton> action)
    {
        var button = Prefab.Make<ZuvorGachaponMenuMachineButton>(Layout, parent);
        (button.MachineObject, button.m_actionClick) = (machine, action);
        button.m_highLightIcon.Active = machine.MachineNeedShowNotification();
        return button;
    }

    /// <summary>The machine on show does not answer: it is chosen already.</summary>
    public void OnClickGachaponMenuMachineButton()
    {
        if (!m_isSelected)
            m_actionClick(this);
    }

    /// <summary>
    /// Being selected counts as a look: the badge goes out here, and saving clears the machine's
    /// own flag, which the lobby's dot reads too.
    /// </summary>
    public void SetSelectedButton()
    {
        m_isSelected = true;
        m_selectedFrame.Active = true;
        m_highLightIcon.Active = false;
        MachineObject.SaveMachineShowNotification();
    }

    public void SetDeselectedButton()
    {
        // The badge stays off, since selecting the machine has already marked it as seen.
        m_isSelected = false;
        m_selectedFrame.Active = false;
    }

    protected override void OnStarted() => BVXHelper.LoadImage(MachineObject.MachineButtonImageURL, m_menuImage, m_loadingObject);
}
