namespace bvx.zuvor;

/// <summary>The balance of one point, after the words that the layout gives it.</summary>
public sealed class UiZantoPointPanel : Component
{
    public int pointId;
    public string pointZantoString = "";
    [Bind] private Label pointText = null!;

    public void UpdateUserPoint() =>
        pointText.Text = $"{pointZantoString} {ZuvorHelper.getTextMoney(GameState.Instance.GetPlayerPlayPoint(pointId).point)}";

    protected override void OnStarted() => UpdateUserPoint();
}
