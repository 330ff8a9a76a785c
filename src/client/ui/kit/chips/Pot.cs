namespace Zuvor.Kit;

/// <summary>
/// Chips gathered at one point with their total. Chips fly in from a widget and the total counts up as they land; the pile
/// grows by a chip for each arrival, up to <see cref="most"/>. Paying out flies the pile to a widget and empties the pot.
/// </summary>
public sealed class Pot : Component
{
    private const double Stagger = 0.07;

    /// <summary>The picture of one chip; the kit's chip unless the layout names another.</summary>
    public Sprite? chip;

    public int most = 10;

    /// <summary>A chip's size, and how far each rises above the last on the pile.</summary>
    public float chipSize = 30, rise = 4;

    [Bind] private Node pile = null!;
    [Bind] private ChipCounter total = null!;
    private readonly List<Node> inFlight = [];

    private long landed;

    /// <summary>What the pot holds, chips in flight included.</summary>
    public long Amount { get; private set; }

    /// <summary>Chips shown on the pile.</summary>
    public int Height => pile.Children.Count(piece => piece.IsAlive());

    /// <summary>Flies a few chips from a widget to the pile; the total shows the amount once the last has landed.</summary>
    public void Gather(Node from, long amount, int chips = 3)
    {
        Amount = Amounts.Add(Amount, amount);
        for (int i = 0; i < chips; i++)
        {
            var flying = Chip(null);
            flying.WorldXY = from.WorldRect.Center;
            inFlight.Add(flying);
            bool last = i == chips - 1;
            flying.FlyTo(pile, Flight.UsualSeconds).After(i * Stagger).Then(() =>
            {
                inFlight.Remove(flying);
                flying.Destroy();
                Grow();
                if (last)
                    total.CountTo(landed = Amounts.Add(landed, amount));
            });
        }
    }

    /// <summary>Flies the pile to a widget, a winner's seat, and empties the pot.</summary>
    public void PayOut(Node to)
    {
        var pieces = pile.Children.Where(piece => piece.IsAlive()).ToList();
        for (int i = 0; i < pieces.Count; i++)
        {
            var flying = Chip(null);
            flying.WorldXY = pieces[i].WorldXY;
            flying.FlyTo(to, Flight.UsualSeconds).After(i * Stagger).Then(flying.Destroy);
        }

        Clear();
    }

    /// <summary>Empties the pot at once; chips still flying in land nowhere.</summary>
    public void Clear()
    {
        inFlight.ForEach(flying => flying.Destroy());
        inFlight.Clear();
        pile.DestroyChildren();
        Amount = landed = 0;
        total.Show(0);
    }

    private void Grow()
    {
        if (Height >= most)
            return;
        var piece = Chip(pile);
        piece.XY = new Vector2(0, Height * rise - rise);
    }

    private Node Chip(Node? parent)
    {
        var node = new Node("chip", parent) { Size = new Vector2(chipSize), SortingLayer = parent == null ? SortingLayer.Animation : null };
        node.Add<Image>().Sprite = chip;
        return node;
    }

    protected override void OnCreated() => chip ??= Sprite.Find(App.Resources, "Inline/1");
}
