namespace bvx.zuvor;

// A data transfer spans a new sign-in, so what it needs is kept here for the run.
public sealed partial class ZuvorDeepLinkController : Component
{
    /// <summary>The next query of the master server asks for a transfer.</summary>
    public bool isTransferUser;

    /// <summary>The older account, whose data would move.</summary>
    public string? m_transferUserUID;

    /// <summary>The accounts that the master server has offered.</summary>
    public List<Dictionary<string, string>>? playerDataArray;

    public static ZuvorDeepLinkController Instance => Singleton.Get<ZuvorDeepLinkController>();

    public static ZuvorDeepLinkController GetInstance() => Instance;

    public void ClearTransferData() => (isTransferUser, m_transferUserUID, playerDataArray) = (false, null, null);
}
