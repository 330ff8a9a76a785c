/*
 * Fills content with one ItemRewardPassNode per sprite and shows itself. Init opens the panel and
 * builds the nodes; Close, also wired to the close button, destroys them and hides the panel. Init
 * only adds, so Close belongs between two calls.
 */
namespace bvx.zuvor;

/// <summary>Shows the pictures of what was just granted, over the panel that granted it. The deals use it too.</summary>
public sealed class RewardPassPanel : Component
{
    /// <summary>
    /// The template for each picture; it has no Bind, so it must be set before Init runs with
    /// pictures.
    /// </summary>
    public Layout node = null!;

    [Bind] private BVXButton closeButton = null!;
    [Bind] private Node content = null!;
    [Bind] private Node? m_overlayer = null;

    private readonly List<ItemRewardPassNode> itemRewardPassNodes = [];

    public void Init(IReadOnlyList<Sprite> pictures)
    {
        m_overlayer?.Active = false;
        Log.Info("This is init pass panel.");
        Open();
        foreach (var picture in pictures)
        {
            var reward = node.Instantiate<ItemRewardPassNode>(content);
            reward.Node.Scale = Vector2.One;
            reward.iconReward.Sprite = picture;
            itemRewardPassNodes.Add(reward);
        }
    }

    public void Open() => Node.Active = true;

    public void Close()
    {
        // Undoes what Init did: the overlayer is hidden while the panel shows.
        m_overlayer?.Active = true;
        itemRewardPassNodes.ForEach(reward => reward.Node.Destroy());
        itemRewardPassNodes.Clear();
        Node.Active = false;
    }

    protected override void OnCreated() => closeButton.Click += Close;
}

/// <summary>One picture of <see cref="RewardPassPanel"/>.</summary>
public sealed class ItemRewardPassNode : Component
{
    [Bind] public Image iconReward = null!;
}
