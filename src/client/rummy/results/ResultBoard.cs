namespace bvx.zuvor.scene.table;

/// <summary>A sheet of scores over the table. It stays outside the popup queue, whose dialogs come in front of it.</summary>
public abstract class ResultBoard : Component
{
    /// <summary>Blocks everything but this board and a dialog that is already open over it.</summary>
    public void DisableAllRaycast()
    {
        BVXRaycastController.DisableRaycastAllObjectExcept(Node);
        BVXRaycastController.EnableRaycastForObjectAndHierarchy(Node);
        if (BVXPopUpController.GetInstance() is { isPopupOpened: true, currentPopup: { } open })
            BVXRaycastController.EnableRaycastForObjectAndHierarchy(open.Node);
    }
}
