/*
 * Covers a closing pass with an offer of premium: Init hides the pass, whose own Close has
 * returned without destroying it, so Close here records the day and destroys both.
 */
namespace bvx.zuvor;

/// <summary>The offer of premium that a pass makes as it closes without it: once a calendar day.</summary>
public sealed class AlertsPassRewardPanel : Component
{
    [Bind] private BVXButton closeButton = null!, buyLoginButton = null!;
    [Bind] private Label? iapText = null;

    private LoginPassPanel? panel;
    private string tagLoginPass = "";
    private DateTime tempTime;

    public void Init(LoginPassPanel panel, string tag, DateTime today, string productId, Action? onBuyPass)
    {
        (this.panel, tagLoginPass, tempTime) = (panel, tag, today);
        panel.SetPanelActive(false);
        if (onBuyPass is null)
            buyLoginButton.Node.Active = false;
        else
            buyLoginButton.Click += () =>
            {
                onBuyPass();
                buyLoginButton.Node.Active = false;
            };
        // LoginPassPanel.Close passes an empty id, which leaves the label as it was laid out.
        if (productId != "" && IAPController.Instance.GetProductData(productId) is { } product && iapText != null)
            iapText.Text = product.PriceText;
        closeButton.Click += Close;
    }

    protected override void OnCreated() => BVXPopUpBackground.CreatePopUpBackground((Node.SortingOrder ?? 0) - 1, nameof(SortingLayer.Popup), Node);

    public void Close()
    {
        // IsAlertDue reads this back and makes the offer again only on a later day, so a second
        // close on the same day destroys the pass directly.
        var date = LoginPassPanel.FormatDay(tempTime);
        App.Current.Preferences.SetString(tagLoginPass, date);
        Log.Info($"key: {tagLoginPass}, data: {date}");
        panel.OrNull()?.Node.Destroy();
        Node.Destroy();
    }
}
