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

    [Bind] private List<SignInButton> buttons = [];
    [Bind] private Node m_checkButtonloading = null!;
    [Bind] private Node m_checkBox = null!;

    private ButtonData? buttonData;
    private bool m_isCheckBoxOK;

    private static string URL_CHECK_LOGIN_PATH => Game.Settings.SignInButtonsUrl;

    public static ZuvorFacebookLoginScene? GetInstance() => Singleton.Find<ZuvorFacebookLoginScene>();

    protected override void OnStarted()
    {
        Singleton.Set(this);
        buttons.ForEach(button => button.Node.Require<BVXButton>().Click += () => Choose(button));
        StartTask(SetButtonLoginAsync());
    }

    private IEnumerator SetButtonLoginAsync()
    {
        if (URL_CHECK_LOGIN_PATH == "")
        {
            buttonData = new ButtonData([]);
            yield break;
        }

        m_checkButtonloading.Active = true;
        var request = App.Host.Http.Send(HttpRequest.Get(URL_CHECK_LOGIN_PATH), Lifetime);
        yield return request;
        m_checkButtonloading.Active = false;
        buttonData = GetCheckButtonLoginData(request.Result);
        if (buttonData != null)
            buttons.ForEach(button => button.Show(buttonData[button.KeyId]));
    }

    private static ButtonData? GetCheckButtonLoginData(HttpReply reply)
    {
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
        NativeDeviceController.Instance.ToastLengthShort("ไม่สามารถโหลดข้อมูลได้ กรุณาตรวจสอบสัญญาณอินเตอร์เนต");
        new ZuvorDialogDisconnect().Queue();
        return null;
    }

    private void Choose(SignInButton button)
    {
        if (buttonData == null)
            return;
        if (!button.IsUsable)
            new ZuvorSimplePopUpAlert(AlertTitle, NOTI_BUTTON_LOGIN_ERROR).Queue();
        else if (!m_isCheckBoxOK)
            showPopupNotAcceptTermAndCondition();
        else
            SignInWith(button.Type);
    }

    private static void SignInWith(GameAccountTypeID type)
    {
        if (type != GameAccountTypeID.GuestAndroid)
            ZuvorAnalytic.GetInstance()?.StartLogin(type);
        BVXGameAccountController.Instance.changeUserGameAccountTypeID(type);
        BVXSceneController.Go(BVXSceneController.LoginScene);
    }

    private static void showPopupNotAcceptTermAndCondition() => new ZuvorSimplePopUpAlert(
        AlertTitle, "รบกวนนายท่านยอมรับเงื่อนไข\nและข้อตกลงการใช้บริการด้านล่าง\nของเราก่อนเข้าเล่นก่อนนะขอรับ").Queue();

    private void onClickCheckBox() => m_checkBox.Active = m_isCheckBoxOK = !m_isCheckBoxOK;

    private void onClickTermAndCondition() => ExternalLink.Open($"https://{Game.Settings.WebHost}/termsofservice-en");
}
