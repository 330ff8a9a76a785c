namespace bvx.zuvor;

/// <summary>The one gateway to Facebook: the login, the user's first name, anyone's picture, and the feed.</summary>
public sealed class BVXFacebookController : Component
{
    /// <summary>Pictures are fetched this many times larger than they are shown.</summary>
    private const int Oversampling = 4;

    public bool isInitComplete;

    private BVXSelector? selector;
    private bool isFinish;

    public static BVXFacebookController Instance => Singleton.Get<BVXFacebookController>();

    public string? userName { get; private set; }

    public string userUID => Service.Token?.UserId ?? "";

    private static IFacebookService Service => Singleton.Get<IFacebookService>();

    public static BVXFacebookController GetInstance() => Instance;

    public void Initialize(Action initdelegate) => Service.Initialize(initdelegate);

    public bool isLoggedIn() => Service.Token != null;

    public bool HasGranted(IEnumerable<string> permissions) => Service.Token is { } token && permissions.All(token.Permissions.Contains);

    /// <summary>The first name has been read since the last logout.</summary>
    public bool isFBGetDataFinish() => isFinish;

    public string getFBAccessToken()
    {
        App.Log.Mask(Service.Token?.Text);
        return Service.Token?.Text ?? "";
    }

    /// <summary>Calls back when the login has failed, or when it has succeeded and the first name is known.</summary>
    public void logIn(IReadOnlyList<string> permission, object target, string func)
    {
        var loggedIn = selector = new BVXSelector(target, func);
        Service.LogIn(permission, token =>
        {
            if (token != null)
            {
                getUserData(loggedIn);
                return;
            }

            Log.Info("log in fail");
            loggedIn.performSelector();
        });
    }

    public void logOut()
    {
        isFinish = false;
        Service.LogOut();
    }

    public void getUserData(BVXSelector selector)
    {
        this.selector = selector;
        Service.Post("me", ("fields", "id,first_name"), OnUserData);
    }

    public IEnumerator setFBPhotoForUID(string uid, Image? holder, int width, int height)
    {
        string size = FormattableString.Invariant($"width={Oversampling * width}&height={Oversampling * height}");
        string url = $"{Game.Settings.FacebookGraphUrl}{Uri.EscapeDataString(uid)}/picture?{size}";
        return BVXImageAndCacheUtil.Instance.GetSpriteAndThenSet(url, holder, width, height);
    }

    public void shareWithParameter(
        string name, string caption, string description, string linkUrl, string picUrl, string actionName, BVXSelector? selector)
    {
        this.selector = selector;
        Service.FeedShare(new FacebookPost(linkUrl, "Share", caption, description, picUrl), () => this.selector?.performSelector());
    }

    // The reply holds the account id, so it is not logged.
    private void OnUserData(string reply)
    {
        if (!isLoggedIn() || JsonHelper.MembersOf(reply) is not { } members)
            return;
        if (!members.TryGetValue("first_name", out string? firstName))
        {
            Service.RefreshToken(OnTokenRefreshed);
            return;
        }

        (userName, isFinish) = (firstName, true);
        selector?.performSelector();
    }

    private void OnTokenRefreshed()
    {
        if (Service.Token is not { } token || selector == null)
            return;
        Log.Info($"The Facebook token now lasts until {token.Expires:u}");
        getUserData(selector);
    }
}
