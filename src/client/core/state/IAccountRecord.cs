namespace bvx.zuvor;

/// <summary>
/// What the client holds of the account that is logged in. Every login forgets it, in one place, before the login's answer
/// fills it anew: a sign-out and another account's sign-in happen within one run, and the server tells each its own.
/// </summary>
public interface IAccountRecord
{
    /// <param name="isAnotherAccount">
    /// The login is another account's than the run's last: what an account keeps across its own logins (a change of server
    /// is one) goes too.
    /// </param>
    void ForgetLogin(bool isAnotherAccount);
}
