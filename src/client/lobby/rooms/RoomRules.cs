namespace bvx.zuvor;

/// <summary>Two rows of buttons, for a room's mode and its turn time. A theme may bring other turn times.</summary>
public sealed class RoomRules : Component
{
    [Bind] private List<BVXButton> m_listFilterGameMode = [];
    [Bind] private Node m_turnTimeGroup = null!;
    [Bind] private string themedTurnTimes = "";

    public int currentGameMode { get; private set; }

    public int currentTurnTime { get; private set; }

    protected override void OnStarted()
    {
        var turnTimes = Prefab.Make<ZuvorLobbyTurnTime>(ZuvorResources.THEME_BUNDLE, themedTurnTimes, "Kit/TurnTimes", m_turnTimeGroup);
        OfferOneOf(m_listFilterGameMode, index => currentGameMode = index + 1);
        OfferOneOf(turnTimes.m_listFilterTurnTimeButton, index => currentTurnTime = turnTimes.m_listFilterTurnTime[index]);
    }

    /// <summary>The first is chosen to begin with.</summary>
    private static void OfferOneOf(List<BVXButton> buttons, Action<int> take)
    {
        foreach (var (index, button) in buttons.Index())
            button.Click += () => Choose(index);
        Choose(0);

        void Choose(int index)
        {
            buttons.ForEach(button => button.SetDeselectedButton());
            buttons[index].SetSelectedButton();
            take(index);
        }
    }
}
