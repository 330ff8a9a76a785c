namespace bvx.zuvor;

/// <summary>A title, a message and up to two buttons, whose handlers the maker sets.</summary>
public class ZuvorSimpleDialogPopup : BVXPopUp
{
    private const float Tallest = 560;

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

    // A long message makes the dialog taller before it makes its own letters smaller.
    protected override void OnStarted()
    {
        base.OnStarted();
        if (m_message is { Node.Stretch: Stretch.Both } label && label.Node.Parent == Node)
            Node.Height = Math.Max(Node.Height, Math.Min(Tallest, Node.Height + label.PreferredSize.Y - label.Node.Height));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (BVXPopUpController.GetInstance().currentPopup == this)
            BVXRaycastController.DisableRaycastAllObjectExcept(Node);
    }
}
