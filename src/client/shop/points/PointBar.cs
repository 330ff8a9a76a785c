namespace bvx.zuvor;

/// <summary>The games of one kind played towards a point, as a row of icons that light up.</summary>
public sealed class PointBar : Component
{
    public PointGameType gameType;
    public int pointType;
    [Bind] private Label playGamePointText = null!;
    [Bind] private Node targetPoint = null!;
    private List<Node> iconPlayPoint = [];

    public void Init() => iconPlayPoint = [.. targetPoint.Children];

    public void UpdateUserPoint()
    {
        var counter = GameState.Instance.GetPlayerPlayPoint(pointType).pointCounter.Find(counter => counter.gameType == gameType);
        int played = counter?.playCount ?? 0;
        for (int i = 0; i < iconPlayPoint.Count; i++)
            iconPlayPoint[i].Active = i < played;
        playGamePointText.Text = $"{played} / {counter?.maxGame ?? iconPlayPoint.Count}";
    }
}
