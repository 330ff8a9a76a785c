/*
 * Builds the links that a player shares and passes them all through one coroutine, Share. Links
 * for chests, levels and invitations come from LinkFromMe, which adds the sender's identity, while
 * shareWithParam takes a finished link. ReceivedLink looks for these query names when such a link
 * is opened, so a name changed here must change there too.
 */
using System.Globalization;

namespace bvx.zuvor;

// Each share shortens its own link, opens the share sheet, and then reports its key if it has one.
public sealed partial class ZuvorDeepLinkController
{
    /// <param name="shareID">1 for a new level, 2 for a chest.</param>
    public void shareDeepLink(string title, string description, int shareID, string imageUrl) =>
        RestAPIShareDeepLink(title, description, imageUrl, shareID, callback: null);

    public void shareInviteFriend(string title, string description, string imageUrl) =>
        RestAPIshareInviteFriend(title, description, imageUrl, callback: null);

    public void shareWithParam(string title, string description, string imageUrl, string link) =>
        StartTask(Share(link, new(title, description, imageUrl)));

    public void RestAPIShareDeepLink(string title, string description, string imageUrl, int shareID, Action<RecvDynamicLinkHandle>? callback)
    {
        // The same key goes into the link and into the later report to the game server. Each call
        // captures its own, so shares that overlap do not mix their keys.
        string key = ZuvorHelper.genShareTrackingGenerateKey();
        string link = LinkFromMe(
            "php/claimshare.php",
            ("claimshare", "true"), ("ShareGenerateKey", key), ("ShareUID", GameState.m_userUID), ("ShareID", $"{shareID}"));
        StartTask(Share(link, new(title, description, imageUrl), callback, () => GameState.Instance.sendSaveShareDeepLink(key, shareID)));
    }

    public void RestAPIshareInviteFriend(string title, string description, string imageUrl, Action<RecvDynamicLinkHandle>? callback)
    {
        // The player's local date. The invariant culture keeps the Gregorian year; under a Thai
        // culture the year would come out 543 higher.
        string today = Time.UtcNow.LocalDateTime.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture);
        string link = LinkFromMe("php/invitefriend.php", ("InviterUID", GameState.m_userUID), ("CreatedDate", today));
        StartTask(Share(link, new(title, description, imageUrl), callback));
    }

    /// <summary>
    /// Nothing is put between the base address and the page, so the base has to end in a slash. The
    /// platform goes out as a number, as ReceivedLink parses it.
    /// </summary>
    private static string LinkFromMe(string page, params (string, string)[] fields)
    {
        var account = BVXGameAccountController.Instance;
        (string, string)[] identity =
        [
            ("Profile", account.gameAccountProfilePicID()),
            ("Name", GameState.Instance.userName),
            ("Platform", $"{(int)account.userGameAccountTypeID}"),
        ];
        return $"{Game.FACEBOOK_APP_URL}{page}?{HttpRequest.Query([.. fields, .. identity])}";
    }

    private static IEnumerator Share(
        string link, DynamicLinkSocialMetaTagInfo preview, Action<RecvDynamicLinkHandle>? onShortened = null, Action? report = null)
    {
        var shortening = ShortLinks.Shorten(link, preview);
        yield return shortening;
        // Without a usable short link the long one is shared instead, and onShortened is not
        // called.
        if (shortening.Outcome() is { shortLink: not "" } reply)
        {
            link = reply.shortLink;
            onShortened?.Invoke(reply);
        }

        // Like a received link, it stays out of the log: it names the sharer's account, by its key for Facebook.
        Log.Info("shareNormalDeepLink");
        NativeDeviceController.Instance.ShareTextContent(link);
        // Runs whether or not the link was shortened, as soon as the call for the share sheet
        // returns. Nothing here checks that the player went through with sharing.
        report?.Invoke();
    }
}
