namespace bvx.zuvor;

/// <summary>An item of the rules that explains itself in a bubble when it is clicked.</summary>
public sealed class ZuvorTournamentRulePopupInfoController : Component
{
    private static readonly Vector2 Above = new(0, 50);

    [Bind] private Layout popupInfoPrefab = null!;
    [Bind] private string msg = "";
    private Node? popupInfoObj;

    /// <summary>The dialog, since the list would clip a bubble.</summary>
    private Node? popupInfoParent => Node.GetInParents<BVXPopUp>()?.Node;

    protected override void OnClick()
    {
        if (popupInfoObj.IsAlive())
            return;
        popupInfoObj = popupInfoPrefab.Instantiate(popupInfoParent);
        popupInfoObj.WorldXY = Node.WorldXY + Above;
        popupInfoObj.GetAllInChildren<Label>().First().Text = msg;
    }

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed && !Node.Contains(App.Input.Pointer))
            popupInfoObj?.Destroy();
    }

    protected override void OnDisabled() => popupInfoObj?.Destroy();
}
