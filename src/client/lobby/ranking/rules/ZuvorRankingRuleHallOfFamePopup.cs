namespace bvx.zuvor;

/// <summary>Explains the hall of fame. All that it says is in its layout.</summary>
public sealed class ZuvorRankingRuleHallOfFamePopup : BVXPopUp
{
    public static ZuvorRankingRuleHallOfFamePopup? CreateRankingRuleHallOfFamePopup() =>
        Prefab.TryMake<ZuvorRankingRuleHallOfFamePopup>(ZuvorResources.RANKING_BUNDLE, "Ranking_Rule_HallOfFame");

    protected override void OnCreated()
    {
        base.OnCreated();
        autoHide = false;
    }
}
