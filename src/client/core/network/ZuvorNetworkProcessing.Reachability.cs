namespace bvx.zuvor;

public enum ReachabilityStatusTypeID { OK = 1, NONE }

// An idle player's client pings the server, warns while the answer is late, and hangs up when it does not come.
public sealed partial class ZuvorNetworkProcessing
{
    private const double PingWaitSeconds = 3;

    /// <summary>None while a ping is unanswered.</summary>
    public ReachabilityStatusTypeID reachabilityStatus = ReachabilityStatusTypeID.NONE;

    /// <summary>When the answer to the latest ping counts as late.</summary>
    private double answerDeadline;

    private bool IsAnswered => reachabilityStatus == ReachabilityStatusTypeID.OK;

    public void startCheckConnection() => RestartTask(CheckConnection());

    // One wait serves every ping, so the heartbeat allocates nothing as it beats.
    private IEnumerator CheckConnection()
    {
        var answeredOrLate = Wait.Until(() => IsAnswered || Time.Seconds > answerDeadline);
        while (true)
        {
            yield return Wait.Seconds(GameState.pingTimeValue);
            if (IsPaused || !isLoggedIn)
                continue;

            reachabilityStatus = ReachabilityStatusTypeID.NONE;
            if (!GameState.Instance.isConnectedToLobby)
                yield break;

            GameState.Instance.checkReachableServer();
            var waits = RCController.GetLongValue(RCController.KEY_RETRY_WAIT_FOR_PING);
            for (var attempt = 0; attempt < waits; attempt++)
            {
                answerDeadline = Time.Seconds + PingWaitSeconds;
                yield return answeredOrLate;
                if (IsAnswered || IsPaused || !GameState.Instance.isConnectedToLobby || BVXAdsRewarded.Instance.IsPlaying)
                    break;

                if (attempt < waits - 1)
                    WarnOfSilence(attempt);
                else
                    HangUp();
            }
        }
    }

    private static void WarnOfSilence(int attempt)
    {
        GameState.Instance.SetReponseMS();
        ZuvorAnalytic.GetInstance()?.DisconnectWarningFromReachability(attempt);
        NativeDeviceController.Instance.ToastLengthShort("สัญญาณอินเตอร์เน็ตของคุณไม่เสถียร");
    }

    private void HangUp()
    {
        ZuvorAnalytic.GetInstance()?.DisconnectAtScene(App.Scenes.Current);
        ZuvorAnalytic.GetInstance()?.DisconnectFromReachability();
        GameState.Instance.Disconnect();
    }
}
