namespace bvx.zuvor;

/// <summary>The event panel: which hand the server favours, and by how much, while the event lasts.</summary>
public sealed class ZuvorSlotmachineAutoChangeRate : Component
{
    [Bind] private List<Node> TextRateMultiple = [];
    [Bind] private List<Node> PicRateMultiple = [];
    [Bind] private Node ExpireDate = null!, eventGroup = null!;

    /// <summary>The label of a factor: 2, 5 and 10 in that order.</summary>
    private static int LabelOf(int factor) => factor switch { 2 => 0, 5 => 1, 10 => 2, _ => -1 };

    public void ChangeSlotRate(PokerRank chosen, int factor)
    {
        int label = LabelOf(factor), picture = (int)chosen - 1;
        for (int i = 0; i < TextRateMultiple.Count; i++)
            TextRateMultiple[i].Active = i == label;
        for (int i = 0; i < PicRateMultiple.Count; i++)
            PicRateMultiple[i].Active = label >= 0 && i == picture;
        ExpireDate.Active = label >= 0;
    }

    public void SetEvent(bool isShown) => eventGroup.Active = isShown;

    protected override void OnStarted()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        ChangeSlotRate(manager.choiceMultiple, manager.ChanceUpMultiple);
        SetEvent(manager.isShowEvent);
    }
}
