namespace Zuvor.StandIns;

/// <summary>The test store's payment sheet: buy, cancel, or have the payment fail.</summary>
public sealed class StorePanel : StandInPanel
{
    private const double SettlingSeconds = 0.8;

    [Bind] private Label title = null!, productId = null!, price = null!;
    [Bind] private Node choices = null!, settling = null!;

    public event Action? Paid;

    /// <summary>A moment after <see cref="Paid"/>. The panel has closed.</summary>
    public event Action? Settled;

    public event Action? Declined;

    public void Offer(ProductData product) => (title.Text, productId.Text, price.Text) = (product.Title, product.Id, product.PriceText);

    public override void Dismiss()
    {
        // What is paid can no longer be cancelled.
        if (!settling.Active)
            base.Dismiss();
    }

    private void Buy()
    {
        (choices.Active, settling.Active) = (false, true);
        Paid?.Invoke();
        CallAfter(SettlingSeconds, () => End(Settled));
    }

    private void Decline() => End(Declined);

    private void End(Action? outcome)
    {
        Close();
        outcome?.Invoke();
    }
}
