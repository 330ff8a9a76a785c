namespace bvx.zuvor;

/// <summary>The lobby's way to the rankings. Its dot says that a reward waits there.</summary>
public sealed class ZuvorRankingOnTopBar : Component
{
    [Bind] private Node m_notification = null!;
    [Bind] private BVXButton m_rankingIconButton = null!;

    public static ZuvorRankingOnTopBar? Instance => Singleton.Find<ZuvorRankingOnTopBar>();

    protected override void OnStarted()
    {
        Singleton.Set(this);
        m_rankingIconButton.Click += () => BVXSceneController.Go(BVXSceneController.RankingScene);
        m_notification.Active = ZuvorRankingController.Instance.IsHaveAnyUserRankingReward();
    }
}
