namespace bvx.zuvor;

public enum ReachabilityStatusTypeID { OK = 1, NONE }

// An idle player's client pings the server, warns while the answer is late, and hangs up when it does not come.
public sealed partial class ZuvorNetworkProcessing
{
    private const double PingWaitSeconds = 3;

    /// <summary>None while a ping is unanswered.</summary>
    public ReachabilityStatusTypeID reachabilityStatus = ReachabilityStatusTypeID.NONE;

    private bool IsAnswered => reachabilityStatus == ReachabilityStatusTypeID.OK;

    public void startCheckConnection() => RestartTask(CheckConnection());

    private IEnumerator CheckConnection()
    {
        while (true)
        {
            yield return Wait.Seconds(GameState.pingTimeValue);
            if (disableNetwork || !isLoggedIn)
                continue;

            reachabilityStatus = ReachabilityStatusTypeID.NONE;
            if (!GameState.Instance.isConnectedToLobby)
                yield break;

            GameState.Instance.checkReachableServer();
            yield return AwaitAnswer(waits: RCController.GetLongValue(RCController.KEY_RETRY_WAIT_FOR_PING));
        }
    }

    private IEnumerator AwaitAnswer(long waits)
    {
        for (var attempt = 0; attempt < waits; attempt++)
        {
            var deadline = Time.Seconds + PingWaitSeconds;
            yield return Wait.Until(() => IsAnswered || Time.Seconds > deadline);
            if (IsAnswered || disableNetwork || !GameState.Instance.isConnectedToLobby || BVXAdsRewarded.Instance.IsPlaying)
                yield break;

            if (attempt < waits - 1)
                WarnOfSilence(attempt);
            else
                HangUp();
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
