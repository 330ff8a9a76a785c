namespace bvx.zuvor;

/// <summary>The standard dialog: its buttons call two selectors. A mini one has no buttons and confirms itself.</summary>
public partial class ZuvorSimpleDialogPopupV2 : ZuvorSimpleDialogPopup
{
    private const float MostHeight = 540;

    public bool m_isMiniPopup;

    /// <summary>The seconds for which a mini dialog shows.</summary>
    public float m_timeAnimation;

    public BVXSelector? m_selectorOK, m_selectorCancel;

    public BVXSelector? selectorOK { get => m_selectorOK; set => m_selectorOK = value; }

    public BVXSelector? selectorCancel { get => m_selectorCancel; set => m_selectorCancel = value; }

    public void onClickButtonOK() => m_selectorOK?.performSelector();

    public void onClickButtonCancel() => m_selectorCancel?.performSelector();

    public void StartWaitAnimation()
    {
        CancelCalls(nameof(onClickButtonOK));
        CallAfter(m_timeAnimation, onClickButtonOK);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (m_isMiniPopup)
            return;
        m_buttonOK?.Click += onClickButtonOK;
        m_buttonCancel?.Click += onClickButtonCancel;
        if (isInteract)
            ListenForTyping();
    }

    // A long message makes the dialog taller before it makes the letters smaller.
    protected override void OnStarted()
    {
        if (m_message != null)
            Node.Height = Math.Min(MostHeight, Node.Height + Math.Max(0, m_message.PreferredSize.Y - m_message.Node.Height));
        base.OnStarted();
    }
}
