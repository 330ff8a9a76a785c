namespace bvx.zuvor;

public enum FlashDealType { FlashDeal1, FlashDeal2 }

/// <summary>
/// The short offer that the server makes when a player leaves the shop or the bag without buying. It comes from the
/// flash-deal bundle, which also names its products, and lives for the whole run once a catalogue has come.
/// </summary>
public sealed class ZuvorFlashDealManager : Component
{
    public const string LayoutName = "FlashDealManager";

    [Bind] private List<ZuvorFlashDealData> flashDealData = [];
    private string m_layoutName = "";

    private sealed class Flags
    {
        public FlashDealType FlashDeal;
        public bool IsAttemptToBuyFlashDeal;
        public string FlashDealItemID = "";
    }

    private static Flags State => Singleton.Get<Flags>();

    /// <summary>The version that the server pushed last.</summary>
    public static FlashDealType FlashDeal { get => State.FlashDeal; set => State.FlashDeal = value; }

    /// <summary>A store purchase started from a flash deal is under way.</summary>
    public static bool IsAttemptToBuyFlashDeal { get => State.IsAttemptToBuyFlashDeal; set => State.IsAttemptToBuyFlashDeal = value; }

    public static string FlashDealItemID { get => State.FlashDealItemID; set => State.FlashDealItemID = value; }

    public static ZuvorFlashDealManager? GetInstance() => Singleton.Find<ZuvorFlashDealManager>();

    /// <summary>Makes the manager from the bundle once; later calls, and a bundle without it, do nothing.</summary>
    public static void Initialization()
    {
        if (GetInstance() != null
            || Prefab.TryMake<ZuvorFlashDealManager>(ZuvorResources.FLASHDEAL_BUNDLE, LayoutName) is not { } manager)
            return;
        manager.Node.IsKept = true;
        Singleton.Set(manager);
    }

    /// <summary>Null for an index that the bundle does not fill.</summary>
    public ZuvorFlashDealData? getFlashDealData(int index) => index >= 0 && index < flashDealData.Count ? flashDealData[index] : null;

    /// <summary>Shows the deal of the version last pushed; without a name, the last version-1 layout.</summary>
    public void showPopupFlashDeal(string? name = null)
    {
        if (name != null)
            m_layoutName = name;
        IsAttemptToBuyFlashDeal = false;
        if (FlashDeal == FlashDealType.FlashDeal2)
            showPopupFlashDealV2();
        else
            showPopupFlashDealV1();
    }

    public void showPopupFlashDealV1()
    {
        IsAttemptToBuyFlashDeal = false;
        if (!IsDealWaiting && ZuvorFlashDealPopup.CreatePopup(m_layoutName) is { } popup)
            BVXPopUpController.GetInstance().add(popup);
    }

    public void showPopupFlashDealV2()
    {
        IsAttemptToBuyFlashDeal = false;
        if (!IsDealWaiting && ZuvorFlashDealV2Popup.CreatePopup() is { } popup)
            BVXPopUpController.GetInstance().add(popup);
    }

    // One deal at a time: a second offer that came before the first was answered would make the player refuse it twice.
    private static bool IsDealWaiting => App.Current.World.FindAll<ZuvorFlashDealPopupBase>().Any(popup => !popup.IsGone);
}
