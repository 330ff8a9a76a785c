namespace bvx.zuvor;

/// <summary>Sign in with Apple. Its answers wait in a queue until <see cref="DeliverResults"/>; null is a failure.</summary>
public interface IAppleSignIn
{
    /// <summary>Answers whether that user's credential is still authorized.</summary>
    void GetCredentialState(string userId, Action<bool> done);

    /// <summary>Uses an existing credential and shows nothing.</summary>
    void QuickLogin(Action<AppleCredential?> done);

    /// <summary>Shows the sign-in screen, asking for the full name and the e-mail address.</summary>
    void LoginWithAppleId(Action<AppleCredential?> done);

    void DeliverResults();
}

/// <summary>The name, in its short style, comes only with the sign-in screen.</summary>
public sealed record AppleCredential(string User, string? FullName);
