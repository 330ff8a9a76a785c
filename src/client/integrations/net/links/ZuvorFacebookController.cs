namespace bvx.zuvor;

/// <summary>A share to the Facebook feed that reports itself to the tracking page, however it ends.</summary>
public sealed class ZuvorFacebookController
{
    public const string PHP_FILE_SHAREACTION = "php/shareaction.php";

    private BVXSelector? selector;

    public string shareGenKey { get; set; } = "";

    public int shareID { get; set; }

    public string shareFBUID { get; set; } = "";

    public void zuvorShareWithParameter(
        string name, string caption, string description, string linkUrl, string picUrl, string actionName, BVXSelector? selector)
    {
        this.selector = selector;
        BVXFacebookController.Instance.shareWithParameter(
            name, caption, description, linkUrl, picUrl, actionName, new BVXSelector(this, nameof(onZuvorShareComplete)));
    }

    public void onZuvorShareComplete() => saveShareActionToShareTrackingDB(shareGenKey, shareFBUID, shareID);

    /// <summary>Tells the caller at once, without waiting for the page's answer.</summary>
    public void saveShareActionToShareTrackingDB(string shareGenKey, string shareFBUID, int shareID)
    {
        Log.Info("ZuvorFacebook saveShareActionToShareTrackingDB()");
        Log.Info($"  shareGenKey = {shareGenKey}");
        Log.Info("  shareFBUID = (hidden)"); // It is also the account's key at the master server.
        Log.Info($"  shareID = {shareID}");

        string query = HttpRequest.Query(("ShareGenerateKey", shareGenKey), ("ShareFBUID", shareFBUID), ("ShareID", $"{shareID}"));
        BVXURLRequest.Instance.GET($"{Game.SERVER_URL}{PHP_FILE_SHAREACTION}?{query}");
        selector?.performSelector();
    }
}
