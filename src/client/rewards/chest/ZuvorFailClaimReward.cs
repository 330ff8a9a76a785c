/*
 * Turns on the node that matches the server's reason for refusing a shared chest, and offers the
 * way back to the lobby.
 */
namespace bvx.zuvor;

/// <summary>Why a shared chest gave nothing.</summary>
public sealed class ZuvorFailClaimReward : Component
{
    [Bind] private Node chestExpire = null!, chestFull = null!, chestIsYourOwn = null!, chestAlreadyClaim = null!, chestInboxFull = null!;

    public void setClaimErrorType(ClaimErrorType errorType)
    {
        // A reason without a case here, NONE included, gives null and turns nothing on.
        Node? shown = errorType switch
        {
            ClaimErrorType.NO_SHAREGENKEY => chestExpire,
            ClaimErrorType.CLAIM_FULL => chestFull,
            ClaimErrorType.ALREADY_CLAIM => chestAlreadyClaim,
            ClaimErrorType.CLAIM_OWN => chestIsYourOwn,
            ClaimErrorType.INBOX_FULL => chestInboxFull,
            _ => null,
        };
        shown?.Active = true;
    }

    public void onClickLobbyButton() => ZuvorClaimScene.GoToLobby();
}
