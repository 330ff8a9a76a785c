namespace BVXEngine.PopUp;

/// <summary>The base of every dialog: inactive until the queue shows it, and then the only thing that takes input.</summary>
public partial class BVXPopUp : Component
{
    public bool m_isNeedToShowBackground = true;
    public string backgroundSortingLayer = "Popup";

    /// <summary>The scenes, separated by commas, in which the queue may show this; empty for any.</summary>
    public string openOnlyAtScene = "";

    public bool m_isBeneath;
    protected bool m_isShow;
    private long shownInFrame;

    public bool IsShow => m_isShow;

    public bool IsBeneath => m_isBeneath;

    /// <summary>The order of the dimmer among the popup's own parts.</summary>
    public int sortingOrder { get; set; } = -2;

    /// <summary>A press outside the popup hides it.</summary>
    public bool autoHide { get; set; } = true;

    /// <summary>Called with the popup by <see cref="DestroySelf"/>.</summary>
    public BVXSelector? callbackWhenClose { get; set; }

    public bool isKeptAcrossScenes
    {
        get;
        set
        {
            field = value;
            Node.IsKept |= value;
        }
    }

    internal bool GivesInputBack { get; set; } = true;

    internal bool IsGone => IsDestroyed || Node.IsDoomed;

    private static BVXPopUpController Controller => BVXPopUpController.GetInstance();

    public void SetIsBeneath(bool isBeneath) => m_isBeneath = isBeneath;

    /// <summary>Closes this through the queue. A layout's close button can name it.</summary>
    public void Dismiss() => Controller.close(this);

    public virtual IEnumerator Show()
    {
        BVXRaycastController.EnableRaycastForObjectAndHierarchy(Node);
        DisableRaycast();
        Node.Active = true;
        Node.BringToFront();
        if (!m_isShow)
            BeginPopIn();
        m_isShow = true;
        shownInFrame = App.Frame;
        onShow();
        yield break;
    }

    public virtual IEnumerator Hide()
    {
        HidePopup();
        yield break;
    }

    public void HidePopup()
    {
        EnableRaycast();
        Node.Active = false;
        m_isShow = false;
        onHide();
    }

    public virtual void DestroySelf()
    {
        var callback = callbackWhenClose;
        callbackWhenClose = null;
        callback?.performSelector(this);
        Node.Destroy();
    }

    public virtual void onShow() { }

    public virtual void onHide() { }

    public virtual void DisableRaycast()
    {
        Log.Info("DisableRaycast");
        BVXRaycastController.DisableRaycastAllObjectExcept(Node);
    }

    public virtual void EnableRaycast()
    {
        if (Controller.beneathPopup is { IsGone: false, IsShow: true } beneath && beneath != this)
            BVXRaycastController.EnableRaycastForObjectAndHierarchy(beneath.Node);
        else
            BVXRaycastController.EnableRaycastAllObject();
    }

    public virtual void TriggerMouseDown() { }

    /// <summary>Answers a press outside. A hidden popup left in the queue would hold back all the others, so it is closed.</summary>
    public virtual void TriggerMouseUp()
    {
        StartTask(Hide());
        if (!m_isShow && Controller.Holds(this))
            Dismiss();
    }

    protected override void OnCreated()
    {
        Node.SortingLayer ??= SortingLayer.Popup;
        Node.IsSortingGroup = true;
        Node.Active = false;
    }

    protected override void OnStarted()
    {
        if (m_isNeedToShowBackground)
            BVXPopUpBackground.CreatePopUpBackground(sortingOrder, backgroundSortingLayer, Node);
    }

    protected override void OnUpdate()
    {
        // Neither the press that opened it nor one meant for something in front of it counts.
        if (!autoHide || !App.Input.WasPressed || shownInFrame == App.Frame || Node.Layer == Node.BlockedLayer || IsGone)
            return;
        bool isInside = IsPointerInside();
        Log.Info(isInside ? "inside" : "Outside");
        if (!isInside)
            TriggerMouseUp();
    }

    /// <summary>
    /// The back key closes the popup as its close button would, or else as a press outside would. One that waits for its
    /// answer keeps the key, so that it never asks to quit behind a question.
    /// </summary>
    protected override bool OnBack()
    {
        bool hasWayBack = Node.Subtree().Any(node => node.Get<BackKey>() is { IsRunning: true });
        if (!m_isShow || IsGone || Node.Layer == Node.BlockedLayer || hasWayBack)
            return false;
        if (autoHide)
            TriggerMouseUp();
        return true;
    }

    protected override void OnDestroyed()
    {
        if (Controller.currentPopup == this)
            Controller.isPopupOpened = false;
        if (!GivesInputBack)
            return;

        if (!Controller.isPopupOpened)
            EnableRaycast();
        else if (m_isShow && Controller.currentPopup is { } open)
            BVXRaycastController.EnableRaycastForObjectAndHierarchy(open.Node);
    }

    private bool IsPointerInside()
    {
        var pointer = App.Input.Pointer;
        for (var hit = App.Input.Hovered?.Node; hit is { Covers: false }; hit = hit.Parent)
        {
            if (hit == Node || hit.SortingLayer == SortingLayer.System)
                return true;
        }
        return !Node.Name.Contains("Setting")
            && Node.Subtree().FirstOrDefault(node => !node.Covers && node.Size != Vector2.Zero)?.Contains(pointer) == true;
    }
}
