namespace BVXEngine.PopUp;

/// <summary>The one queue of dialogs. It shows one at a time, over at most one that stays beneath.</summary>
public sealed class BVXPopUpController
{
    private const int BeneathOrder = -1;

    private readonly List<BVXPopUp> aQueue = [];

    private BVXPopUpController() { }

    /// <summary>The entry chosen last; it is on screen while <see cref="isPopupOpened"/>.</summary>
    public BVXPopUp? currentPopup { get => field.OrNull(); set; }

    public BVXPopUp? beneathPopup { get => field.OrNull(); set; }

    public bool isPopupOpened { get; set; }

    private static string? Scene => BVXSceneController.Instance.GameScene;

    public static BVXPopUpController GetInstance() => Singleton.Get<BVXPopUpController>();

    /// <summary>Shows a popup as soon as those before it have closed.</summary>
    public void add(BVXPopUp popup)
    {
        if (!popup.m_isBeneath)
        {
            aQueue.Add(popup);
            checkNextQueue();
        }
        else if (beneathPopup != null)
        {
            popup.DestroySelf();
        }
        else
        {
            ShowBeneath(popup);
            KeepOpenPopupInFront();
        }
    }

    /// <summary>After a popup was shown outside the queue: the one that was open stays over it, and keeps the pointer.</summary>
    public void KeepOpenPopupInFront()
    {
        if (!isPopupOpened || currentPopup is not { } open)
            return;
        open.Node.BringToFront();
        BVXRaycastController.EnableRaycastForObjectAndHierarchy(open.Node);
        open.DisableRaycast();
    }

    public void checkNextQueue()
    {
        if (!isPopupOpened)
            nextQueue(0);
    }

    /// <summary>Shows the first entry from <paramref name="index"/> on that may open in this scene.</summary>
    public void nextQueue(int index)
    {
        aQueue.RemoveAll(entry => entry.IsGone);
        foreach (var entry in aQueue.Skip(index))
        {
            currentPopup = entry;
            if (entry.openOnlyAtScene != "" && !entry.openOnlyAtScene.Split(',').Contains(Scene))
                continue;
            // Set first: a popup may queue another, or close itself, as it shows.
            isPopupOpened = true;
            Present(entry);
            if (entry.Node.Get<ZuvorSimpleDialogPopupV2>() is { m_isMiniPopup: true } mini)
                mini.StartWaitAnimation();
            break;
        }
        Log.Info($"----------------------BVXPopupController  popup.length: {aQueue.Count}");
    }

    /// <summary>Shows a popup now. The one that it interrupts comes back when it closes.</summary>
    public void swap(BVXPopUp popup)
    {
        HideCurrent();
        ShowFirst(popup);
    }

    /// <summary>Queues a popup just ahead of another; nothing happens if that one is not queued.</summary>
    public void swapBeforePopup(BVXPopUp popup, BVXPopUp beforePopup)
    {
        int index = aQueue.IndexOf(beforePopup);
        if (index < 0)
            return;
        bool interrupts = currentPopup == beforePopup;
        aQueue.Insert(index, popup);
        if (interrupts)
            HideCurrent();
        isPopupOpened = false;
        if (interrupts)
            nextQueue(0);
    }

    /// <summary>Shows a popup now, with the current one still in sight beneath it.</summary>
    public void swapToBeneath(BVXPopUp popup)
    {
        if (currentPopup is { IsGone: false } current)
        {
            beneathPopup?.DestroySelf();
            Forget(current);
            ShowBeneath(current);
        }
        ShowFirst(popup);
    }

    /// <summary>Destroys a popup and goes on with the queue.</summary>
    public void close(BVXPopUp? popup) => Close(popup, needDestroy: true);

    /// <summary>Without <paramref name="needDestroy"/> the popup is only hidden, and can be queued again.</summary>
    public void Close(BVXPopUp? popup, bool needDestroy)
    {
        if (popup is { m_isBeneath: true })
        {
            CloseBeneath(needDestroy);
            return;
        }

        bool wasCurrent = popup != null && Forget(popup);
        if (needDestroy)
            popup.OrNull()?.DestroySelf();
        else if (wasCurrent)
            popup!.HidePopup();
        isPopupOpened = false;
        if (Scene != BVXSceneController.TutorialWalkthrough)
            nextQueue(0);
    }

    public void closeAll()
    {
        foreach (var entry in aQueue.ToArray())
            entry.OrNull()?.DestroySelf();
        aQueue.Clear();
        currentPopup = null;
        isPopupOpened = false;
        CloseBeneath(needDestroy: true);
    }

    /// <summary>Lets every queued popup outlive the coming scene changes.</summary>
    public void freezeAllPopupInQueue() => aQueue.ForEach(entry => entry.isKeptAcrossScenes = true);

    internal bool Holds(BVXPopUp popup) => popup == beneathPopup || aQueue.Contains(popup);

    private static void Present(BVXPopUp popup)
    {
        popup.Node.Active = true;
        popup.StartTask(popup.Show());
    }

    private void ShowFirst(BVXPopUp popup)
    {
        aQueue.Insert(0, popup);
        isPopupOpened = false;
        nextQueue(0);
    }

    private void ShowBeneath(BVXPopUp popup)
    {
        beneathPopup = popup;
        popup.m_isBeneath = true;
        popup.Node.SortingOrder = BeneathOrder;
        Present(popup);
    }

    private void HideCurrent()
    {
        if (currentPopup is not { Node.Active: true } current)
            return;
        current.StartTask(current.Hide());
        current.Node.Active = false;
    }

    private void CloseBeneath(bool needDestroy)
    {
        var beneath = beneathPopup;
        beneathPopup = null;
        if (needDestroy)
            beneath?.DestroySelf();
        else
            beneath?.HidePopup();
    }

    /// <summary>Takes a popup out of the queue, and tells whether it was the current one.</summary>
    private bool Forget(BVXPopUp popup)
    {
        aQueue.Remove(popup);
        if (currentPopup != popup)
            return false;
        currentPopup = null;
        return true;
    }
}
