/*
 * Shows the claim-all summary and times the wait for its replies. ClaimReceiveItemsAll holds the
 * claim's state and drives this dialog: it calls Init once, ArmWait at the start and after each
 * reply counted before the last, then Open, and Refresh for rows that come later. If the wait runs
 * out first, OnUpdate asks it to open the summary with what has been filed.
 */
namespace bvx.zuvor;

/// <summary>The summary of a claim-all: a node for each sender, each with its rewards in rows of boxes.</summary>
public sealed class ClaimReceiveItemsAll_Dialog : Component
{
    /// <summary>
    /// The longest gap between two counted replies, not the limit for the whole claim-all, because
    /// ArmWait starts it afresh.
    /// </summary>
    public const float maxWaitTime = 3;

    [Bind] private Node content = null!;
    [Bind] private Node claimReceiveDialog = null!;
    [Bind] private Button closeButton = null!;
    [Bind] private Layout rewardNode = null!;

    private readonly List<InBoxRewardNode> inBoxRewardNodes = [];
    private float waitTime = maxWaitTime;

    public bool checkWaitTime { get; private set; }

    public ZuvorInboxScene? zuvorInboxScene { get; private set; }

    public static ClaimReceiveItemsAll_Dialog? GetInstance() => Singleton.Find<ClaimReceiveItemsAll_Dialog>();

    public void Init()
    {
        if (GetInstance() is null)
            Singleton.Set(this);
        closeButton.Click += Clsoe;
        // Starts hidden. Closing also resets the claim's state, so Init must run before
        // receiveItemAll is set, as OpneClaimReceiveItemAll does.
        Clsoe();
    }

    public void SetZuvorInboxScene(ZuvorInboxScene scene) => zuvorInboxScene = scene;

    public void ArmWait() => (waitTime, checkWaitTime) = (maxWaitTime, true);

    public void Open(IEnumerable<ReceiveItems> groups)
    {
        checkWaitTime = false;
        claimReceiveDialog.Active = true;
        SetData(groups);
    }

    public void Refresh(IEnumerable<ReceiveItems> groups)
    {
        // SetData only adds nodes, so without this the groups already shown would appear twice.
        DestroyNodes();
        SetData(groups);
    }

    public void SetData(IEnumerable<ReceiveItems> groups)
    {
        foreach (var group in groups)
            Spawn(group);
    }

    public void Spawn(ReceiveItems group)
    {
        var node = rewardNode.Instantiate<InBoxRewardNode>(content);
        node.Init(group);
        inBoxRewardNodes.Add(node);
    }

    public void Clsoe()
    {
        // Empties the filed groups and ends the claim-all, so reward handlers stop filing rows.
        ClaimReceiveItemsAll.Instance.CloseClaimReceiveItemAll();
        DestroyNodes();
        checkWaitTime = false;
        claimReceiveDialog.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!checkWaitTime)
            return;
        waitTime -= Time.Delta;
        if (waitTime >= 0)
            return;
        (checkWaitTime, waitTime) = (false, maxWaitTime);
        ClaimReceiveItemsAll.Instance.SetClaimReceiveData();
    }

    // Leaving the scene ends the claim-all, or later rewards would be filed for a summary that no longer exists.
    protected override void OnDestroyed()
    {
        var claims = ClaimReceiveItemsAll.Instance;
        // Once the summary has been shown, SetClaimReceiveData has already hidden the spinner;
        // only a claim still waiting needs it hidden here.
        if (claims.receiveItemAll && !claims.showReceiveItem)
            ZuvorMiniLoading.GetInstance().hide();
        claims.CloseClaimReceiveItemAll();
    }

    private void DestroyNodes()
    {
        inBoxRewardNodes.ForEach(node => node.Node.Destroy());
        inBoxRewardNodes.Clear();
    }
}
