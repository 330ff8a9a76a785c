using static bvx.zuvor.BVXSceneController;

namespace bvx.zuvor;

// A link that opens the game does one thing, as soon as the player is somewhere that allows it.
public sealed partial class ZuvorDeepLinkController
{
    /// <summary>In the preferences while a spectator link's room has been offered but not joined.</summary>
    public const string OfferedRoomKey = "ClickLinkTojoinRoom";

    private bool IsAtLeisure => App.Scenes.Current is LobbyScene or BVXSceneController.ShopScene or InboxScene or LottoScene or TutorialScene;

    /// <summary>Takes a link from the platform, short or long.</summary>
    public void OnDynamicLink(string link) => StartTask(dynamicLinkReceived(link));

    public void onClickConfirmObserverJoin(string roomId) => GameState.Instance.zuvorObserverJoinPrivateRoom(roomId);

    private IEnumerator dynamicLinkReceived(string address)
    {
        if (ShortLinks.IsShort(address))
        {
            var resolving = ShortLinks.Resolve(address);
            yield return resolving;
            address = resolving.Outcome() ?? "";
        }

        // The link itself stays out of the log: it may name an account to transfer.
        if (ReceivedLink.Parse(address, BVXBuilder.Instance) is not { } link)
        {
            Log.Warning("Ignored a link that is malformed or not ours.");
            yield break;
        }

        if (link.Chest != null)
        {
            Log.Info($"ShareID : {link.Chest.Kind}");
            (Chest, isHaveDynamicLink) = (link.Chest, true);
            // At a table, the next login goes to the claim.
            if (IsAtLeisure)
                Go(ClaimScene);
            if (IsAtLeisure || App.Scenes.Current == ClaimScene)
                yield break;
        }

        if (link.RoomId != null)
            RestartTask(onClickLinkToJoinObserv(link.RoomId));
        else if (link.TransferUid != null)
            BeginTransfer(link.TransferUid);
        else if (link.Invitation is var (inviter, date))
            StartTask(ClaimInvitation(inviter, date));
    }

    private IEnumerator onClickLinkToJoinObserv(string roomId)
    {
        yield return Wait.Until(() => GameState.isShowNewPopup);

        // The offer to go back to a room being watched comes first.
        if (!GameState.isUserReconnect)
        {
            var join = new BVXSelector(() => onClickConfirmObserverJoin(roomId));
            new ZuvorDialogObserverJoin($"{GameState.Instance.zuvorUser.ticket}", join).Queue();
            App.Preferences.SetString(OfferedRoomKey, roomId);
        }
        GameState.isUserReconnect = false;
    }

    private void BeginTransfer(string uid)
    {
        Log.Info("transferUserID .... (hidden)");
        (isTransferUser, m_transferUserUID) = (true, uid);
        BVXGameAccountController.Instance.SignOut();
        if (App.Scenes.Current is LoginScene or TableScene)
            return;
        GameState.Instance.m_notShowDisconnectedPopup = true;
        Go(LoginScene);
    }

    private IEnumerator ClaimInvitation(string inviter, string date)
    {
        yield return Wait.Until(() => IsAtLeisure);
        GameState.Instance.SendRequestInviterClaim(inviter, date);
    }
}
