using System.Globalization;
using Brenvale.RemoteConfig;

namespace bvx.zuvor;

// The master server: which game server is the player's, and what must be loaded before the login.
public partial class GameState
{
    /// <summary>Like the socket's own limit on connecting: a master that takes the query and says nothing is a failed one.</summary>
    private const double MasterAnswerSeconds = 15;

    private static BVXGameAccountController Account => BVXGameAccountController.Instance;

    /// <summary>The account key behind a mark of its provider; null before the first sign-in.</summary>
    public string? getUserStringKey() => m_account_key == "" ? null : Account.userGameAccountTypeID switch
    {
        GameAccountTypeID.Facebook => "fb@",
        GameAccountTypeID.GuestIOS or GameAccountTypeID.GuestAndroid => "ga@",
        GameAccountTypeID.GameCenter => "gc@",
        GameAccountTypeID.GooglePlay => "gp@",
        GameAccountTypeID.Line => "ln@",
        GameAccountTypeID.Apple => "ap@",
        _ => "",
    } + m_account_key;

    public void loadUserServerID(string uid)
    {
        m_account_key = uid;
        RemoteConfig.StartFetchConfig(getUserStringKey() ?? "", Game.GAME_SERVER_VERSION);
        var links = ZuvorDeepLinkController.Instance;
        _Packet.SendRequestUserServerID(
            uid, Account.userGameAccountTypeID, Game.GAME_SERVER_VERSION, Game.OS_TYPE, ZuvorGuestAccount.Instance.isGuestUser(),
            links.isTransferUser ? links.m_transferUserUID ?? "" : null);
        StartTask(AwaitMastersAnswer());
    }

    public void recvUserServerID(
        int server_id, string server_host, string server_port, bool isMaintenance, string jsonAssetBundle,
        bool is_connect_beta_server, string uid, bool isNeedInviteUpdate, string inviteVersion, List<string> purchaseIAPKeys)
    {
        // A closed service may well have no game server to name.
        if (!ushort.TryParse(server_port, CultureInfo.InvariantCulture, out ushort port) && !isMaintenance)
        {
            Log.Error($"The master server named the port \"{server_port}\".");
            DisconnectQuietly();
            new ZuvorDialogDisconnect().Queue();
            return;
        }

        (Game.SERVER_HOST, Game.SERVERID, Game.SERVER_PORT) = (server_host, server_id, port);
        Game.IS_REDIRECT_BETA = is_connect_beta_server;
        if (isMaintenance)
        {
            DisconnectQuietly();
            BVXSceneController.Go(BVXSceneController.MaintenanceScene);
            return;
        }

        m_userUID = uid;
        AttributionController.Instance.AFSetCustomerID(uid);
        IAPController.Instance.Register(purchaseIAPKeys);
        if (isNeedInviteUpdate && !isAlreadyShowInviteUpdate)
            InviteToUpdate(uid, jsonAssetBundle);
        else
            loadAssetBundlesAndLogin(uid, jsonAssetBundle);
        DisconnectQuietly();
    }

    public void loadAssetBundlesAndLogin(string uid, string jsonAssetBundle)
    {
        if (BVXDownloadAssetBundleController.GetInstance().isStartLoad)
            UILogin.Instance?.LoginWithUID(uid);
        else
            UILogin.Instance?.loadAssetBundles(jsonAssetBundle);
    }

    /// <summary>Any message of the master's is its answer; a message that never ends, a byte at a time, is none.</summary>
    private IEnumerator AwaitMastersAnswer()
    {
        int heard = _Packet.Heard;
        double deadline = Time.Seconds + MasterAnswerSeconds;
        yield return Wait.Until(() => _Packet.Heard > heard || !IsConnected() || Time.Seconds > deadline);
        if (_Packet.Heard > heard || !IsConnected())
            yield break;

        Log.Info("Status : The master server did not answer.");
        DisconnectQuietly();
        new ZuvorDialogDisconnect().Queue();
    }

    private static void InviteToUpdate(string uid, string jsonAssetBundle)
    {
        isAlreadyShowInviteUpdate = true;
        var invitation = Prefab.Make<ZuvorInviteUpdatePopup>(ZuvorResources.DIALOG_INVITE_UPDATE_POPUP);
        (invitation.uid, invitation.jsonAssetBundle) = (uid, jsonAssetBundle);
        Popups.add(invitation);
    }
}
