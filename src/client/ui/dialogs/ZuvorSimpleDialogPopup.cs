/*
 * Gives wrappers one place to fill in a title, a message and button handlers. Every bound part may
 * be missing from a layout: writing to an absent label does nothing, and reading it gives an empty
 * text.
 */
namespace bvx.zuvor;

/// <summary>A title, a message and up to two buttons, whose handlers the maker sets.</summary>
public class ZuvorSimpleDialogPopup : BVXPopUp
{
    [Bind] public Label? m_title, m_message, m_titleRichText;
    [Bind] public BVXButton? m_buttonOK, m_buttonCancel;

    public string title { get => m_title?.Text ?? ""; set => m_title?.Text = value; }

    public string message { get => m_message?.Text ?? ""; set => m_message?.Text = value; }

    public BVXButton? buttonOK => m_buttonOK;

    public BVXButton? buttonCancel => m_buttonCancel;

    public void messageColor(Color newColor) => m_message?.Color = newColor;

    public void SetRichTitle(string text) => m_titleRichText?.Text = text;

    protected override void OnCreated()
    {
        base.OnCreated();
        autoHide = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Checked at each update, so a queued dialog takes over the raycasts once it becomes
        // current.
        if (BVXPopUpController.GetInstance().currentPopup == this)
            BVXRaycastController.DisableRaycastAllObjectExcept(Node);
    }
}
