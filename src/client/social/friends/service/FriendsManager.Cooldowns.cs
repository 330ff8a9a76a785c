namespace bvx.zuvor;

// When each friend may be invited again. It outlives the popup and the table.
public sealed partial class FriendsManager
{
    private readonly Dictionary<string, double> m_buttonCooldown = [];

    /// <summary>False when the friend has a deadline already.</summary>
    public bool AddButton(string friendUID, double cooldownTime) => m_buttonCooldown.TryAdd(friendUID, cooldownTime);

    public void RemoveButton(string friendUID) => m_buttonCooldown.Remove(friendUID);

    /// <summary>Seconds to the friend's deadline, past or not; none without one.</summary>
    public double? CooldownLeft(string friendUID) =>
        m_buttonCooldown.TryGetValue(friendUID, out double deadline) ? deadline - Time.Seconds : null;

    /// <summary>Removes the first deadline that has passed.</summary>
    public void UpdateInviteDictionary()
    {
        if (m_buttonCooldown.Keys.FirstOrDefault(uid => CooldownLeft(uid) <= 0) is { } expired)
            RemoveButton(expired);
    }
}
