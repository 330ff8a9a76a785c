namespace bvx.zuvor;

/// <summary>Greets the signed-in user by name, and shows their chips.</summary>
public sealed class Welcome : Component
{
    [Bind] private Label userName = null!;
    [Bind] private Label chips = null!;

    protected override void OnUpdate()
    {
        userName.Text = GameState.Instance.userName;
        chips.Text = ZuvorHelper.getTextMoney(GameState.Instance.zuvorUser.currentChip);
    }
}
