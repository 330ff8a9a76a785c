namespace bvx.zuvor;

/// <summary>A set of turn times, in seconds, and a button for each.</summary>
public sealed class ZuvorLobbyTurnTime : Component
{
    public int[] m_listFilterTurnTime = [];
    [Bind] public List<BVXButton> m_listFilterTurnTimeButton = [];
}
