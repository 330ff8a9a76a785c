namespace bvx.zuvor;

/// <summary>The emoticon picker. An emoticon's id is its button's place in the layout; the picker stays open.</summary>
public sealed class ZuvorDialogEmoticon : BVXPopUp
{
    [Bind] private List<BVXButton> m_EmoticonButton = [];

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var (id, button) in m_EmoticonButton.Index())
        {
            button.Node.Name = $"{id}";
            button.Click += () => GameState.Instance.SendEmoticon(id);
        }
    }
}
