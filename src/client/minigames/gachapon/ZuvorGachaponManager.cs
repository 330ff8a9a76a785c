using System.Globalization;

namespace bvx.zuvor;

/// <summary>Every machine of the last catalogue, those open now, and the one that the scene shows.</summary>
public sealed class ZuvorGachaponManager
{
    private const string AllKeys = "GACHAPONMACHINEALLKEY";

    private readonly List<ZuvorGachaponMachineObject> m_zuvorGachaponMachines = [];
    private List<ZuvorGachaponMachineObject> m_availableGachaponMachines = [];

    public static ZuvorGachaponManager Instance => Singleton.Get<ZuvorGachaponManager>();

    public ZuvorGachaponMachineObject? selectedGachaponMachine { get; set; }

    public IReadOnlyList<ZuvorGachaponMachineObject> Machines => m_zuvorGachaponMachines;

    public bool IsHaveNotificationInGachaponMachine => m_availableGachaponMachines.Exists(machine => machine.MachineNeedShowNotification());

    public void ClearAllGachapon() => m_zuvorGachaponMachines.Clear();

    public void AddGachaponMachine(ZuvorGachaponMachineObject machine) => m_zuvorGachaponMachines.Add(machine);

    /// <summary>
    /// Forgets the badge keys of machines that have gone, and finds the machines open now. Only a key that a badge writes is
    /// deleted: the list is kept in the preferences, and a name of another's there, such as the account's, stays.
    /// </summary>
    public void FinishAddGachapon()
    {
        var prefs = App.Current.Preferences;
        var keys = m_zuvorGachaponMachines
            .Select(machine => ZuvorGachaponMachineObject.MACHINENOTIFICATION + machine.MachineID.ToString(CultureInfo.InvariantCulture))
            .Order(StringComparer.Ordinal)
            .ToList();
        foreach (var old in prefs.GetString(AllKeys).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (IsBadgeKey(old) && !keys.Contains(old, StringComparer.OrdinalIgnoreCase))
                prefs.Delete(old);
        }
        prefs.SetString(AllKeys, string.Join(",", keys));
        RefreshGachaponMachines();
    }

    private static bool IsBadgeKey(string key) =>
        key.StartsWith(ZuvorGachaponMachineObject.MACHINENOTIFICATION, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(ZuvorGachaponMachineObject.MACHINENOTIFICATION.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id)
        && key == ZuvorGachaponMachineObject.MACHINENOTIFICATION + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Open from the first second to the last, both included.</summary>
    public void RefreshGachaponMachines()
    {
        long now = BVXHelper.getUnixTimeStampFromCurrenTime();
        m_availableGachaponMachines = m_zuvorGachaponMachines.FindAll(machine => machine.MachineOpenTime <= now && machine.MachineCloseTime >= now);
    }

    public List<ZuvorGachaponMachineObject> GetAvailableGachaponMachine() => m_availableGachaponMachines;

    /// <summary>A play's counters, for the machine on show only.</summary>
    public void SetOpenGachaponData(int machineID, long nextPlayFreeTimeEvent, int openUntilGuarantee, int totalOpenGachapon)
    {
        if (selectedGachaponMachine is not { } machine || machine.MachineID != machineID)
            return;
        (machine.MachineNextPlayFreeTime, machine.MachineOpenUntilGuarantee, machine.TotalOpenGachapon) =
            (nextPlayFreeTimeEvent, openUntilGuarantee, totalOpenGachapon);
        if (ZuvorGachaponScene.Instance is { } scene)
        {
            scene.CheckPlayFreeOneTime();
            scene.SetMileage();
        }
    }
}
