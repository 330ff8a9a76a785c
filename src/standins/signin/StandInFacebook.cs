/*
 * Builds Facebook's replies from the session that the base class holds and the permissions kept in
 * preferences. LogIn stores the permissions and then asks for an account; Token puts the two
 * together whenever it is read. Sharing opens the text share panel instead.
 */
using System.Text.Json;

namespace Zuvor.StandIns;

/// <summary>Facebook, which grants whatever is asked and shares through the share sheet.</summary>
public sealed class StandInFacebook(App app) : StandInProvider(app, "Facebook"), IFacebookService
{
    private const string PermissionsKey = "standIn.Facebook.permissions";

    /// <summary>
    /// Made anew on each read, so the expiry is always 60 days from now. Permissions are split at
    /// commas, so none may contain one.
    /// </summary>
    public FacebookToken? Token => Session is { } account
        ? new(account.Id, $"token-of-{account.Id}", App.Preferences.GetString(PermissionsKey).Split(','), App.Host.UtcNow.AddDays(60))
        : null;

    public void Initialize(Action done) => Answer(done);

    public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookToken?> done)
    {
        // Stored before asking, because the callback reads Token, which takes its permissions from
        // here.
        App.Preferences.SetString(PermissionsKey, string.Join(',', readPermissions));
        Ask(_ => done(Token));
    }

    public void LogOut() => Session = null;

    /// <summary>
    /// Only "me" with a session gets a profile; anything else gets an empty string. The field is
    /// not looked at.
    /// </summary>
    public void Post(string path, (string Name, string Value) field, Action<string> done) =>
        Answer(() => done(Session is { } me && path == "me" ? JsonSerializer.Serialize(new { id = me.Id, first_name = me.Name }) : ""));

    public void RefreshToken(Action done) => Answer(done);

    public void FeedShare(FacebookPost post, Action done) =>
        SharePanel.ShowText($"{post.Caption}\n{post.Description}\n{post.Link}").Dismissed += done;
}
