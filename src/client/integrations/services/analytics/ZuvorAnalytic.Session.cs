/*
 * Reports the client's start, scene changes, bundle loading, sign-in and connection losses as
 * analytics events. The sign-in steps share SendLoginStep, which appends the account provider to
 * the step's name, while UserLogin sends the provider as a parameter instead. Both take the
 * provider's name from ProviderName.
 */
namespace bvx.zuvor;

// Starting, signing in, and losing the line.
public sealed partial class ZuvorAnalytic
{
    public void OpenScene(string name) => Send($"OpenScene_{name}");
    public void DropOffAtScene(string sceneName) => Send($"DropOffAtScene_{sceneName}");

    public void LoadBundleBegin() => Send("BundleLoadBegin");
    public void LoadBundleComplete() => Send("BundleLoadComplete");
    /// <summary>
    /// The 120 seconds are only part of the name; nothing is timed here, so the caller decides when
    /// to report.
    /// </summary>
    public void LoadBundleSlow() => Send("BundleLoadSlow120Sec");
    public void LoadBundleTimeOut() => Send("BundleLoadTimeOut");
    public void LoadBundleInComplete() => Send("BundleLoadInComplete");

    public void UserLogin(GameAccountTypeID type) => Send("login", ("AccountType", ProviderName(type) ?? "Guest"));
    public void StartLogin(GameAccountTypeID loginType) => SendLoginStep("StartLoginWith_", loginType);
    public void LoginComplete(GameAccountTypeID loginType) => SendLoginStep("LoginCompleteWith_", loginType);
    public void LoginIncomplete(GameAccountTypeID loginType) => SendLoginStep("Login_IncompleteWith_", loginType);
    public void LoginIncompleteWithQuitApplication(GameAccountTypeID loginType) =>
        SendLoginStep("LoginIncompleteWithQuitApplication_", loginType);

    public void Disconnect() => Send("Disconnected");
    public void DisconnectFromReachability() => Send("DisconnectedFromReachability");
    public void ReconnectSuccessed() => Send("ReconnectSuccessed");
    public void ReconnectFailed() => Send("ReconnectFailed");
    public void DisconnectAtScene(string sceneName) => Send($"DisconnectAtScene_{sceneName}");
    /// <summary>
    /// The count starts at zero and the report at one: retryCount 0 sends
    /// DisconnectWarningFromReachability_1.
    /// </summary>
    public void DisconnectWarningFromReachability(int retryCount) => Send($"DisconnectWarningFromReachability_{retryCount + 1}");

    /// <summary>
    /// Apple is tested first, so it reads AppleID whatever ProviderName would give. A type without
    /// a provider name adds nothing, and the event name then ends at the underscore.
    /// </summary>
    private static void SendLoginStep(string step, GameAccountTypeID type) =>
        Send(step + (type == GameAccountTypeID.Apple ? "AppleID" : ProviderName(type)));

    /// <summary>
    /// Compares the enum's numeric values, so a member placed between Facebook and Line is reported
    /// under its own name, and one outside them gives null.
    /// </summary>
    private static string? ProviderName(GameAccountTypeID type) =>
        type is >= GameAccountTypeID.Facebook and <= GameAccountTypeID.Line ? type.ToString() : null;
}
