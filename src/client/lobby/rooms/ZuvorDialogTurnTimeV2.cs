namespace bvx.zuvor;

/// <summary>The turn times of public rooms, in seconds, and a button for each.</summary>
public sealed class ZuvorDialogTurnTimeV2 : Component
{
    public int[] m_listFilterTurnTime = [];
    [Bind] public List<ZuvorPublicRoomFilterButton> m_listFilterTurnTimeButton = [];
}
