namespace bvx.zuvor;

/// <summary>Owns the game's links: those that the player shares, the one that opened the game, and what it left to be done.</summary>
public sealed partial class ZuvorDeepLinkController : Component
{
    /// <summary>The next query to the master server asks for the transfer of <see cref="m_transferUserUID"/>.</summary>
    public bool isTransferUser;

    public string? m_transferUserUID;

    /// <summary>The accounts that the master server offers in a transfer.</summary>
    public List<Dictionary<string, string>>? playerDataArray = [];

    public static ZuvorDeepLinkController Instance => Singleton.Get<ZuvorDeepLinkController>();

    /// <summary>The chest of the last claim link, kept for the claim's screens.</summary>
    public SharedChest? Chest { get; private set; }

    /// <summary>That chest has yet to be claimed.</summary>
    public bool isHaveDynamicLink { get; private set; }

    public bool isClaimYourOwnChest { get; private set; }

    public static ZuvorDeepLinkController GetInstance() => Instance;

    public List<Dictionary<string, string>>? getPlayerTransferData() => playerDataArray;

    public void ClearTransferData() => (isTransferUser, m_transferUserUID, playerDataArray) = (false, null, null);

    public void claimDynamicLink()
    {
        if (!isHaveDynamicLink || Chest is not { } chest)
            return;
        isClaimYourOwnChest = GameState.Instance.isMe(chest.SharerUid);
        clearDynamicLink();
        GameState.Instance.sendClaimDeepLink(chest.Key, chest.Kind, chest.SharerUid);
    }

    public void clearDynamicLink() => isHaveDynamicLink = false;
}
