using System.Globalization;

namespace bvx.zuvor;

// Buying premium, and the offer to buy it that closing the pass makes once a day.
public sealed partial class LoginPassPanel
{
    private const string DateFormat = "MM-dd-yyyy";

    public void BuyPassPremium()
    {
        if (isUserUnLockPass)
            return;
        var confirm = new ZuvorSimplePopUpConfirm(headerBuyPassPremiumMessage, buyPassPremiumMessage, new BVXSelector(this, nameof(SendBuyPassPremium)));
        BVXPopUpController.GetInstance().swap(confirm.getBVXPopUp());
    }

    /// <summary>The server answers a purchase in a game currency, or the payment of a store's, with the unlocked row.</summary>
    public void SendBuyPassPremium()
    {
        if (passData.currency == ShopCurrency.Iap)
            IAPController.Instance.BuyProductID(passData.purchasePrice);
        else
            GameState.Instance.SendBuyPassPremium(passData.id);
    }

    public void Close()
    {
        if (!isUserUnLockPass && IsAlertDue(out var key) && AlertsShowPassReward(key, toDay, "", BuyPassPremium))
            return;
        Node.Destroy();
    }

    /// <summary>Hides the pass behind the offer of premium. False when the bundle has no offer for this pass.</summary>
    public bool AlertsShowPassReward(string tag, DateTime today, string productId, Action? onBuyPass)
    {
        var layout = ZuvorResources.DAILY_LOGIN_STAMP_BUNDLE.Load<Layout>($"AlertsPassRewardPanel_{passData.id}");
        if (layout?.Instantiate<AlertsPassRewardPanel>(Node.Parent) is not { } alert)
            return false;
        alert.Init(this, tag, today, productId, onBuyPass);
        return true;
    }

    // Due on the first close of a calendar day; a stored date that does not read as one keeps it away.
    private bool IsAlertDue(out string key)
    {
        key = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", passData.id, stratDay.ToString(DateFormat, CultureInfo.InvariantCulture));
        var stored = App.Current.Preferences.GetString(key, "");
        if (stored == "")
            return true;
        return DateTime.TryParseExact(stored, DateFormat, CultureInfo.GetCultureInfo("en-US"), DateTimeStyles.None, out var shown)
            && toDay.Date > shown;
    }

    internal static string FormatDay(DateTime day) => day.ToString(DateFormat, CultureInfo.InvariantCulture);
}
