/*
 * Builds the dark sheet, at 80% opacity, that a popup puts under its own node from OnStarted when
 * it asks for a background.
 */
namespace BVXEngine.PopUp;

/// <summary>Dims the whole window behind a popup.</summary>
public sealed class BVXPopUpBackground : Component
{
    [Bind] private Image m_backgroundImage = null!;

    public static BVXPopUpBackground CreatePopUpBackground(int sortingOrder, string sortingName, Node parent)
    {
        var background = Prefab.Make<BVXPopUpBackground>(ZuvorResources.DIALOG_POPUP_BACKGROUND, parent);
        background.m_backgroundImage.Sprite = BVXResourcesManager.Instance.GetSprite(ZuvorResources.BACKGROUND_DARK);
        background.m_backgroundImage.Color = Color.Black with { A = 0.8f };
        // Case is ignored, but a name that is no SortingLayer member throws, so a popup's
        // backgroundSortingLayer has to match one.
        background.Node.SortingLayer = Enum.Parse<SortingLayer>(sortingName, ignoreCase: true);
        background.Node.SortingOrder = sortingOrder;
        return background;
    }
}
