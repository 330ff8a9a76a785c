namespace bvx.zuvor;

/// <summary>What the client needs of Facebook. The login dialog and the keeping of tokens are the service's own.</summary>
public interface IFacebookService
{
    /// <summary>Null while nobody is logged in.</summary>
    FacebookToken? Token { get; }

    void Initialize(Action done);

    /// <summary>Answers null when the login was cancelled or refused.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookToken?> done);

    void LogOut();

    /// <summary>Posts a form to the Graph API and answers the reply's text.</summary>
    void Post(string path, (string Name, string Value) field, Action<string> done);

    void RefreshToken(Action done);

    /// <summary>Answers alike whether the player posted or not.</summary>
    void FeedShare(FacebookPost post, Action done);
}

public sealed record FacebookToken(string UserId, string Text, IReadOnlyList<string> Permissions, DateTimeOffset Expires)
{
    /// <summary>Keeps the token out of any log.</summary>
    public override string ToString() => nameof(FacebookToken);
}

public sealed record FacebookPost(string Link, string LinkName, string Caption, string Description, string Picture);
