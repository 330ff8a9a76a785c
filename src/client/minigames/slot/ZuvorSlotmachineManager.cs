namespace bvx.zuvor;

/// <summary>The state of the slot machine. It lasts as long as a connection.</summary>
public sealed class ZuvorSlotmachineManager
{
    /// <summary>The machine is open to this user.</summary>
    public bool isOpenSlotmachine;

    public static ZuvorSlotmachineManager Instance => Singleton.Get<ZuvorSlotmachineManager>();

    public static void ResetSlotmachineManager() => Singleton.Set<ZuvorSlotmachineManager>(null);
}
