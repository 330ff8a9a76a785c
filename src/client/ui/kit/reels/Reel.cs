namespace Zuvor.Kit;

/// <summary>
/// A strip of symbols seen through a clipping window, for slot machines and capsule machines. It spins downwards at
/// <see cref="speed"/> and stops with a chosen symbol in the middle of the window, having slowed down from full speed.
/// Its <c>cells</c> are recycled as the strip passes: <see cref="Paint"/> draws a symbol on a cell only when that cell's
/// symbol changes.
/// </summary>
public sealed class Reel : Component
{
    /// <summary>The height of one symbol.</summary>
    public float pitch = 100;

    /// <summary>Symbols a second at full spin.</summary>
    public double speed = 14;

    [Bind] private List<Node> cells = [];
    private int[] painted = [];
    private double offset = double.NaN;
    private bool spinning;
    private Tween? stopping;

    /// <summary>How many symbols the strip holds. Symbol 0 follows the last.</summary>
    public int Symbols { get; set => (field, offset) = (Math.Max(1, value), double.NaN); } = 1;

    /// <summary>Draws a symbol on a cell.</summary>
    public Action<Node, int> Paint { get; set; } = (_, _) => { };

    public bool IsSpinning => spinning || stopping is { IsDone: false };

    /// <summary>The symbol in the middle of the window, or nearest to it while the strip moves.</summary>
    public int Symbol => Wrap((long)Math.Round(Offset));

    /// <summary>The reel has come to rest; the argument is the symbol in the middle.</summary>
    public event Action<int>? Stopped;

    private double Offset => double.IsNaN(offset) ? 0 : offset;

    public void Spin()
    {
        stopping?.Stop();
        spinning = true;
    }

    /// <summary>Shows a symbol in the middle at once.</summary>
    public void Show(int symbol)
    {
        (spinning, offset) = (false, symbol);
        stopping?.Stop();
        Place(force: true);
    }

    /// <summary>
    /// Slows down and stops with a symbol in the middle, after running on for about <paramref name="seconds"/>. From rest
    /// it runs up to speed first, so that a stop always looks like a spin.
    /// </summary>
    public Tween StopOn(int symbol, double seconds = 1.2)
    {
        spinning = false;
        stopping?.Stop();
        // An ease out of cubic power starts at three times its mean pace: running a third of the way that full speed would
        // cover keeps the strip from jerking as it begins to slow.
        double from = Offset, least = from + speed * seconds / 3;
        double to = Math.Ceiling(least) + Wrap(symbol - (long)Math.Ceiling(least));
        stopping = Node.Tween(from, to, seconds, value => SetOffset(value), Ease.OutCubic);
        return stopping.Then(() =>
        {
            SetOffset(to);
            Stopped?.Invoke(Symbol);
        });
    }

    /// <summary>Draws every cell again, after the symbols behind <see cref="Paint"/> have changed.</summary>
    public void Repaint() => Place(force: true);

    protected override void OnCreated()
    {
        painted = [.. cells.Select(_ => -1)];
        Node.Clips = true;
    }

    protected override void OnStarted() => Place(force: true);

    protected override void OnAnimate()
    {
        if (spinning)
            SetOffset(Offset + speed * Time.Delta);
    }

    private void SetOffset(double value)
    {
        // Kept within one turn of the strip, so that a reel that spins all evening loses no precision.
        offset = value % Symbols;
        Place(force: false);
    }

    // Cell k shows strip place first + k, which stands (place - offset) pitches above the middle.
    private void Place(bool force)
    {
        if (cells.Count == 0)
            return;
        long first = (long)Math.Floor(Offset) - cells.Count / 2;
        for (int k = 0; k < cells.Count; k++)
        {
            long place = first + k;
            int slot = (int)(((place % cells.Count) + cells.Count) % cells.Count), symbol = Wrap(place);
            var cell = cells[slot];
            cell.Y = (float)((place - Offset) * pitch);
            if (!force && painted[slot] == symbol)
                continue;
            painted[slot] = symbol;
            Paint(cell, symbol);
        }
    }

    private int Wrap(long place) => (int)(((place % Symbols) + Symbols) % Symbols);
}
