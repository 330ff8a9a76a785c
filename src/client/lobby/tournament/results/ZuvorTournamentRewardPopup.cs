namespace bvx.zuvor;

/// <summary>A stage's reward: a chest to open, then what was in it.</summary>
public sealed class ZuvorTournamentRewardPopup : TournamentPopup
{
    /// <summary>The openings are for one to this many amounts of chips, first without items and then with them.</summary>
    private const int MostAmounts = 3;

    [Bind] private string OpenTrigger = "ChestOpen";
    [Bind] private List<Node> chest_type = [], chest_name = [];
    [Bind] private List<ZuvorOpenReward> ChestOpening = [];
    [Bind] private BVXButton m_chestButton = null!;
    [Bind] private Animator m_States = null!;
    [Bind] private Node boxScene = null!, rewardScene = null!, description = null!;
    private int box_type;
    private List<long> chips = [];
    private List<int> profileItems = [];
    private bool isClaimed;

    public static ZuvorTournamentRewardPopup? CreateRewardPopup(int box_type, List<long> chips, List<int> profileItems)
    {
        if (Make<ZuvorTournamentRewardPopup>("TournamentReward") is not { } popup)
            return null;
        (popup.box_type, popup.chips, popup.profileItems, popup.isKeptAcrossScenes) = (box_type, chips, profileItems, true);
        // The server has paid the chest already; the wallet shows its chips once they are collected.
        GameState.Instance.zuvorUser.Settle(taken: 0, paidLater: Total(chips));
        return popup;
    }

    /// <summary>The chest's animation ends with this.</summary>
    public void onOpenSuccess()
    {
        var opening = ChestOpening[Math.Clamp(chips.Count, 1, MostAmounts) - 1 + (profileItems.Count > 0 ? MostAmounts : 0)];
        rewardScene.Active = opening.Node.Active = true;
        opening.CreateReward(chips, profileItems);
        boxScene.Active = false;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        m_chestButton.Click += OpenChestButton;
        int current_chest = box_type >= 1 && box_type <= chest_type.Count ? box_type - 1 : 0;
        chest_type[current_chest].Active = chest_name[current_chest].Active = true;
    }

    private void OpenChestButton()
    {
        m_chestButton.Click -= OpenChestButton;
        description.Active = false;
        m_States.SetTrigger(OpenTrigger);
    }

    private void Collect()
    {
        ClaimReward();
        Track("TournamentReward");
        Dismiss();
    }

    /// <summary>A chest that goes without being collected, as under a forced update, still leaves its reward.</summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ClaimReward();
    }

    private void ClaimReward()
    {
        if (isClaimed)
            return;
        isClaimed = true;
        foreach (var item in profileItems.Select(ZuvorProfileItemData.GetProfileItemDataWithKey).OfType<ZuvorProfileItemData>())
            ZuvorProfileItemData.AddProfileItem(item.profileItemID, item.profileItemExpireTimeValue);
        GameState.Instance.zuvorUser.CountIn(Total(chips));
    }

    private static long Total(List<long> chips) => chips.Aggregate(0L, Amounts.Add);

    private void Share() => StartTask(ZuvorCaptureScreenshot.ShareWindow());
}
