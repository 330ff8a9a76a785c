/*
 * Learns which sign-in buttons work, dresses them accordingly, and turns a click into a stored
 * account type and a change to the login scene. OnStarted starts the query, whose result lands in
 * buttonData. The click handlers of the sign-in buttons all go through Choose, which checks that
 * data, then the accepted terms, and only then calls SignInWith.
 */
using System.Text.Json;
using Lumbrix.Native;

namespace bvx.zuvor;

/// <summary>The chooser: the player accepts the terms and picks a way to sign in.</summary>
public sealed class ZuvorFacebookLoginScene : Component
{
    private const string NOTI_BUTTON_LOGIN_ERROR =
        "เนื่องจากช่องทางการเข้าเกมนี้เกิด\nเหตุขัดข้องรบกวนนายท่านเข้าเกม\nผ่านช่องทางอื่นก่อนนะขอรับ\nขออภัยในความไม่สะดวกนะขอรับ\n" +
        "<color=red>ข้อมูลและชิปของท่านในบัญชีนี้\nจะไม่หายไปและจะสามารถใช้ได้\nในภายหลัง</color>";

    private const string AlertTitle = "แจ้งเตือน";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Bind] private SignInButton m_buttonFacebook = null!, m_buttonGuest = null!, m_buttonGooglePlay = null!;
    [Bind] private SignInButton m_buttonGameCenter = null!, m_buttonLine = null!, m_buttonApple = null!;
    [Bind] private Node m_checkButtonloading = null!;
    [Bind] private Node m_checkBox = null!;

    /// <summary>
    /// Null while the query runs and after a failed first one; Choose ignores clicks for that long.
    /// </summary>
    private ButtonData? buttonData;
    private bool m_isCheckBoxOK;

    private static string URL_CHECK_LOGIN_PATH => Game.Settings.SignInButtonsUrl;

    private SignInButton[] Buttons =>
        [m_buttonFacebook, m_buttonGuest, m_buttonGooglePlay, m_buttonGameCenter, m_buttonLine, m_buttonApple];

    public static ZuvorFacebookLoginScene? GetInstance() => Singleton.Find<ZuvorFacebookLoginScene>();

    protected override void OnStarted()
    {
        Singleton.Set(this);
        StartTask(SetButtonLoginAsync());
    }

    private IEnumerator SetButtonLoginAsync()
    {
        // With no service to ask, the buttons are not dressed here: each keeps its look until a
        // click runs CheckButtonLogin on it.
        if (URL_CHECK_LOGIN_PATH == "")
        {
            buttonData = ButtonData.AllUsable;
            yield break;
        }

        m_checkButtonloading.Active = true;
        var request = App.Host.Http.Send(HttpRequest.Get(URL_CHECK_LOGIN_PATH) with { Timeout = Patience }, Lifetime);
        yield return request;
        m_checkButtonloading.Active = false;
        buttonData = GetCheckButtonLoginData(request.Outcome());
        if (buttonData != null)
            Array.ForEach(Buttons, button => CheckButtonLogin(buttonData, button));
    }

    private static ButtonData? GetCheckButtonLoginData(HttpReply reply)
    {
        // Starts as the reply's own problem and is replaced when a successful reply holds
        // unreadable JSON, so both cases share the failure path below. That path compares the
        // count before raising it: the first failure sees 0, queues the dialog and returns null,
        // while the second sees 1 and opens all the buttons.
        string? problem = reply.Problem;
        try
        {
            if (reply.IsSuccess)
                return new ButtonData(JsonHelper.FromJson<ButtonLoginData>(reply.Text));
        }
        catch (JsonException unreadable)
        {
            problem = unreadable.Message;
        }

        Log.Error("GetCheckButtonLoginData eroor: " + problem);
        // The dialog asks the service once more. If it stays down, that must not keep players from servers that are up.
        if (Singleton.Get<Outage>().Failures++ > 0)
            return ButtonData.AllUsable;
        NativeDeviceController.Instance.ToastLengthShort("ไม่สามารถโหลดข้อมูลได้ กรุณาตรวจสอบสัญญาณอินเตอร์เนต");
        new ZuvorDialogDisconnect().Queue();
        return null;
    }

    /// <summary>Dresses a button as its entry says, and tells whether it can be used.</summary>
    private static bool CheckButtonLogin(ButtonData buttonData, SignInButton buttonLogin)
    {
        // This runs once when the data arrives and again at each click. Repeating it adds no
        // second bonus label, because Show returns early once the anchor has a child.
        var entry = buttonData[buttonLogin.KeyId];
        buttonLogin.Show(entry);
        return entry.value;
    }

    private void onClickLoginFacebook() => Choose(m_buttonFacebook, GameAccountTypeID.Facebook);

    private void onClickLoginGuest() => Choose(m_buttonGuest, GameAccountTypeID.GuestAndroid);

    private void onClickLoginGooglePlay() => Choose(m_buttonGooglePlay, GameAccountTypeID.GooglePlay);

    private void onClickLoginGameCenter() => Choose(m_buttonGameCenter, GameAccountTypeID.GameCenter);

    private void onClickLoginLine() => Choose(m_buttonLine, GameAccountTypeID.Line);

    private void onClickLoginApple() => Choose(m_buttonApple, GameAccountTypeID.Apple);

    /// <summary>
    /// An unusable button is reported before the terms are looked at, so the player is not asked to
    /// accept them for a way in that is closed.
    /// </summary>
    private void Choose(SignInButton button, GameAccountTypeID type)
    {
        if (buttonData == null)
            return;
        if (!CheckButtonLogin(buttonData, button))
            new ZuvorSimplePopUpAlert(AlertTitle, NOTI_BUTTON_LOGIN_ERROR).Queue();
        else if (!m_isCheckBoxOK)
            showPopupNotAcceptTermAndCondition();
        else
            SignInWith(type);
    }

    private static void SignInWith(GameAccountTypeID type)
    {
        // A guest's sign-in is not reported. The others are reported before the type is stored, so
        // a start counts even when the disk then refuses the choice.
        if (type != GameAccountTypeID.GuestAndroid)
            ZuvorAnalytic.GetInstance()?.StartLogin(type);
        // An account chosen but not kept would not be the one that the next start signs in to.
        if (BVXGameAccountController.Instance.changeUserGameAccountTypeID(type))
            BVXSceneController.Go(BVXSceneController.LoginScene);
    }

    private static void showPopupNotAcceptTermAndCondition() => new ZuvorSimplePopUpAlert(
        AlertTitle, "รบกวนนายท่านยอมรับเงื่อนไข\nและข้อตกลงการใช้บริการด้านล่าง\nของเราก่อนเข้าเล่นก่อนนะขอรับ").Queue();

    /// <summary>
    /// Flips the flag first, then gives the mark the same value, so what is shown and what Choose
    /// tests stay equal.
    /// </summary>
    private void onClickCheckBox() => m_checkBox.Active = m_isCheckBoxOK = !m_isCheckBoxOK;

    private void onClickTermAndCondition() => ExternalLink.Open($"https://{Game.Settings.WebHost}/termsofservice-en");

    private sealed class Outage
    {
        /// <summary>
        /// Kept in a singleton and not in the scene, so that the count can outlast one visit to the
        /// chooser.
        /// </summary>
        public int Failures;
    }
}
