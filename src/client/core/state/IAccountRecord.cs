namespace bvx.zuvor;

/// <summary>
/// What the client holds of the account that is logged in. Every login forgets it, whoever logs in: a sign-out and another
/// account's sign-in happen within one run, and the server tells each account its own.
/// </summary>
public interface IAccountRecord
{
    void ForgetAccount();
}
