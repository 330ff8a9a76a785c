namespace bvx.zuvor;

/// <summary>Four seats and one table action: each button throws it at its seat from the three others.</summary>
public sealed class ZuvorTestActionScene : Component
{
    /// <summary>The seats that throw at each seat, in their order.</summary>
    private static readonly int[][] Throwers = [[4, 3, 2], [1, 3, 4], [1, 2, 4], [1, 2, 3]];

    [Bind] private Node? PlayerSlot1 = null, PlayerSlot2 = null, PlayerSlot3 = null, PlayerSlot4 = null;
    [Bind] private BVXButton playerButton1 = null!, playerButton2 = null!, playerButton3 = null!, playerButton4 = null!;

    /// <summary>The layout name of the thrown thing, from the action bundle.</summary>
    [Bind] private string action = "Item_Tomato";

    public void PlayAction1(BVXButton button) => PlayAt(1);

    public void PlayAction2(BVXButton button) => PlayAt(2);

    public void PlayAction3(BVXButton button) => PlayAt(3);

    public void PlayAction4(BVXButton button) => PlayAt(4);

    public void OnClickedClose() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    protected override void OnCreated()
    {
        if (DeveloperTools.Refuse(this))
            return;
        playerButton1.AddEventListener(this, nameof(PlayAction1));
        playerButton2.AddEventListener(this, nameof(PlayAction2));
        playerButton3.AddEventListener(this, nameof(PlayAction3));
        playerButton4.AddEventListener(this, nameof(PlayAction4));
    }

    private Node? Seat(int seat) => seat switch { 1 => PlayerSlot1, 2 => PlayerSlot2, 3 => PlayerSlot3, _ => PlayerSlot4 };

    private void PlayAt(int seat)
    {
        if (Seat(seat) is not { } target)
            return;
        foreach (int thrower in Throwers[seat - 1])
            ZuvorActionItem.playAction(action, Seat(thrower), target);
    }
}
