/*
 * Offers a rewarded video in exchange for a free spin or a blessing. CreatePopup builds the popup
 * and hands it the kind of offer and the callback; OnStarted then turns the kind into texts from
 * the slot machine manager's counters. Showing the video passes the callback on to the ads
 * controller, while OnClickClose closes the popup without calling it.
 */
using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;

namespace bvx.zuvor;

/// <summary>What a video earns at the machine, and how many are left, before the video plays.</summary>
public sealed class ZuvorSlotmachineAdsPopup : BVXPopUp
{
    public const string LAYOUT = "Popup_But_SlotmachineAds";
    public const string ZANTOBLESS_HEADER_TEXT = "รับอวยพรจากแซนโต";
    public const string SPINFREE_HEADER_TEXT = "หมุนฟรี";

    [Bind] private Label m_textHeader = null!, m_textInnerlineHeader = null!, m_textDetail = null!;

    private Type m_type;
    private ZuvorSlotmachineManager? m_slotmachineManager;
    private Action<OnClosedStatus> m_callback = _ => { };

    public enum Type { ZantoBless = 0, SpinFree = 1 }

    /// <summary>
    /// Gives null when the bundle yields no layout, so a caller must check the result before using
    /// it.
    /// </summary>
    public static ZuvorSlotmachineAdsPopup? CreatePopup(Type kind, Action<OnClosedStatus> callback)
    {
        if (BVXDownloadAssetBundleController.GetInstance().Load(ZuvorResources.SLOT_MACHINE_BUNDLE.bundleName, LAYOUT) is not { } layout)
            return null;
        // The kind and the callback are set only once Instantiate has returned; code running
        // during it still sees ZantoBless and the empty callback.
        var popup = layout.Instantiate<ZuvorSlotmachineAdsPopup>(null);
        (popup.m_type, popup.m_callback) = (kind, callback);
        return popup;
    }

    /// <summary>The offer's text: what is left of the day's, and what one video gives.</summary>
    public static (string Header, string Detail) TextsOf(Type kind, ZuvorSlotmachineManager manager) => kind == Type.SpinFree
        ? (SPINFREE_HEADER_TEXT, "นายท่าน\n"
            + $"<color=#ED1C24>มีสิทธิิ์อีก {manager.RemainingAdsSpinFree}/{manager.adsMaxSpinFree} ครั้ง</color>\n\n"
            + "หลังจากดูวีดีโอนายท่านจะได้รับสิทธิ์\n<color=#ED1C24>หมุนฟรี 1 รอบ มูลค่า "
            + ZuvorHelper.getTextMoney(manager.adsSpinFreeBetRate) + " ชิิป</color>")
        : (ZANTOBLESS_HEADER_TEXT, "นายท่าน\n"
            + $"<color=#ED1C24>มีสิทธิ์อีก {manager.RemainingAdsSpinBuff}/{manager.adsMaxSpinBuff} ครั้ง</color>\n\n"
            + "หลังจากดูวีดีโอนายท่านจะได้รับ\n"
            + $"<color=#ED1C24>อวยพรจากแซนโต {manager.adsMaxUsedBuff} รอบ</color>");

    public void OnClickShowAds()
    {
        // GameState runs the task, so the video does not depend on this popup, which closes on the
        // next line.
        GameState.Instance.StartTask(BVXAdsController.GetInstance().ShowRewardedVideoAd(m_callback));
        BVXPopUpController.GetInstance().close(this);
    }

    public void OnClickClose() => BVXPopUpController.GetInstance().close(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        autoHide = false;
        m_slotmachineManager ??= ZuvorSlotmachineManager.Instance;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // The counters are read once, here: with 1 of 3 free spins used, the text says 2/3.
        var (header, detail) = TextsOf(m_type, m_slotmachineManager!);
        (m_textHeader.Text, m_textInnerlineHeader.Text, m_textDetail.Text) = (header, header, detail);
    }
}
