namespace Zuvor.Kit;

/// <summary>
/// A label whose amount rolls up (or down) to a new one on the engine's clock, and always ends on it exactly: a counter
/// sent off again mid-roll sets out from what it shows.
/// </summary>
public sealed class ChipCounter : Component
{
    public double seconds = 0.8;

    private Label label = null!;
    private Tween? rolling;

    /// <summary>Where the count ends.</summary>
    public long Amount { get; private set; }

    /// <summary>What the label shows now.</summary>
    public long Shown { get; private set; }

    public Func<long, string> Format { get; set; } = ZuvorHelper.getTextMoney;

    public bool IsCounting => rolling is { IsDone: false };

    /// <summary>Shows an amount at once.</summary>
    public void Show(long amount)
    {
        rolling?.Stop();
        Amount = amount;
        Set(amount);
    }

    public Tween CountTo(long amount, double? within = null)
    {
        rolling?.Stop();
        (Amount, long from) = (amount, Shown);
        // Through a double a large amount would land a few chips off, so the last step sets it whole.
        return rolling = Node.Tween(0, 1, within ?? seconds, share => Set(share >= 1 ? amount : Amounts.Add(from, long.CreateSaturating(Math.Round(((double)amount - from) * share)))),
            Ease.OutCubic);
    }

    public Tween Add(long amount, double? within = null) => CountTo(Amounts.Add(Amount, amount), within);

    protected override void OnCreated() => label = Node.Require<Label>();

    private void Set(long amount)
    {
        Shown = amount;
        label.Text = Format(amount);
    }
}
