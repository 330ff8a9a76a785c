/*
 * Signs in with Facebook in up to three steps: initialize the gateway, log in if a permission is
 * missing, and read the first name if it is not yet known. Each step sends a request and waits on
 * the shared flags waitOneTrigger and isError, which the callbacks set, so only one step may run
 * at a time. The account id is answered only when every step has succeeded, otherwise null.
 */
namespace bvx.zuvor;

public sealed partial class BVXGameAccountController
{
    private const double FacebookSeconds = 10;

    private static readonly string[] FacebookPermissions = ["email", "public_profile"];

    private bool isFacebookLoggedInAndGetData, waitOneTrigger, isError;

    private static BVXFacebookController FacebookGateway => BVXFacebookController.Instance;

    private bool WaitSucceeded => waitOneTrigger && !isError;

    private IEnumerator getFacebookAccountID(Action<string?> result)
    {
        yield return checkFacebookLoggedInAndGetData();
        // A token without the user's data is a half-finished login; dropping it makes the next
        // attempt log in afresh.
        if (!isFacebookLoggedInAndGetData && FacebookGateway.isLoggedIn())
            FacebookGateway.logOut();
        result(isFacebookLoggedInAndGetData ? FacebookGateway.userUID : null);
    }

    private IEnumerator checkFacebookLoggedInAndGetData()
    {
        var facebook = FacebookGateway;
        isFacebookLoggedInAndGetData = false;
        if (!facebook.isInitComplete)
        {
            yield return AskAndWait(() => facebook.Initialize(FBInitComplete));
            if (!WaitSucceeded)
            {
                Log.Info("isInitComplete Timeout");
                yield break;
            }
        }

        if (!facebook.HasGranted(FacebookPermissions))
        {
            if (facebook.isLoggedIn())
                facebook.logOut();
            // The player may take any time over the dialog; the limit is for the first name that follows it.
            yield return AskAndWait(() => facebook.logIn(FacebookPermissions, this, nameof(onLoggedIn)), () => !facebook.isLoggedIn());
            if (!WaitSucceeded)
                yield break;
            changeUserGameAccountTypeID(GameAccountTypeID.Facebook);
        }

        // A login just made has already read the name, so this serves a token that was there
        // before.
        if (!facebook.isFBGetDataFinish())
        {
            yield return AskAndWait(() => facebook.getUserData(new BVXSelector(this, nameof(onGetFacebookUserDataFinish))));
            if (!WaitSucceeded)
            {
                Log.Info("isFBGetDataFinish ERROR");
                yield break;
            }
        }

        isFacebookLoggedInAndGetData = true;
    }

    private IEnumerator AskAndWait(Action request, Func<bool>? isHeld = null)
    {
        // Cleared before the request, since a callback that runs at once would otherwise have its
        // answer wiped and the wait would time out.
        waitOneTrigger = isError = false;
        request();
        return WaitAtMost(FacebookSeconds, () => waitOneTrigger || isError, isHeld);
    }

    private void FBInitComplete() => FacebookGateway.isInitComplete = waitOneTrigger = true;

    private void onLoggedIn()
    {
        // The gateway calls back for failure as well as success, so the token decides which it
        // was.
        waitOneTrigger = FacebookGateway.isLoggedIn();
        isError = !waitOneTrigger;
    }

    private void onGetFacebookUserDataFinish() => waitOneTrigger = true;
}
