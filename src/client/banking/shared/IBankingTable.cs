namespace bvx.zuvor;

/// <summary>
/// A banking table keeps the player, and what they bet or bought in, until the server lets them go; a scene that opens
/// over it in the meantime would leave the seat playing on and the wallet as it was when they sat.
/// </summary>
public interface IBankingTable
{
    /// <summary>The table on screen, of either banking game.</summary>
    static IBankingTable? Current => (IBankingTable?)PokdengTableScene.GetInstance() ?? KawkeaTableScene.GetInstance();

    /// <summary>Until the server has let the player go.</summary>
    bool HoldsThePlayer { get; }

    /// <summary>The table's own way out: stand up, at the end of the game under way, and back to the lobby.</summary>
    void WalkOut();

    /// <summary>
    /// The server has let the player go. The table takes no touch from now on, through the interstitial too, as it is no
    /// longer there to answer one; its menu, closing on the way out, would give them back.
    /// </summary>
    static void GoTo(BankingMenuController menu, string scene, bool fromKawkea)
    {
        menu.Drop();
        BVXRaycastController.DisableRaycastAllObject();
        BVXAdsController.GetInstance().ShowInterstitialAndChangeGameScene(scene, fromKawkea);
    }
}
