namespace bvx.zuvor;

/// <summary>What the client needs of LINE. A call that fails answers with an error, and with no profile.</summary>
public interface ILineService : ISignInService
{
    void VerifyAccessToken(Action<bool> done);

    void GetProfile(Action<LineUserProfile?, LineError?> done);

    void Login(IReadOnlyList<string> scopes, Action<LineUserProfile?, LineError?> done);

    void Logout(Action<LineError?> done);
}

public sealed record LineUserProfile(string UserId, string DisplayName, string PictureUrlLarge);

public sealed record LineError(int Code, string Message);
