/*
 * Passes the reports of shared links and the claims from received ones on to Packet, unchanged.
 */
namespace bvx.zuvor;

public partial class GameState
{
    public void sendSaveShareDeepLink(string sharegenkey, int shareID) => _Packet.SendSaveShareDeepLink(sharegenkey, shareID);

    public void sendClaimDeepLink(string sharegenkey, int shareID, string shareUID) =>
        _Packet.SendClaimDeepLink(sharegenkey, shareID, shareUID);

    /// <summary>
    /// Packet sends nothing if it cannot read inviterUID as an account id.
    /// </summary>
    public void SendRequestInviterClaim(string inviterUID, string dateCreated) => _Packet.SendRequestInviterClaim(inviterUID, dateCreated);
}
